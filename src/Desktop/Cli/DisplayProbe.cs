/*
 * Finds out whether a window can be opened and, if not, gives a reason fit to show the user.
 * HasDisplay goes from cheap checks to costly ones: the platform, then the environment variables,
 * then a real connection through libX11 that is closed at once.
 */
using System.Runtime.InteropServices;

namespace Skyport.Desktop.Cli;

/// <summary>
/// Checks that a display can be opened before raylib tries: its window call takes the process down when
/// there is none.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>
    /// The reason is empty whenever the result is true.
    /// </summary>
    public static bool HasDisplay(out string reason)
    {
        reason = "";
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        string? x = Environment.GetEnvironmentVariable("DISPLAY");
        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland))
        {
            reason = "no display: DISPLAY is not set (run under a desktop session or xvfb-run, or use --headless)";
            return false;
        }
        // Only WAYLAND_DISPLAY is set here, so there is no X display to try and its presence is
        // taken as enough.
        if (string.IsNullOrEmpty(x)) return true;
        try
        {
            // A null name makes Xlib use DISPLAY, the same value that is quoted in the message
            // below.
            IntPtr display = XOpenDisplay(null);
            if (display == IntPtr.Zero)
            {
                reason = $"no display: cannot open X display '{x}'";
                return false;
            }
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            reason = "no display: libX11 is not installed";
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
