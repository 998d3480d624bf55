namespace Skyport.Platform;

/// <summary>The window's drawable size in pixels as the host reports it (a portrait phone by default).</summary>
public static class Screen
{
    public static int width => Engine.Current.ScreenState.width;
    public static int height => Engine.Current.ScreenState.height;
    public static float dpi => Engine.Current.ScreenState.dpi;

    /// <summary>Seconds of no input before the device may sleep; <see cref="SleepTimeout.NeverSleep"/> keeps it awake.</summary>
    public static int sleepTimeout
    {
        get => Engine.Current.ScreenState.sleepTimeout;
        set => Engine.Current.ScreenState.sleepTimeout = value;
    }

    public static bool fullScreen
    {
        get => Engine.Current.ScreenState.fullScreen;
        set => Engine.Current.ScreenState.fullScreen = value;
    }
}

public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}

/// <summary>Screen values of one engine; the host writes the size, the game writes the settings.</summary>
public sealed class ScreenState
{
    public int width = 540;
    public int height = 960;
    public float dpi = 96f;
    public int sleepTimeout = SleepTimeout.SystemSetting;
    public bool fullScreen;

    /// <summary>Sets the drawable size; a size of zero (a minimised window) keeps the last good one.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        if (newWidth <= 0 || newHeight <= 0) return;
        width = newWidth;
        height = newHeight;
    }
}
