/*
 * Produces repeatable pseudo-random values from four 32-bit words of state. InitState fills them
 * from the seed, NextUInt advances them, and the other members shape its output into ranges,
 * directions, rotations and colours. Each draw moves that one state, so adding, removing or
 * reordering calls changes the later results for the same seed.
 */
namespace Skyport.Platform;

/// <summary>Seedable generator (xoshiro128**): the same seed gives the same game on every machine.</summary>
public sealed class RandomSource
{
    uint _s0, _s1, _s2, _s3;

    public RandomSource(int seed) => InitState(seed);

    public void InitState(int seed)
    {
        // SplitMix32 spreads a small seed over the whole state.
        uint z = (uint)seed;
        _s0 = Mix(ref z); _s1 = Mix(ref z); _s2 = Mix(ref z); _s3 = Mix(ref z);
        // The state update uses only shifts, rotations and xors, so an all-zero state would yield
        // zero forever.
        if ((_s0 | _s1 | _s2 | _s3) == 0) _s0 = 1;
    }

    static uint Mix(ref uint z)
    {
        z += 0x9E3779B9u;
        uint r = z;
        r = (r ^ (r >> 16)) * 0x85EBCA6Bu;
        r = (r ^ (r >> 13)) * 0xC2B2AE35u;
        return r ^ (r >> 16);
    }

    public uint NextUInt()
    {
        uint result = RotL(_s1 * 5, 7) * 9;
        uint t = _s1 << 9;
        _s2 ^= _s0; _s3 ^= _s1; _s1 ^= _s2; _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotL(_s3, 11);
        return result;
    }

    static uint RotL(uint x, int k) => (x << k) | (x >> (32 - k));

    /// <summary>Uniform in [0, 1] (both ends can occur).</summary>
    public float value => (NextUInt() >> 8) / (float)((1 << 24) - 1);

    /// <summary>Whole numbers: min inclusive, max exclusive (15..20 gives 15–19); max ≤ min gives min.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        // No number is drawn here, so an empty range leaves the sequence where it was.
        if (maxExclusive <= minInclusive) return minInclusive;
        // Widening to long keeps the span exact: int.MinValue to int.MaxValue gives 4294967295,
        // which overflows int.
        ulong span = (ulong)((long)maxExclusive - minInclusive);
        return (int)(minInclusive + (long)(NextUInt() % span));
    }

    /// <summary>Decimals: both ends included.</summary>
    public float Range(float minInclusive, float maxInclusive) => minInclusive + (maxInclusive - minInclusive) * value;

    public Vector2 insideUnitCircle
    {
        get
        {
            float a = Range(0f, MathF.PI * 2f);
            // The square root evens out density over the area: a quarter of the points fall within
            // radius 0.5.
            float r = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
    }

    public Vector3 onUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            float a = Range(0f, MathF.PI * 2f);
            float r = MathF.Sqrt(1f - z * z);
            return new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, z);
        }
    }

    /// <summary>
    /// Volume grows with the cube of the radius, hence the cube root: 0.125 gives radius 0.5.
    /// </summary>
    public Vector3 insideUnitSphere => onUnitSphere * MathF.Cbrt(value);

    public Quaternion rotation => Quaternion.Euler(Range(0f, 360f), Range(0f, 360f), Range(0f, 360f));

    public Color ColorHSV() => new(value, value, value, 1f);
}
