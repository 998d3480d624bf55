namespace Skyport.Platform.Sdk;

/// <summary>An analytics SDK: initialised with its keys, then told about the player's progression.</summary>
public interface IAnalytics
{
    bool IsInitialized { get; }

    void Initialize(string gameKey, string secretKey);

    /// <summary>A progression step named by one to three strings, outermost first (world, level, stage);
    /// a later string needs the earlier ones.</summary>
    void TrackProgression(ProgressionStatus status, string progression1, string? progression2 = null,
        string? progression3 = null, int? score = null);

    void TrackDesign(string eventId, double? value = null);
}
