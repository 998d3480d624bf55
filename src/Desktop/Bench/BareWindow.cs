using Raylib_cs;

namespace Skyport.Desktop.Bench;

/// <summary>
/// <c>--bench window</c>: what any Raylib-cs program pays before its first picture — open a 540 × 960 window, draw
/// one cleared frame, close. The yardstick for the game's own first frame (<c>--bench first-frame</c>), both timed
/// from outside as whole processes.
/// </summary>
internal static class BareWindow
{
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "Skyport bare window");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.DarkBlue);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }
}
