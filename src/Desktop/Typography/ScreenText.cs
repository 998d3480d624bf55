using Raylib_cs;

namespace Skyport.Desktop.Typography;

/// <summary>Plain front-end text on the 2D layer (ad cards, notices): one call lays out and draws in a box.</summary>
internal sealed class ScreenText
{
    readonly FontSet _fonts;
    readonly TextLayout _layout = new();

    public ScreenText(FontSet fonts) => _fonts = fonts;

    /// <summary>Draws <paramref name="text"/> in the window box, wrapped to its width, centred unless told otherwise.</summary>
    public void Draw(string text, float x, float y, float w, float h, float size, bool bold, Color color, int hAlign = 1, int vAlign = 1)
    {
        _layout.Layout(text, _fonts, bold, size, 1f, w, false);
        TextPainter.Draw(text, _layout, _fonts, bold, TextFrame.Window(x, y), w, h, hAlign, vAlign, color);
    }
}
