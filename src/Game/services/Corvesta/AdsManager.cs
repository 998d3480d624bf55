/*
 * Holds the ad units in static fields and forwards the game's show, hide and disable calls to
 * them. Initialize marks the manager as started and PrepareManager supplies the settings; creation
 * needs both, and then fills the unit fields over time. Until a unit's turn comes its field is
 * null, so each call checks first that the manager is initialised and then that its unit exists.
 * Reset ties all this state to one engine and clears it when the engine changes.
 */
namespace Corvesta;

/// <summary>
/// The game's only door to ads. Answers false (and logs) whenever it cannot act; never throws to the game.
/// The reward callback of a rewarded show runs at most once, and only after the ad reports a reward.
/// </summary>
public static partial class AdsManager
{
    const string NotInitialized = "[VANTREL] Ads Manager is NOT initialized!";

    public static event Action? OnRewardedAdLoaded;
    public static string PRIVACY_STRING = "";
    public static bool CONSENT_STATUS;

    static bool _isInitialized;
    static AdSettings? _settings;
    /// <summary>
    /// Types that may still be created; disabling an existing unit clears its bit.
    /// </summary>
    static AdType _activeAdTypes = AdType.All;
    static Interstitial? _interstitial;
    static Rewarded? _rewarded;
    static Banner? _banner;
    static AudioLogoAd? _audioAd;
    static IAdMediation? _sdk;
    /// <summary>
    /// Recorded by Reset, not by Initialize. The delayed creation steps compare it with the engine
    /// they started under, so Reset has to run under the current engine before Initialize for the
    /// second and third types to be created.
    /// </summary>
    static Engine? _owner;

    public static bool IsInitialized => _isInitialized;
    public static Interstitial? InterstitialAd => _interstitial;
    public static Rewarded? RewardedAd => _rewarded;
    public static Banner? BannerAd => _banner;
    public static AudioLogoAd? AudioAd => _audioAd;

    public static void Initialize(AdType activeAdTypes)
    {
        if (_isInitialized)
        {
            Debug.LogError("[VANTREL] AdsManager is already initialized!");
            return;
        }
        Debug.Log("[VANTREL] Initializing AdsManager..");
        // Set before the sequence starts, because its delayed steps stop when this is false. It
        // also stays set when the settings are missing, which lets PrepareManager see that the
        // game has already asked for ads.
        _isInitialized = true;
        _activeAdTypes = activeAdTypes;
        _sdk = Sdks.Current.Ads;
        RunCreationSequence();
    }

    public static void PrepareManager(AdSettings settings)
    {
        Debug.Log("[VANTREL] Preparing Ads Manager");
        _settings = settings;
        // A game that initialised before the settings came gets its ad types now.
        if (_isInitialized && settings is not null && !settings.initializeOnLoad) RunCreationSequence();
    }

    public static void ShowBanner()
    {
        if (!Ready()) return;
        if (_banner is not null) { _banner.Show(); return; }
        // The banner may simply not have had its turn yet. Its constructor reads this flag, so the
        // request is remembered and the banner shows as soon as it is created. This changes the
        // settings object the caller passed in.
        if (_settings is not null) _settings.showBannerOnLoad = true;
        Debug.Log("[VANTREL] ShowBanner is called but banner ad is not created or has been destroyed");
    }

    public static void HideBanner()
    {
        if (!Ready()) return;
        if (_banner is not null) { _banner.Hide(); return; }
        // Withdraws an earlier request in the same way, so a banner created later stays hidden.
        if (_settings is not null) _settings.showBannerOnLoad = false;
        Debug.Log("[VANTREL] HideBanner is called but banner ad is not created or has been destroyed");
    }

    /// <summary>False means nothing was shown (not loaded, too soon, or refused by the network).</summary>
    public static bool ShowInterstitial()
    {
        if (!Ready()) return false;
        if (_interstitial is not null) return _interstitial.Show();
        Debug.Log("[VANTREL] ShowInterstitial is called but interstitial ad is not created or has been destroyed");
        return false;
    }

    public static bool IsRewardedReady()
    {
        if (!Ready()) return false;
        if (_rewarded is not null) return _rewarded.IsReady();
        Debug.Log("[VANTREL] IsRewardedReady is called but rewarded ad is not created or has been destroyed");
        return false;
    }

    public static bool ShowRewarded(Action callback)
    {
        if (!Ready()) return false;
        if (_rewarded is null)
        {
            Debug.Log("[VANTREL] ShowRewarded is called but rewarded ad is not created or has been destroyed!");
            return false;
        }
        if (callback is null)
        {
            Debug.Log("[VANTREL] Rewarding callback is not set properly!");
            return false;
        }
        // The callback is handed over before the show so that it is in place when the ad reports
        // its reward.
        _rewarded.SetReward(callback);
        return _rewarded.Show();
    }

    public static void ShowAudioAd()
    {
        if (!Ready()) return;
        // Three conditions apply in turn: the unit exists, its SDK has finished starting, and Show
        // itself finds an ad available.
        if (_audioAd is null) Debug.Log("[VANTREL] ShowAudioAd is called but audio ad is not created or has been destroyed");
        else if (_audioAd.IsReady()) _audioAd.Show();
    }

    public static void HideAudioAd()
    {
        if (!Ready()) return;
        if (_audioAd is null) Debug.Log("[VANTREL] HideAudioAd is called but audio ad is not created or has been destroyed");
        else if (_audioAd.IsReady()) _audioAd.Hide();
    }

    public static void DisableAdType(AdType adType)
    {
        if (!Ready()) return;
        // The checks are independent, so a combined value such as All disables all three units.
        // The audio ad has no flag and is not affected.
        if (adType.HasFlag(AdType.Banner)) DisableBanner();
        if (adType.HasFlag(AdType.Rewarded)) DisableRewarded();
        if (adType.HasFlag(AdType.Interstitial)) DisableInterstitial();
    }

    public static void DisableBanner()
    {
        if (!Ready() || _banner is null) return;
        _banner.Dispose();
        _banner = null;
        // With the bit cleared, a later creation sequence skips the banner instead of building it
        // again.
        _activeAdTypes &= ~AdType.Banner;
    }

    public static void DisableInterstitial()
    {
        if (!Ready() || _interstitial is null) return;
        _interstitial.Dispose();
        _interstitial = null;
        _activeAdTypes &= ~AdType.Interstitial;
    }

    public static void DisableRewarded()
    {
        if (!Ready() || _rewarded is null) return;
        _rewarded.Dispose();
        _rewarded = null;
        _activeAdTypes &= ~AdType.Rewarded;
        // Pairs with the subscription made in CreateRewarded, so loads no longer reach the game's
        // listeners.
        if (_sdk is not null) _sdk.Rewarded.Loaded -= RaiseRewardedLoaded;
    }

    static bool Ready()
    {
        if (_isInitialized) return true;
        Debug.Log(NotInitialized);
        return false;
    }

    static void RaiseRewardedLoaded(string adUnitId, AdInfo info) => OnRewardedAdLoaded?.Invoke();

    /// <summary>Forgets the last run's ads so a new engine starts uninitialised. A later scene of the same engine
    /// keeps them: the package outlives scene loads.</summary>
    public static void Reset()
    {
        Engine? current = Engine.HasCurrent ? Engine.Current : null;
        // Same engine, so the units and their pending creation steps stay valid. With no current
        // engine this test fails and everything is cleared.
        if (current is not null && ReferenceEquals(current, _owner)) return;
        _owner = current;
        _isInitialized = false;
        _settings = null;
        _activeAdTypes = AdType.All;
        _interstitial = null;
        _rewarded = null;
        _banner = null;
        _audioAd = null;
        _sdk = null;
        // Static events outlive a run; clearing this one keeps the last run's listeners from being
        // called in the next.
        OnRewardedAdLoaded = null;
        PRIVACY_STRING = "";
        CONSENT_STATUS = false;
        AdRevenueSender.Reset();
        FullscreenAdPause.Reset();
    }
}
