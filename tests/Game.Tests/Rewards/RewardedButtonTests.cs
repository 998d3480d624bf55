/*
 * Exercises the multiplier and crowd buttons, whose running state is kept in the stored flags
 * Multi2Reward and CroudReward. One test goes through a watched ad, the camera change and the end
 * of the wave; the other covers missing ads and a restart. Both also call the ad manager's methods
 * directly to reach states without another ad.
 */
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Rewards;

public sealed class RewardedButtonTests
{
    const AirportPieces Pieces = AirportPieces.Rewards | AirportPieces.Player | AirportPieces.Views;

    [Fact]
    public void The_multiplier_starts_a_vip_wave_with_the_taxi_view_once_ever_and_its_end_offers_the_vip_pad_120_s_later()
    {
        using var s = new RewardScene(Pieces, takeOffs: 2);
        s.Press("XButton", "Button");
        s.WatchAd();
        Assert.Equal(1, PlayerPrefs.GetInt("Multi2Reward"));
        Assert.Equal(1, PlayerPrefs.GetInt("ACM"));
        // The taxi camera has taken over 1.5 s after the ad and has given way again 3 s later.
        s.A.Seconds(1.5f);
        Assert.True(s.Ads.TaxiCamera!.activeSelf);
        Assert.False(s.Ads.PlayerCamera!.activeSelf);
        s.A.Seconds(3f);
        Assert.False(s.Ads.TaxiCamera.activeSelf);

        // Sets the crowd flag as well, so the call below has both flags to clear.
        s.Ads.ActiveCrowd();
        s.Ads.OffMultiPLier();
        Assert.Equal((0, 0), (PlayerPrefs.GetInt("Multi2Reward"), PlayerPrefs.GetInt("CroudReward")));
        // Removes the separately scheduled offer, which could otherwise start the pad before the
        // 120 s being measured. The waits of 119.9 s and 0.2 s then close in on that moment from
        // both sides.
        s.Ads.CancelInvoke("ActiveButtonWait");
        s.A.Seconds(119.9f);
        AdUnlockVIP pad = s.Pad<AdUnlockVIP>("AdVIP");
        Assert.False(pad.isTimerON);
        s.A.Seconds(0.2f);
        Assert.True(pad.isTimerON);

        // ACM is already 1 from the first wave, so this one must leave the taxi camera off.
        s.Ads.ActiveMultiplier();
        s.A.Seconds(2f);
        Assert.False(s.Ads.TaxiCamera.activeSelf);
    }

    [Fact]
    public void With_no_ad_the_buttons_come_back_and_grant_nothing_and_a_restart_ends_a_running_wave()
    {
        using var s = new RewardScene(Pieces, adsReady: false, arrange: _ => ((SimulatedAdNetwork)Sdks.Current.Ads).FailAllLoads(AdFormat.Rewarded));
        s.Ads.ActiveButtons();
        s.Ads.MultiPlierButton();
        s.Ads.MultiCroudButton();
        Assert.True(UIController.Instance.IsShown(ScreenType.XButton));
        Assert.True(s.Ads.CrowdButton!.activeSelf);
        Assert.Equal((0, 0), (PlayerPrefs.GetInt("Multi2Reward"), PlayerPrefs.GetInt("CroudReward")));

        s.Ads.ActiveMultiplier();
        s.Ads.ActiveCrowd();
        // Both flags are stored as set, so zeros after the restart mean that start-up cleared
        // them.
        PlayerPrefs.Save();
        s.A.Restart();
        s.A.Frames(2);
        Assert.Equal((0, 0), (PlayerPrefs.GetInt("Multi2Reward"), PlayerPrefs.GetInt("CroudReward")));
    }
}
