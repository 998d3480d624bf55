using System.Numerics;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// How big a world label is drawn and where, in window pixels: far labels grow to a legible size, and a label whose
/// anchor is on the view is kept whole inside it. The rules are in window pixels, so a larger window needs less growth.
/// </summary>
internal static class LabelFit
{
    /// <summary>Fewest pixels a world unit of label text may cover; the camera over the player gives about this.</summary>
    public const float MinPixelsPerUnit = 38f;

    /// <summary>Smallest line height in pixels, for the small print (a pad's kind and level) wherever it stands.</summary>
    public const float MinLinePixels = 13f;

    /// <summary>Most a label grows, so the far end of the airport stays a picture and not a wall of text.</summary>
    public const float MaxGrowth = 3.5f;

    /// <summary>Gap kept between a label and the edge of the view, in pixels.</summary>
    public const float EdgeMargin = 6f;

    /// <summary>How much larger than its world size <paramref name="size"/> a label is drawn where a world unit covers
    /// <paramref name="pixelsPerUnit"/> pixels: enough for <see cref="MinPixelsPerUnit"/> and
    /// <see cref="MinLinePixels"/>, 1 when it already reads, never more than <see cref="MaxGrowth"/>.</summary>
    public static float Growth(float pixelsPerUnit, float size)
    {
        if (!(pixelsPerUnit > 0f) || !(size > 0f)) return 1f;
        float want = MathF.Max(MinPixelsPerUnit * size, MinLinePixels);
        return Math.Clamp(want / (pixelsPerUnit * size), 1f, MaxGrowth);
    }

    /// <summary>How far rows of one marker spread apart where a world unit covers <paramref name="pixelsPerUnit"/>
    /// pixels: as much as full-size text there grows, the same for every row, so small print keeps its place.</summary>
    public static float Spread(float pixelsPerUnit) =>
        pixelsPerUnit > 0f ? Math.Clamp(MinPixelsPerUnit / pixelsPerUnit, 1f, MaxGrowth) : 1f;

    /// <summary>Whether a text colour is so dark (perceived brightness under 0.3) that a dark outline would only
    /// thicken it; white, gold and the warning red are not.</summary>
    public static bool IsDark(float r, float g, float b) => 0.299f * r + 0.587f * g + 0.114f * b < 0.3f;

    /// <summary>
    /// The shift (pixels) that moves a box of half size <paramref name="half"/> centred at <paramref name="center"/>
    /// inside a view of <paramref name="width"/> × <paramref name="height"/> with <paramref name="margin"/> on every side;
    /// a box larger than the view is centred on it. False when the centre itself is off the view: that label's
    /// object is out of sight and the label is not drawn.
    /// </summary>
    public static bool KeepInside(Vector2 center, Vector2 half, float width, float height, float margin, out Vector2 shift)
    {
        shift = Vector2.Zero;
        if (!(center.X >= 0f && center.X <= width && center.Y >= 0f && center.Y <= height)) return false;
        shift = new Vector2(Axis(center.X, half.X, width, margin), Axis(center.Y, half.Y, height, margin));
        return true;
    }

    static float Axis(float c, float half, float size, float margin)
    {
        float lo = margin + half, hi = size - margin - half;
        if (lo > hi) return size * 0.5f - c;
        return Math.Clamp(c, lo, hi) - c;
    }

    /// <summary>
    /// A point in GL space to window pixels (y down) of a <paramref name="width"/> × <paramref name="height"/> view,
    /// through a clip matrix in raylib's column-vector layout. False behind the eye.
    /// </summary>
    public static bool ToPixels(in Matrix4x4 clip, Vector3 p, float width, float height, out Vector2 pixel)
    {
        float w = clip.M41 * p.X + clip.M42 * p.Y + clip.M43 * p.Z + clip.M44;
        if (w <= 1e-4f)
        {
            pixel = default;
            return false;
        }
        float x = (clip.M11 * p.X + clip.M12 * p.Y + clip.M13 * p.Z + clip.M14) / w;
        float y = (clip.M21 * p.X + clip.M22 * p.Y + clip.M23 * p.Z + clip.M24) / w;
        pixel = new Vector2((x * 0.5f + 0.5f) * width, (0.5f - y * 0.5f) * height);
        return true;
    }

    /// <summary>
    /// The step along two label axes whose pixel images are <paramref name="right"/> and <paramref name="up"/> (pixels
    /// per world unit) that moves the label by <paramref name="shift"/> pixels; zero when the axes are degenerate.
    /// </summary>
    public static Vector2 Unproject(Vector2 shift, Vector2 right, Vector2 up)
    {
        float det = right.X * up.Y - up.X * right.Y;
        if (MathF.Abs(det) < 1e-6f) return Vector2.Zero;
        return new Vector2((shift.X * up.Y - up.X * shift.Y) / det, (right.X * shift.Y - shift.X * right.Y) / det);
    }
}
