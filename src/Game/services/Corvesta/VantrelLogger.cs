namespace Corvesta;

/// <summary>
/// The engine's log handler while the package runs: the package's own info lines are written only with verbose
/// logging on; everything else, and every warning and error, goes through to the handler it replaced (the game's
/// checks count error lines, so none may be swallowed).
/// </summary>
public sealed class VantrelLogger : ILogHandler
{
    public const string Tag = "[VANTREL]";

    public VantrelLogger(ILogHandler kept, bool verboseLogging)
    {
        Kept = kept;
        this.verboseLogging = verboseLogging;
    }

    public ILogHandler Kept { get; set; }
    public bool verboseLogging;

    public bool IsLogTypeAllowed(LogType logType) => verboseLogging || logType != LogType.Log;

    /// <summary>Puts a package logger over <paramref name="logger"/>'s handler (once; again only updates the flag).</summary>
    public static VantrelLogger Install(Logger logger, bool verboseLogging)
    {
        if (logger.logHandler is VantrelLogger installed)
        {
            installed.verboseLogging = verboseLogging;
            return installed;
        }
        ILogHandler kept = logger.logHandler;
        kept.LogFormat(LogType.Log, null, "[VANTREL] Using Vantrel logger");
        var vantrel = new VantrelLogger(kept, verboseLogging);
        logger.logHandler = vantrel;
        return vantrel;
    }

    public void LogFormat(LogType logType, EngineObject? context, string message)
    {
        if (!verboseLogging && logType == LogType.Log && message.StartsWith(Tag, StringComparison.Ordinal)) return;
        Kept.LogFormat(logType, context, message);
    }

    public void LogException(Exception exception, EngineObject? context) => Kept.LogException(exception, context);
}
