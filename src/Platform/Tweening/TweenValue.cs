/*
 * Carries any tweened value as four plain floats, so that one Lerp and one addition serve many
 * kinds. From packs an engine type, and V2, V3, C and Q read the floats back as one. The struct
 * does not record which type it holds, so the reader must choose the matching view.
 */
namespace Skyport.Platform;

/// <summary>Up to four floats: the one storage for every tweened value (float, vectors, colours, rotations).</summary>
internal struct TweenValue
{
    public float x, y, z, w;

    public TweenValue(float x, float y = 0f, float z = 0f, float w = 0f) { this.x = x; this.y = y; this.z = z; this.w = w; }

    /// <summary>
    /// Any index outside 0..2 reaches w, even -1, so callers test for a whole-value axis first.
    /// </summary>
    public float this[int axis]
    {
        readonly get => axis switch { 0 => x, 1 => y, 2 => z, _ => w };
        set
        {
            switch (axis)
            {
                case 0: x = value; break;
                case 1: y = value; break;
                case 2: z = value; break;
                default: w = value; break;
            }
        }
    }

    public readonly Vector2 V2 => new(x, y);
    public readonly Vector3 V3 => new(x, y, z);
    public readonly Color C => new(x, y, z, w);
    /// <summary>
    /// Not normalised: Lerp between two rotations would not keep unit length, which is why
    /// rotations go through Turn.
    /// </summary>
    public readonly Quaternion Q => new(x, y, z, w);

    public static TweenValue From(Vector2 v) => new(v.x, v.y);
    public static TweenValue From(Vector3 v) => new(v.x, v.y, v.z);
    public static TweenValue From(Color c) => new(c.r, c.g, c.b, c.a);
    public static TweenValue From(Quaternion q) => new(q.x, q.y, q.z, q.w);

    /// <summary>(1-k)·a + k·b: exact at k = 0 and k = 1, extrapolates for overshooting eases and incremental loops.</summary>
    public static TweenValue Lerp(in TweenValue a, in TweenValue b, float k)
    {
        float j = 1f - k;
        return new TweenValue(a.x * j + b.x * k, a.y * j + b.y * k, a.z * j + b.z * k, a.w * j + b.w * k);
    }

    public static TweenValue operator +(TweenValue a, TweenValue b) => new(a.x + b.x, a.y + b.y, a.z + b.z, a.w + b.w);
}
