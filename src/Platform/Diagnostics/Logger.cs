namespace Skyport.Platform;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>Where log lines go. The desktop writes to the console and a file; the ads package installs its own.</summary>
public interface ILogHandler
{
    void LogFormat(LogType logType, EngineObject? context, string message);
    void LogException(Exception exception, EngineObject? context);
}

/// <summary>The engine's logger: counts errors (smoke tests fail on any) and forwards to a replaceable handler.</summary>
public sealed class Logger
{
    ILogHandler _handler;

    public Logger(ILogHandler handler) => _handler = handler;

    public ILogHandler logHandler
    {
        get => _handler;
        set => _handler = value ?? NullLogHandler.Instance;
    }

    public bool logEnabled { get; set; } = true;
    public int ErrorCount { get; private set; }
    public int WarningCount { get; private set; }

    /// <summary>Optional listener that sees every line, whatever the handler (tests, the autopilot's error count).</summary>
    public event Action<LogType, string>? LineLogged;

    public void Log(LogType type, string message, EngineObject? context = null)
    {
        if (type is LogType.Error or LogType.Exception or LogType.Assert) ErrorCount++;
        else if (type == LogType.Warning) WarningCount++;
        LineLogged?.Invoke(type, message);
        if (!logEnabled) return;
        try { _handler.LogFormat(type, context, message); }
        catch (Exception) { /* a broken handler must not take the frame down */ }
    }

    public void LogError(string message, EngineObject? context = null) => Log(LogType.Error, message, context);
    public void LogWarning(string message, EngineObject? context = null) => Log(LogType.Warning, message, context);

    public void LogException(Exception e, EngineObject? context = null)
    {
        ErrorCount++;
        LineLogged?.Invoke(LogType.Exception, e.ToString());
        if (!logEnabled) return;
        try { _handler.LogException(e, context); }
        catch (Exception) { /* see Log */ }
    }
}

public sealed class NullLogHandler : ILogHandler
{
    public static readonly NullLogHandler Instance = new();
    public void LogFormat(LogType logType, EngineObject? context, string message) { }
    public void LogException(Exception exception, EngineObject? context) { }
}

/// <summary>Writes lines to a text writer with a level prefix; errors, warnings and exceptions go to
/// <c>problems</c> when one is given (a console's standard error).</summary>
public sealed class TextLogHandler : ILogHandler
{
    readonly TextWriter _writer;
    readonly TextWriter _problems;

    public TextLogHandler(TextWriter writer, TextWriter? problems = null)
    {
        _writer = writer;
        _problems = problems ?? writer;
    }

    public void LogFormat(LogType logType, EngineObject? context, string message) =>
        (logType == LogType.Log ? _writer : _problems).WriteLine($"[{Prefix(logType)}] {message}{Context(context)}");

    public void LogException(Exception exception, EngineObject? context) =>
        _problems.WriteLine($"[exception] {exception.GetType().Name}: {exception.Message}{Context(context)}\n{exception.StackTrace}");

    static string Prefix(LogType t) => t switch
    {
        LogType.Error => "error",
        LogType.Assert => "assert",
        LogType.Warning => "warning",
        LogType.Exception => "exception",
        _ => "info",
    };

    static string Context(EngineObject? context) => context is null ? "" : $" (on {context.name})";
}
