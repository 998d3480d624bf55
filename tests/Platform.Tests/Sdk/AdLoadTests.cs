/*
 * Checks the load cycle of the simulated ads: delays, scripted failures, retries, clocks and
 * banner impressions. The fixture supplies the host and the ad service; settings are applied
 * first, then InitializeAds runs, and after that loads are requested and time is advanced. Results
 * arrive through events, which the tests gather in lists and compare with the ready state and
 * counters. Fullscreen formats are loaded again by the caller after a failure, while a banner
 * retries by itself.
 */
using Skyport.Platform.Sdk;

namespace Skyport.Platform.Tests.Sdk;

public sealed class AdLoadTests : IDisposable
{
    readonly SdkFixture _f = new();

    public AdLoadTests() => _f.UseAdSettings();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Covers the two fullscreen formats; anything but Rewarded falls through to interstitials, so
    /// banners must be reached through their own property.
    /// </summary>
    SimulatedFullscreenAds Ads(AdFormat format) =>
        format == AdFormat.Rewarded ? _f.Ads.Rewarded : _f.Ads.Interstitials;

    /// <summary>
    /// The last row casts a bare number to the enum, so the error code must pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, 2, AdErrorCode.NoFill)]
    [InlineData(AdFormat.Rewarded, 2, AdErrorCode.NetworkTimeout)]
    [InlineData(AdFormat.Rewarded, 1, (AdErrorCode)4242)]
    public void Scripted_failures_are_each_reported_with_their_error_and_the_retry_after_them_loads(
        AdFormat format, int failures, AdErrorCode code)
    {
        // The back-off of the game's wrapper needs one failure event per failed load, with the error.
        _f.InitializeAds();
        SimulatedFullscreenAds ads = Ads(format);
        var errors = new List<AdError>();
        int loaded = 0;
        ads.LoadFailed += (_, e) => errors.Add(e);
        ads.Loaded += (_, _) => loaded++;
        _f.Ads.FailNextLoads(format, failures, code);

        for (int attempt = 1; attempt <= failures; attempt++)
        {
            ads.Load("unit");
            _f.Host.Seconds(0.9f);
            // At 0.9 s the failure must not have been reported yet, and at 1.1 s it must have
            // been. This brackets the load delay and shows that a failure takes as long as a load.
            Assert.Equal(attempt - 1, errors.Count);
            _f.Host.Seconds(0.2f);
            Assert.Equal(attempt, errors.Count);
            Assert.False(ads.IsReady("unit"));
        }
        ads.Load("unit");
        _f.Host.Seconds(1.1f);

        Assert.All(errors, e => Assert.Equal(code, e.Code));
        Assert.Equal(1, loaded);
        Assert.True(ads.IsReady("unit"));
        // Two failures followed by one success make three requests, of which two are counted as
        // failed.
        Assert.Equal(failures + 1, ads.LoadRequests);
        Assert.Equal(failures, ads.LoadFailures);
    }

    [Fact]
    public void Loads_that_cannot_fill_keep_failing_until_they_fill_again_and_a_load_before_initialising_fails_at_once()
    {
        var errors = new List<AdErrorCode>();
        _f.Ads.Interstitials.LoadFailed += (_, e) => errors.Add(e.Code);

        _f.Ads.Interstitials.Load("unit");
        // A single step is enough here: without initialisation the error does not wait for the
        // load delay.
        _f.Host.Step();
        Assert.Equal(new[] { AdErrorCode.NotInitialized }, errors);

        _f.InitializeAds();
        _f.Ads.FailAllLoads(AdFormat.Interstitial, AdErrorCode.NetworkError);
        for (int i = 0; i < 3; i++)
        {
            _f.Ads.Interstitials.Load("unit");
            _f.Host.Seconds(1.1f);
        }
        // One error from before initialising plus three from the loop. The check below skips the
        // first, which has a different code.
        Assert.Equal(4, errors.Count);
        Assert.All(errors.Skip(1), c => Assert.Equal(AdErrorCode.NetworkError, c));

        _f.Ads.FillAllLoads(AdFormat.Interstitial);
        _f.LoadReady(_f.Ads.Interstitials, "unit");
    }

    [Theory]
    [InlineData(SdkTimeBase.RealTime, true)]
    [InlineData(SdkTimeBase.GameTime, false)]
    public void A_load_waits_its_delay_on_the_chosen_clock_even_while_game_time_is_paused(SdkTimeBase timeBase, bool loadsWhilePaused)
    {
        _f.UseAdSettings(SdkSettings.Defaults with { AdTimeBase = timeBase, AdInitDelaySeconds = 0f, AdLoadDelaySeconds = 2f });
        _f.InitializeAds();
        SimulatedFullscreenAds ads = _f.Ads.Rewarded;
        ads.Load("unit");

        // The 2 s delay is 120 frames, so 118 stop just short. Sixty paused frames then finish it
        // on the real clock, while the game clock holds still and needs the 3 frames after
        // resuming to get past 120.
        _f.Host.Frames(118);
        Assert.False(ads.IsReady("unit"));

        _f.Host.Engine.Clock.timeScale = 0f;
        _f.Host.Frames(60);
        Assert.Equal(loadsWhilePaused, ads.IsReady("unit"));

        _f.Host.Engine.Clock.timeScale = 1f;
        _f.Host.Frames(3);
        Assert.True(ads.IsReady("unit"));
    }

    [Fact]
    public void A_banner_loads_after_its_delay_retries_at_the_refresh_pace_and_counts_an_impression_each_time_it_is_shown()
    {
        _f.UseAdSettings(SdkSettings.Defaults with { AdInitDelaySeconds = 0f, AdLoadDelaySeconds = 1f, BannerRefreshSeconds = 10f });
        _f.InitializeAds();
        SimulatedBannerAds banners = _f.Ads.Banners;
        var events = new List<string>();
        banners.Loaded += (id, _) => events.Add("loaded " + id);
        banners.LoadFailed += (id, e) => events.Add("failed " + id + " " + e.Code);
        banners.RevenuePaid += (id, info) => events.Add("revenue " + id + " " + info.Format);
        _f.Ads.FailNextLoads(AdFormat.Banner, 1);

        banners.Create("bn", BannerPosition.BottomCenter);
        // Show is called before anything has loaded. The request is remembered, so the impression
        // is counted when the banner finally loads.
        banners.Show("bn");
        _f.Host.Seconds(1.1f);
        Assert.Equal(new[] { "failed bn NoFill" }, events);
        Assert.False(banners.Find("bn")!.IsLoaded);

        // Nothing asks for a new load here. The banner tries again by itself within the 10 s
        // refresh time, and the single scripted failure is already used up.
        _f.Host.Seconds(10f);
        Assert.Equal(new[] { "failed bn NoFill", "loaded bn", "revenue bn Banner" }, events);
        SimulatedBanner banner = banners.Find("bn")!;
        Assert.True(banner.IsLoaded && banner.IsVisible);
        Assert.Equal(BannerPosition.BottomCenter, banner.Position);

        banners.Hide("bn");
        _f.Host.Step();
        banners.Show("bn");
        _f.Host.Step();
        // Hiding and showing again adds a second impression without another load.
        Assert.Equal(2, events.Count(e => e.StartsWith("revenue", StringComparison.Ordinal)));

        banners.Destroy("bn");
        _f.Host.Step();
        Assert.Null(banners.Find("bn"));
        Assert.Empty(banners.All);
        // Showing a destroyed banner leaves a warning and does not throw.
        banners.Show("bn");
        Assert.Contains(_f.Warnings, w => w.Contains("never created or was destroyed", StringComparison.Ordinal));
    }
}
