using Raylib_cs;

namespace Skyport.Desktop.Typography;

/// <summary>
/// A font atlas with an outline baked around every glyph, so outlined text costs one quad per glyph like plain text.
/// A dark edge: white glyph in a black ring, tinted to any colour. A light edge: black glyph in a white ring, for dark
/// text drawn untinted.
/// </summary>
internal static unsafe class OutlineAtlas
{
    /// <summary>The dark- and light-edged textures of <paramref name="font"/> (same layout), mipmapped; both 0 when the
    /// atlas cannot be read back. The radius stays inside the glyph padding, so no glyph's edge reaches into its
    /// neighbour's quad.</summary>
    public static (uint Dark, uint Light) Build(Font font, int radius)
    {
        radius = Math.Min(radius, font.GlyphPadding);
        if (radius <= 0) return (0, 0);
        Image image = Raylib.LoadImageFromTexture(font.Texture);
        if (image.Data == null) return (0, 0);
        try
        {
            // Grey and alpha, as raylib rasterises fonts: half the bytes of colour, and sampled as grey all the same.
            if (image.Format != PixelFormat.UncompressedGrayAlpha) Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
            int w = image.Width, h = image.Height;
            byte* px = (byte*)image.Data;
            var alpha = new byte[w * h];
            for (int i = 0; i < alpha.Length; i++) alpha[i] = px[i * 2 + 1];
            byte[] grown = AlphaDilation.Dilate(alpha, w, h, radius);
            var share = new byte[alpha.Length];
            for (int i = 0; i < grown.Length; i++)
            {
                // The glyph over its ring: coverage a + e(1 − a), the glyph's share of it in grey.
                float a = alpha[i] / 255f, e = grown[i] / 255f;
                float cover = a + e * (1f - a);
                share[i] = cover > 0f ? (byte)MathF.Round(255f * a / cover) : (byte)0;
                px[i * 2 + 1] = (byte)MathF.Round(255f * cover);
            }
            uint dark = Upload(image, px, share, false);
            uint light = dark == 0 ? 0 : Upload(image, px, share, true);
            return (dark, light);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    static uint Upload(Image image, byte* px, byte[] share, bool invert)
    {
        for (int i = 0; i < share.Length; i++)
            px[i * 2] = invert ? (byte)(255 - share[i]) : share[i];
        Texture2D tex = Raylib.LoadTextureFromImage(image);
        if (tex.Id == 0) return 0;
        Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        return tex.Id;
    }
}

/// <summary>The outline round a text's glyphs.</summary>
internal enum TextEdge
{
    None,
    Dark,
    Light,
}
