/*
 * Exercises a check-in desk: how it hands the front passenger to security and closes the gap
 * behind, whether served by a direct PasshekIN call, by the player standing on the plate or by a
 * hired attendant. Each test builds its own PaxScene, fills desk 1 through Queue or Spawn, then
 * advances simulated time and reads the outcome. Two desk lists must agree: CHekInVos holds the
 * places, claimed as soon as a passenger is created, while _Ais holds the passenger that has
 * arrived at the desk. A passenger can therefore own a place without being in _Ais yet.
 */
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Passengers;

public sealed class CheckInTests
{
    /// <summary>Records the plate's progress and the security queue at the start of every physics step.</summary>
    sealed class StepProbe : Behaviour
    {
        /// <summary>
        /// Both fields must be set before the next physics step, because FixedUpdate reads them
        /// without a null check.
        /// </summary>
        public ChekINPlayer? Plate;
        public SecurityArea? Security;
        public readonly List<(float progress, int queued)> Steps = new();

        protected override void FixedUpdate() => Steps.Add((Plate!.CountVal, Security!._AIs.Count));
    }

    [Fact]
    public void Serving_the_front_passenger_moves_everyone_behind_up_one_slot_in_one_pass()
    {
        using var s = new PaxScene();
        List<AI> q = s.Queue(4);
        List<CheckInVO> slots = s.Desk.CHekInVos;
        Assert.Equal(q[0], s.Desk._Ais[0]);

        s.Desk.PasshekIN(true);

        Assert.Equal(new AI?[] { q[1], q[2], q[3], null, null, null }, slots.ConvertAll(v => v._AI));
        Assert.Equal(new[] { true, true, true, false, false, false }, slots.ConvertAll(v => v.isOccupied));
        // A move up has to change three things on the passenger as well as the slot: its slot
        // reference, its walking target and its reached flag, which drops to false until it has
        // walked forward.
        for (int i = 1; i < 4; i++)
        {
            Assert.Same(slots[i - 1], q[i]._ChekInVo);
            Assert.Same(slots[i - 1].transform, q[i].end);
            Assert.False(q[i].isReched);
        }
        // Three passengers remain in slots 0 to 2, so index 3 is the first free place again.
        Assert.Same(slots[3], s.Road.CheckIns.GetLInePOtions(0));
        Assert.Same(s.Security.StandPositions[0], q[0].end);
        Assert.Null(q[0]._ChekInVo);

        // Slots change hands within the call, but the walk takes time. Once all three have
        // arrived, only the new front passenger is in _Ais.
        Assert.True(s.Until(() => q[1].isReched && q[2].isReched && q[3].isReched, 5f));
        Assert.Equal(q[1], Assert.Single(s.Desk._Ais));
        Assert.Equal(0, s.F.ErrorCount);
    }

    /// <summary>A passenger holding a queue place that leaves through the exit on its way (a taxi let it out at another
    /// stop) gives the place back: the place stayed held for ever, the ones behind never moved up and the desk never
    /// served again.</summary>
    [Fact]
    public void A_passenger_removed_on_its_way_to_the_queue_gives_its_place_back_and_the_queue_moves_up()
    {
        using var s = new PaxScene();
        List<AI> q = s.Queue(3);
        s.Desk.PasshekIN(true);
        Assert.True(s.Until(() => q[1].isReched, 5f));
        List<CheckInVO> slots = s.Desk.CHekInVos;

        // The front place's holder walks off through the exit before it reaches the desk.
        AI lost = q[1];
        // q[1] has already arrived by now, so taking it out of _Ais and clearing its flag puts it
        // back to holding place 0 without being at the desk. Only then does the jump to the exit
        // exercise the release of a place.
        s.Desk._Ais.Remove(lost);
        lost.isChekInPass = false;
        lost.transform.position = Site.At(Site.Exit);
        // The variable is never reassigned, so this turns true through the engine's equality,
        // which treats a destroyed object as null.
        Assert.True(s.Until(() => lost == null, 2f), "the exit did not take the passenger");

        Assert.Same(q[2], slots[0]._AI);
        Assert.True(s.Until(() => s.Desk._Ais.Contains(q[2]), 5f), "the next passenger did not move up to the desk");
        Assert.Equal(new[] { true, false, false, false, false, false }, slots.ConvertAll(v => v.isOccupied));
        Assert.Equal(0, s.F.ErrorCount);
    }

    [Fact]
    public void A_desk_past_the_registered_ones_or_with_a_full_queue_gives_no_slot_and_no_passenger()
    {
        using var s = new PaxScene();
        // Desk indexes start at 0 and only desk 1 is registered in this scene, so index 1 is
        // already out of range.
        Assert.Null(s.Road.CheckIns.GetLInePOtions(1));
        s.Road.Airport.AIGenerate(PaxScene.Drop(2), 1);
        for (int i = 0; i < SceneTuning.CheckInSlots; i++) s.Spawn();
        Assert.Null(s.Road.CheckIns.GetLInePOtions(0));
        s.Road.Airport.AIGenerate(PaxScene.Drop(1), 0);
        s.Frames(1);
        // Both refused AIGenerate calls would show up here as a passenger beyond the ones that
        // filled the queue.
        Assert.Equal(SceneTuning.CheckInSlots, s.Passengers);
    }

    [Fact]
    public void The_player_on_the_plate_serves_a_passenger_after_exactly_fifty_physics_steps_of_standing()
    {
        using var s = new PaxScene();
        s.Queue(3);
        StepProbe probe = null!;
        s.PlaceOnPlate();
        s.Frames(1);
        ChekINPlayer plate = s.Line().Plate;
        Assert.True(plate.isPlayer);
        Assert.False(s.Player.characterController!.enabled);
        probe = new GameObject("Probe").AddComponent<StepProbe>();
        probe.Plate = plate;
        probe.Security = s.Security;

        Assert.True(s.Until(() => s.Security._AIs.Count == 3, 6f));
        s.Frames(2);
        Assert.True(s.Player.characterController!.enabled);
        Assert.True(Vector3.Distance(new Vector3(-7f, 0f, Site.PlateZ), s.Player.transform.position) < 0.01f);
        Assert.Equal(180f, s.Player.transform.eulerAngles.y, 1);

        int serves = 0, run = 0, prevQueued = 0;
        foreach ((float progress, int queued) in probe.Steps)
        {
            // The queue check comes before the progress check, so the reading that reveals a serve
            // closes the run and is not counted in it.
            if (queued > prevQueued)
            {
                // Each step adds 0.02, and the probe reads before the step does its work. It
                // therefore sees 0.02 up to 0.98, which is 49 readings; the fiftieth step
                // completes the service and shows up as a longer security queue.
                Assert.Equal(49, run);
                serves++;
                run = 0;
            }
            else if (progress > 0f)
            {
                run++;
                Assert.Equal(run * 0.02f, progress, 4);
            }
            else run = 0;
            prevQueued = queued;
        }
        Assert.Equal(3, serves);
        Assert.True(s.Haptics.Count(HapticImpact.Medium) >= 4);
    }

    [Fact]
    public void Stepping_onto_an_empty_desk_shows_an_empty_ring_and_service_starts_from_zero_when_a_passenger_arrives()
    {
        using var s = new PaxScene();
        ChekINPlayer plate = s.Line().Plate;
        s.PlaceOnPlate();
        // Two seconds is twice the length of a service, so any progress made with nobody at the
        // desk would show in the next checks.
        s.Seconds(2f);
        Assert.True(plate.UiComponent!.activeSelf);
        Assert.Equal((0f, 0f), (plate.CountVal, plate.FillImage!.fillAmount));
        Assert.Equal(new Color(0f, 1f, 0f, 1f), plate.PlateRender!.material.color);

        AI p = s.Queue(1)[0];
        // A service from zero takes one second; the limit leaves 0.2 seconds of slack.
        Assert.True(s.Until(() => p.isDone, 1.2f));
        Assert.Same(s.Security.StandPositions[0], p.end);

        s.Place(PaxScene.PlayerStart);
        s.Frames(3);
        Assert.False(plate.isPlayer);
        Assert.False(plate.UiComponent.activeSelf);
        Assert.Equal(plate.startColor, plate.PlateRender.material.color);
    }

    [Fact]
    public void A_hired_attendant_serves_one_passenger_a_second_from_one_second_on_and_ignores_the_player()
    {
        using var s = new PaxScene();
        s.Queue(3);
        s.Hire();
        ChekINPlayer plate = s.Line().Plate;
        Assert.True(plate.ChekInLady!.activeSelf);
        Assert.False(plate.UIparentCOmponet!.activeSelf);
        s.PlaceOnPlate();
        // The first serve is pinned between 1.95 and 2.00 seconds after the hire. The player
        // stands on the plate throughout, yet is neither registered nor held in place.
        s.Seconds(1.95f);
        Assert.False(plate.isPlayer);
        Assert.True(s.Player.characterController!.enabled);
        Assert.Empty(s.Security._AIs);
        s.Seconds(0.05f);
        Assert.Single(s.Security._AIs);
        // Taken after the first serve, so the equality below shows that the attendant's next two
        // serves add no medium haptic.
        int medium = s.Haptics.Count(HapticImpact.Medium);
        Assert.True(s.Until(() => s.Security._AIs.Count == 3, 4f));
        Assert.Equal(medium, s.Haptics.Count(HapticImpact.Medium));
    }

    [Fact]
    public void A_full_security_queue_pauses_the_plate_and_drops_a_completed_service_without_serving()
    {
        using var s = new PaxScene();
        AI p = s.Queue(1)[0];
        AI stand = new GameObject("Queued").AddComponent<AI>();
        // The queue's length is what counts here, so one object added ten times is enough to fill
        // it.
        for (int i = 0; i < 10; i++) s.Security._AIs.Add(stand);
        ChekINPlayer plate = s.Line().Plate;
        s.PlaceOnPlate();
        s.Seconds(2f);
        Assert.Equal(0f, plate.CountVal);
        Assert.False(p.isDone);

        int medium = s.Haptics.Count(HapticImpact.Medium);
        // Calling the service directly skips the plate's pause. The haptic still plays, but the
        // passenger keeps both its desk entry and its slot.
        s.Desk.PasshekIN(false);
        Assert.Equal(medium + 1, s.Haptics.Count(HapticImpact.Medium));
        Assert.Same(p, s.Desk._Ais[0]);
        Assert.Same(p, s.Desk.CHekInVos[0]._AI);

        // Nine entries remain, so service resumes and the passenger takes the tenth position,
        // index 9, which fills the queue again.
        s.Security._AIs.RemoveAt(0);
        Assert.True(s.Until(() => p.isDone, 1.1f));
        Assert.Same(s.Security.StandPositions[9], p.end);
        Assert.Equal(10, s.Security._AIs.Count);
    }
}
