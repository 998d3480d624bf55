namespace Skyport.Desktop.Tests;

/// <summary>How to give the executable a display: the one in DISPLAY, else a virtual one through xvfb-run.</summary>
internal static class Display
{
    static readonly string[] XvfbRun = ["xvfb-run", "-a", "-s", "-screen 0 1280x1024x24"];

    /// <summary>The wrapper to run under (empty when DISPLAY is set), or null with the reason when there is neither.</summary>
    public static string[]? Wrapper(out string reason)
    {
        reason = "";
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return [];
        string? path = Environment.GetEnvironmentVariable("PATH");
        foreach (string dir in (path ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
            if (File.Exists(Path.Combine(dir, "xvfb-run"))) return XvfbRun;
        reason = "no display: DISPLAY is not set and xvfb-run is not installed";
        return null;
    }
}
