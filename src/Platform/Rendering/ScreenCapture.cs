namespace Skyport.Platform;

/// <summary>Game code's screenshot call: the picture of the frame being made, written by the host once it is drawn.</summary>
public static class ScreenCapture
{
    /// <summary>Asks for a PNG of this frame at <paramref name="filename"/>, a name in the data folder (or a full path
    /// inside it). A host without a screen logs that there is nothing to capture.</summary>
    public static void CaptureScreenshot(string filename) => Engine.Current.GetSystem<ScreenCaptureRequests>().Request(filename);
}
