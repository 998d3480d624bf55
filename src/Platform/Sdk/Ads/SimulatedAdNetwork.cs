namespace Skyport.Platform.Sdk;

/// <summary>
/// An ad mediation SDK for the desktop. Initialises after the settings' delay, loads ads after the load delay
/// (on real or game time), can be scripted to fail loads, and shows one full-screen ad at a time as an
/// <see cref="AdPresentation"/> that the front end draws and closes. All events are raised from
/// <see cref="Tick"/>, which <see cref="Sdks"/> runs once per frame after Update.
/// </summary>
public sealed partial class SimulatedAdNetwork : IAdMediation, ITickingSdk
{
    readonly Sdks _sdks;
    readonly AdLoadScript[] _scripts = { new(), new(), new() };
    SdkTimer _initTimer;

    public SimulatedAdNetwork(Sdks sdks)
    {
        _sdks = sdks;
        Banners = new SimulatedBannerAds(this);
        Interstitials = new SimulatedFullscreenAds(this, AdFormat.Interstitial);
        Rewarded = new SimulatedFullscreenAds(this, AdFormat.Rewarded);
    }

    public bool IsInitialized { get; private set; }
    public AdPrivacy Privacy { get; } = new();
    public SimulatedBannerAds Banners { get; }
    public SimulatedFullscreenAds Interstitials { get; }
    public SimulatedFullscreenAds Rewarded { get; }

    IBannerAds IAdMediation.Banners => Banners;
    IFullscreenAds IAdMediation.Interstitials => Interstitials;
    IRewardedAds IAdMediation.Rewarded => Rewarded;

    public event Action? Initialized;

    internal Logger Log => _sdks.Engine.Log;
    internal Clock Clock => _sdks.Engine.Clock;
    internal SdkSettings Settings => _sdks.Settings;

    public void Initialize(string sdkKey)
    {
        if (IsInitialized || _initTimer.Running)
        {
            Log.LogWarning("[sdk:ads] Initialize called again; ignored");
            return;
        }
        if (string.IsNullOrWhiteSpace(sdkKey))
        {
            Log.LogError("[sdk:ads] cannot initialise without an SDK key (set mediationSdkKey in the SDK settings)");
            return;
        }
        Log.Log(LogType.Log, "[sdk:ads] initialising with key " + SecretMask.Mask(sdkKey));
        _initTimer.Start(Clock, Settings.AdTimeBase, Settings.AdInitDelaySeconds);
    }

    /// <summary>The next <paramref name="count"/> loads of the format fail with <paramref name="code"/>, then
    /// loads fill again.</summary>
    public void FailNextLoads(AdFormat format, int count, AdErrorCode code = AdErrorCode.NoFill) =>
        Script(format).FailNext(count, code);

    /// <summary>Every load of the format fails with <paramref name="code"/> until <see cref="FillAllLoads"/>.</summary>
    public void FailAllLoads(AdFormat format, AdErrorCode code = AdErrorCode.NoFill) => Script(format).FailAlways(code);

    public void FillAllLoads(AdFormat format) => Script(format).FillAlways();

    public void Tick(Clock clock)
    {
        if (_initTimer.Elapsed(clock)) FinishInitialize();
        Banners.Tick(clock);
        Interstitials.Tick(clock);
        Rewarded.Tick(clock);
        TickPresentation(clock);
    }

    void FinishInitialize()
    {
        _initTimer.Stop();
        IsInitialized = true;
        int failures = Settings.SimulatedLoadFailures;
        if (failures > 0)
            for (int i = 0; i < _scripts.Length; i++) _scripts[i].FailNext(failures, AdErrorCode.NoFill);
        Log.Log(LogType.Log, "[sdk:ads] initialised");
        SdkEvents.Raise(Initialized, Log);
    }

    internal AdLoadScript Script(AdFormat format) => _scripts[(int)format];

    internal AdInfo NewInfo(string adUnitId, AdFormat format)
    {
        SdkSettings s = Settings;
        double revenue = format switch
        {
            AdFormat.Banner => s.BannerRevenueUsd,
            AdFormat.Interstitial => s.InterstitialRevenueUsd,
            _ => s.RewardedRevenueUsd,
        };
        return new AdInfo(adUnitId, format, s.AdNetworkName, "", revenue, s.AdRevenuePrecision);
    }

    internal bool CheckAdUnit(string? adUnitId, string kind)
    {
        if (!string.IsNullOrWhiteSpace(adUnitId)) return true;
        Log.LogError($"[sdk:ads] {kind} call without an ad-unit id ignored");
        return false;
    }
}
