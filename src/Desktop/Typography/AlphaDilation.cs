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
        byte[] small = Separable(alpha, w, h, inner);
        byte[] plus = Plus(alpha, w, h, radius);
        for (int i = 0; i < small.Length; i++) small[i] = Math.Max(small[i], plus[i]);
        return small;
    }

    static byte[] Separable(byte[] src, int w, int h, int r)
    {
        var rows = new byte[src.Length];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                byte m = 0;
                for (int k = Math.Max(0, x - r), end = Math.Min(w - 1, x + r); k <= end; k++) m = Math.Max(m, src[y * w + k]);
                rows[y * w + x] = m;
            }
        var dst = new byte[src.Length];
        for (int x = 0; x < w; x++)
            for (int y = 0; y < h; y++)
            {
                byte m = 0;
                for (int k = Math.Max(0, y - r), end = Math.Min(h - 1, y + r); k <= end; k++) m = Math.Max(m, rows[k * w + x]);
                dst[y * w + x] = m;
            }
        return dst;
    }

    static byte[] Plus(byte[] src, int w, int h, int r)
    {
        var dst = new byte[src.Length];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                byte m = 0;
                for (int k = Math.Max(0, x - r), end = Math.Min(w - 1, x + r); k <= end; k++) m = Math.Max(m, src[y * w + k]);
                for (int k = Math.Max(0, y - r), end = Math.Min(h - 1, y + r); k <= end; k++) m = Math.Max(m, src[k * w + x]);
                dst[y * w + x] = m;
            }
        return dst;
    }
}
