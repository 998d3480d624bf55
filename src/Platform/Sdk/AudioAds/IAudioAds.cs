namespace Skyport.Platform.Sdk;

/// <summary>An audio-ad SDK: a short audio ad announced by a small logo on screen.</summary>
public interface IAudioAds
{
    bool IsInitialized { get; }

    /// <summary>Raised once, on the engine's thread, when initialisation has finished.</summary>
    event Action? InitializationFinished;

    void Initialize(string apiKey, string storeId);
    IAudioLogoAd CreateLogoAd();
    void SetConsent(bool consentGiven);
    void SetDoNotSell(bool doNotSell, string usPrivacyString);
    void SetChildDirected(bool childDirected);

    /// <summary>Forwarded by the game on every application pause and resume.</summary>
    void SetPaused(bool paused);
}
