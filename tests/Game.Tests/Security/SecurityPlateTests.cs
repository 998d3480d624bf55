/*
 * Works the gate by hand: the player walks onto the plate, progress builds in fixed steps, and a
 * full ring sends the front passenger to a reserved seat, adds 2 to the pile and moves the others
 * up one place. The other tests cover what keeps the ring at zero, and how the entry volume
 * records the arrivals that a pass depends on.
 */
using Skyport.Game.Tests.Boarding;

namespace Skyport.Game.Tests.Security;

public sealed class SecurityPlateTests
{
    [Fact]
    public void The_player_on_the_plate_lets_one_passenger_through_per_second_into_a_reserved_seat_and_is_paid_each_time()
    {
        using var s = new SecurityScene();
        s.Enqueue(3);
        // Read before the walk, because the plate is green while the player stands on it; the last
        // line expects this colour back.
        Color plain = s.Gate.PlateRender!.material.color;
        s.Scene.Walk(SecurityScene.PlateAt, 0f);

        // The 0.2 s placement on the plate switches the controller off, and with it the overlap; then fifty
        // steps of 0.02 / pickUpTime make each pass.
        Assert.InRange(s.SecondsUntilQueueBelow(3), 1.0f, 1.25f);
        // s.Queue is the test's own list and never shrinks, so index 0 is still the passenger who
        // left the gate's list.
        Assert.Same(s.Queue[0], s.SeatedFor(0));
        Assert.True(s.Queue[0].isSequrityCheck);
        Assert.Equal(2, s.Pile.MonyCount);
        Assert.Same(s.Gate.StandPositions[0], s.Queue[1].end);
        Assert.Same(s.Gate.StandPositions[1], s.Queue[2].end);

        // The placement is over, so this pass takes just its fifty steps: 50 * 0.02 = 1 s.
        Assert.InRange(s.SecondsUntilQueueBelow(2), 0.99f, 1.01f);
        Assert.Same(s.Queue[1], s.SeatedFor(1));
        Assert.Equal(4, s.Pile.MonyCount);

        Assert.True(s.Gate.isPlayer);
        Assert.Equal(new Color(0f, 1f, 0f, 1f), s.Gate.PlateRender.material.color);
        Assert.Equal(90f, s.Scene.Player.transform.eulerAngles.y, 1);
        Assert.True(s.Scene.Player.GetComponent<CharacterController>()!.enabled);
        s.Scene.Walk(new Vector3(-6f, 0f, 16f));
        Assert.False(s.Gate.isPlayer);
        Assert.False(s.Gate.UiComponent!.activeSelf);
        Assert.Equal(plain, s.Gate.PlateRender.material.color);
    }

    /// <summary>
    /// The conditions that each stop a pass alone: no free seat, an inactive waiting row, or nobody
    /// recorded at the gate.
    /// </summary>
    public enum Hold { SeatsFull, RowClosed, NotAtGate }

    [Theory]
    [InlineData(Hold.SeatsFull)]
    [InlineData(Hold.RowClosed)]
    [InlineData(Hold.NotAtGate)]
    public void Without_a_free_seat_or_before_reaching_the_gate_nobody_passes_and_the_ring_does_not_fill(Hold hold)
    {
        using var s = new SecurityScene();
        // With atGate 0 both passengers are queued but neither is recorded as arrived; with 2 both
        // are.
        s.Enqueue(2, atGate: hold == Hold.NotAtGate ? 0 : 2);
        if (hold == Hold.SeatsFull) PassengerKit.FillSeats(s.Row);
        if (hold == Hold.RowClosed) s.Row.isActive = false;
        s.Scene.Walk(SecurityScene.PlateAt, 3f);

        Assert.Equal(2, s.Gate._AIs.Count);
        Assert.Equal(0f, s.Gate.CountVal);
        Assert.Equal(0f, s.Gate.FillImage!.fillAmount);
        Assert.Equal(0, s.Pile.MonyCount);
        Assert.False(s.Queue[0].isSequrityCheck);

        // A direct pass finds no seat either.
        s.Gate.PassAis(false);
        Assert.Equal(2, s.Gate._AIs.Count);
    }

    [Fact]
    public void A_seat_freed_while_the_player_waits_starts_the_progress_from_zero()
    {
        using var s = new SecurityScene();
        s.Enqueue(1);
        PassengerKit.FillSeats(s.Row);
        s.Scene.Walk(SecurityScene.PlateAt, 2f);
        s.Row.PassengerVos[4].ResetValues();

        // Had the 2 s of waiting counted, the pass would come at once; a full second shows that it
        // did not.
        Assert.InRange(s.SecondsUntilQueueBelow(1), 0.99f, 1.02f);
        // Seat 4 is the only free one, so the reservation must land there.
        Assert.Same(s.Queue[0], s.SeatedFor(4));
    }

    [Fact]
    public void The_entry_volume_records_queued_passengers_each_time_they_walk_in_until_they_have_passed()
    {
        using var s = new SecurityScene();
        // Neither passenger goes through AddAis or AddConectedAis, so whatever appears in
        // _AIsConected comes from the volume.
        AI queued = PassengerKit.Create("Queued", new Vector3(0f, 0f, 12f), s.Row);
        AI passed = PassengerKit.Create("Passed", new Vector3(2f, 0f, 12f), s.Row);
        passed.isSequrityCheck = true;
        Vector3 front = Site.SecurityPlace(0);

        queued.transform.position = front;
        passed.transform.position = front + new Vector3(0.1f, 0f, 0f);
        s.Host.Seconds(0.1f);
        Assert.Equal([queued], s.Gate._AIsConected);

        // One place back is outside the volume; walking in again records the passenger again.
        queued.transform.position = Site.SecurityPlace(1);
        s.Host.Seconds(0.1f);
        queued.transform.position = front;
        s.Host.Seconds(0.1f);
        Assert.Equal([queued, queued], s.Gate._AIsConected);
    }
}
