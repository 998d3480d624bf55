using System.Numerics;
using Skyport.Platform.UI;

namespace Skyport.Desktop.UI;

/// <summary>
/// Triangles of a shape inside its rect in unit space (u right, v up, both 0..1), cut by an image's fill:
/// horizontal and vertical fills keep a band from the origin side; radial fills keep a sweep around the centre
/// (360), an edge's midpoint (180) or a corner (90). The shape is made of convex pieces; each piece is clipped by
/// the fill's half-planes (a sweep is split into wedges of at most 90°), then fanned into triangles.
/// </summary>
internal sealed class FillGeometry
{
    const int CircleSegments = 32;
    const float RingInner = 0.34f;

    Vector2[] _tris = new Vector2[512];
    public int Count { get; private set; }
    public ReadOnlySpan<Vector2> Triangles => _tris.AsSpan(0, Count);

    /// <summary>Builds the triangles; <paramref name="aspect"/> (width / height) keeps rounded corners round.</summary>
    public void Build(SpriteShape shape, float aspect, bool filled, Image.FillMethod method, int origin, float amount, bool clockwise)
    {
        Count = 0;
        if (filled && amount <= 0f) return;
        Span<Vector2> piece = stackalloc Vector2[24];
        switch (shape)
        {
            case SpriteShape.Disc:
            case SpriteShape.Ring:
                for (int s = 0; s < CircleSegments; s++)
                {
                    float a0 = s * MathF.Tau / CircleSegments, a1 = (s + 1) * MathF.Tau / CircleSegments;
                    float inner = shape == SpriteShape.Ring ? RingInner : 0f;
                    piece[0] = Polar(a0, inner); piece[1] = Polar(a0, 0.5f); piece[2] = Polar(a1, 0.5f); piece[3] = Polar(a1, inner);
                    Clip(piece[..(inner > 0f ? 4 : 3)], filled, method, origin, amount, clockwise);
                }
                break;
            case SpriteShape.Star:
                for (int k = 0; k < 5; k++)
                {
                    float a = MathF.PI / 2f + k * MathF.Tau / 5f, half = MathF.PI / 5f;
                    piece[0] = new Vector2(0.5f, 0.5f);
                    piece[1] = Polar(a - half, 0.2f);
                    piece[2] = Polar(a, 0.5f);
                    piece[3] = Polar(a + half, 0.2f);
                    Clip(piece[..4], filled, method, origin, amount, clockwise);
                }
                break;
            case SpriteShape.Rounded:
            {
                int n = RoundedRect(piece, aspect);
                Clip(piece[..n], filled, method, origin, amount, clockwise);
                break;
            }
            default:
                piece[0] = new(0, 0); piece[1] = new(1, 0); piece[2] = new(1, 1); piece[3] = new(0, 1);
                Clip(piece[..4], filled, method, origin, amount, clockwise);
                break;
        }
    }

    static Vector2 Polar(float angle, float r) => new(0.5f + MathF.Cos(angle) * r, 0.5f + MathF.Sin(angle) * r);

    static int RoundedRect(Span<Vector2> dst, float aspect)
    {
        // Corner radius: a fifth of the short side.
        float ru = aspect >= 1f ? 0.2f / aspect : 0.2f, rv = aspect >= 1f ? 0.2f : 0.2f * aspect;
        int n = 0;
        for (int c = 0; c < 4; c++)
        {
            Vector2 corner = c switch { 0 => new(1 - ru, 1 - rv), 1 => new(ru, 1 - rv), 2 => new(ru, rv), _ => new(1 - ru, rv) };
            for (int s = 0; s <= 4; s++)
            {
                float a = c * MathF.PI / 2f + s * MathF.PI / 8f;
                dst[n++] = corner + new Vector2(MathF.Cos(a) * ru, MathF.Sin(a) * rv);
            }
        }
        return n;
    }

    void Clip(ReadOnlySpan<Vector2> poly, bool filled, Image.FillMethod method, int origin, float amount, bool clockwise)
    {
        Span<Vector2> a = stackalloc Vector2[64];
        Span<Vector2> b = stackalloc Vector2[64];
        if (!filled || amount >= 1f)
        {
            Emit(poly);
            return;
        }
        switch (method)
        {
            case Image.FillMethod.Horizontal:
            {
                // Keep u <= amount from the left, or u >= 1 - amount from the right.
                Vector2 n = origin == 1 ? new Vector2(1, 0) : new Vector2(-1, 0);
                float d = origin == 1 ? 1f - amount : -amount;
                Emit(a[..ClipHalf(poly, a, n, d)]);
                return;
            }
            case Image.FillMethod.Vertical:
            {
                Vector2 n = origin == 1 ? new Vector2(0, 1) : new Vector2(0, -1);
                float d = origin == 1 ? 1f - amount : -amount;
                Emit(a[..ClipHalf(poly, a, n, d)]);
                return;
            }
        }
        RadialSweep(method, origin, clockwise, amount, out Vector2 center, out float start, out float sweep);
        int wedges = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / (MathF.PI / 2f) - 1e-4f));
        for (int w = 0; w < wedges; w++)
        {
            float s0 = start + sweep * w / wedges, s1 = start + sweep * (w + 1) / wedges;
            // Order the wedge counter-clockwise.
            float lo = MathF.Min(s0, s1), hi = MathF.Max(s0, s1);
            var d0 = new Vector2(MathF.Cos(lo), MathF.Sin(lo));
            var d1 = new Vector2(MathF.Cos(hi), MathF.Sin(hi));
            // Inside: left of d0 and right of d1 (half-planes through the centre).
            var left = new Vector2(-d0.Y, d0.X);
            var right = new Vector2(d1.Y, -d1.X);
            int n1 = ClipHalf(poly, a, left, Vector2.Dot(left, center));
            int n2 = ClipHalf(a[..n1], b, right, Vector2.Dot(right, center));
            Emit(b[..n2]);
        }
    }

    /// <summary>Centre, start angle and signed sweep (radians, counter-clockwise positive) of a radial fill.</summary>
    static void RadialSweep(Image.FillMethod method, int origin, bool clockwise, float amount, out Vector2 center, out float start, out float sweep)
    {
        float dir = clockwise ? -1f : 1f;
        switch (method)
        {
            case Image.FillMethod.Radial90:
            {
                // Corners: bottom-left, top-left, top-right, bottom-right; the sweep starts on the edge a
                // clockwise hand would leave first.
                int o = Math.Clamp(origin, 0, 3);
                center = o switch { 1 => new(0, 1), 2 => new(1, 1), 3 => new(1, 0), _ => new(0, 0) };
                float edge = o * -MathF.PI / 2f + MathF.PI / 2f;
                start = clockwise ? edge : edge - MathF.PI / 2f;
                sweep = dir * amount * MathF.PI / 2f;
                return;
            }
            case Image.FillMethod.Radial180:
            {
                int o = Math.Clamp(origin, 0, 3);
                center = o switch { 1 => new(0, 0.5f), 2 => new(0.5f, 1), 3 => new(1, 0.5f), _ => new(0.5f, 0) };
                float inward = o * -MathF.PI / 2f + MathF.PI / 2f;
                start = clockwise ? inward + MathF.PI / 2f : inward - MathF.PI / 2f;
                sweep = dir * amount * MathF.PI;
                return;
            }
            default:
            {
                center = new Vector2(0.5f, 0.5f);
                // Bottom, right, top, left.
                start = Math.Clamp(origin, 0, 3) switch { 1 => 0f, 2 => MathF.PI / 2f, 3 => MathF.PI, _ => -MathF.PI / 2f };
                sweep = dir * amount * MathF.Tau;
                return;
            }
        }
    }

    /// <summary>Keeps the part of a convex polygon where dot(n, p) >= d.</summary>
    static int ClipHalf(ReadOnlySpan<Vector2> src, Span<Vector2> dst, Vector2 n, float d)
    {
        int count = 0;
        for (int i = 0; i < src.Length; i++)
        {
            Vector2 p = src[i], q = src[(i + 1) % src.Length];
            float dp = Vector2.Dot(n, p) - d, dq = Vector2.Dot(n, q) - d;
            if (dp >= 0f && count < dst.Length) dst[count++] = p;
            if ((dp >= 0f) != (dq >= 0f) && count < dst.Length) dst[count++] = p + (q - p) * (dp / (dp - dq));
        }
        return count;
    }

    void Emit(ReadOnlySpan<Vector2> poly)
    {
        if (poly.Length < 3) return;
        int need = Count + (poly.Length - 2) * 3;
        if (need > _tris.Length) Array.Resize(ref _tris, Math.Max(need, _tris.Length * 2));
        for (int i = 1; i < poly.Length - 1; i++)
        {
            _tris[Count++] = poly[0];
            _tris[Count++] = poly[i];
            _tris[Count++] = poly[i + 1];
        }
    }
}
