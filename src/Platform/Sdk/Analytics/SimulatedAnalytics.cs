/*
 * Checks analytics calls and appends the accepted ones to the shared SDK event log. Initialize
 * must succeed first: the tracking methods ask Ready, which warns and refuses until then. Each
 * tracking method then validates its own arguments, counts the event and appends its fields.
 * Nothing is queued, so an event refused before initialisation is lost and not replayed later.
 */
namespace Skyport.Platform.Sdk;

/// <summary>Analytics on a desktop: every event becomes a line of the SDK events file. Events sent before
/// <see cref="Initialize"/>, or with a broken progression, are dropped with a warning.</summary>
public sealed class SimulatedAnalytics : IAnalytics
{
    const string Sdk = "analytics";

    readonly Sdks _sdks;

    public SimulatedAnalytics(Sdks sdks) => _sdks = sdks;

    public bool IsInitialized { get; private set; }
    /// <summary>
    /// Counts accepted progression and design events; the initialize line and dropped events are
    /// left out.
    /// </summary>
    public int EventsTracked { get; private set; }

    Logger Log => _sdks.Engine.Log;

    public void Initialize(string gameKey, string secretKey)
    {
        if (IsInitialized)
        {
            Log.LogWarning("[sdk:analytics] Initialize called again; ignored");
            return;
        }
        // Both keys are required. Returning here leaves IsInitialized false, so a later call with
        // proper keys can still succeed.
        if (string.IsNullOrWhiteSpace(gameKey) || string.IsNullOrWhiteSpace(secretKey))
        {
            Log.LogError("[sdk:analytics] cannot initialise without a game key and a secret key (set analyticsGameKey and analyticsSecretKey in the SDK settings)");
            return;
        }
        IsInitialized = true;
        Log.Log(LogType.Log, "[sdk:analytics] initialised with game key " + SecretMask.Mask(gameKey));
        // The secret is never written, not even masked.
        _sdks.EventLog.Append(Sdk, "initialize", [new("gameKey", SecretMask.Mask(gameKey))]);
    }

    public void TrackProgression(ProgressionStatus status, string progression1, string? progression2 = null,
        string? progression3 = null, int? score = null)
    {
        if (!Ready("progression")) return;
        // Rejects a gap in the path: ("world1", null, "stage3") is dropped, while ("world1",
        // "level2") passes.
        if (string.IsNullOrWhiteSpace(progression1) || (progression2 is null && progression3 is not null))
        {
            Log.LogWarning("[sdk:analytics] progression event needs its strings in order (1, then 2, then 3); dropped");
            return;
        }
        EventsTracked++;
        // Fail has no arm of its own; it and any undefined value become "fail".
        string statusName = status switch
        {
            ProgressionStatus.Start => "start",
            ProgressionStatus.Complete => "complete",
            _ => "fail",
        };
        // The same five fields in the same order for each event, with null for those not given. A
        // score of 0 is a real value and is sent as a number; the cast on null selects the string
        // form of SdkField.
        Span<SdkField> fields =
        [
            new("status", statusName),
            new("progression1", progression1),
            new("progression2", progression2),
            new("progression3", progression3),
            score is int s ? new SdkField("score", s) : new SdkField("score", (string?)null),
        ];
        _sdks.EventLog.Append(Sdk, "progression", fields);
    }

    public void TrackDesign(string eventId, double? value = null)
    {
        if (!Ready("design")) return;
        if (string.IsNullOrWhiteSpace(eventId))
        {
            Log.LogWarning("[sdk:analytics] design event without an id dropped");
            return;
        }
        // Counted after the checks, so a dropped event does not raise the total.
        EventsTracked++;
        _sdks.EventLog.Append(Sdk, "design",
            [new("eventId", eventId), value is double v ? new SdkField("value", v) : new SdkField("value", (string?)null)]);
    }

    /// <summary>
    /// The gate for both tracking methods; what names the kind of event in the warning.
    /// </summary>
    bool Ready(string what)
    {
        if (IsInitialized) return true;
        Log.LogWarning("[sdk:analytics] " + what + " event sent before Initialize; dropped");
        return false;
    }
}
