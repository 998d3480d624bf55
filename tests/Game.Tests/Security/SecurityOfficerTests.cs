/*
 * Runs the gate with an officer on duty instead of the player: InsilizeValues(true) starts the
 * officer and InsilizeValues(false) stops it. Each test first queues passengers through
 * SecurityScene, then lets game time run and reads the gate's queue, the seats and the pile, which
 * gains 2 for each passenger let through.
 */
using Skyport.Game.Tests.Boarding;

namespace Skyport.Game.Tests.Security;

public sealed class SecurityOfficerTests
{
    [Fact]
    public void A_hired_officer_starts_after_one_second_then_serves_one_per_second_and_the_plate_ignores_the_player()
    {
        using var s = new SecurityScene();
        s.Enqueue(3);
        s.Gate.InsilizeValues(true);
        s.Host.Frames(1);
        Assert.True(s.Gate.securityGurd!.activeSelf);
        Assert.False(s.Gate.ParentUICOmponen!.activeSelf);
        Assert.True(s.Gate.UiComponent!.activeSelf);
        Assert.Equal("Scan", s.Gate.anim!.currentStateName);

        // First tick at 1 s, then fifty ticks of 0.02 s per pass.
        Assert.InRange(s.SecondsUntilQueueBelow(3) + 1f / 60f, 1.96f, 2.02f);
        Assert.Same(s.Queue[0], s.SeatedFor(0));
        s.Scene.Walk(SecurityScene.PlateAt, 0.1f);
        Assert.False(s.Gate.isPlayer);
        // The walk has already used part of this second, hence the low lower bound.
        Assert.InRange(s.SecondsUntilQueueBelow(2), 0.85f, 1.01f);
        Assert.Equal(4, s.Pile.MonyCount);
    }

    [Fact]
    public void With_the_seats_full_the_officer_sends_passengers_into_the_shop_one_per_tick_until_it_is_full()
    {
        using var s = new SecurityScene();
        DutyfreeChecker shop = new GameObject("DutyFree").AddComponent<DutyfreeChecker>();
        shop.maxCount = 2;
        GD.isDUtyFreeReady = true;
        PassengerKit.FillSeats(s.Row);
        s.Enqueue(5);
        s.Gate.InsilizeValues(true);

        s.Host.Seconds(0.95f);
        // Still short of the first tick at 1 s. The next wait ends at 1.07 s, so a fourth tick at
        // 1.06 s already finds the shop full.
        Assert.Equal(5, s.Gate._AIs.Count);
        // No progress is needed: the first three ticks send three shoppers (up to maxCount + 1 inside).
        s.Host.Seconds(0.12f);
        Assert.Equal(2, s.Gate._AIs.Count);
        Assert.True(s.Queue[2].goingForSHoping);
        Assert.Equal(3, shop.counter);
        Assert.Equal(0f, s.Gate.CountVal);
        Assert.Equal(6, s.Pile.MonyCount);

        s.Host.Seconds(2f);
        Assert.Equal(2, s.Gate._AIs.Count);
        Assert.False(s.Queue[3].isSequrityCheck);
    }

    [Fact]
    public void With_the_seats_full_and_the_shop_not_open_the_officer_waits()
    {
        using var s = new SecurityScene();
        new GameObject("DutyFree").AddComponent<DutyfreeChecker>().maxCount = 5;
        PassengerKit.FillSeats(s.Row);
        s.Enqueue(2);
        s.Gate.InsilizeValues(true);
        // Long enough for a pass, which takes about 2 s from the hire, so an unchanged queue means
        // the officer is held.
        s.Host.Seconds(3f);
        Assert.Equal(2, s.Gate._AIs.Count);
        Assert.Equal(0, s.Pile.MonyCount);
    }

    [Fact]
    public void Switching_the_officer_off_hands_the_plate_back_to_the_player()
    {
        using var s = new SecurityScene();
        s.Enqueue(2);
        s.Gate.InsilizeValues(true);
        s.Gate.InsilizeValues(false);
        Assert.False(s.Gate.securityGurd!.activeSelf);
        Assert.True(s.Gate.ParentUICOmponen!.activeSelf);
        // An officer still ticking would have passed someone after about 2 s.
        s.Host.Seconds(3f);
        Assert.Equal(2, s.Gate._AIs.Count);

        s.Scene.Walk(SecurityScene.PlateAt, 0f);
        Assert.InRange(s.SecondsUntilQueueBelow(2), 1.0f, 1.25f);
    }
}
