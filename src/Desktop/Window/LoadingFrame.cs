using Raylib_cs;
using Skyport.Game;
using Skyport.Desktop.Rendering;

namespace Skyport.Desktop.Window;

/// <summary>
/// The first frame the window presents, before the airport is built and before the front end loads its fonts and
/// shader: the splash's colours and the game's name in Raylib's built-in font, so the player sees the game at once.
/// </summary>
internal static class LoadingFrame
{
    public static void Present(DesktopWindow window)
    {
        Raylib_cs.Color back = Quads.ToRaylib(Skyport.Platform.Color.FromHex(Palette.UiBar));
        Raylib_cs.Color text = Quads.ToRaylib(Skyport.Platform.Color.FromHex(Palette.UiCoins));
        int w = Math.Max(window.Width, 1), h = Math.Max(window.Height, 1);
        int size = Math.Max(12, Math.Min(w, h) / 9);
        const string title = "Skyport";
        Raylib.BeginDrawing();
        Raylib.ClearBackground(back);
        int tw = Raylib.MeasureText(title, size);
        Raylib.DrawText(title, (w - tw) / 2, h / 2 - size, size, text);
        int small = Math.Max(10, size / 3);
        const string loading = "Loading";
        Raylib.DrawText(loading, (w - Raylib.MeasureText(loading, small)) / 2, h / 2 + size / 2, small, text);
        Raylib.EndDrawing();
    }
}
