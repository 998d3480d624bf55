/*
 * Holds one live banner per ad-unit id and drives each through a repeating load timer. The public
 * calls change flags and timers without raising anything; events come out of Tick, which drops
 * destroyed banners, then finishes due loads and reports pending impressions. A load's outcome is
 * settled in two steps: StartLoad records whether the SDK was initialised at that moment, and
 * FinishLoad consults the network's load script.
 */
namespace Skyport.Platform.Sdk;

/// <summary>
/// The simulated network's banners. A banner loads after the load delay and then refreshes every
/// <see cref="SdkSettings.BannerRefreshSeconds"/> (a failed load is retried at the same pace, as real banners
/// do). Each time loaded content becomes visible counts as one impression with a revenue event.
/// </summary>
public sealed class SimulatedBannerAds : IBannerAds
{
    readonly SimulatedAdNetwork _network;
    readonly List<SimulatedBanner> _banners = new();

    internal SimulatedBannerAds(SimulatedAdNetwork network) => _network = network;

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>Live banners, for drawing (destroyed ones leave at the next tick).</summary>
    public IReadOnlyList<SimulatedBanner> All => _banners;

    /// <summary>
    /// Skips destroyed banners still waiting for removal, so an id can be created again in the
    /// frame it was destroyed.
    /// </summary>
    public SimulatedBanner? Find(string adUnitId)
    {
        for (int i = 0; i < _banners.Count; i++)
            if (!_banners[i].destroyed && _banners[i].AdUnitId == adUnitId) return _banners[i];
        return null;
    }

    public void Create(string adUnitId, BannerPosition position)
    {
        if (!_network.CheckAdUnit(adUnitId, "banner")) return;
        SimulatedBanner? banner = Find(adUnitId);
        if (banner is not null)
        {
            _network.Log.LogWarning($"[sdk:ads] banner {adUnitId} already exists; moved to {position}");
            banner.Position = position;
            return;
        }
        banner = new SimulatedBanner(adUnitId, position);
        _banners.Add(banner);
        StartLoad(banner, _network.Settings.AdLoadDelaySeconds);
    }

    public void Show(string adUnitId)
    {
        SimulatedBanner? banner = Get(adUnitId, "show");
        if (banner is null || banner.IsVisible) return;
        banner.IsVisible = true;
        // A repeated Show has already returned above, so it adds no impression; showing again
        // after Hide does.
        if (banner.IsLoaded) banner.impressionPending = true;
    }

    public void Hide(string adUnitId)
    {
        SimulatedBanner? banner = Get(adUnitId, "hide");
        if (banner is not null) banner.IsVisible = false;
    }

    public void Destroy(string adUnitId)
    {
        SimulatedBanner? banner = Get(adUnitId, "destroy");
        if (banner is null) return;
        // Flagged here and removed by the next Tick, because a handler may call this while Tick
        // walks the list by index.
        banner.destroyed = true;
        banner.IsVisible = false;
    }

    internal void Tick(Clock clock)
    {
        for (int i = _banners.Count - 1; i >= 0; i--)
            if (_banners[i].destroyed) _banners.RemoveAt(i);

        for (int i = 0; i < _banners.Count; i++)
        {
            SimulatedBanner banner = _banners[i];
            if (banner.Timer.Elapsed(clock)) FinishLoad(banner);
            // Show, Hide, Show between two ticks gives one event, as the flag is a single bool;
            // while the banner is hidden the flag waits.
            if (banner.impressionPending && banner.IsVisible && banner.IsLoaded && !banner.destroyed)
            {
                banner.impressionPending = false;
                SdkEvents.Raise(RevenuePaid, banner.AdUnitId, banner.Info!, _network.Log);
            }
        }
    }

    void FinishLoad(SimulatedBanner banner)
    {
        float refresh = _network.Settings.BannerRefreshSeconds;
        // Must be read before StartLoad below, which overwrites ForcedError for the next load.
        AdError? error = banner.ForcedError;
        // A forced error short-circuits this test, so a load begun before initialisation does not
        // use up a scripted failure.
        if (error is null && _network.Script(AdFormat.Banner).NextFails(out AdErrorCode code))
            error = new AdError(code, "scripted load failure");

        if (refresh > 0f) StartLoad(banner, refresh);
        else banner.Timer.Stop();

        // IsLoaded and Info are left alone, so a failed refresh keeps the earlier content.
        if (error is not null)
        {
            _network.Log.Log(LogType.Log, $"[sdk:ads] banner {banner.AdUnitId} failed to load: {error}");
            SdkEvents.Raise(LoadFailed, banner.AdUnitId, error, _network.Log);
            return;
        }
        banner.IsLoaded = true;
        banner.Info = _network.NewInfo(banner.AdUnitId, AdFormat.Banner);
        // A refresh under a visible banner is a new impression; its revenue event follows Loaded
        // in the same tick.
        if (banner.IsVisible) banner.impressionPending = true;
        SdkEvents.Raise(Loaded, banner.AdUnitId, banner.Info, _network.Log);
    }

    void StartLoad(SimulatedBanner banner, float seconds)
    {
        // Judged when the load starts: a banner created before initialisation has finished fails
        // its first load even if the SDK is ready by the time the timer runs out.
        banner.ForcedError = _network.IsInitialized ? null
            : new AdError(AdErrorCode.NotInitialized, "the SDK is not initialised");
        banner.Timer.Start(_network.Clock, _network.Settings.AdTimeBase, seconds);
    }

    SimulatedBanner? Get(string adUnitId, string action)
    {
        SimulatedBanner? banner = Find(adUnitId);
        if (banner is null) _network.Log.LogWarning($"[sdk:ads] cannot {action} banner '{adUnitId}': it was never created or was destroyed");
        return banner;
    }
}
