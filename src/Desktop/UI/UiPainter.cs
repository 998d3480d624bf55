/*
 * Paints the user interface from lists of draw items, in one pass for the screen and one for the
 * world. Each pass collects its items, converts their corners to output space and sends them to an
 * image or text routine. Images take unit-space triangles from FillGeometry and stretch them over
 * the item's corners; texts are laid out, then handed to TextPainter with a frame built from the
 * same corners. The item list, fill geometry and layout are reused from item to item, so each
 * result must be drawn before the next is built.
 */
using Skyport.Desktop.Rendering;
using Skyport.Desktop.Typography;
using Skyport.Desktop.Window;
using Skyport.Platform.UI;
using NVector2 = System.Numerics.Vector2;
using NVector3 = System.Numerics.Vector3;

namespace Skyport.Desktop.UI;

/// <summary>
/// Draws the UI model's draw lists: images as flat shapes with their fill, texts with the shipped font. Screen
/// items go on the 2D layer inside the letterbox; world items (metres) in the 3D view.
/// </summary>
internal sealed class UiPainter
{
    readonly List<UIDrawItem> _items = new(64);
    readonly FillGeometry _fill = new();
    readonly SpriteShapes _shapes = new();
    readonly TextLayout _layout = new();
    readonly FontSet _fonts;

    public UiPainter(FontSet fonts) => _fonts = fonts;

    /// <summary>
    /// Counts the screen pass only; DrawWorld leaves it alone.
    /// </summary>
    public int LastItemCount { get; private set; }

    public void DrawScreen(UIEventSystem ui, Letterbox box)
    {
        ui.CollectScreenItems(_items);
        LastItemCount = _items.Count;
        for (int i = 0; i < _items.Count; i++)
        {
            UIDrawItem it = _items[i];
            NVector2 bl = Win(box, it.bottomLeft), tl = Win(box, it.topLeft), tr = Win(box, it.topRight), br = Win(box, it.bottomRight);
            if (it.kind == UIDrawKind.Image) Image2D(it, bl, tl, tr, br);
            else Text(it, new NVector3(tl, 0f), new NVector3(tr, 0f), new NVector3(bl, 0f), true);
        }
    }

    public void DrawWorld(UIEventSystem ui)
    {
        ui.CollectWorldItems(_items);
        for (int i = 0; i < _items.Count; i++)
        {
            UIDrawItem it = _items[i];
            NVector3 bl = Coords.ToGl(it.bottomLeft), tl = Coords.ToGl(it.topLeft), tr = Coords.ToGl(it.topRight), br = Coords.ToGl(it.bottomRight);
            if (it.kind == UIDrawKind.Image) Image3D(it, bl, tl, tr, br);
            else Text(it, tl, tr, bl, false);
        }
    }

    /// <summary>
    /// Screen items measure y up from the bottom of the letterbox, while window y runs down: with a
    /// box at Y 40 and 800 high, y 100 becomes 740.
    /// </summary>
    static NVector2 Win(Letterbox box, Skyport.Platform.Vector3 p) => new(box.X + p.x, box.Y + box.Height - p.y);

    void Build(in UIDrawItem it)
    {
        // The aspect only shapes rounded corners; a zero height falls back to square instead of
        // dividing by zero.
        float aspect = it.size.y > 0f ? it.size.x / it.size.y : 1f;
        _fill.Build(_shapes.Of(it.sprite), aspect, it.imageType == Image.Type.Filled, it.fillMethod, it.fillOrigin, it.fillAmount, it.fillClockwise);
    }

    void Image2D(in UIDrawItem it, NVector2 bl, NVector2 tl, NVector2 tr, NVector2 br)
    {
        Build(it);
        Raylib_cs.Color c = Quads.ToRaylib(it.color);
        // Two edge vectors from the bottom-left corner place every point, so a rotated item works,
        // but the shape is taken as a parallelogram and the top-right corner is not read.
        NVector2 across = br - bl, up = tl - bl;
        ReadOnlySpan<NVector2> t = _fill.Triangles;
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            // Window y runs down, so the unit-space winding flips; raylib's 2D layer culls nothing.
            Quads.Triangle2D(bl + across * t[i].X + up * t[i].Y, bl + across * t[i + 2].X + up * t[i + 2].Y,
                bl + across * t[i + 1].X + up * t[i + 1].Y, c);
        }
    }

    void Image3D(in UIDrawItem it, NVector3 bl, NVector3 tl, NVector3 tr, NVector3 br)
    {
        Build(it);
        Raylib_cs.Color c = Quads.ToRaylib(it.color);
        NVector3 across = br - bl, up = tl - bl;
        ReadOnlySpan<NVector2> t = _fill.Triangles;
        // Keeps the corner order FillGeometry emits, where Image2D swaps the last two.
        for (int i = 0; i + 2 < t.Length; i += 3)
            Quads.Triangle(bl + across * t[i].X + up * t[i].Y, bl + across * t[i + 1].X + up * t[i + 1].Y,
                bl + across * t[i + 2].X + up * t[i + 2].Y, c);
    }

    void Text(in UIDrawItem it, NVector3 tl, NVector3 tr, NVector3 bl, bool flat)
    {
        string? text = it.text;
        if (string.IsNullOrEmpty(text)) return;
        float w = it.size.x, h = it.size.y;
        // Both sizes are divisors just below.
        if (w <= 0f || h <= 0f) return;
        // Output distance per text unit, so layout can work in the item's own units: a 200-unit
        // width spanning 2 metres steps 0.01 metres per unit.
        NVector3 ax = (tr - tl) / w, ay = (bl - tl) / h;
        bool bold = it.fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;
        // A wrap width of 0 tells Layout to break at newlines only.
        float wrap = it.horizontalOverflow == HorizontalWrapMode.Wrap ? w : 0f;
        float size = it.fontSize;
        if (it.bestFit) size = BestFit(text, bold, it.bestFitMinSize, it.bestFitMaxSize, it.lineSpacing, wrap, w, h, it.richText);
        else _layout.Layout(text, _fonts, bold, size, it.lineSpacing, wrap, it.richText);
        if (size <= 0f) return;
        // Must come before Draw, which aligns vertically by the height of the lines that are left.
        if (it.verticalOverflow == VerticalWrapMode.Truncate) _layout.Truncate(h);
        // The alignment value counts row by row, three to a row: 5 gives 2 (right) and 1 (middle).
        int a = (int)it.alignment;
        TextPainter.Draw(text, _layout, _fonts, bold, new TextFrame(tl, ax, ay, flat), w, h, a % 3, a / 3, Quads.ToRaylib(it.color));
    }

    /// <summary>The largest size between the bounds at which the text fits its box; leaves it laid out.</summary>
    float BestFit(string text, bool bold, float min, float max, float spacing, float wrap, float w, float h, bool rich)
    {
        // Keeps the bounds ordered and the size at 1 or more, even if they arrive swapped or zero.
        min = MathF.Max(1f, MathF.Min(min, max));
        float lo = min, hi = MathF.Max(min, max);
        // Halves the range until it is within half a unit, in at most seven layouts. lo is the
        // last size that fitted, or the untested minimum if none did. From 10 to 40 with
        // everything fitting, it tries 25, 32.5 and so on, and ends near 39.5.
        for (int step = 0; step < 7 && hi - lo > 0.5f; step++)
        {
            float mid = (lo + hi) * 0.5f;
            _layout.Layout(text, _fonts, bold, mid, spacing, wrap, rich);
            if (_layout.Width <= w + 0.5f && _layout.Height <= h + 0.5f) lo = mid;
            else hi = mid;
        }
        // The last size tried may have been rejected, so the layout is redone at the size
        // returned.
        _layout.Layout(text, _fonts, bold, lo, spacing, wrap, rich);
        return lo;
    }
}
