/*
 * Tests showing ads, counting impressions and retrying failed loads against the simulated network.
 * Tests that put a fullscreen ad on screen begin with Ready; those that need other settings or
 * failing loads build their own AdsRun. An ad stays up until WatchToTheEnd lets its countdown
 * close it or the test closes it by hand. Outcomes are read from the captured log, the network,
 * the events file and AdRevenueSender's counters.
 */
using Corvesta;
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Services;

public sealed class AdsShowTests
{
    /// <summary>
    /// Waits for both fullscreen formats, so a show refused later is not simply an ad that had yet
    /// to load. The caller disposes the run.
    /// </summary>
    static AdsRun Ready(Action<VantrelSettings>? settings = null)
    {
        var run = new AdsRun(settings);
        Assert.True(run.Until(() => AdsManager.IsRewardedReady() && AdsManager.InterstitialAd?.IsReady() == true));
        return run;
    }

    [Fact]
    public void The_first_interstitial_shows_at_once_and_a_second_within_the_interval_of_its_close_is_refused_with_the_wait()
    {
        using AdsRun run = Ready();
        Assert.True(AdsManager.ShowInterstitial());
        run.WatchToTheEnd();
        // The next ad must be loaded first; otherwise the refusal below could come from a missing
        // ad instead of the interval.
        Assert.True(run.Until(() => AdsManager.InterstitialAd!.IsReady()));

        Assert.False(AdsManager.ShowInterstitial());
        Assert.True(run.Logged("[VANTREL] You are trying to show interstitial ad too frequently.\nPlease wait "));
        run.Seconds(45f);
        Assert.True(AdsManager.ShowInterstitial());
        run.WatchToTheEnd();

        // Both impressions reached attribution, in the events file (beside the banner's).
        string unit = Sdks.Current.Settings.InterstitialAdUnitId;
        string events = File.ReadAllText(Sdks.Current.EventLog.FilePath);
        // Matching the interstitial unit leaves out the banner's revenue lines. Two shows ran and
        // the refused one adds nothing, hence 2.
        Assert.Equal(2, events.Split('\n').Count(l => l.Contains("\"ad_revenue\"") && l.Contains(AdRevenueSender.MediationPlatform) && l.Contains(unit)));
    }

    [Fact]
    public void An_interstitial_the_network_refuses_is_reported_as_not_shown()
    {
        using AdsRun run = Ready();
        // An interstitial is loaded and none has been shown, so neither loading nor the interval
        // can explain the refusal below.
        Assert.True(AdsManager.ShowRewarded(() => { }));
        // The rewarded ad is on screen: the network says no.
        Assert.False(AdsManager.ShowInterstitial());
        run.Frames(6);
        Assert.Equal(AdFormat.Rewarded, run.Network.Presentation!.Format);
    }

    [Fact]
    public void A_rewarded_show_needs_a_callback_and_runs_it_once_only_after_the_reward()
    {
        using AdsRun run = Ready();
        Assert.False(AdsManager.ShowRewarded(null!));
        Assert.True(run.Logged("[VANTREL] Rewarding callback is not set properly!"));
        // Gives a show that was wrongly started time to appear.
        run.Seconds(0.1f);
        Assert.False(run.Network.IsShowing);

        int granted = 0;
        Assert.True(AdsManager.ShowRewarded(() => granted++));
        // One second in, the ad is still running, so showing it is not enough to earn the reward.
        run.Frames(60);
        Assert.Equal(0, granted);
        run.WatchToTheEnd();
        Assert.Equal(1, granted);

        // A rewarded ad closed before its end grants nothing, and the last callback is not run again.
        Assert.True(run.Until(() => AdsManager.IsRewardedReady()));
        // Adding 10 tells the mistakes apart: 11 would mean this callback ran, 2 that the earlier
        // one ran again.
        Assert.True(AdsManager.ShowRewarded(() => granted += 10));
        run.Frames(30);
        // WatchToTheEnd left automatic closing on, so the ad is closed by hand after half a
        // second, before its countdown can finish.
        run.Network.Close();
        run.Frames(30);
        Assert.Equal(1, granted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Showing_or_hiding_the_banner_before_it_exists_decides_how_it_starts(bool show)
    {
        // The banner last, so the game's call comes before it.
        using var run = new AdsRun(s =>
        {
            s.adSettings.adInitializationOrder = AdInitializationOrder.Inter_Reward_Banner;
            // The setting is the opposite of what the game asks for, so the banner's final state
            // can only come from the call.
            s.adSettings.showBannerOnLoad = !show;
        });
        Assert.True(run.Until(() => AdsManager.IsInitialized));
        if (show) AdsManager.ShowBanner();
        else AdsManager.HideBanner();
        // The call finds no banner and logs that, yet its choice must still apply once the banner
        // is created.
        Assert.True(run.Logged("banner ad is not created or has been destroyed"));

        Assert.True(run.Until(() => AdsManager.BannerAd is not null));
        SimulatedBanner banner = run.Network.Banners.Find(AdsManager.BannerAd!.AdUnitID)!;
        Assert.Equal(show, banner.IsVisible);
        Assert.Equal(BannerPosition.BottomCenter, banner.Position);
    }

    [Fact]
    public void The_fifth_and_tenth_impressions_of_a_format_send_their_own_event_and_the_sixth_none()
    {
        using AdsRun run = Ready();
        var info = new AdInfo("unit", AdFormat.Interstitial, "net", "", 0.01, AdRevenuePrecision.Estimated);
        var events = new List<int>();
        for (int i = 1; i <= 10; i++)
        {
            // Comparing the count before and after each call shows which impressions sent an event
            // of their own.
            int before = run.Attribution.EventsTracked;
            AdRevenueSender.SendAdData("unit", info);
            if (run.Attribution.EventsTracked > before) events.Add(i);
        }
        // Formats are counted apart: this one raises RV_COUNT to 1 and leaves IS_COUNT at 10.
        AdRevenueSender.SendAdData("unit", info with { Format = AdFormat.Rewarded });

        Assert.Equal([5, 10], events);
        Assert.Equal(10, AdRevenueSender.IS_COUNT);
        Assert.Equal(1, AdRevenueSender.RV_COUNT);
        string file = File.ReadAllText(Sdks.Current.EventLog.FilePath);
        Assert.Contains("\"name\":\"IS_5\"", file);
        Assert.Contains("\"name\":\"IS_10\"", file);
        Assert.DoesNotContain("IS_6", file);
    }

    /// <summary>
    /// The wait is 2 to the power attempt + 1, capped at 64: attempt 3 gives 16, and 5 reaches the
    /// cap. The two largest attempts would overflow an integer power computed before capping.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(3, 16f)]
    [InlineData(4, 32f)]
    [InlineData(5, 64f)]
    [InlineData(31, 64f)]
    [InlineData(int.MaxValue, 64f)]
    public void The_retry_wait_doubles_up_to_a_minute_and_never_overflows(int attempt, float seconds) =>
        Assert.Equal(seconds, FullscreenAdType.RetryDelay(attempt));

    [Fact]
    public void Failing_loads_are_retried_with_the_capped_back_off_and_one_retry_pending()
    {
        // Loads are set to fail while the airport is being arranged, so the first load already
        // fails and the back-off starts from its beginning.
        using var run = new AdsRun(arrange: () => ((SimulatedAdNetwork)Sdks.Current.Ads).FailAllLoads(AdFormat.Interstitial));
        var failedAt = new List<float>();
        run.Network.Interstitials.LoadFailed += (_, _) => failedAt.Add(run.Now);
        // Ten failures give nine gaps. The waits alone add up to 62 + 4 * 64 = 318 s, which the
        // 600 s limit leaves room for.
        Assert.True(run.Until(() => failedAt.Count == 10, 600f));
        float load = Sdks.Current.Settings.AdLoadDelaySeconds;
        float[] expected = [2f, 4f, 8f, 16f, 32f, 64f, 64f, 64f, 64f];
        // A gap is the back-off plus the load delay, because the retried load takes that long to
        // fail.
        for (int i = 0; i < expected.Length; i++)
            Assert.InRange(failedAt[i + 1] - failedAt[i], expected[i] + load - 0.05f, expected[i] + load + 0.05f);

        // A show asks for a load while the retry waits: its failure starts no second retry.
        run.Seconds(0.1f);
        Assert.False(AdsManager.ShowInterstitial());
        run.Seconds(load + 0.1f);
        Assert.Equal(11, failedAt.Count);
        Assert.True(AdsManager.InterstitialAd!.RetryPending);
        // The single pending task is the retry that was already waiting.
        Assert.Equal(1, Sdks.Current.Engine.GetSystem<VantrelTasks>().Pending);

        run.Network.FillAllLoads(AdFormat.Interstitial);
        // Nothing else asks for a load here, so the waiting retry must bring the ad; 70 s covers
        // what is left of its 64 s.
        Assert.True(run.Until(() => AdsManager.InterstitialAd.IsReady(), 70f));
        Assert.True(run.Logged("[VANTREL] Interstitial ad loaded"));
    }
}
