using Skyport.Platform.Sdk;

namespace Skyport.Platform.Tests.Sdk;

public sealed class SdkAllocationTests : IDisposable
{
    readonly SdkFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Warm_frames_with_loaded_ads_a_banner_and_an_ad_counting_down_allocate_nothing()
    {
        // The stand-ins tick every frame; their steady state must not feed the garbage collector.
        _f.UseAdSettings(SdkSettings.Defaults with { AdInitDelaySeconds = 0f, AdLoadDelaySeconds = 0.5f, RewardedCountdownSeconds = 30f });
        _f.InitializeAds();
        _f.Ads.Banners.Create("bn", BannerPosition.BottomCenter);
        _f.Ads.Banners.Show("bn");
        _f.LoadReady(_f.Ads.Interstitials, "is");
        _f.LoadReady(_f.Ads.Rewarded, "rv");
        _f.Ads.Rewarded.Show("rv");
        // Warm-up frames keep first-use allocations out of the measurement.
        _f.Host.Frames(30);

        // The counter covers the current thread only, so it sees just the work done on the thread
        // that steps the host.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _f.Host.Frames(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(_f.Ads.IsShowing);
        Assert.Equal(0, allocated);
    }
}
