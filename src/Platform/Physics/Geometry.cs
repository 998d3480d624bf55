/*
 * Clamps points to segments and to boxes centred on the origin, and searches for the segment point
 * nearest such a box. Narrowphase builds its overlap and penetration tests on these results. Box
 * methods expect points already turned into box-local space, with the box given as half sizes.
 * Nothing here keeps state, and segments too short to divide by collapse to their start point.
 */
namespace Skyport.Platform;

/// <summary>Closest-point helpers shared by overlap tests, queries and movers.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p, out float t)
    {
        Vector3 ab = b - a;
        float len2 = Vector3.Dot(ab, ab);
        // Projects p onto the line and clamps: with a at 0, b at 4 and p at 3 on one axis, t is
        // 12/16 = 0.75. A segment shorter than about 1e-6 would divide by nearly zero, so it
        // yields a.
        t = len2 < 1e-12f ? 0f : Mathf.Clamp01(Vector3.Dot(p - a, ab) / len2);
        return a + ab * t;
    }

    /// <summary>Closest points between segments p1q1 and p2q2 (clamped to both).</summary>
    public static void ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        const float eps = 1e-12f;
        if (a <= eps && e <= eps)
        {
            c1 = p1; c2 = p2;
            return;
        }
        if (a <= eps)
        {
            s = 0f;
            t = Mathf.Clamp01(f / e);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= eps)
            {
                t = 0f;
                s = Mathf.Clamp01(-c / a);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // With parallel segments denom is near zero and many pairs tie, so s starts at 0
                // and the next line finds the matching t.
                s = denom > eps ? Mathf.Clamp01((b * f - c * e) / denom) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the second point, so s is solved again against that end and
                // clamped in turn.
                if (t < 0f) { t = 0f; s = Mathf.Clamp01(-c / a); }
                else if (t > 1f) { t = 1f; s = Mathf.Clamp01((b - c) / a); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    public static Vector3 ClampToBox(Vector3 local, Vector3 half) => new(
        Mathf.Clamp(local.x, -half.x, half.x),
        Mathf.Clamp(local.y, -half.y, half.y),
        Mathf.Clamp(local.z, -half.z, half.z));

    internal static float SqrDistanceToBox(Vector3 local, Vector3 half) => (local - ClampToBox(local, half)).sqrMagnitude;

    /// <summary>Parameter of the segment point (box-local) nearest the box. The squared distance is convex along
    /// the segment, so a golden-section search finds the minimum; flat stretches inside the box are fine too.</summary>
    public static float NearestSegmentParamToBox(Vector3 a, Vector3 b, Vector3 half)
    {
        Vector3 d = b - a;
        if (d.sqrMagnitude < 1e-12f) return 0f;
        // Probes sit at 0.382 and 0.618 of the interval, so after each cut the surviving probe
        // lands where the next round needs one, and only one new distance is computed.
        const float g = 0.381966f;
        float lo = 0f, hi = 1f;
        float x1 = lo + g * (hi - lo), x2 = hi - g * (hi - lo);
        float f1 = SqrDistanceToBox(a + d * x1, half), f2 = SqrDistanceToBox(a + d * x2, half);
        // Each pass keeps about 0.618 of the interval; 36 passes leave roughly 3e-8 of the
        // segment, about the limit of float precision.
        for (int i = 0; i < 36; i++)
        {
            if (f1 <= f2)
            {
                hi = x2; x2 = x1; f2 = f1;
                x1 = lo + g * (hi - lo);
                f1 = SqrDistanceToBox(a + d * x1, half);
            }
            else
            {
                lo = x1; x1 = x2; f1 = f2;
                x2 = hi - g * (hi - lo);
                f2 = SqrDistanceToBox(a + d * x2, half);
            }
        }
        float t = (lo + hi) * 0.5f;
        float ft = SqrDistanceToBox(a + d * t, half);
        // The ends win when the minimum sits there exactly.
        float f0 = SqrDistanceToBox(a, half), fe = SqrDistanceToBox(b, half);
        if (f0 <= ft && f0 <= fe) return 0f;
        if (fe <= ft) return 1f;
        return t;
    }
}
