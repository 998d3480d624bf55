namespace Skyport.Platform;

internal enum ShapeKind : byte
{
    /// <summary>An oriented box: centre, three unit axes, half extents.</summary>
    Box,

    /// <summary>A segment swept by a radius: capsules, spheres (a == b) and character controllers.</summary>
    Round,
}

/// <summary>A collider's shape in world space, recomputed only when its pose or parameters change.</summary>
internal struct WorldShape
{
    public ShapeKind kind;
    public Vector3 center;
    public Vector3 ax, ay, az;
    public Vector3 half;
    public Vector3 a, b;
    public float radius;
    public Bounds bounds;

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half)
    {
        var s = new WorldShape
        {
            kind = ShapeKind.Box,
            center = center,
            ax = rotation * Vector3.right,
            ay = rotation * Vector3.up,
            az = rotation * Vector3.forward,
            half = new Vector3(MathF.Abs(half.x), MathF.Abs(half.y), MathF.Abs(half.z)),
        };
        // World box of a rotated box: sum of the absolute projected half axes.
        Vector3 h = s.half;
        var ext = new Vector3(
            MathF.Abs(s.ax.x) * h.x + MathF.Abs(s.ay.x) * h.y + MathF.Abs(s.az.x) * h.z,
            MathF.Abs(s.ax.y) * h.x + MathF.Abs(s.ay.y) * h.y + MathF.Abs(s.az.y) * h.z,
            MathF.Abs(s.ax.z) * h.x + MathF.Abs(s.ay.z) * h.y + MathF.Abs(s.az.z) * h.z);
        s.bounds = new Bounds(center, ext * 2f);
        return s;
    }

    public static WorldShape Round(Vector3 a, Vector3 b, float radius)
    {
        radius = MathF.Abs(radius);
        var s = new WorldShape { kind = ShapeKind.Round, a = a, b = b, radius = radius, center = (a + b) * 0.5f };
        var box = new Bounds(a, Vector3.zero);
        box.Encapsulate(b);
        box.Expand(radius * 2f);
        s.bounds = box;
        return s;
    }

    /// <summary>A point in the box's local frame (unscaled, centred).</summary>
    public readonly Vector3 ToBoxLocal(Vector3 p)
    {
        Vector3 d = p - center;
        return new Vector3(Vector3.Dot(d, ax), Vector3.Dot(d, ay), Vector3.Dot(d, az));
    }

    public readonly Vector3 FromBoxLocalDirection(Vector3 v) => ax * v.x + ay * v.y + az * v.z;

    public readonly Vector3 FromBoxLocalPoint(Vector3 v) => center + FromBoxLocalDirection(v);

    /// <summary>Moves the shape rigidly (contacts move a body's shapes without re-reading its transform).</summary>
    public void Translate(Vector3 d)
    {
        center += d;
        a += d;
        b += d;
        bounds.center += d;
    }

    public readonly bool IsFinite =>
        float.IsFinite(bounds.center.x) && float.IsFinite(bounds.center.y) && float.IsFinite(bounds.center.z) &&
        float.IsFinite(bounds.extents.x) && float.IsFinite(bounds.extents.y) && float.IsFinite(bounds.extents.z);
}
