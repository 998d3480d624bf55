/*
 * Creates the manager's ad units one at a time, spaced by the settings' delay. The sequence starts
 * from Initialize or PrepareManager and relies on the static settings, SDK and active-type mask
 * they leave behind. Each creator fills its own field only if that is still empty, its type is
 * active and the settings enable it with an ad-unit id; otherwise it logs and the sequence carries
 * on.
 */
namespace Corvesta;

// The ad-type creation sequence: three creators in the configured order, a wait between them, then the audio ad.
public static partial class AdsManager
{
    static void RunCreationSequence()
    {
        if (_settings is null)
        {
            Debug.Log("[VANTREL] Ads Manager is not prepared. It will continue initialization after settings are loaded.");
            return;
        }
        (Action Create, string Name)[] creators =
        [
            (CreateBanner, nameof(CreateBanner)),
            (CreateInterstitial, nameof(CreateInterstitial)),
            (CreateRewarded, nameof(CreateRewarded)),
        ];
        // Each 3-bit group holds 1, 2 or 4, and shifting out its lowest bit turns that into index
        // 0, 1 or 2. For Banner_Inter_Reward, 84 is 001 010 100: 84 >> 7 gives 0 (banner), (84 >>
        // 4) & 3 gives 1 (interstitial), (84 >> 1) & 3 gives 2 (rewarded).
        int order = (int)CheckedOrder(_settings.adInitializationOrder);
        float delay = _settings.delay;
        Engine engine = Engine.Current;

        var first = creators[(order >> 7) & 3];
        first.Create();
        Debug.Log("[VANTREL] First ad type: " + first.Name);
        VantrelTasks.After(delay, () =>
        {
            // The run may have ended during the wait. Stopping here also drops the third type and
            // the audio ad, as they are scheduled from inside this step.
            if (!StillOurs(engine)) return;
            var second = creators[(order >> 4) & 3];
            second.Create();
            Debug.Log("[VANTREL] Second Ad Type: " + second.Name);
            VantrelTasks.After(delay, () =>
            {
                if (!StillOurs(engine)) return;
                var third = creators[(order >> 1) & 3];
                third.Create();
                Debug.Log("[VANTREL] Third Ad Type: " + third.Name);
                CreateAudioAd();
            });
        });
    }

    // Every group must hold one ad type flag; anything else would index past the creators.
    static AdInitializationOrder CheckedOrder(AdInitializationOrder order)
    {
        if (Enum.IsDefined(order)) return order;
        Debug.LogWarning($"[VANTREL] Ad initialization order {(int)order} is not a known order: using {AdInitializationOrder.Banner_Inter_Reward}");
        return AdInitializationOrder.Banner_Inter_Reward;
    }

    /// <summary>
    /// The creators dereference _settings and _sdk without checking, so a delayed step must first
    /// confirm that Reset has not cleared them or moved on to another engine.
    /// </summary>
    static bool StillOurs(Engine engine) => _isInitialized && ReferenceEquals(engine, _owner) && _settings is not null;

    static void CreateBanner()
    {
        AdSettings s = _settings!;
        if (_banner is not null) Debug.LogWarning("[VANTREL] Banner is already initialized!");
        else if (_activeAdTypes.HasFlag(AdType.Banner) && s.AOS_has_BN && !string.IsNullOrEmpty(s.AOS_BN_AdUnitID)) _banner = new Banner(_sdk!, s);
        else Debug.Log("[VANTREL] Skipping banner initialization");
    }

    static void CreateInterstitial()
    {
        AdSettings s = _settings!;
        if (_interstitial is not null) Debug.LogWarning("[VANTREL] Interstitial is already initialized!!");
        else if (_activeAdTypes.HasFlag(AdType.Interstitial) && s.AOS_has_IS && !string.IsNullOrEmpty(s.AOS_IS_AdUnitID)) _interstitial = new Interstitial(_sdk!, s);
        else Debug.Log("[VANTREL] Skipping intersitial initialization");
    }

    static void CreateRewarded()
    {
        AdSettings s = _settings!;
        if (_rewarded is not null) Debug.LogWarning("[VANTREL] Rewarded is already initialized!");
        else if (_activeAdTypes.HasFlag(AdType.Rewarded) && s.AOS_has_RV && !string.IsNullOrEmpty(s.AOS_RV_AdUnitID))
        {
            _rewarded = new Rewarded(_sdk!, s);
            // Removing the handler before adding it keeps a single subscription, so one load
            // raises OnRewardedAdLoaded once.
            _sdk!.Rewarded.Loaded -= RaiseRewardedLoaded;
            _sdk.Rewarded.Loaded += RaiseRewardedLoaded;
        }
        else Debug.Log("[VANTREL] Skipping rewarded initialization");
    }

    static void CreateAudioAd()
    {
        if (_audioAd is not null) Debug.LogWarning("[VANTREL] Audio ad is already initialized!");
        else if (!_settings!.hasAudioAd) Debug.Log("[VANTREL] Skipping audio ad initialization");
        else _audioAd = new AudioLogoAd(Sdks.Current.AudioAds, _settings);
    }
}
