using Skyport.Desktop.Rendering;
using Skyport.Platform;

namespace Skyport.Desktop.App;

/// <summary>The screenshots the game asked for this frame (<see cref="ScreenCapture"/>): written by the window once
/// the frame is drawn, only logged by a run without a screen.</summary>
internal static class RequestedScreenshots
{
    /// <summary>Call between drawing the frame and presenting it.</summary>
    public static void WriteAll(Engine engine)
    {
        ScreenCaptureRequests shots = engine.GetSystem<ScreenCaptureRequests>();
        while (shots.TryTake(out string path))
            if (Screenshot.Write(path, m => engine.Log.LogError(m))) engine.Log.Log(LogType.Log, "screenshot: wrote " + path);
    }

    public static void LogAll(Engine engine)
    {
        ScreenCaptureRequests shots = engine.GetSystem<ScreenCaptureRequests>();
        while (shots.TryTake(out string path)) engine.Log.Log(LogType.Log, "screenshot: no screen to capture in a headless run, " + path + " not written");
    }
}
