namespace Skyport.Platform.Sdk;

/// <summary>
/// An ad mediation SDK: one key to start it, privacy flags, and the three ad formats, each addressed by ad-unit id.
/// Every event is raised on the engine's thread during a frame, never from inside the call that caused it.
/// </summary>
public interface IAdMediation
{
    bool IsInitialized { get; }
    AdPrivacy Privacy { get; }
    IBannerAds Banners { get; }
    IFullscreenAds Interstitials { get; }
    IRewardedAds Rewarded { get; }

    /// <summary>Raised once, when the SDK is ready after <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    void Initialize(string sdkKey);
}
