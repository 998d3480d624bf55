/*
 * Runs the autopilot against the rewarded-ad pads in a small airport with only the reward and
 * player pieces. Airport() builds the scene, waits for an ad, sets the coins and attaches the
 * pilot; each test then has AdManager put up an offer and steps game time until the pilot has
 * taken it. Results are checked both on the game objects and in the AutoPilotReport figures.
 */
using Corvesta;
using Skyport.Autopilot;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Autopilot;

public sealed class AutoPilotRewardTests
{
    /// <summary>The reward pads and the player after two take-offs, the pilot attached once a rewarded ad is ready.</summary>
    static TestAirport Airport(int coins = 40)
    {
        var a = new TestAirport(AirportPieces.Rewards | AirportPieces.Player, _ =>
        {
            PlayerPrefs.SetInt("TC", 1);
            PlayerPrefs.SetInt("TO", 2);
        });
        // Ads need game time to become ready; failing here separates a missing ad from a pilot
        // that ignores a pad.
        Assert.True(a.Until(AdsManager.IsRewardedReady, 10f));
        a.Player.coin = coins;
        AutoPilot.Attach();
        a.Frames(1);
        return a;
    }

    [Fact]
    public void The_pilot_walks_onto_the_money_pad_on_offer_presses_watch_and_gains_500_once()
    {
        using TestAirport a = Airport();
        AdManager ads = AdManager.instance!;
        ads.OnMonyObject();
        // Single throws unless exactly one pad is showing. The reference is kept because the pad
        // is gone from the list later.
        AdUnlockMoney pad = ads.addMones.Single(p => p.activator!.activeSelf);

        Assert.True(a.Until(() => a.Player.coin > 40, 60f), "the pilot never took the money pad");
        Assert.Equal(40 + AdUnlockMoney.Reward, a.Player.coin);
        // The extra 20 seconds would expose a second payout: the total must stay at 40 plus one
        // Reward.
        a.Seconds(20f);
        Assert.Equal(40 + AdUnlockMoney.Reward, a.Player.coin);
        // The reference itself is not null; the engine's == reports a destroyed object as null,
        // which Assert.Null would not see.
        Assert.True(pad == null);
        Assert.Equal(2, ads.addMones.Count);
        AutoPilotFigures f = AutoPilotReport.Read(a.Fixture.Engine);
        Assert.Equal(1, f.RewardsTaken);
        Assert.Equal(0, f.Errors);
        Assert.Contains("rewards_taken: 1", AutoPilotReport.Lines(a.Fixture.Engine));
    }

    [Theory]
    [InlineData("gadget")]
    [InlineData("vip")]
    public void The_pilot_takes_the_gadget_and_vip_offers_too(string kind)
    {
        using TestAirport a = Airport();
        AdManager ads = AdManager.instance!;
        if (kind == "gadget") ads.ActiveGadgteOn();
        else ads.ShowXXButton();
        RewardPad pad = kind == "gadget" ? ads.Gadjets[0].GetComponent<AddUnlockGadget>()! : ads.VipObject!.GetComponent<AdUnlockVIP>()!;
        Assert.True(pad.isTimerON);

        Assert.True(a.Until(() => AutoPilotReport.Read(a.Fixture.Engine).RewardsTaken == 1, 60f), $"the pilot never took the {kind} pad");
        if (kind == "gadget") Assert.True(GadgetTimer.instance!.isTimerON);
        else Assert.True(((AdUnlockVIP)pad)._Ai!.isWalking);
        Assert.False(pad.activator!.activeSelf);
        Assert.Equal(0, a.Fixture.Engine.Log.ErrorCount);
    }
}
