/*
 * Loads bags from a player's or a helper's stack into a plane's hatch and checks the pace, the
 * coins, the hold's limit, the haptics and the ad request. FlightScene supplies the plane, hatch
 * and player; the player hands over by walking to HatchSpot, while helpers are passed to
 * AddLuggage by hand. Corutinstart tells whether a hand-over is running, and a helper that arrives
 * during one, or at a full hold, keeps its bags and asks again later through ChekAgainLD. Haptic
 * counts are compared with a reading taken earlier in the same test.
 */
using Skyport.Game.Tests.Planes;
using Skyport.Game.Tests.Player;
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Luggage;

public sealed class HatchLoadingTests
{
    static int Medium(FlightScene s) => s.Carry.Haptics.Count(HapticImpact.Medium);

    static double Now(FlightScene s) => s.Host.Engine.Clock.timeD;

    /// <summary>
    /// Builds a bare helper with bags on its stack and no belt or hatch assigned, so only the
    /// hand-over itself is exercised.
    /// </summary>
    static AIHelper HelperWith(int bags)
    {
        AIHelper helper = new GameObject("Helper").AddComponent<AIHelper>();
        for (int i = 0; i < bags; i++) helper.Bags.Add(EngineObject.Instantiate(CarriedTemplates.Current.Bag, helper.transform));
        return helper;
    }

    [Fact]
    public void Bags_leave_the_top_of_the_stack_one_every_0_13_s_and_each_pays_two_coins_0_6_s_later()
    {
        using var s = new FlightScene();
        s.Carrying(3);
        // The references are taken before the walk because the list empties; the highest index is
        // the top of the stack and leaves first.
        GameObject top = s.Player.Bags[2], bottom = s.Player.Bags[0];
        MoneyManager pile = s.Hatch.MM!;
        int medium = Medium(s);

        s.Walk(FlightScene.HatchSpot, 0f);
        // Until stops as soon as the condition holds, so the time read next lies close to the
        // moment the first bag went in.
        Assert.True(s.Host.Until(() => s.Hatch.Bags.Count == 1, 0.2f));
        double first = Now(s);
        Assert.Same(top, s.Hatch.Bags[0]);
        Assert.Same(s.Plane.planeVO!.BagsPos[0], top.transform.parent);
        Assert.True(s.Host.Until(() => s.Hatch.Bags.Count == 2, 0.2f));
        // The range leaves a few hundredths around 0.13 s, because a bag can only move when a
        // frame runs.
        Assert.InRange(Now(s) - first, 0.11, 0.16);
        Assert.Equal(0, pile.MonyCount);

        Assert.True(s.Host.Until(() => pile.MonyCount == 2, 1f));
        // One 0.13 s step plus the 0.6 s delay comes to 0.73 s, which lies inside this range.
        Assert.InRange(Now(s) - first, 0.70, 0.77);
        s.Host.Seconds(0.5f);
        // Three bags at two coins each make six.
        Assert.Equal(6, pile.MonyCount);
        Assert.Same(bottom, s.Hatch.Bags[2]);
        Assert.Same(s.Plane.planeVO.BagsPos[2], bottom.transform.parent);
        Assert.Equal(s.Hatch.endPOint!.position, bottom.transform.position);
        Assert.Empty(s.Player.Bags);
        Assert.Equal(3, s.Hatch.CurrentCount);
        Assert.Equal("3/8", s.Hatch.LuggageText!.text);
        Assert.Equal(medium + 3, Medium(s));
        Assert.False(s.Hatch.Corutinstart);
    }

    [Fact]
    public void A_hatch_with_room_for_3_takes_3_of_5_bags_tells_the_plane_once_and_then_reads_FUll()
    {
        // Starting at 5 of 8 leaves room for three, so the two lowest bags of the five must stay
        // with the player.
        using var s = new FlightScene(f => f.Hatch.CurrentCount = 5);
        s.Carrying(5);
        var kept = new List<GameObject> { s.Player.Bags[0], s.Player.Bags[1] };
        s.Walk(FlightScene.HatchSpot, 1f);

        Assert.Equal(8, s.Hatch.CurrentCount);
        // Sorting both sides by instance id compares which bags were kept without depending on
        // their order in the stack.
        Assert.Equal(kept.OrderBy(b => b.GetInstanceID()), s.Player.Bags.OrderBy(b => b.GetInstanceID()));
        Assert.Equal(20, s.Plane.currentCount);
        // Once full, the hatch clears its own bag list and Count, while CurrentCount stays at 8
        // and goes on marking the hold as full.
        Assert.Equal(0, s.Hatch.Count);
        Assert.Empty(s.Hatch.Bags);
        Assert.Equal("FUll", s.Hatch.LuggageText!.text);

        // Walking off and back makes a second arrival at the full hatch; the plane's total must
        // stay at 20, which shows that the load was not reported again.
        s.Walk(CarryScene.Away);
        s.Walk(FlightScene.HatchSpot, 1f);
        Assert.Equal(2, s.Player.Bags.Count);
        Assert.Equal(20, s.Plane.currentCount);
    }

    [Fact]
    public void A_full_hold_tells_a_helper_to_wait_and_keeps_its_bags()
    {
        using var s = new FlightScene(f => f.Hatch.CurrentCount = f.Hatch.TotalCount);
        AIHelper helper = HelperWith(2);
        s.Hatch.AddLuggage(helper.Bags, helper);
        s.Host.Seconds(0.5f);
        // A waiting helper is recognised by its pending ChekAgainLD call together with tempLD,
        // which remembers the hatch to ask.
        Assert.True(helper.IsInvoking("ChekAgainLD"));
        Assert.Same(s.Hatch, helper.tempLD);
        Assert.Equal(2, helper.Bags.Count);
        Assert.Empty(s.Hatch.Bags);
    }

    [Fact]
    public void A_helper_arriving_while_the_player_is_served_waits_and_its_own_hand_over_later_plays_no_haptic_and_asks_no_ad()
    {
        // Both staff are hired so that the ad condition is met, and only who hands over decides
        // whether an ad is asked for.
        using var s = new FlightScene(helperHired: true, porterHired: true);
        s.Carrying(4);
        s.Walk(FlightScene.HatchSpot, 0f);
        // The helper must arrive while the player's sequence is still running, so the test goes on
        // as soon as the flag is set.
        Assert.True(s.Host.Until(() => s.Hatch.Corutinstart, 0.2f));
        AIHelper helper = HelperWith(2);
        s.Hatch.AddLuggage(helper.Bags, helper);
        Assert.True(helper.IsInvoking("ChekAgainLD"));
        Assert.Equal(2, helper.Bags.Count);
        // The helper's own re-check is the helper's business; here it comes back by hand.
        helper.CancelInvoke();

        // Four bags at 0.13 s take about half a second, so one second lets the player's sequence
        // finish before the helper tries again.
        s.Host.Seconds(1f);
        Assert.Equal(4, s.Hatch.CurrentCount);
        int medium = Medium(s);
        s.Hatch.AddLuggage(helper.Bags, helper);
        s.Host.Seconds(0.5f);
        Assert.Empty(helper.Bags);
        Assert.Equal(6, s.Hatch.CurrentCount);
        Assert.Equal(medium, Medium(s));
        // Its stack emptied, the hatch sends it back to its belt and it stops asking.
        Assert.Same(s.Hatch, helper.tempLD);
        Assert.False(helper.IsInvoking("ChekAgainLD"));
        // The single request comes from the player's hand-over; the helper's two bags added none.
        Assert.Equal(new[] { "" }, s.Ads.askedPlacements);
    }

    [Fact]
    public void Walking_into_the_hatch_with_an_empty_stack_runs_an_empty_sequence_without_haptic_or_interstitial()
    {
        // With both staff hired, the empty stack is the only thing left that can hold back the
        // interstitial.
        using var s = new FlightScene(helperHired: true, porterHired: true);
        int medium = Medium(s);
        s.Walk(FlightScene.HatchSpot, 0.3f);
        Assert.False(s.Hatch.Corutinstart);
        Assert.Equal(0, s.Hatch.CurrentCount);
        Assert.Equal(medium, Medium(s));
        Assert.Empty(s.Ads.askedPlacements);
    }

    /// <summary>
    /// Both hires are needed: either one alone gives no request, though the two bags are loaded in
    /// each case.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void The_players_hand_over_asks_for_an_interstitial_only_when_a_helper_and_a_porter_are_hired(bool helper, bool porter, int asked)
    {
        using var s = new FlightScene(helperHired: helper, porterHired: porter);
        s.Carrying(2);
        s.Walk(FlightScene.HatchSpot, 0.5f);
        Assert.Equal(2, s.Hatch.CurrentCount);
        Assert.Equal(asked, s.Ads.askedPlacements.Count(p => p == ""));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Loaded_bags_are_reported_to_the_tutorial_while_it_runs(int tutorialDone, bool reported)
    {
        // The flag is set in the scene's setup callback, before any bag is handed over; 0 leaves
        // the tutorial running and 1 marks it as done.
        using var s = new FlightScene(_ => PlayerPrefs.SetInt("TC", tutorialDone));
        s.Carrying(3);
        s.Walk(FlightScene.HatchSpot, 0.5f);
        Assert.Equal(reported, s.Tutorial.isLuggageDrop);
        Assert.Equal(3, s.Hatch.CurrentCount);
    }
}
