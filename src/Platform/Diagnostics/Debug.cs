/*
 * Passes static log calls to the Logger of the engine current on the calling thread, looked up
 * anew on each call. On a thread without an engine that lookup throws InvalidOperationException,
 * so logging there fails rather than being dropped.
 */
namespace Skyport.Platform;

/// <summary>Game code's logging, onto the current engine's logger.</summary>
public static class Debug
{
    public static Logger unityLogger => Engine.Current.Log;
    public static Logger logger => Engine.Current.Log;

    /// <summary>
    /// A null message, or one whose ToString returns null, is logged as the word Null.
    /// </summary>
    public static void Log(object? message) => Engine.Current.Log.Log(LogType.Log, message?.ToString() ?? "Null");
    public static void Log(object? message, EngineObject? context) => Engine.Current.Log.Log(LogType.Log, message?.ToString() ?? "Null", context);
    public static void LogWarning(object? message) => Engine.Current.Log.Log(LogType.Warning, message?.ToString() ?? "Null");
    public static void LogWarning(object? message, EngineObject? context) => Engine.Current.Log.Log(LogType.Warning, message?.ToString() ?? "Null", context);
    public static void LogError(object? message) => Engine.Current.Log.Log(LogType.Error, message?.ToString() ?? "Null");
    public static void LogError(object? message, EngineObject? context) => Engine.Current.Log.Log(LogType.Error, message?.ToString() ?? "Null", context);
    public static void LogException(Exception exception) => Engine.Current.Log.LogException(exception);
    public static void LogException(Exception exception, EngineObject? context) => Engine.Current.Log.LogException(exception, context);
    /// <summary>
    /// Formats with the invariant culture, so 1.5 keeps its point on any machine. A malformed
    /// format string throws here, before anything is logged.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) => Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));

    /// <summary>Logs an assertion failure when the condition is false (never throws).</summary>
    public static void Assert(bool condition, string? message = null)
    {
        // The engine is looked up only on failure, so a true condition needs none. A failure also
        // raises the logger's ErrorCount.
        if (!condition) Engine.Current.Log.Log(LogType.Assert, message ?? "Assertion failed");
    }
}
