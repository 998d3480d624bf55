/*
 * Computes a smooth radial falloff on the CPU, writes it into the alpha bytes of a white image and
 * uploads that as a texture held until Dispose.
 */
using Raylib_cs;

namespace Skyport.Desktop.Rendering;

/// <summary>A white disc that fades to clear at its rim, made once at start: shadow blobs and particles.</summary>
internal sealed unsafe class SoftDot : IDisposable
{
    const int Size = 64;

    public SoftDot()
    {
        Image img = Raylib.GenImageColor(Size, Size, new Color(255, 255, 255, 0));
        byte* px = (byte*)img.Data;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // Sampling at pixel centres keeps the disc symmetric: x = 0 gives -0.984 and x =
                // 63 gives 0.984.
                float dx = (x + 0.5f) / Size * 2f - 1f, dy = (y + 0.5f) / Size * 2f - 1f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // Alpha is full up to d = 0.4, about half at 0.7 and zero from 1 outward.
                float t = Math.Clamp((1f - d) / 0.6f, 0f, 1f);
                px[(y * Size + x) * 4 + 3] = (byte)(t * t * (3f - 2f * t) * 255f);
            }
        }
        Texture = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
