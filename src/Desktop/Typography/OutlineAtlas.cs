using Raylib_cs;

namespace Skyport.Desktop.Typography;

/// <summary>
/// A font atlas with an outline baked around every glyph, so outlined text costs one quad per glyph like plain text.
/// A dark edge: white glyph in a black ring, tinted to any colour. A light edge: black glyph in a white ring, for dark
/// text drawn untinted.
/// </summary>
internal static unsafe class OutlineAtlas
{
    /// <summary>The outlined texture of <paramref name="font"/> (same layout), mipmapped; 0 when the atlas cannot be
    /// read back. The radius stays inside the glyph padding, so no glyph's edge reaches into its neighbour's quad.</summary>
    public static uint Build(Font font, int radius, TextEdge edge)
    {
        radius = Math.Min(radius, font.GlyphPadding);
        if (radius <= 0) return 0;
        Image image = Raylib.LoadImageFromTexture(font.Texture);
        if (image.Data == null) return 0;
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            int w = image.Width, h = image.Height;
            byte* px = (byte*)image.Data;
            var alpha = new byte[w * h];
            for (int i = 0; i < alpha.Length; i++) alpha[i] = px[i * 4 + 3];
            byte[] grown = AlphaDilation.Dilate(alpha, w, h, radius);
            for (int i = 0; i < grown.Length; i++)
            {
                // The glyph over its ring: coverage a + e(1 − a), the glyph's grey in the share it has of that.
                float a = alpha[i] / 255f, e = grown[i] / 255f;
                float cover = a + e * (1f - a);
                float glyphShare = cover > 0f ? a / cover : 0f;
                byte grey = (byte)MathF.Round(255f * (edge == TextEdge.Light ? 1f - glyphShare : glyphShare));
                px[i * 4] = px[i * 4 + 1] = px[i * 4 + 2] = grey;
                px[i * 4 + 3] = (byte)MathF.Round(255f * cover);
            }
            Texture2D tex = Raylib.LoadTextureFromImage(image);
            if (tex.Id == 0) return 0;
            Raylib.GenTextureMipmaps(ref tex);
            Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
            return tex.Id;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}

/// <summary>The outline round a text's glyphs.</summary>
internal enum TextEdge
{
    None,
    Dark,
    Light,
}
