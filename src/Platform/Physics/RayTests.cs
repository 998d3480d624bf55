/*
 * Finds where a ray first enters a world shape and the surface normal there. Cast sends boxes to a
 * slab test and other kinds to CastRound, which treats them as a segment with a radius and uses
 * SphereHit for the ends. The direction must be of unit length, as SphereHit's quadratic relies on
 * it. A miss leaves distance and normal at zero.
 */
namespace Skyport.Platform;

/// <summary>Ray against world shapes. A ray that starts inside a shape does not hit it.</summary>
internal static class RayTests
{
    public static bool Cast(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        return s.kind == ShapeKind.Box
            ? CastBox(s, origin, dir, maxDistance, out distance, out normal)
            : CastRound(s, origin, dir, maxDistance, out distance, out normal);
    }

    static bool CastBox(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.zero;
        Vector3 o = s.ToBoxLocal(origin);
        // Projecting onto the box axes turns the direction without scaling it, so t means the same
        // distance in both frames.
        var d = new Vector3(Vector3.Dot(dir, s.ax), Vector3.Dot(dir, s.ay), Vector3.Dot(dir, s.az));
        float tMin = 0f, tMax = maxDistance;
        int enterAxis = -1;
        float enterSign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float oi = o[i], di = d[i], hi = s.half[i];
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            float inv = 1f / di;
            float t1 = (-hi - oi) * inv, t2 = (hi - oi) * inv;
            // The sign is that of the face entered. With half size 1, origin 3 and direction -1,
            // t1 = 4 and t2 = 2 are swapped, giving entry at 2 through the positive face.
            float sign = -1f;
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
            // Strictly greater than the starting 0, so an origin inside or exactly on the entry
            // face sets no axis and counts as a miss.
            if (t1 > tMin) { tMin = t1; enterAxis = i; enterSign = sign; }
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return false;
        }
        if (enterAxis < 0) return false; // origin inside
        var n = Vector3.zero;
        n[enterAxis] = enterSign;
        normal = s.FromBoxLocalDirection(n);
        distance = tMin;
        return true;
    }

    static bool CastRound(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.zero;
        float r = s.radius;
        Geometry.ClosestOnSegment(s.a, s.b, origin, out float t0);
        if ((origin - (s.a + (s.b - s.a) * t0)).sqrMagnitude < r * r) return false;

        float best = float.MaxValue;
        Vector3 axis = s.b - s.a;
        float len = axis.magnitude;
        if (len > 1e-6f)
        {
            Vector3 u = axis / len;
            Vector3 m = origin - s.a;
            // Removing the part along the axis leaves a ray against a circle, solved as A t² + B t
            // + C = 0.
            Vector3 np = dir - u * Vector3.Dot(dir, u);
            Vector3 mp = m - u * Vector3.Dot(m, u);
            float A = Vector3.Dot(np, np), B = 2f * Vector3.Dot(mp, np), C = Vector3.Dot(mp, mp) - r * r;
            float disc = B * B - 4f * A * C;
            // A near zero means the ray runs along the axis, where only the end spheres can be
            // entered.
            if (A > 1e-12f && disc >= 0f)
            {
                float t = (-B - MathF.Sqrt(disc)) / (2f * A);
                float along = Vector3.Dot(m + dir * t, u);
                // The quadratic describes an endless cylinder, so entries past either end are
                // dropped and left to the spheres.
                if (t >= 0f && along >= 0f && along <= len) best = t;
            }
        }
        SphereHit(s.a, r, origin, dir, ref best);
        if (len > 1e-6f) SphereHit(s.b, r, origin, dir, ref best);
        if (best == float.MaxValue || best > maxDistance) return false;
        distance = best;
        Vector3 p = origin + dir * best;
        // The normal points from the nearest point of the segment, which serves side and ends
        // alike.
        Vector3 c = Geometry.ClosestOnSegment(s.a, s.b, p, out _);
        normal = (p - c).normalized;
        return true;
    }

    static void SphereHit(Vector3 c, float r, Vector3 origin, Vector3 dir, ref float best)
    {
        Vector3 m = origin - c;
        float b = Vector3.Dot(m, dir);
        float cc = Vector3.Dot(m, m) - r * r;
        // Outside the sphere and heading away from it.
        if (cc > 0f && b > 0f) return;
        float disc = b * b - cc;
        if (disc < 0f) return;
        // Near root for a unit direction. A centre 5 ahead with radius 1 gives b = -5, cc = 24,
        // disc = 1 and t = 4.
        float t = -b - MathF.Sqrt(disc);
        if (t >= 0f && t < best) best = t;
    }
}
