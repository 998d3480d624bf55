/*
 * Runs the ad start-up in simulated time and checks what gets created, when, and what is logged.
 * Each test builds an AdsRun, which takes a settings change, an arrange step or extra airport
 * pieces, and then advances its clock with Seconds or Until. Results are read from the static
 * AdsManager, from the simulated kits under Sdks.Current, and from the log kept by the airport's
 * fixture. Because that state is static, the reads belong inside the lifetime of the run.
 */
using Corvesta;
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Services;

public sealed class AdsStartupTests
{
    [Theory]
    [InlineData(AdInitializationOrder.Banner_Inter_Reward, false)]
    // Every group 7: each one would index past the three creators.
    [InlineData((AdInitializationOrder)511, true)]
    public void Banner_comes_first_the_interstitial_two_seconds_later_the_rewarded_and_audio_ads_two_after(AdInitializationOrder order, bool bad)
    {
        using var run = new AdsRun(s => s.adSettings.adInitializationOrder = order);
        // Waiting for the banner makes its creation the zero point for the delays measured below.
        Assert.True(run.Until(() => AdsManager.BannerAd is not null));
        Assert.Null(AdsManager.InterstitialAd);

        // The two steps bracket the two-second mark: nothing at 1.95 s after the banner, an
        // interstitial at 2.05 s.
        run.Seconds(1.95f);
        Assert.Null(AdsManager.InterstitialAd);
        run.Seconds(0.1f);
        Assert.NotNull(AdsManager.InterstitialAd);
        Assert.Null(AdsManager.RewardedAd);

        // This reaches 4.05 s after the banner, just past the second two-second gap.
        run.Seconds(2f);
        Assert.NotNull(AdsManager.RewardedAd);
        Assert.NotNull(AdsManager.AudioAd);
        // An unknown order is only reported: the same banner-first sequence has run for both rows,
        // and the error count stays at zero.
        Assert.Equal(bad, run.Logged("is not a known order"));
        Assert.Equal(0, run.Airport.Fixture.ErrorCount);
        Assert.Equal("1---", AdsManager.PRIVACY_STRING);
        Assert.True(AdsManager.CONSENT_STATUS);
        Assert.True(Sdks.Current.Social.IsInitialized);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    // One asset under another name is still found, after the search by name fails.
    [InlineData(1, true)]
    public void Not_exactly_one_settings_asset_is_logged_and_the_ads_stay_off_without_a_throw(int assets, bool otherName)
    {
        using var run = new AdsRun(arrange: () =>
        {
            // The shipped asset has to be picked up before Remove takes its name out of Resources.
            VantrelSettings shipped = Resources.LoadAll<VantrelSettings>(VantrelSettings.ResourceName)[0];
            Resources.Remove(VantrelSettings.ResourceName);
            if (assets >= 1) Resources.Add(otherName ? "OtherSettings" : VantrelSettings.ResourceName, shipped);
            if (assets == 2) Resources.Add(VantrelSettings.ResourceName, new VantrelSettings());
        });
        // Six seconds outlast the whole start-up sequence, so in the found case an interstitial is
        // ready to show.
        run.Seconds(6f);

        bool found = assets == 1;
        // The wider search runs when the name yields nothing. Two assets under the right name
        // therefore skip it and fail on the count alone.
        Assert.Equal(assets == 0 || otherName, run.Logged("NOT found, search all"));
        Assert.Equal(found ? 0 : 1, run.Airport.Fixture.ErrorCount);
        Assert.Equal(!found, run.Logged("[VANTREL] Found 0 or multiple VantrelSettingss in Resources folder. There should only be one."));
        Assert.Equal(found, AdsManager.IsInitialized);
        Assert.Equal(found, AdsManager.ShowInterstitial());
        if (!found) Assert.True(run.Logged("[VANTREL] Ads Manager is NOT initialized!"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_package_logger_keeps_the_games_warnings_and_errors_and_only_its_own_chatter_follows_verbose(bool verbose)
    {
        using var run = new AdsRun(s => s.verboseLogging = verbose);
        Debug.Log("[VANTREL] chatter");
        Debug.Log("game info");
        Debug.LogWarning("game warning");
        Debug.LogError("game error");

        IReadOnlyList<string> written = run.Airport.Fixture.LogLines;
        Assert.Contains("Log: game info", written);
        Assert.Contains("Warning: game warning", written);
        Assert.Contains("Error: game error", written);
        Assert.Equal(verbose, written.Contains("Log: [VANTREL] chatter"));
        // This announcement is written with verbose off too, unlike the chatter above.
        Assert.Contains("Log: [VANTREL] Using Vantrel logger", written);
        Assert.Equal(1, run.Airport.Fixture.ErrorCount);
    }

    [Fact]
    public void In_scene_ads_start_with_the_player_camera_once_privacy_is_known()
    {
        using var run = new AdsRun(pieces: AirportPieces.Player);
        var inScene = (SimulatedInSceneAds)Sdks.Current.InSceneAds;
        Assert.True(run.Until(() => inScene.IsInitialized, 5f));
        Assert.Same(run.Airport.Scene.PlayerCamera.GetComponent<Camera>(), inScene.Camera);
        Assert.False(inScene.RestrictUserData);
        Assert.Equal(InSceneAdPlatform.Mobile, inScene.Platform);
    }

    [Fact]
    public void In_scene_ads_give_up_after_the_time_limit_when_the_ad_sdk_never_starts()
    {
        using var run = new AdsRun(arrange: () => Sdks.Current.Settings = Sdks.Current.Settings with { AdInitDelaySeconds = 1000f });
        var inScene = (SimulatedInSceneAds)Sdks.Current.InSceneAds;
        // One second short of the limit, then one second past it, pins the moment of giving up.
        run.Seconds(InitializeInSceneAds.StartTimeLimit - 1f);
        Assert.False(run.Logged("did not start within"));
        run.Seconds(2f);
        Assert.True(run.Logged("did not start within"));
        Assert.False(inScene.IsInitialized);
        Assert.Equal(0, run.Airport.Fixture.ErrorCount);
    }
}
