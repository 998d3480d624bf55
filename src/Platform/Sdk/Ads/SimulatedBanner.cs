namespace Skyport.Platform.Sdk;

/// <summary>One banner of the simulated network; the front end draws it while loaded and visible.</summary>
public sealed class SimulatedBanner
{
    internal SdkTimer Timer;
    internal AdError? ForcedError;
    internal bool impressionPending;
    internal bool destroyed;

    internal SimulatedBanner(string adUnitId, BannerPosition position)
    {
        AdUnitId = adUnitId;
        Position = position;
    }

    public string AdUnitId { get; }
    public BannerPosition Position { get; internal set; }
    public bool IsLoaded { get; internal set; }
    public bool IsVisible { get; internal set; }
    public AdInfo? Info { get; internal set; }
}
