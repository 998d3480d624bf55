namespace Skyport.Platform.Sdk;

/// <summary>
/// Full-screen ads (interstitials, and the base of rewarded ads). Each ad unit cycles: load → ready → shown →
/// hidden, after which it must be loaded again. A failed load is reported once; retrying is the caller's job.
/// </summary>
public interface IFullscreenAds
{
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo>? Displayed;
    event Action<string, AdError>? DisplayFailed;
    event Action<string, AdInfo>? Hidden;
    event Action<string, AdInfo>? RevenuePaid;

    /// <summary>Starts a load unless the ad unit is already loading, loaded or showing.</summary>
    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    /// <summary>Shows a loaded ad; false (and a display-failed event) when it is not loaded or another ad shows.</summary>
    bool Show(string adUnitId, string? placement = null);
}
