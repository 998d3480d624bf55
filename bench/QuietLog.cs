namespace Skyport.Bench;

/// <summary>The benches' logger: errors and exceptions to standard error, the game's chatter nowhere.</summary>
internal sealed class QuietLog : ILogHandler
{
    public void LogFormat(LogType logType, EngineObject? context, string message)
    {
        if (logType is LogType.Error or LogType.Exception or LogType.Assert) Console.Error.WriteLine(logType + ": " + message);
    }

    public void LogException(Exception exception, EngineObject? context) => Console.Error.WriteLine(exception);
}
