using Skyport.Platform;

namespace Skyport.Desktop.App;

/// <summary>
/// The log file in the data folder: this run's lines in skyport.log, the previous run's kept as skyport.prev.log
/// so a crash report survives one restart.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "skyport.log";
    public const string PreviousFileName = "skyport.prev.log";

    readonly StreamWriter _writer;

    LogFile(StreamWriter writer, string path)
    {
        _writer = writer;
        Path = path;
        Handler = new TextLogHandler(writer);
    }

    public string Path { get; }
    public ILogHandler Handler { get; }

    /// <summary>Opens the file, or returns null with the reason when the folder cannot be written.</summary>
    public static LogFile? Open(string dataDir, out string? error)
    {
        error = null;
        string path = System.IO.Path.Combine(dataDir, FileName);
        try
        {
            Directory.CreateDirectory(dataDir);
            if (File.Exists(path)) File.Move(path, System.IO.Path.Combine(dataDir, PreviousFileName), true);
            var writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            return new LogFile(writer, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            error = $"log file '{path}' could not be opened ({e.Message}); logging to the console only";
            return null;
        }
    }

    public void Dispose() => _writer.Dispose();
}
