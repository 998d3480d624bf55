using Skyport.Platform;
using Skyport.Report;

namespace Skyport.Desktop.App;

/// <summary>--report DIR: the recorder joins the engine with the scene, and its files are written when the run ends.</summary>
internal static class RunReport
{
    public static void Attach(Engine engine, string? dir)
    {
        if (dir is not null) engine.GetSystem<ReportRecorder>();
    }

    /// <summary>Writes the files; a folder that cannot be written is an error in the log, not a crash.</summary>
    public static void Write(Engine engine, string? dir)
    {
        if (dir is null || engine.FindSystem<ReportRecorder>() is not { } recorder) return;
        try
        {
            ReportFiles.Write(dir, recorder);
            engine.Log.Log(LogType.Log, $"report: {recorder.Rows.Count} minutes written to {Path.GetFullPath(dir)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            engine.Log.LogError($"report: could not write {dir}: {e.Message}");
        }
    }
}
