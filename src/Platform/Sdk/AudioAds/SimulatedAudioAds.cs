/*
 * Records each call made on the audio-ad SDK and keeps the latest settings for inspection.
 * Initialize only marks initialisation as under way; the following Tick completes it and raises
 * InitializationFinished, so the event never fires inside the caller's own call. Tick then
 * advances the logo ads that CreateLogoAd has handed out. Privacy, pause and ad creation calls do
 * not depend on initialisation and may come before it.
 */
namespace Skyport.Platform.Sdk;

/// <summary>The audio-ad SDK on a desktop: records calls, logs them, finishes initialising at the next tick.</summary>
public sealed class SimulatedAudioAds : IAudioAds, ITickingSdk
{
    readonly Sdks _sdks;
    readonly List<SimulatedAudioLogoAd> _ads = new();
    /// <summary>
    /// True between an accepted Initialize and the next Tick; it also makes a second Initialize in
    /// that gap count as a repeat.
    /// </summary>
    bool _initializing;

    public SimulatedAudioAds(Sdks sdks) => _sdks = sdks;

    public bool IsInitialized { get; private set; }
    public bool Paused { get; private set; }
    /// <summary>
    /// Null until SetConsent is called, which keeps "never asked" apart from a refusal; DoNotSell
    /// and ChildDirected work the same way.
    /// </summary>
    public bool? ConsentGiven { get; private set; }
    public bool? DoNotSell { get; private set; }
    public string UsPrivacyString { get; private set; } = "";
    public bool? ChildDirected { get; private set; }
    public SdkCallLog Calls { get; } = new();
    public IReadOnlyList<SimulatedAudioLogoAd> LogoAds => _ads;

    public event Action? InitializationFinished;

    internal Logger Log => _sdks.Engine.Log;
    internal Clock Clock => _sdks.Engine.Clock;
    internal SdkSettings Settings => _sdks.Settings;

    public void Initialize(string apiKey, string storeId)
    {
        // Recorded before the checks, so Calls also shows repeated and rejected attempts, with the
        // key masked.
        Record("Initialize(" + SecretMask.Mask(apiKey) + ", '" + storeId + "')");
        if (IsInitialized || _initializing)
        {
            Log.LogWarning("[sdk:audio-ads] Initialize called again; ignored");
            return;
        }
        if (string.IsNullOrWhiteSpace(apiKey))
        {
            Log.LogError("[sdk:audio-ads] cannot initialise without an API key (set audioAdApiKey in the SDK settings)");
            return;
        }
        _initializing = true;
    }

    public IAudioLogoAd CreateLogoAd()
    {
        Record("CreateLogoAd()");
        var ad = new SimulatedAudioLogoAd(this);
        // Kept for the life of this object; ads are not removed from the list, so Tick goes on
        // reaching them.
        _ads.Add(ad);
        return ad;
    }

    public void SetConsent(bool consentGiven)
    {
        Record(consentGiven ? "SetConsent(true)" : "SetConsent(false)");
        ConsentGiven = consentGiven;
    }

    public void SetDoNotSell(bool doNotSell, string usPrivacyString)
    {
        Record((doNotSell ? "SetDoNotSell(true, '" : "SetDoNotSell(false, '") + usPrivacyString + "')");
        DoNotSell = doNotSell;
        // Null is stored as an empty string, so the property holds its non-null promise.
        UsPrivacyString = usPrivacyString ?? "";
    }

    public void SetChildDirected(bool childDirected)
    {
        Record(childDirected ? "SetChildDirected(true)" : "SetChildDirected(false)");
        ChildDirected = childDirected;
    }

    public void SetPaused(bool paused)
    {
        Record(paused ? "SetPaused(true)" : "SetPaused(false)");
        Paused = paused;
    }

    public void Tick(Clock clock)
    {
        if (_initializing)
        {
            // Both flags change before the event, so a handler sees IsInitialized as true and the
            // event cannot be raised a second time.
            _initializing = false;
            IsInitialized = true;
            SdkEvents.Raise(InitializationFinished, Log);
        }
        // Runs after the event, so an ad created by its handler gets its first tick in this same
        // frame.
        for (int i = 0; i < _ads.Count; i++) _ads[i].Tick(clock);
    }

    internal void Record(string call)
    {
        Calls.Add(call);
        Log.Log(LogType.Log, "[sdk:audio-ads] " + call);
    }
}
