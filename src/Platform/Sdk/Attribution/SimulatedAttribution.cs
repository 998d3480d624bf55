/*
 * Checks attribution calls, keeps running totals and appends accepted calls to the shared SDK
 * event log. Start must succeed before TrackEvent or TrackAdRevenue has any effect, since both ask
 * Ready first. Calls refused before that are dropped with a warning, not held back for later. The
 * totals live in memory in this object and change only when a call is accepted.
 */
namespace Skyport.Platform.Sdk;

/// <summary>Attribution on a desktop: every call becomes a line of the SDK events file. Events sent before
/// <see cref="Start"/> are dropped with a warning.</summary>
public sealed class SimulatedAttribution : IAttribution
{
    const string Sdk = "attribution";

    readonly Sdks _sdks;

    public SimulatedAttribution(Sdks sdks) => _sdks = sdks;

    public bool IsStarted { get; private set; }
    public int EventsTracked { get; private set; }
    public int RevenuesTracked { get; private set; }
    /// <summary>
    /// Sum of the Revenue amounts as given; no currency conversion is made.
    /// </summary>
    public double RevenueTotal { get; private set; }

    Logger Log => _sdks.Engine.Log;

    public void Start(string appToken, AttributionEnvironment environment)
    {
        if (IsStarted)
        {
            Log.LogWarning("[sdk:attribution] Start called again; ignored");
            return;
        }
        // Returning here leaves IsStarted false, so Start can be called again with a usable token.
        if (string.IsNullOrWhiteSpace(appToken))
        {
            Log.LogError("[sdk:attribution] cannot start without an app token (set attributionAppToken in the SDK settings)");
            return;
        }
        IsStarted = true;
        // Any value other than Production is reported as sandbox.
        string env = environment == AttributionEnvironment.Production ? "production" : "sandbox";
        Log.Log(LogType.Log, "[sdk:attribution] started (" + env + ") with token " + SecretMask.Mask(appToken));
        // The token is masked here as in the log line above, so neither output receives the raw
        // argument.
        _sdks.EventLog.Append(Sdk, "start", [new("appToken", SecretMask.Mask(appToken)), new("environment", env)]);
    }

    public void TrackEvent(string eventName)
    {
        if (!Ready("event")) return;
        if (string.IsNullOrWhiteSpace(eventName))
        {
            Log.LogWarning("[sdk:attribution] event without a name dropped");
            return;
        }
        // Reached only by a named event after Start, so the count matches the event lines
        // appended.
        EventsTracked++;
        _sdks.EventLog.Append(Sdk, "event", [new("name", eventName)]);
    }

    public void TrackAdRevenue(AttributionAdRevenue revenue)
    {
        if (!Ready("ad revenue")) return;
        // Guards callers that pass null despite the non-nullable type; reading revenue.Revenue
        // below would throw.
        if (revenue is null)
        {
            Log.LogWarning("[sdk:attribution] empty ad revenue record dropped");
            return;
        }
        RevenuesTracked++;
        // Amounts of 0.25 and then 0.5 bring the total to 0.75 and RevenuesTracked to 2.
        RevenueTotal += revenue.Revenue;
        _sdks.EventLog.Append(Sdk, "ad_revenue",
        [
            new("source", revenue.Source),
            new("revenue", revenue.Revenue),
            new("currency", revenue.Currency),
            new("adUnitId", revenue.AdUnitId),
            new("network", revenue.NetworkName),
            new("placement", revenue.Placement),
        ]);
    }

    /// <summary>
    /// Tested before the arguments, so a bad call made before Start gets this warning and not the
    /// one about its content.
    /// </summary>
    bool Ready(string what)
    {
        if (IsStarted) return true;
        Log.LogWarning("[sdk:attribution] " + what + " sent before Start; dropped");
        return false;
    }
}
