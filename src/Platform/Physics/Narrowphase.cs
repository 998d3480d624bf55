namespace Skyport.Platform;

/// <summary>
/// Exact overlap and penetration of two world shapes. <c>normal</c> is the unit direction that pushes the first
/// shape out of the second and <c>depth</c> how far (negative: the gap between them when they are apart, for
/// round shapes; boxes report only overlap).
/// </summary>
internal static class Narrowphase
{
    public static bool Overlaps(in WorldShape s, in WorldShape t)
    {
        if (!s.bounds.Intersects(t.bounds)) return false;
        if (s.kind != t.kind)
        {
            int sure = s.kind == ShapeKind.Round ? RoundBoxSure(s, t) : RoundBoxSure(t, s);
            if (sure != 0) return sure > 0;
        }
        return Collide(s, t, out _, out float depth) && depth >= 0f;
    }

    /// <summary>
    /// The cases a round shape against a box settles without the segment search (most trigger tests): +1 when an
    /// end of the segment lies within the radius of the box, -1 when the segment's box-local extent grown by the
    /// radius misses the box on an axis, 0 when only the search can tell. Both answers keep a margin, so they
    /// never disagree with <see cref="RoundBox"/> where rounding could tip it.
    /// </summary>
    static int RoundBoxSure(in WorldShape round, in WorldShape box)
    {
        Vector3 la = box.ToBoxLocal(round.a), lb = box.ToBoxLocal(round.b), h = box.half;
        float r = round.radius, inner = r * r * 0.999f, outer = r * 1.001f + 1e-4f;
        if (Geometry.SqrDistanceToBox(la, h) < inner || Geometry.SqrDistanceToBox(lb, h) < inner) return 1;
        if (MathF.Min(la.x, lb.x) - outer > h.x || MathF.Max(la.x, lb.x) + outer < -h.x) return -1;
        if (MathF.Min(la.y, lb.y) - outer > h.y || MathF.Max(la.y, lb.y) + outer < -h.y) return -1;
        if (MathF.Min(la.z, lb.z) - outer > h.z || MathF.Max(la.z, lb.z) + outer < -h.z) return -1;
        return 0;
    }

    public static bool Collide(in WorldShape s, in WorldShape t, out Vector3 normal, out float depth)
    {
        if (s.kind == ShapeKind.Round)
        {
            if (t.kind == ShapeKind.Round) return RoundRound(s, t, out normal, out depth);
            return RoundBox(s, t, out normal, out depth);
        }
        if (t.kind == ShapeKind.Round)
        {
            bool hit = RoundBox(t, s, out normal, out depth);
            normal = -normal;
            return hit;
        }
        return BoxBox(s, t, out normal, out depth);
    }

    static bool RoundRound(in WorldShape s, in WorldShape t, out Vector3 normal, out float depth)
    {
        Geometry.ClosestSegmentSegment(s.a, s.b, t.a, t.b, out Vector3 c1, out Vector3 c2);
        Vector3 d = c1 - c2;
        float dist = d.magnitude;
        normal = dist > 1e-6f ? d / dist : FallbackNormal(s.center - t.center);
        depth = s.radius + t.radius - dist;
        return depth >= 0f;
    }

    static bool RoundBox(in WorldShape round, in WorldShape box, out Vector3 normal, out float depth)
    {
        Vector3 la = box.ToBoxLocal(round.a), lb = box.ToBoxLocal(round.b);
        float t = Geometry.NearestSegmentParamToBox(la, lb, box.half);
        Vector3 q = la + (lb - la) * t;
        Vector3 cp = Geometry.ClampToBox(q, box.half);
        Vector3 d = q - cp;
        float dist2 = d.sqrMagnitude;
        if (dist2 > 1e-12f)
        {
            float dist = MathF.Sqrt(dist2);
            normal = box.FromBoxLocalDirection(d / dist);
            depth = round.radius - dist;
            return depth >= 0f;
        }
        // The segment reaches inside: leave by the nearest face.
        Vector3 h = box.half;
        float ox = h.x - MathF.Abs(q.x), oy = h.y - MathF.Abs(q.y), oz = h.z - MathF.Abs(q.z);
        Vector3 n;
        float o;
        if (ox <= oy && ox <= oz) { n = new Vector3(Mathf.Sign(q.x), 0f, 0f); o = ox; }
        else if (oy <= oz) { n = new Vector3(0f, Mathf.Sign(q.y), 0f); o = oy; }
        else { n = new Vector3(0f, 0f, Mathf.Sign(q.z)); o = oz; }
        normal = box.FromBoxLocalDirection(n);
        depth = o + round.radius;
        return true;
    }

    /// <summary>Separating-axis test over the 15 axes of two oriented boxes; the axis of least overlap is the
    /// push-out direction.</summary>
    static bool BoxBox(in WorldShape s, in WorldShape t, out Vector3 normal, out float depth)
    {
        Vector3 delta = s.center - t.center;
        normal = Vector3.up;
        depth = float.MaxValue;
        for (int i = 0; i < 15; i++)
        {
            Vector3 axis = Axis(s, t, i);
            float len2 = axis.sqrMagnitude;
            if (len2 < 1e-8f) continue; // parallel edges: the face axes already cover it
            axis /= MathF.Sqrt(len2);
            float rs = Project(s, axis), rt = Project(t, axis);
            float dist = Vector3.Dot(delta, axis);
            float overlap = rs + rt - MathF.Abs(dist);
            if (overlap < 0f)
            {
                depth = overlap;
                normal = dist < 0f ? -axis : axis;
                return false;
            }
            // Prefer face axes on ties so pushes stay square to walls.
            if (overlap < depth - (i < 6 ? 0f : 1e-4f))
            {
                depth = overlap;
                normal = dist < 0f ? -axis : axis;
            }
        }
        return true;
    }

    static Vector3 Axis(in WorldShape s, in WorldShape t, int i)
    {
        switch (i)
        {
            case 0: return s.ax;
            case 1: return s.ay;
            case 2: return s.az;
            case 3: return t.ax;
            case 4: return t.ay;
            case 5: return t.az;
        }
        int k = i - 6;
        Vector3 u = (k / 3) switch { 0 => s.ax, 1 => s.ay, _ => s.az };
        Vector3 v = (k % 3) switch { 0 => t.ax, 1 => t.ay, _ => t.az };
        return Vector3.Cross(u, v);
    }

    static float Project(in WorldShape box, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(box.ax, axis)) * box.half.x +
        MathF.Abs(Vector3.Dot(box.ay, axis)) * box.half.y +
        MathF.Abs(Vector3.Dot(box.az, axis)) * box.half.z;

    static Vector3 FallbackNormal(Vector3 d)
    {
        float m = d.magnitude;
        return m > 1e-6f ? d / m : Vector3.up;
    }

    /// <summary>The point of the shape nearest <paramref name="p"/> (p itself when inside).</summary>
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p)
    {
        if (s.kind == ShapeKind.Box)
            return s.FromBoxLocalPoint(Geometry.ClampToBox(s.ToBoxLocal(p), s.half));
        Vector3 c = Geometry.ClosestOnSegment(s.a, s.b, p, out _);
        Vector3 d = p - c;
        float m = d.magnitude;
        return m <= s.radius ? p : c + d * (s.radius / m);
    }
}
