/*
 * Follows a money offer from its countdown to the payout, through the pad, the MoneyAd screen and
 * the ad manager. Standing on an offered pad fills its ring and opens the screen; the screen's
 * button starts the ad, and the watched ad pays the player and removes the pad. The manager's
 * addMones list holds the pads that can still be offered. Offer prepares a pad for the tests that
 * do not check the countdown itself.
 */
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Rewards;

public sealed class MoneyPadTests
{
    /// <summary>
    /// Activates the offer and lets 1.1 s pass before the pad is used.
    /// </summary>
    static AdUnlockMoney Offer(RewardScene s, string name = "AdMoney1")
    {
        AdUnlockMoney pad = s.Pad<AdUnlockMoney>(name);
        pad.AcivePower();
        s.A.Seconds(1.1f);
        return pad;
    }

    [Fact]
    public void An_offer_counts_down_from_2_00_and_at_0_hides_and_the_next_comes_240_to_349_s_later()
    {
        using var s = new RewardScene();
        AdUnlockMoney pad = s.Pad<AdUnlockMoney>("AdMoney1");
        pad.AcivePower();
        Assert.Equal("2:00", pad.timerText!.text);
        // The label drops fractions of a second, so a single frame is enough to go from 2:00 to
        // 1:59.
        s.A.Frames(1);
        Assert.Equal("1:59", pad.timerText.text);
        s.A.Seconds(RewardPad.OfferSeconds);
        Assert.False(pad.activator!.activeSelf);
        Assert.False(pad._collider!.enabled);
        Assert.Contains(s.A.Fixture.LogLines, l => l.EndsWith("TIme IS complite"));

        s.A.Seconds(239f);
        Assert.DoesNotContain(s.Ads.addMones, p => p.activator!.activeSelf);
        // Brings the wait to 350 s, just past the latest allowed 349 s, and exactly one pad may be
        // on offer by then.
        s.A.Seconds(111f);
        Assert.Single(s.Ads.addMones, p => p.activator!.activeSelf);
    }

    [Fact]
    public void Standing_fills_the_ring_in_half_a_second_and_40_steps_then_watching_pays_500_once_and_the_pad_is_gone()
    {
        using var s = new RewardScene();
        AdUnlockMoney pad = Offer(s);
        s.Player.coin = 40;
        // Half a second and 40 physics steps end between 1.25 s and 1.35 s, so the ring is nearly
        // full here and the screen opens within the next 0.1 s.
        s.StandOn(pad, 1.25f);
        Assert.InRange(pad.fillImage!.fillAmount, 0.9f, 0.99f);
        Assert.False(UIController.Instance.IsShown(ScreenType.MoneyAd));
        s.A.Seconds(0.1f);
        Assert.True(UIController.Instance.IsShown(ScreenType.MoneyAd));
        Assert.False(pad.isTimerON);

        s.Press("MoneyAd", "AddButton");
        s.WatchAd();
        s.A.Seconds(2.5f);
        Assert.Equal(540, s.Player.coin);
        // The variable still holds its reference; the engine's equality reports a destroyed
        // component as null.
        Assert.True(pad == null);
        Assert.False(UIController.Instance.IsShown(ScreenType.MoneyAd));
        Assert.Equal(2, s.Ads.addMones.Count);
        // Calling the grant again and pressing the button must find no pad to pay for, so the
        // coins stay at 40 + 500 = 540.
        s.Ads.OnMonyObject();
        s.Press("MoneyAd", "AddButton");
        Assert.False(s.Network.IsShowing);
        Assert.Equal(540, s.Player.coin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_ad_or_a_refused_one_the_watch_button_grants_nothing_and_the_offer_and_timer_carry_on(bool flagSaysReady)
    {
        using var s = new RewardScene(adsReady: false, arrange: _ => ((SimulatedAdNetwork)Sdks.Current.Ads).FailAllLoads(AdFormat.Rewarded));
        AdUnlockMoney pad = Offer(s);
        s.Ads.TimeReset();
        s.Ads.SetEarnMoneyBtn(pad);
        // Forces the ready flag on although loading failed, so the click gets as far as asking for
        // an ad and is refused.
        if (flagSaysReady) s.Ads.isRewardLoded = true;
        int coins = s.Player.coin;
        // Invoked directly because Press would also run a frame, and the timer is checked straight
        // after the click.
        s.Ads.AddButton!.onClick.Invoke();
        Assert.True(s.Ads.isTiming);
        Assert.True(UIController.Instance.IsShown(ScreenType.MoneyAd));
        s.A.Seconds(3f);
        Assert.Equal(coins, s.Player.coin);
        Assert.Contains(pad, s.Ads.addMones);

        s.Press("MoneyAd", "Close");
        Assert.True(pad.isTimerON);
    }

    [Fact]
    public void The_watch_button_starts_the_flow_of_the_pad_that_opened_the_offer_only()
    {
        using var s = new RewardScene();
        AdUnlockMoney first = Offer(s, "AdMoney1"), second = s.Pad<AdUnlockMoney>("AdMoney2");
        s.Ads.SetEarnMoneyBtn(first);
        // The second call must replace the first pad's handler. If both stayed attached, the
        // player would be paid twice and the first pad would be gone too.
        s.Ads.SetEarnMoneyBtn(second);
        int coins = s.Player.coin;
        s.Press("MoneyAd", "AddButton");
        s.WatchAd();
        s.A.Seconds(2.5f);
        Assert.Equal(coins + AdUnlockMoney.Reward, s.Player.coin);
        Assert.True(second == null);
        Assert.Contains(first, s.Ads.addMones);
    }
}
