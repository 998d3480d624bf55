/*
 * Represents rotations as quaternions, built from angles, axes or directions, then combined,
 * blended and applied to vectors. Most of the maths expects unit length, and the builders return
 * it or fall back to identity when a direction has no length. A quaternion and its negative are
 * the same rotation, which Angle and the blends allow for but the equality operators do not.
 * LookRotation goes through FromBasis, and eulerAngles through Euler and ToEuler.
 */
namespace Skyport.Platform;

/// <summary>Rotation. Euler angles apply z, then x, then y (roll, pitch, yaw), in degrees.</summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float x;
    public float y;
    public float z;
    public float w;

    public Quaternion(float x, float y, float z, float w) { this.x = x; this.y = y; this.z = z; this.w = w; }

    /// <summary>
    /// Differs from default(Quaternion), whose four zeros are no rotation; Normalize turns that
    /// value into identity.
    /// </summary>
    public static readonly Quaternion identity = new(0f, 0f, 0f, 1f);

    /// <summary>
    /// Angles read back can differ from those set while meaning the same rotation: setting (100, 0,
    /// 0) reads as about (80, 180, 180).
    /// </summary>
    public Vector3 eulerAngles
    {
        readonly get => ToEuler(this);
        set => this = Euler(value);
    }

    public readonly Quaternion normalized => Normalize(this);

    /// <summary>
    /// The rightmost factor acts first, hence z, x, y when read from the right.
    /// </summary>
    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.up) * AngleAxis(x, Vector3.right) * AngleAxis(z, Vector3.forward);

    public static Quaternion Euler(Vector3 euler) => Euler(euler.x, euler.y, euler.z);

    public static Quaternion AngleAxis(float angle, Vector3 axis)
    {
        Vector3 n = axis.normalized;
        if (n.sqrMagnitude == 0f) return identity;
        // Quaternions store the half angle: 90 degrees about up gives about (0, 0.707, 0, 0.707).
        float half = angle * Mathf.Deg2Rad * 0.5f;
        float s = MathF.Sin(half);
        return new Quaternion(n.x * s, n.y * s, n.z * s, MathF.Cos(half));
    }

    public static Quaternion Inverse(Quaternion q)
    {
        // Dividing by the squared length also inverts quaternions that are not of unit length.
        float n = q.x * q.x + q.y * q.y + q.z * q.z + q.w * q.w;
        if (n < 1e-12f) return identity;
        float inv = 1f / n;
        return new Quaternion(-q.x * inv, -q.y * inv, -q.z * inv, q.w * inv);
    }

    public static Quaternion Normalize(Quaternion q)
    {
        float m = MathF.Sqrt(Dot(q, q));
        return m < 1e-6f ? identity : new Quaternion(q.x / m, q.y / m, q.z / m, q.w / m);
    }

    public static float Dot(Quaternion a, Quaternion b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // Abs treats q and -q as equal, and Min keeps rounding above 1 from making Acos return
        // NaN.
        float dot = MathF.Min(MathF.Abs(Dot(a, b)), 1f);
        // Rotations closer than about 0.16 degrees count as equal, and RotateTowards then snaps to
        // its target.
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.up);

    public static Quaternion LookRotation(Vector3 forward, Vector3 upwards)
    {
        Vector3 f = forward.normalized;
        if (f.sqrMagnitude == 0f) return identity;
        Vector3 r = Vector3.Cross(upwards, f).normalized;
        // With forward parallel to upwards there is no sideways axis, so the roll is left to
        // FromToRotation.
        if (r.sqrMagnitude == 0f) return FromToRotation(Vector3.forward, f);
        Vector3 u = Vector3.Cross(f, r);
        return FromBasis(r, u, f);
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = from.normalized, b = to.normalized;
        float d = Vector3.Dot(a, b);
        if (d > 0.999999f) return identity;
        // Opposite directions have a zero cross product, so any perpendicular axis serves for the
        // half turn; up replaces right when the start lies along the x axis.
        if (d < -0.999999f)
        {
            Vector3 axis = Vector3.Cross(Vector3.right, a);
            if (axis.sqrMagnitude < 1e-6f) axis = Vector3.Cross(Vector3.up, a);
            return AngleAxis(180f, axis);
        }
        Vector3 c = Vector3.Cross(a, b);
        // The cross product and 1 + cos are both scaled by the same factor from the half-angle
        // form, so normalising is enough. Forward to right gives (0, 1, 0, 1), which becomes a 90
        // degree turn about up.
        return Normalize(new Quaternion(c.x, c.y, c.z, 1f + d));
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float cos = Dot(a, b);
        // Flipping one end keeps the rotation but makes the blend take the shorter way round.
        if (cos < 0f) { b = new Quaternion(-b.x, -b.y, -b.z, -b.w); cos = -cos; }
        // Nearly equal rotations would divide by a sine close to zero; a normalised linear blend
        // is close enough there.
        if (cos > 0.9995f) return LerpUnclamped(a, b, t);
        float angle = MathF.Acos(cos);
        float sin = MathF.Sin(angle);
        float wa = MathF.Sin((1f - t) * angle) / sin, wb = MathF.Sin(t * angle) / sin;
        return new Quaternion(a.x * wa + b.x * wb, a.y * wa + b.y * wb, a.z * wa + b.z * wb, a.w * wa + b.w * wb);
    }

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion LerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        if (Dot(a, b) < 0f) b = new Quaternion(-b.x, -b.y, -b.z, -b.w);
        return Normalize(new Quaternion(
            a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t, a.w + (b.w - a.w) * t));
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
    {
        float angle = Angle(from, to);
        // The weight is the share of the angle allowed: 30 of 90 degrees gives 1/3, and Min stops
        // an overshoot. The zero case avoids dividing by zero.
        return angle == 0f ? to : SlerpUnclamped(from, to, MathF.Min(1f, maxDegreesDelta / angle));
    }

    /// <summary>
    /// Order matters: the product applies b first, then a.
    /// </summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
        a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
        a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x,
        a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z);

    /// <summary>
    /// Expects a unit quaternion and does not normalise; other lengths distort the vector.
    /// </summary>
    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        // v' = v + 2w(q×v) + 2q×(q×v)
        float tx = 2f * (q.y * v.z - q.z * v.y);
        float ty = 2f * (q.z * v.x - q.x * v.z);
        float tz = 2f * (q.x * v.y - q.y * v.x);
        return new Vector3(
            v.x + q.w * tx + (q.y * tz - q.z * ty),
            v.y + q.w * ty + (q.z * tx - q.x * tz),
            v.z + q.w * tz + (q.x * ty - q.y * tx));
    }

    /// <summary>
    /// Looser than Equals, which compares components: unit rotations within about 0.16 degrees
    /// match here, but q and -q do not.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    public readonly bool Equals(Quaternion other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z) && w.Equals(other.w);
    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);
    public override readonly string ToString() => FormattableString.Invariant($"({x:F3}, {y:F3}, {z:F3}, {w:F3})");

    /// <summary>
    /// The three axes are the columns of a rotation matrix and must be perpendicular unit vectors.
    /// Each branch derives the largest suitable component first, so that s, the divisor of the
    /// others, stays well away from zero. A half turn about up has trace -1 and takes the m11
    /// branch with s = 4, giving y = 1 and w = 0.
    /// </summary>
    static Quaternion FromBasis(Vector3 r, Vector3 u, Vector3 f)
    {
        float m00 = r.x, m01 = u.x, m02 = f.x;
        float m10 = r.y, m11 = u.y, m12 = f.y;
        float m20 = r.z, m21 = u.z, m22 = f.z;
        float trace = m00 + m11 + m22;
        Quaternion q;
        if (trace > 0f)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            float s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            float s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            float s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        return Normalize(q);
    }

    static Vector3 ToEuler(Quaternion q)
    {
        q = Normalize(q);
        // Sine of the x angle; rounding can push it just past 1, and the test below also keeps
        // such values from Asin.
        float sinX = 2f * (q.w * q.x - q.y * q.z);
        float ex, ey, ez;
        if (MathF.Abs(sinX) > 0.99999f)
        {
            // Gimbal lock: fold the roll into the yaw.
            ex = MathF.CopySign(90f, sinX);
            ey = 2f * MathF.Atan2(q.y, q.w) * Mathf.Rad2Deg;
            ez = 0f;
        }
        else
        {
            ex = MathF.Asin(sinX) * Mathf.Rad2Deg;
            ey = MathF.Atan2(2f * (q.w * q.y + q.x * q.z), 1f - 2f * (q.x * q.x + q.y * q.y)) * Mathf.Rad2Deg;
            ez = MathF.Atan2(2f * (q.w * q.z + q.x * q.y), 1f - 2f * (q.x * q.x + q.z * q.z)) * Mathf.Rad2Deg;
        }
        return new Vector3(Wrap360(ex), Wrap360(ey), Wrap360(ez));
    }

    static float Wrap360(float a)
    {
        // The remainder keeps its sign, so -90 stays -90 and becomes 270 below; results a hair
        // under 360 are reported as 0.
        a %= 360f;
        if (a < 0f) a += 360f;
        return a >= 359.9999f ? 0f : a;
    }
}
