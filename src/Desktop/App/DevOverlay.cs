/*
 * Draw repaints a strip along the letterbox's bottom edge on each call, but rebuilds the cached
 * text only once its half-second deadline has passed.
 */
using System.Globalization;
using Raylib_cs;
using Skyport.Desktop.Rendering;
using Skyport.Desktop.Typography;
using Skyport.Desktop.Window;

namespace Skyport.Desktop.App;

/// <summary>With --dev: frame rate, triangles and draw calls in a corner, refreshed twice a second.</summary>
internal sealed class DevOverlay
{
    readonly ScreenText _text;
    string _line = "";
    /// <summary>
    /// In seconds on Raylib's clock; starting at 0 makes the first Draw fill the line.
    /// </summary>
    double _next;

    public DevOverlay(ScreenText text) => _text = text;

    public void Draw(in FrameStats stats, Letterbox box)
    {
        double now = Raylib.GetTime();
        if (now >= _next)
        {
            _next = now + 0.5;
            _line = string.Create(CultureInfo.InvariantCulture,
                $"{Raylib.GetFPS()} fps · {stats.Triangles} tris · {stats.DrawCalls} calls · {stats.Objects} objects");
        }
        // Scales with the box: at height 1080 the text is about 23.8 px and the strip 38 px.
        float h = box.Height * 0.022f;
        // Drawn before the text so it lies behind it; alpha 140 of 255 keeps the scene visible.
        Raylib.DrawRectangle(box.X, box.Y + box.Height - (int)(h * 1.6f), box.Width, (int)(h * 1.6f), new Color(0, 0, 0, 140));
        _text.Draw(_line, box.X + 8, box.Y + box.Height - h * 1.6f, box.Width - 16, h * 1.6f, h, false, Color.White, 0);
    }
}
