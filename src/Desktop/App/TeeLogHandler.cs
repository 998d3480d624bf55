/*
 * Passes each log call to a list of handlers, one after another in the order they were added.
 */
using Skyport.Platform;

namespace Skyport.Desktop.App;

/// <summary>Sends every log line to several handlers (the console and the log file).</summary>
internal sealed class TeeLogHandler : ILogHandler
{
    readonly List<ILogHandler> _handlers = new(2);

    public TeeLogHandler(params ILogHandler[] handlers) => _handlers.AddRange(handlers);

    /// <summary>
    /// A handler gets only the lines logged after it joins; the session adds the log file's once
    /// the engine, already logging here, exists.
    /// </summary>
    public void Add(ILogHandler handler) => _handlers.Add(handler);

    public void LogFormat(LogType logType, EngineObject? context, string message)
    {
        for (int i = 0; i < _handlers.Count; i++) _handlers[i].LogFormat(logType, context, message);
    }

    public void LogException(Exception exception, EngineObject? context)
    {
        for (int i = 0; i < _handlers.Count; i++) _handlers[i].LogException(exception, context);
    }
}
