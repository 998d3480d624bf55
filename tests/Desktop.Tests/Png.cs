/*
 * Decodes a PNG file into a flat array of RGBA bytes so that tests can look at its size and single
 * pixels. Read walks the chunks, takes the layout from IHDR, gathers the IDAT data and inflates
 * it; Unfilter then rebuilds the rows, using Paeth for one of the filters. A format outside the
 * supported ones fails the running test through an assertion.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Skyport.Desktop.Tests;

/// <summary>Just enough of a PNG reader for screenshots: 8-bit RGB or RGBA, not interlaced.</summary>
internal sealed class Png
{
    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Four bytes a pixel, row by row from the top, also when the file had no alpha.
    /// </summary>
    readonly byte[] _rgba;

    Png(int w, int h, byte[] rgba)
    {
        Width = w;
        Height = h;
        _rgba = rgba;
    }

    /// <summary>The pixel as 0xRRGGBB.</summary>
    public int Rgb(int x, int y)
    {
        // x must be below Width, because a larger value lands in the next row.
        int i = (y * Width + x) * 4;
        return _rgba[i] << 16 | _rgba[i + 1] << 8 | _rgba[i + 2];
    }

    public static Png Read(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        Assert.True(file.AsSpan(0, 8).SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }), "not a PNG file");
        int pos = 8, width = 0, height = 0, colorType = 0;
        // One zlib stream may be spread over several IDAT chunks, so they are joined before
        // inflating.
        using var idat = new MemoryStream();
        while (pos + 8 <= file.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(file, pos + 4, 4);
            ReadOnlySpan<byte> data = file.AsSpan(pos + 8, len);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Within IHDR, byte 8 is the bit depth, 9 the colour type and 12 the interlace
                // method.
                Assert.Equal(8, data[8]);
                colorType = data[9];
                Assert.Equal(0, data[12]);
                Assert.True(colorType is 2 or 6, $"unsupported PNG colour type {colorType}");
            }
            else if (type == "IDAT") idat.Write(data);
            else if (type == "IEND") break;
            // Length, type and checksum take 4 bytes each around the data, hence 12.
            pos += 12 + len;
        }
        // Writing left the position at the end, where the inflater would find nothing to read.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        return new Png(width, height, Unfilter(raw.ToArray(), width, height, colorType == 6 ? 4 : 3));
    }

    static byte[] Unfilter(byte[] raw, int w, int h, int bpp)
    {
        int stride = w * bpp;
        var cur = new byte[stride];
        // The row above the first counts as zeros, which a new array already holds.
        var prev = new byte[stride];
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            // Each row is preceded by its filter byte. With 2 RGB pixels the stride is 6, so row 1
            // starts at byte 7.
            int filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, cur, 0, stride);
            for (int i = 0; i < stride; i++)
            {
                // The bytes to the left, above, and above left. The left one must already be
                // rebuilt, so the row is worked from left to right in place.
                int a = i >= bpp ? cur[i - bpp] : 0, b = prev[i], c = i >= bpp ? prev[i - bpp] : 0;
                // The cast keeps the sum modulo 256, as the format requires: 200 + 100 gives 44.
                cur[i] = (byte)(cur[i] + filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                });
            }
            for (int x = 0; x < w; x++)
            {
                int o = (y * w + x) * 4;
                rgba[o] = cur[x * bpp];
                rgba[o + 1] = cur[x * bpp + 1];
                rgba[o + 2] = cur[x * bpp + 2];
                rgba[o + 3] = bpp == 4 ? cur[x * bpp + 3] : (byte)255;
            }
            (cur, prev) = (prev, cur);
        }
        return rgba;
    }

    static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and
        // 12, p is 18 and the distances are 8, 2 and 6, so b wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
