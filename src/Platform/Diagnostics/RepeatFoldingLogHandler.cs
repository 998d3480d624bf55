namespace Skyport.Platform;

/// <summary>
/// Writes a line said again and again in a row once, then how many more times it came: per-frame polling (an ad
/// asked for before it exists) would otherwise bury a log under thousands of copies of one line.
/// </summary>
public sealed class RepeatFoldingLogHandler : ILogHandler
{
    readonly ILogHandler _inner;
    LogType _lastType;
    EngineObject? _lastContext;
    string? _lastMessage;
    int _repeats;

    public RepeatFoldingLogHandler(ILogHandler inner) => _inner = inner;

    public void LogFormat(LogType logType, EngineObject? context, string message)
    {
        if (logType == _lastType && ReferenceEquals(context, _lastContext) && message == _lastMessage)
        {
            _repeats++;
            return;
        }
        Flush();
        _lastType = logType;
        _lastContext = context;
        _lastMessage = message;
        _inner.LogFormat(logType, context, message);
    }

    public void LogException(Exception exception, EngineObject? context)
    {
        Flush();
        _lastMessage = null;
        _inner.LogException(exception, context);
    }

    /// <summary>Writes the count of the repeats held back so far (at the end of a run, before its summary).</summary>
    public void Flush()
    {
        if (_repeats == 0) return;
        int n = _repeats;
        _repeats = 0;
        _inner.LogFormat(_lastType, null, n == 1 ? "(the line above came once more)" : $"(the line above came {n} more times)");
    }
}
