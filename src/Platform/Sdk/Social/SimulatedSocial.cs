/*
 * Holds requests until the next Tick: Initialize stores a result and a callback, SimulateOverlay a
 * visibility, and Tick applies them, completion first. LogEvent writes to the events file straight
 * away, but only once a Tick has set IsInitialized, so an event sent right after Initialize is
 * dropped.
 */
namespace Skyport.Platform.Sdk;

/// <summary>The social SDK on a desktop: initialisation completes at the next tick; events become lines of the
/// SDK events file; <see cref="SimulateOverlay"/> stands in for the SDK's own screens covering the game.</summary>
public sealed class SimulatedSocial : ISocial, ITickingSdk
{
    const string Sdk = "social";

    readonly Sdks _sdks;
    Action<bool>? _completed;
    bool _completing;
    bool _completeResult;
    /// <summary>
    /// Null when no change is waiting, otherwise true for shown and false for covered. There is one
    /// slot, so of several SimulateOverlay calls between two ticks only the last is raised.
    /// </summary>
    bool? _pendingVisibility;

    public SimulatedSocial(Sdks sdks) => _sdks = sdks;

    public bool IsInitialized { get; private set; }
    public bool GameCovered { get; private set; }

    public event Action<bool>? GameVisibilityChanged;

    Logger Log => _sdks.Engine.Log;

    public void Initialize(string appId, Action<bool>? completed = null)
    {
        if (IsInitialized || _completing)
        {
            Log.LogWarning("[sdk:social] Initialize called again; ignored");
            return;
        }
        // A blank id still goes through the delayed completion: the callback gets false at the
        // next tick, and after that Initialize may be tried again.
        _completeResult = !string.IsNullOrWhiteSpace(appId);
        if (_completeResult)
        {
            Log.Log(LogType.Log, "[sdk:social] initialising with app id " + SecretMask.Mask(appId));
            _sdks.EventLog.Append(Sdk, "initialize", [new("appId", SecretMask.Mask(appId))]);
        }
        else
        {
            Log.LogWarning("[sdk:social] cannot initialise without an app id (set socialAppId in the SDK settings)");
        }
        _completed = completed;
        _completing = true;
    }

    public void LogEvent(string name, double? valueToSum, ReadOnlySpan<SdkField> parameters)
    {
        if (!IsInitialized)
        {
            Log.LogWarning("[sdk:social] event sent before initialisation; dropped");
            return;
        }
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.LogWarning("[sdk:social] event without a name dropped");
            return;
        }
        // Two fixed fields come ahead of the caller's, so 3 parameters make 5 fields.
        Span<SdkField> fields = new SdkField[parameters.Length + 2];
        fields[0] = new SdkField("name", name);
        // A missing value is still written, as a JSON null; the cast picks SdkField's string
        // overload.
        fields[1] = valueToSum is double v ? new SdkField("valueToSum", v) : new SdkField("valueToSum", (string?)null);
        parameters.CopyTo(fields[2..]);
        _sdks.EventLog.Append(Sdk, "event", fields);
    }

    /// <summary>The SDK's own interface covers the game (or leaves it); the change is raised at the next tick.</summary>
    public void SimulateOverlay(bool covering) => _pendingVisibility = !covering;

    public void Tick(Clock clock)
    {
        if (_completing)
        {
            // The state is settled and the stored callback cleared before it is raised. The
            // callback can therefore log events at once or, after a failure, call Initialize again
            // without its new callback being wiped.
            _completing = false;
            IsInitialized = _completeResult;
            Action<bool>? completed = _completed;
            _completed = null;
            SdkEvents.Raise(completed, _completeResult, Log);
        }
        if (_pendingVisibility is bool shown)
        {
            // Cleared before the event is raised, so a handler that calls SimulateOverlay queues a
            // change for the next tick instead of losing it.
            _pendingVisibility = null;
            GameCovered = !shown;
            _sdks.EventLog.Append(Sdk, shown ? "game_shown" : "game_hidden", default);
            SdkEvents.Raise(GameVisibilityChanged, shown, Log);
        }
    }
}
