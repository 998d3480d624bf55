namespace Corvesta;

/// <summary>
/// Starts the package by itself: before the first scene's objects wake it loads the settings asset and puts its
/// logger in; once they are up it starts the mediation SDK, and when that is ready it sets the privacy flags,
/// sends revenue to attribution, prepares and initialises the manager and starts the social SDK.
/// </summary>
public static class VantrelInitializer
{
    public const string UsPrivacyNotApplicable = "1---";

    static VantrelSettings? _settings;

    /// <summary>The settings asset of this run; none when it was missing or not alone.</summary>
    public static VantrelSettings? Settings => _settings;

    [RuntimeInitializeOnLoadMethod(RuntimeInitializeLoadType.BeforeSceneLoad)]
    static void BeforeSceneLoad()
    {
        AdsManager.Reset();
        _settings = LoadSettings();
        VantrelLogger.Install(Debug.logger, _settings?.verboseLogging ?? false);
        InterstitialSkipOffsetFix.Apply();
    }

    [RuntimeInitializeOnLoadMethod(RuntimeInitializeLoadType.AfterSceneLoad)]
    static void AfterSceneLoad()
    {
        Debug.Log("[VANTREL] Initialize..");
        IAdMediation sdk = Sdks.Current.Ads;
        sdk.Initialized -= OnSdkInitialized;
        sdk.Initialized += OnSdkInitialized;
        sdk.Initialize(Sdks.Current.Settings.MediationSdkKey);
    }

    static VantrelSettings? LoadSettings()
    {
        VantrelSettings[] found = Resources.LoadAll<VantrelSettings>(VantrelSettings.ResourceName);
        if (found.Length == 0)
        {
            Debug.Log("NOT found, search all");
            found = Resources.LoadAll<VantrelSettings>();
        }
        if (found.Length == 1) return found[0];
        Debug.LogError("[VANTREL] Found 0 or multiple " + nameof(VantrelSettings) + "s in Resources folder. There should only be one.");
        return null;
    }

    static void OnSdkInitialized()
    {
        Sdks sdks = Sdks.Current;
        IAdMediation ads = sdks.Ads;
        ads.Privacy.HasUserConsent = true;
        ads.Privacy.DoNotSell = false;
        ads.Privacy.DataProcessingOptions = Array.Empty<string>();
        AdsManager.PRIVACY_STRING = UsPrivacyNotApplicable;
        AdsManager.CONSENT_STATUS = true;

        if (!sdks.Attribution.IsStarted)
            sdks.Attribution.Start(sdks.Settings.AttributionAppToken, sdks.Settings.AttributionEnvironment);
        ads.Interstitials.RevenuePaid -= AdRevenueSender.SendAdData;
        ads.Interstitials.RevenuePaid += AdRevenueSender.SendAdData;
        ads.Rewarded.RevenuePaid -= AdRevenueSender.SendAdData;
        ads.Rewarded.RevenuePaid += AdRevenueSender.SendAdData;
        ads.Banners.RevenuePaid -= AdRevenueSender.SendAdData;
        ads.Banners.RevenuePaid += AdRevenueSender.SendAdData;

        if (_settings is not null)
        {
            AdsManager.PrepareManager(_settings.adSettings);
            if (_settings.adSettings.initializeOnLoad) AdsManager.Initialize(AdType.All);
        }
        SocialSdkInitializer.Initialize();
    }
}
