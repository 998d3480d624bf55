/*
 * Turns the line ranges of a TextLayout into textured quads. Draw places each line in the box and
 * walks its characters with a pen, Tag consumes inline tags and updates the running weight and
 * colour, and Glyph maps one character through the TextFrame to the 2D or 3D quad call. The layout
 * must already hold this same text.
 */
using System.Numerics;
using Raylib_cs;
using Skyport.Desktop.Rendering;

namespace Skyport.Desktop.Typography;

/// <summary>Draws a laid-out text as glyph quads in a box, aligned horizontally (0 left, 1 centre, 2 right) and
/// vertically (0 top, 1 middle, 2 bottom), plain or with one of the outlines the font has baked.</summary>
internal static class TextPainter
{
    /// <summary>
    /// Pass the same bold and fonts that Layout was given, or the pen drifts from the measured
    /// widths that alignment relies on.
    /// </summary>
    public static void Draw(string text, TextLayout layout, FontSet fonts, bool bold, in TextFrame frame,
        float boxWidth, float boxHeight, int hAlign, int vAlign, Color color, TextEdge edge = TextEdge.None)
    {
        ReadOnlySpan<TextLayout.Line> lines = layout.Lines;
        if (lines.Length == 0) return;
        // A box 100 high and a block 60 high give 20 for middle and 40 for bottom; a block taller
        // than its box gives a negative top and spills out.
        float top = vAlign switch { 1 => (boxHeight - layout.Height) * 0.5f, 2 => boxHeight - layout.Height, _ => 0f };
        // Weight and colour live outside the line loop, so a tag opened on one line still holds on
        // the next.
        bool b = bold;
        Color c = color;
        int line = 0;
        int i = 0;
        while (line < lines.Length)
        {
            TextLayout.Line l = lines[line];
            float pen = hAlign switch { 1 => (boxWidth - l.Width) * 0.5f, 2 => boxWidth - l.Width, _ => 0f };
            float y = top + line * layout.LineAdvance;
            if (i < l.Start)
            {
                // Tags in the gap before this line (after a wrap) still change the state.
                for (; i < l.Start; i++) Tag(text, ref i, layout.Rich, bold, color, ref b, ref c);
            }
            for (i = l.Start; i < l.End; i++)
            {
                if (Tag(text, ref i, layout.Rich, bold, color, ref b, ref c)) continue;
                GlyphFont f = fonts.Pick(b);
                int g = f.IndexOf(text[i]);
                float scale = layout.Size / f.BaseSize;
                // A space moves the pen but needs no quad.
                if (g != f.SpaceIndex) Glyph(f, g, frame, pen, y, scale, c, f.TextureFor(edge));
                pen += f.Advance(g) * scale;
            }
            line++;
        }
    }

    static bool Tag(string text, ref int i, bool rich, bool baseBold, Color baseColor, ref bool b, ref Color c)
    {
        if (!rich || i >= text.Length) return false;
        int tag = RichText.TagAt(text, i, out TagKind kind, out Color tagColor);
        if (tag == 0) return false;
        switch (kind)
        {
            case TagKind.BoldOn: b = true; break;
            case TagKind.BoldOff: b = baseBold; break;
            // Alpha is multiplied by the base alpha so tagged words fade with the rest: 128 over
            // 128 gives 64.
            case TagKind.ColorOn: c = new Color(tagColor.R, tagColor.G, tagColor.B, (byte)(tagColor.A * baseColor.A / 255)); break;
            case TagKind.ColorOff: c = baseColor; break;
        }
        // Stops on the tag's last character, because the caller's loop adds one more.
        i += tag - 1;
        return true;
    }

    static void Glyph(GlyphFont f, int index, in TextFrame frame, float x, float y, float scale, Color color, uint texture)
    {
        GlyphInfo info = f.Glyph(index);
        Rectangle rec = f.Rec(index);
        float pad = f.Font.GlyphPadding;
        // Quad and atlas rectangle both grow by the padding, so the glyph itself stays put. At x
        // 100 with offset 2, padding 4 and scale 0.5, the quad starts at 99 and the glyph at 101.
        float gx = x + (info.OffsetX - pad) * scale, gy = y + (info.OffsetY - pad) * scale;
        float gw = (rec.Width + 2f * pad) * scale, gh = (rec.Height + 2f * pad) * scale;
        float tw = f.Font.Texture.Width, th = f.Font.Texture.Height;
        // Coordinates are based on the font's own texture size, so an edge texture has to share
        // its glyph layout.
        float u0 = (rec.X - pad) / tw, v0 = (rec.Y - pad) / th;
        float u1 = (rec.X + rec.Width + pad) / tw, v1 = (rec.Y + rec.Height + pad) / th;
        Vector3 tl = frame.At(gx, gy), tr = frame.At(gx + gw, gy), br = frame.At(gx + gw, gy + gh), bl = frame.At(gx, gy + gh);
        if (frame.Flat)
            Quads.Textured2D(texture, new(bl.X, bl.Y), new(br.X, br.Y), new(tr.X, tr.Y), new(tl.X, tl.Y), color, u0, v0, u1, v1);
        else
            Quads.Textured(texture, bl, br, tr, tl, color, u0, v0, u1, v1);
    }
}
