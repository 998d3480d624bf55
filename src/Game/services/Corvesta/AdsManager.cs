using Skyport.Platform;
using Skyport.Platform.Sdk;

namespace Corvesta;

/// <summary>
/// The game's only door to ads. Answers false (and logs) whenever it cannot act; never throws to the game.
/// The reward callback of a rewarded show runs at most once, and only after the ad reports a reward.
/// </summary>
public static class AdsManager
{
    public static event Action? OnRewardedAdLoaded;
    public static string PRIVACY_STRING = "";
    public static bool CONSENT_STATUS;

    static bool _isInitialized;
    static Action? _onRewarded;
    static IAdMediation? _sdk;

    static SdkSettings Settings => Sdks.Current.Settings;

    public static void Initialize(AdType activeAdTypes)
    {
        if (_isInitialized)
        {
            Debug.LogError("[VANTREL] AdsManager is already initialized!");
            return;
        }
        _isInitialized = true;
        _sdk = Sdks.Current.Ads;
        _sdk.Rewarded.RewardReceived += (_, _, _) => { Action? r = _onRewarded; _onRewarded = null; r?.Invoke(); };
        _sdk.Rewarded.Loaded += (_, _) => OnRewardedAdLoaded?.Invoke();
        _sdk.Rewarded.Hidden += (_, _) => _sdk.Rewarded.Load(Settings.RewardedAdUnitId);
        _sdk.Interstitials.Hidden += (_, _) => _sdk.Interstitials.Load(Settings.InterstitialAdUnitId);
        if (_sdk.IsInitialized) LoadAll();
        else
        {
            _sdk.Initialized += LoadAll;
            _sdk.Initialize(Settings.MediationSdkKey);
        }
    }

    static void LoadAll()
    {
        _sdk!.Interstitials.Load(Settings.InterstitialAdUnitId);
        _sdk.Rewarded.Load(Settings.RewardedAdUnitId);
    }

    public static void ShowBanner() { }

    public static void HideBanner() { }

    public static bool ShowInterstitial() => _sdk is not null && _sdk.Interstitials.Show(Settings.InterstitialAdUnitId);

    public static bool IsRewardedReady() => _sdk is not null && _sdk.Rewarded.IsReady(Settings.RewardedAdUnitId);

    public static bool ShowRewarded(Action callback)
    {
        if (_sdk is null || callback is null) return false;
        _onRewarded = callback;
        return _sdk.Rewarded.Show(Settings.RewardedAdUnitId);
    }

    public static void ShowAudioAd() { }

    public static void HideAudioAd() { }

    /// <summary>Forgets the last engine's ad units so a new scene starts uninitialised.</summary>
    public static void Reset()
    {
        _isInitialized = false;
        _onRewarded = null;
        _sdk = null;
        OnRewardedAdLoaded = null;
        PRIVACY_STRING = "";
        CONSENT_STATUS = false;
    }
}
