/*
 * Checks how a passenger waits, arrives and picks its next stop after security. A PaxScene builds
 * the airport, and the tests step it by frames or seconds, or call the passenger's own methods to
 * skip the walk. The two routing tests add their soda and shop objects in the scene's extra
 * callback, and they rest on counters that carry over from one passenger to the next.
 */
namespace Skyport.Game.Tests.Passengers;

public sealed class PassengerTests
{
    /// <summary>
    /// Patience 15 gives 15 * 15 / 1.2 = 187.5 s, or 11250 frames; patience 19 gives 18050.
    /// </summary>
    [Theory]
    [InlineData(15, 11250)]
    [InlineData(19, 18050)]
    public void A_waiting_passenger_frowns_every_patience_squared_over_1_2_seconds_at_60_frames(int patience, int frames)
    {
        using var s = new PaxScene();
        AI p = s.Spawn();
        p.PickTIme = patience;
        int frame = 0, arrived = -1;
        var frowns = new List<int>();
        ParticleSystem angry = p.emojiController!.AngryParticles[0];
        bool was = false;
        // The cap has to exceed the walk to the slot plus two periods, 36100 frames for patience
        // 19.
        while (frowns.Count < 2 && frame < 40000)
        {
            s.Frames(1);
            frame++;
            if (arrived < 0 && p.isWaiting) arrived = frame;
            // Records the frame an effect starts, not each frame it plays; the + 1 counts the
            // arrival frame as frame 1.
            if (angry.isPlaying && !was) frowns.Add(frame - arrived + 1);
            was = angry.isPlaying;
        }
        Assert.Equal(new[] { frames, 2 * frames }, frowns);
        Assert.True(p.isWaiting);
    }

    [Fact]
    public void An_arrival_turns_the_passenger_idle_and_a_move_up_at_security_is_no_new_arrival()
    {
        using var s = new PaxScene();
        AI p = s.Queue(1)[0];
        Assert.False(p.myNavMeshAgent!.enabled);
        Assert.Equal("idel", p.anim!.currentStateName);
        Assert.Equal(0f, p.transform.eulerAngles.y, 1);

        s.Hire();
        Assert.True(s.Until(() => p.isDone, 3f));
        Assert.False(p.C_bag!.activeSelf);
        Assert.True(s.Until(() => p.isWaiting, 8f));
        Assert.Same(s.Security.StandPositions[0], p.end);
        p.SetSequrityPos(s.Security.StandPositions[3]);
        s.Seconds(1.5f);
        Assert.True(Vector3.Distance(p.transform.position, s.Security.StandPositions[3].position) < 0.15f);
        Assert.True(p.isReched);
        // In the desk slot the agent was off and the heading 0; after this move the agent stays on
        // and the heading stays near 180.
        Assert.True(p.myNavMeshAgent.enabled);
        Assert.Equal("idel", p.anim.currentStateName);
        Assert.InRange(p.transform.eulerAngles.y, 170f, 190f);
    }

    [Fact]
    public void Leaving_security_sends_every_fourth_counted_passenger_for_soda_and_every_third_shopper_to_the_shop()
    {
        CanFIller soda = null!;
        using var s = new PaxScene(extra: _ =>
        {
            soda = new GameObject("Soda").AddComponent<CanFIller>();
            for (int i = 0; i < 4; i++) soda.StandPositions.Add(new GameObject("SodaPlace" + i).transform);
            var shop = new GameObject("Shop").AddComponent<DutyfreeChecker>();
            shop.DUtyFreePOint = new GameObject("ShopDoor").transform;
            shop.maxCount = 10;
        });
        s.Frames(1);
        GD.isDUtyFreeReady = true;
        PassangerManager row = s.Row();
        var route = new System.Text.StringBuilder();
        for (int i = 0; i < 13; i++)
        {
            AI p = s.Spawn();
            p._ChekInVo!.ResetAI();
            p._PM = row;
            p.ResetChekInPos(null, soda.isActive, soda);
            route.Append(p.isSOda ? 'S' : p.goingForSHoping ? 'D' : p.PVO != null ? 'c' : '?');
            // Keeps the soda queue empty, because four entries in it stop the soda count.
            soda._AIs.Clear();
        }
        // Passenger 12 is due for both the fourth and the third turn: soda takes it, and the shop
        // visit falls to passenger 13.
        Assert.Equal("ccDScDcSDccSD", route.ToString());
        Assert.Equal(4, DutyfreeChecker.instance!.counter);
    }

    [Fact]
    public void While_the_soda_queue_holds_four_nobody_is_counted_for_soda()
    {
        CanFIller soda = null!;
        using var s = new PaxScene(extra: _ =>
        {
            soda = new GameObject("Soda").AddComponent<CanFIller>();
            soda.StandPositions.Add(new GameObject("SodaPlace").transform);
        });
        s.Frames(1);
        AI waiting = new GameObject("Waiting").AddComponent<AI>();
        // The same passenger is added four times, since the number of entries is what matters.
        for (int i = 0; i < 4; i++) soda._AIs.Add(waiting);
        // Six passengers are enough to pass the fourth, who would otherwise go for soda.
        for (int i = 0; i < 6; i++)
        {
            AI p = s.Spawn();
            p._ChekInVo!.ResetAI();
            p._PM = s.Row();
            p.ResetChekInPos(null, true, soda);
            Assert.False(p.isSOda);
            Assert.NotNull(p.PVO);
        }
        Assert.Equal(0, GD.currentSodaCounter);
    }
}
