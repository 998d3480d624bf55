namespace Skyport.Desktop.Typography;

/// <summary>Growing the coverage of an alpha map by a few texels, for outlines baked into an atlas.</summary>
internal static class AlphaDilation
{
    /// <summary>Each texel of a <paramref name="w"/> × <paramref name="h"/> alpha map takes the largest alpha within
    /// <paramref name="radius"/>, over an octagon (a square of 0.7 r joined with a cross of r), so diagonal strokes
    /// get about the same edge as straight ones.</summary>
    public static byte[] Dilate(byte[] alpha, int w, int h, int radius)
    {
        if (radius <= 0) return (byte[])alpha.Clone();
        int inner = Math.Max(1, (int)MathF.Round(radius * 0.7071f));
        byte[] square = Window(Window(alpha, w, h, inner, 1, 0), w, h, inner, 0, 1);
        byte[] across = Window(alpha, w, h, radius, 1, 0), down = Window(alpha, w, h, radius, 0, 1);
        for (int i = 0; i < square.Length; i++) square[i] = Math.Max(square[i], Math.Max(across[i], down[i]));
        return square;
    }

    /// <summary>The largest alpha within <paramref name="r"/> texels along one axis (dx, dy = 1, 0 or 0, 1), clipped at
    /// the map's edges.</summary>
    static byte[] Window(byte[] src, int w, int h, int r, int dx, int dy)
    {
        var dst = new byte[src.Length];
        int length = dx != 0 ? w : h, step = dx != 0 ? 1 : w;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int at = dx != 0 ? x : y, row = y * w + x - at * step;
                byte m = 0;
                for (int k = Math.Max(0, at - r), end = Math.Min(length - 1, at + r); k <= end; k++) m = Math.Max(m, src[row + k * step]);
                dst[y * w + x] = m;
            }
        return dst;
    }
}
