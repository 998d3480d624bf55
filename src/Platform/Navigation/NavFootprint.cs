namespace Skyport.Platform.AI;

/// <summary>
/// What one obstacle covers on the floor: a box turned about y, or a capsule seen from above (a segment with a
/// radius; a sphere or an upright capsule is a circle). Plus its height range and its x/z box for clipping.
/// </summary>
internal struct NavFootprint
{
    public bool isBox;
    public float cx, cz;           // box centre, or the capsule segment's first end
    public float ax, az, bx, bz;   // box axes (unit, x and z of the box's right and forward), or ax/az = second end
    public float ex, ez;           // box half size along its axes
    public float radius;
    public float minX, minZ, maxX, maxZ;
    public float minY, maxY;

    /// <summary>Distance in x/z from the point to the shape (0 inside).</summary>
    public readonly float Distance(float px, float pz)
    {
        if (isBox)
        {
            float dx = px - cx, dz = pz - cz;
            float lx = MathF.Abs(dx * ax + dz * az) - ex;
            float lz = MathF.Abs(dx * bx + dz * bz) - ez;
            if (lx < 0f) lx = 0f;
            if (lz < 0f) lz = 0f;
            return MathF.Sqrt(lx * lx + lz * lz);
        }
        float sx = ax - cx, sz = az - cz;
        float len2 = sx * sx + sz * sz;
        float t = len2 > 1e-12f ? Math.Clamp(((px - cx) * sx + (pz - cz) * sz) / len2, 0f, 1f) : 0f;
        float qx = px - (cx + sx * t), qz = pz - (cz + sz * t);
        return MathF.Max(MathF.Sqrt(qx * qx + qz * qz) - radius, 0f);
    }

    public static NavFootprint AxisBox(Bounds b)
    {
        Vector3 min = b.min, max = b.max;
        return new NavFootprint
        {
            isBox = true, cx = b.center.x, cz = b.center.z, ax = 1f, az = 0f, bx = 0f, bz = 1f,
            ex = b.extents.x, ez = b.extents.z,
            minX = min.x, minZ = min.z, maxX = max.x, maxZ = max.z, minY = min.y, maxY = max.y,
        };
    }

    /// <summary>A box in the transform's space; exact when the transform only turns about y, its world box otherwise.</summary>
    public static NavFootprint Box(Transform t, Vector3 center, Vector3 size, Bounds worldBounds)
    {
        Quaternion r = t.rotation;
        Vector3 up = r * Vector3.up;
        if (up.y < 0.9995f) return AxisBox(worldBounds);
        Vector3 half = Vector3.Scale(size, t.lossyScale) * 0.5f;
        Vector3 c = t.TransformPoint(center);
        Vector3 right = r * Vector3.right, fwd = r * Vector3.forward;
        float rl = MathF.Sqrt(right.x * right.x + right.z * right.z), fl = MathF.Sqrt(fwd.x * fwd.x + fwd.z * fwd.z);
        Vector3 min = worldBounds.min, max = worldBounds.max;
        return new NavFootprint
        {
            isBox = true, cx = c.x, cz = c.z,
            ax = right.x / rl, az = right.z / rl, bx = fwd.x / fl, bz = fwd.z / fl,
            ex = MathF.Abs(half.x), ez = MathF.Abs(half.z),
            minX = min.x, minZ = min.z, maxX = max.x, maxZ = max.z,
            minY = c.y - MathF.Abs(half.y), maxY = c.y + MathF.Abs(half.y),
        };
    }

    public static NavFootprint Capsule(Vector3 a, Vector3 b, float r) => new()
    {
        isBox = false, cx = a.x, cz = a.z, ax = b.x, az = b.z, radius = r,
        minX = MathF.Min(a.x, b.x) - r, maxX = MathF.Max(a.x, b.x) + r,
        minZ = MathF.Min(a.z, b.z) - r, maxZ = MathF.Max(a.z, b.z) + r,
        minY = MathF.Min(a.y, b.y) - r, maxY = MathF.Max(a.y, b.y) + r,
    };

    /// <summary>The footprint of a collider: boxes, spheres and capsules exactly, anything else by its world box.</summary>
    public static NavFootprint Of(Collider c)
    {
        switch (c)
        {
            case BoxCollider box:
                return Box(box.transform, box.center, box.size, box.bounds);
            case SphereCollider sphere:
            {
                Vector3 p = sphere.transform.TransformPoint(sphere.center);
                return Capsule(p, p, sphere.worldRadius);
            }
            case CapsuleCollider capsule:
            {
                capsule.GetWorldSegment(out Vector3 a, out Vector3 b, out float r);
                return Capsule(a, b, r);
            }
            default:
                return AxisBox(c.bounds);
        }
    }
}
