/*
 * Covers the VIP pad with its coin-dropping walker, and the gadget pad with its timed speed boost.
 * An offer is activated by the ad manager or by the test, the player stands on the pad, an ad is
 * watched and the reward runs in game time. When a reward ends, the manager has the next offer
 * scheduled, which the tests read through IsInvoking. The tests depend on time in seconds, so
 * changing a wait can move a check past the event it brackets.
 */
namespace Skyport.Game.Tests.Rewards;

public sealed class VipAndGadgetTests
{
    const AirportPieces Pieces = AirportPieces.Rewards | AirportPieces.Player | AirportPieces.Terminal;

    [Fact]
    public void The_second_take_off_offers_the_vip_pad_60_to_119_s_later_at_the_place_nearest_the_player_with_one_offer_at_a_time()
    {
        // Two take-offs are stored before the scene loads, so the offer's delay starts with the
        // scene and no plane has to fly.
        using var s = new RewardScene(Pieces, takeOffs: 2);
        AdUnlockVIP pad = s.Pad<AdUnlockVIP>("AdVIP");
        // Three units beside VipPlace2 makes it the nearest place, which the pad must then move
        // to.
        s.A.Place(s.A.Named("VipPlace2").transform.position + new Vector3(3f, 0f, 0f));
        s.A.Seconds(59f);
        Assert.False(pad.isTimerON);
        // 59 s is still too early; with 61 s more the total is 120 s, past the latest allowed 119
        // s.
        s.A.Seconds(61f);
        Assert.True(pad.isTimerON);
        Assert.Equal(s.A.Named("VipPlace2").transform.position, pad.transform.position);
        Assert.True(UIController.Instance.IsShown(ScreenType.VipT));
        Assert.Equal(1, PlayerPrefs.GetInt(pad.CamKey));

        s.A.Seconds(10f);
        float left = pad.timeRemaining;
        // Asking again during a running offer must not restart its countdown, only schedule a
        // later attempt.
        s.Ads.ShowXXButton();
        Assert.Equal(left, pad.timeRemaining);
        Assert.True(s.Ads.IsInvoking("ActiveButtonWait"));
    }

    [Fact]
    public void With_no_vip_place_or_gadget_pad_the_offer_is_skipped_and_comes_round_again()
    {
        using var s = new RewardScene(Pieces);
        // With both lists empty the calls below have nothing to pick, and must reschedule
        // themselves instead of failing or ending the cycle.
        s.Ads.VIpPositions.Clear();
        s.Ads.Gadjets.Clear();
        s.Ads.ActiveButtonWait();
        s.Ads.ActiveGadgteOn();
        Assert.False(s.Pad<AdUnlockVIP>("AdVIP").isTimerON);
        Assert.True(s.Ads.IsInvoking("ActiveButtonWait"));
        Assert.True(s.Ads.IsInvoking("ActiveGadgteOn"));
    }

    [Fact]
    public void The_walker_drops_a_coin_1_s_after_the_ad_then_every_0_2_s_right_then_left_and_pays_ten_into_the_gates_pile_once()
    {
        // Gate A is bought before the scene starts, which gives the walker a gate to reach and a
        // pile to pay into.
        using var s = new RewardScene(Pieces | AirportPieces.Pads, arrange: _ => Fixtures.TestAirport.PaidBefore("Unlock_GateA"));
        AdUnlockVIP pad = s.Pad<AdUnlockVIP>("AdVIP");
        pad.AcivePower(s.A.Named("VipPlace1").transform);
        s.A.Seconds(1.1f);
        s.StandOn(pad, 1.5f);
        Assert.True(s.Network.IsShowing);
        var coins = new List<(Vector3 at, Vector3 right, Vector3 left)>();
        Ai_GoldMan man = pad._Ai!;
        s.Network.SkipCountdown();
        s.A.Frames(1);
        // Taken before the ad closes, since the reward comes at the end of the countdown and the
        // first coin is timed from it. Game time stands still under the ad, so closing it adds no
        // delay.
        double rewarded = s.Now;
        s.Network.Close();
        int seen = 0;
        double firstAt = 0, secondAt = 0;
        MoneyManager pile = s.A.Part<PassangerDeparture>("GateA").MM!;
        int before = pile.MonyCount;
        Assert.True(s.A.Until(() =>
        {
            // The tag separates the walker's coins from other money that is being animated.
            List<GameObject> dropped = EngineObject.FindObjectsOfType<MoneyAnimation>().Select(m => m.gameObject).Where(g => g.CompareTag("v")).ToList();
            if (dropped.Count > seen)
            {
                if (seen == 0) firstAt = s.Now;
                if (seen == 1) secondAt = s.Now;
                // The hand positions are stored together with the coin when it is first seen,
                // because the walker moves on and later positions would not match.
                for (int i = seen; i < dropped.Count; i++) coins.Add((dropped[i].transform.position, man.rightTrans!.position, man.leftTrans!.position));
                seen = dropped.Count;
            }
            return !man.isWalking;
        }, 40f));
        Assert.InRange(firstAt - rewarded, 0.95, 1.05);
        Assert.InRange(secondAt - firstAt, 0.18, 0.22);
        Assert.True(Vector3.Distance(coins[0].at, coins[0].right) < 0.1f);
        Assert.True(Vector3.Distance(coins[1].at, coins[1].left) < 0.1f);
        Assert.Equal(man.count, seen);
        s.A.Seconds(2f);
        // The pile grows by ten however many coins were dropped on the way.
        Assert.Equal(before + 10, pile.MonyCount);
        Assert.False(man.gameObject.activeSelf);
        Assert.True(s.Ads.IsInvoking("ActiveButtonWait"));
    }

    [Fact]
    public void A_walker_that_never_reaches_a_gate_stops_dropping_coins_after_its_time_limit()
    {
        using var s = new RewardScene(Pieces);
        Ai_GoldMan man = s.Pad<AdUnlockVIP>("AdVIP")._Ai!;
        // Activated a frame before the walk is ordered, so the walker's own start-up has run.
        man.gameObject.SetActive(true);
        s.A.Frames(1);
        man.WalkGoldMan(s.A.Named("VipPlace1").transform);
        s.A.Seconds(Ai_GoldMan.WalkLimit + 0.5f);
        int dropped = man.count;
        // At one coin per 0.2 s, 100 to 125 coins stand for about 20 to 25 s of walking.
        Assert.InRange(dropped, 100, 125);
        s.A.Seconds(3f);
        Assert.Equal(dropped, man.count);
        Assert.False(man.isWalking);
    }

    [Fact]
    public void A_watched_gadget_offer_puts_the_gadget_on_for_120_s_with_a_linear_ring_then_takes_it_off_and_schedules_the_next()
    {
        using var s = new RewardScene(Pieces);
        AddUnlockGadget pad = s.Pad<AddUnlockGadget>("AdGadget1");
        pad.AcivePower();
        s.StandOn(pad, 1.05f);
        Assert.True(UIController.Instance.IsShown(ScreenType.GadgetAdd));
        Assert.Equal("Cap: walk 10% faster for 2 minutes", GadjetUIVO.instance!.textPersent!.text);
        s.Press("GadgetAdd", "Watch");
        s.WatchAd();
        // The base speed of 7 plus 10% gives 7.7; the boost must end at exactly 7 again.
        Assert.Equal(7.7f, s.Player.speed);
        Assert.False(pad.activator!.activeSelf);
        Assert.False(UIController.Instance.IsShown(ScreenType.GadgetAdd));

        GadgetTimer timer = GadgetTimer.instance!;
        // 60 s of 120 s leaves the ring half full. The label reads 0:59 because slightly less than
        // a minute remains and fractions are dropped.
        s.A.Seconds(60f);
        Assert.InRange(timer.fillImage!.fillAmount, 0.49f, 0.51f);
        Assert.Equal("0:59", timer.timerText!.text);
        // Brings the boost to about 119.8 s, where it must still hold; the next 0.3 s crosses the
        // 120 s limit.
        s.A.Seconds(59.8f);
        Assert.Equal(7.7f, s.Player.speed);
        s.A.Seconds(0.3f);
        Assert.Equal(7f, s.Player.speed);
        Assert.False(UIController.Instance.IsShown(ScreenType.GadgetT));
        Assert.True(s.Ads.IsInvoking("ActiveGadgteOn"));
    }
}
