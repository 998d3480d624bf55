/*
 * Wraps the audio SDK's logo unit, whose start-up finishes through an event. The constructor
 * places the unit and starts the SDK; OnInitialized then adds the pause tracker and passes on the
 * privacy flags.
 */
namespace Corvesta;

/// <summary>The audio logo ad: its SDK starts with the Android key and no store id, then gets the privacy flags.</summary>
public sealed class AudioLogoAd : AdTypeBase
{
    readonly IAudioAds _sdk;
    readonly IAudioLogoAd _adUnit;

    public AudioLogoAd(IAudioAds sdk, AdSettings settings)
    {
        _sdk = sdk;
        Debug.Log("[VANTREL] Creating Audio Ad");
        _adUnit = sdk.CreateLogoAd();
        _adUnit.Place(settings.audioAdLogoAnchor, settings.audioAdLogoOffset.x, settings.audioAdLogoOffset.y, settings.audioAdLogoSize);
        // Subscribed before Initialize so that a start-up finishing during that call is not
        // missed.
        sdk.InitializationFinished += OnInitialized;
        sdk.Initialize(settings.audioAdApiKey_Android, "");
    }

    public override bool IsReady()
    {
        if (!_sdk.IsInitialized) Debug.Log("[VANTREL] Audio ad SDK is not initialized");
        return _sdk.IsInitialized;
    }

    public override bool Show()
    {
        if (!_adUnit.IsAdAvailable)
        {
            Debug.Log("[VANTREL] Audio ad unit is not available yet");
            return false;
        }
        _adUnit.Show();
        return true;
    }

    public void Hide() => _adUnit.Close();

    public override void Dispose()
    {
        // Stops a late start-up from creating the tracker after disposal; removing an absent
        // handler does nothing.
        _sdk.InitializationFinished -= OnInitialized;
        _adUnit.Close();
    }

    void OnInitialized()
    {
        _sdk.InitializationFinished -= OnInitialized;
        new GameObject("AudioAdPauseTracker").AddComponent<AudioAdPauseTracker>();
        // Consent is read now, not at construction. Without it, consent is sent as false and
        // do-not-sell as true.
        _sdk.SetConsent(AdsManager.CONSENT_STATUS);
        _sdk.SetDoNotSell(!AdsManager.CONSENT_STATUS, AdsManager.PRIVACY_STRING);
        _sdk.SetChildDirected(false);
    }
}
