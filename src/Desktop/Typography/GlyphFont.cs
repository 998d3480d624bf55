using Raylib_cs;

namespace Skyport.Desktop.Typography;

/// <summary>
/// One typeface rasterised once at a large size (mipmapped, so small text stays smooth), with its glyph table.
/// Sizes below are in pixels of the base size; callers scale.
/// </summary>
internal sealed unsafe class GlyphFont : IDisposable
{
    /// <summary>Outline width in texels of the base size: about one pixel on a world label at its smallest.</summary>
    const int OutlineTexels = 4;

    readonly int[] _ascii = new int[128];
    readonly Dictionary<int, int> _other = new();
    readonly bool _owned;
    readonly int _fallback;
    readonly uint _darkEdge, _lightEdge;

    GlyphFont(Font font, bool owned, uint darkEdge = 0, uint lightEdge = 0)
    {
        Font = font;
        _owned = owned;
        _darkEdge = darkEdge;
        _lightEdge = lightEdge;
        for (int i = 0; i < _ascii.Length; i++) _ascii[i] = -1;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            int cp = font.Glyphs[i].Value;
            if ((uint)cp < 128u) _ascii[cp] = i;
            else _other[cp] = i;
        }
        _fallback = _ascii['?'] >= 0 ? _ascii['?'] : 0;
        SpaceIndex = _ascii[' '];
    }

    public Font Font { get; }
    public float BaseSize => Font.BaseSize;

    /// <summary>The atlas to draw with an outline baked in (<see cref="OutlineAtlas"/>); the plain one when there is
    /// none.</summary>
    public uint TextureFor(TextEdge edge) => edge switch
    {
        TextEdge.Dark when _darkEdge != 0 => _darkEdge,
        TextEdge.Light when _lightEdge != 0 => _lightEdge,
        _ => Font.Texture.Id,
    };

    public int SpaceIndex { get; }

    /// <summary>Loads a font file with the given characters; a missing or unreadable file logs why and gives
    /// raylib's built-in font.</summary>
    public static GlyphFont Load(string path, int size, int[] codepoints, Action<string> warn)
    {
        if (!File.Exists(path))
        {
            warn($"font '{path}' is missing; using raylib's built-in font");
            return new GlyphFont(Raylib.GetFontDefault(), false);
        }
        Font font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        if (font.Texture.Id == 0 || font.GlyphCount == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            warn($"font '{path}' could not be read; using raylib's built-in font");
            return new GlyphFont(Raylib.GetFontDefault(), false);
        }
        (uint dark, uint light) = OutlineAtlas.Build(font, OutlineTexels);
        if (light == 0) warn($"font '{path}': no outline atlas; world labels are drawn without an outline");
        Texture2D tex = font.Texture;
        Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        font.Texture = tex;
        return new GlyphFont(font, true, dark, light);
    }

    public int IndexOf(int codepoint)
    {
        if ((uint)codepoint < 128u) return _ascii[codepoint] >= 0 ? _ascii[codepoint] : _fallback;
        return _other.TryGetValue(codepoint, out int i) ? i : _fallback;
    }

    /// <summary>How far the pen moves after the glyph, in base pixels.</summary>
    public float Advance(int index)
    {
        GlyphInfo g = Font.Glyphs[index];
        return g.AdvanceX != 0 ? g.AdvanceX : Font.Recs[index].Width;
    }

    public GlyphInfo Glyph(int index) => Font.Glyphs[index];
    public Rectangle Rec(int index) => Font.Recs[index];

    public void Dispose()
    {
        if (_darkEdge != 0) Rlgl.UnloadTexture(_darkEdge);
        if (_lightEdge != 0) Rlgl.UnloadTexture(_lightEdge);
        if (_owned) Raylib.UnloadFont(Font);
    }
}
