/*
 * Holds three floats as a mutable value type and supplies the arithmetic for lengths, directions,
 * angles and interpolation. Passing or assigning a vector copies it, so the static functions and
 * operators return new values and leave the caller's vectors alone. Normalize, Project and Angle
 * return zero for inputs too short to give a direction, which keeps them from dividing by zero.
 * Equality comes in two kinds: the operators accept a small distance, while Equals and the hash
 * code work on the exact components.
 */
namespace Skyport.Platform;

/// <summary>World vector: x right, y up, z forward (yaw 0 faces +z, yaw 90 faces +x).</summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float x;
    public float y;
    public float z;

    public Vector3(float x, float y, float z) { this.x = x; this.y = y; this.z = z; }
    public Vector3(float x, float y) { this.x = x; this.y = y; z = 0f; }

    public static readonly Vector3 zero = new(0f, 0f, 0f);
    public static readonly Vector3 one = new(1f, 1f, 1f);
    public static readonly Vector3 up = new(0f, 1f, 0f);
    public static readonly Vector3 down = new(0f, -1f, 0f);
    public static readonly Vector3 left = new(-1f, 0f, 0f);
    public static readonly Vector3 right = new(1f, 0f, 0f);
    public static readonly Vector3 forward = new(0f, 0f, 1f);
    public static readonly Vector3 back = new(0f, 0f, -1f);

    public float this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, 2 => z, _ => throw new IndexOutOfRangeException() };
        set
        {
            switch (index)
            {
                case 0: x = value; break;
                case 1: y = value; break;
                case 2: z = value; break;
                default: throw new IndexOutOfRangeException();
            }
        }
    }

    public readonly float magnitude => MathF.Sqrt(x * x + y * y + z * z);
    /// <summary>
    /// Skips the square root, so compare it with a squared limit, not a plain distance.
    /// </summary>
    public readonly float sqrMagnitude => x * x + y * y + z * z;
    public readonly Vector3 normalized => Normalize(this);

    public void Normalize() => this = Normalize(this);
    public void Set(float newX, float newY, float newZ) { x = newX; y = newY; z = newZ; }

    public static Vector3 Normalize(Vector3 v)
    {
        float m = v.magnitude;
        // A length of 1e-5 or less, or NaN, fails this test and gives zero, so callers can't count
        // on a unit result.
        return m > 1e-5f ? new Vector3(v.x / m, v.y / m, v.z / m) : zero;
    }

    public static float Dot(Vector3 a, Vector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);
    public static float Distance(Vector3 a, Vector3 b) => (a - b).magnitude;
    public static float SqrDistance(Vector3 a, Vector3 b) => (a - b).sqrMagnitude;
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    public static Vector3 Min(Vector3 a, Vector3 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Min(a.z, b.z));
    public static Vector3 Max(Vector3 a, Vector3 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y), MathF.Max(a.z, b.z));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    /// <summary>
    /// Values of t outside 0 to 1 extrapolate: from x = 2 to x = 6, t = 1.5 gives 8.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) =>
        new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        Vector3 d = target - current;
        float m = d.magnitude;
        // Returning the target itself prevents overshoot and rounding drift. The zero test matters
        // when the delta is negative, where the division below would otherwise give NaN.
        if (m <= maxDistanceDelta || m == 0f) return target;
        return current + d / m * maxDistanceDelta;
    }

    public static Vector3 ClampMagnitude(Vector3 v, float maxLength) =>
        v.sqrMagnitude > maxLength * maxLength ? v.normalized * maxLength : v;

    public static Vector3 Project(Vector3 v, Vector3 onNormal)
    {
        float sqr = Dot(onNormal, onNormal);
        // Dividing by the squared length lets onNormal have any length: (3, 4, 0) onto (2, 0, 0)
        // gives 6 / 4 = 1.5, hence (3, 0, 0).
        return sqr < 1e-12f ? zero : onNormal * (Dot(v, onNormal) / sqr);
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal) => v - Project(v, planeNormal);
    /// <summary>
    /// The normal must have unit length, as nothing here divides by it: (1, -1, 0) off up gives (1,
    /// 1, 0).
    /// </summary>
    public static Vector3 Reflect(Vector3 direction, Vector3 normal) => direction - 2f * Dot(direction, normal) * normal;

    /// <summary>Unsigned angle in degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float denom = MathF.Sqrt(from.sqrMagnitude * to.sqrMagnitude);
        if (denom < 1e-15f) return 0f;
        // Rounding can push the cosine of parallel vectors just past 1, where Acos would return
        // NaN, hence the clamp.
        return MathF.Acos(Mathf.Clamp(Dot(from, to) / denom, -1f, 1f)) * Mathf.Rad2Deg;
    }

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        float angle = Angle(from, to);
        // The cross product's side of the axis sets the sign: forward to right about up gives +90,
        // matching yaw. Exactly opposite vectors have a zero cross product and give +180.
        return Dot(axis, Cross(from, to)) < 0f ? -angle : angle;
    }

    /// <summary>Quadratic Bézier point; used by arcs of flying coins and bags.</summary>
    public static Vector3 Bezier(Vector3 a, Vector3 control, Vector3 b, float t)
    {
        // The three weights sum to 1, for example 0.25, 0.5 and 0.25 at t = 0.5, so the curve
        // starts at a, ends at b and is only pulled toward control. t is not clamped.
        float u = 1f - t;
        return u * u * a + 2f * u * t * control + t * t * b;
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3 operator -(Vector3 a) => new(-a.x, -a.y, -a.z);
    public static Vector3 operator *(Vector3 a, float d) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator *(float d, Vector3 a) => new(a.x * d, a.y * d, a.z * d);
    public static Vector3 operator /(Vector3 a, float d) => new(a.x / d, a.y / d, a.z / d);

    /// <summary>Approximate equality, as game code expects of positions.</summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).sqrMagnitude < 1e-10f;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// Exact, unlike ==, so that equal vectors share a hash code: x values 0 and 0.000005 match
    /// under == but not here. A NaN component equals NaN here, while == is false for it.
    /// </summary>
    public readonly bool Equals(Vector3 other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z);
    public override readonly bool Equals(object? obj) => obj is Vector3 v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
    public override readonly string ToString() => FormattableString.Invariant($"({x:F2}, {y:F2}, {z:F2})");
}
