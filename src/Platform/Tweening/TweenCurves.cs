namespace Skyport.Platform;

/// <summary>The offset curves of jumps, punches and shakes: pure functions of progress, so they need no state.</summary>
internal static class TweenCurves
{
    /// <summary>Half-oscillations for <paramref name="vibrato"/> per second over the tween, at least <paramref name="min"/>.</summary>
    public static int Swings(float vibrato, double duration, int min) =>
        Math.Max(min, (int)Math.Round(vibrato * duration, MidpointRounding.AwayFromZero));

    /// <summary>Height 0..1 of <paramref name="jumps"/> parabolic hops over progress 0..1; 0 at both ends.</summary>
    public static float JumpArc(float t, int jumps)
    {
        if (jumps <= 0) return 0f;
        float u = Math.Clamp(t, 0f, 1f) * jumps;
        float f = u - MathF.Floor(u);
        return 4f * f * (1f - f);
    }

    /// <summary>A swing that decays to 0 at the end; <paramref name="elasticity"/> scales the swings past the start.</summary>
    public static float Punch(float t, int swings, float elasticity)
    {
        t = Math.Clamp(t, 0f, 1f);
        float s = MathF.Sin(MathF.PI * swings * t);
        if (s < 0f) s *= Math.Clamp(elasticity, 0f, 1f);
        return s * (1f - t);
    }

    /// <summary>A jitter through <paramref name="swings"/> points picked from <paramref name="seed"/>, back to 0 at the
    /// end. <paramref name="randomness"/> (degrees, 0..180) turns it from a back-and-forth on one line into a scatter.</summary>
    public static Vector3 Shake(float t, uint seed, int swings, Vector3 strength, float randomness, bool fadeOut)
    {
        float p = Math.Clamp(t, 0f, 1f) * swings;
        int i = (int)p;
        if (i >= swings) return Vector3.zero;
        float f = p - i;
        return Vector3.LerpUnclamped(
            ShakePoint(i, seed, swings, strength, randomness, fadeOut),
            ShakePoint(i + 1, seed, swings, strength, randomness, fadeOut), f);
    }

    static Vector3 ShakePoint(int i, uint seed, int swings, Vector3 strength, float randomness, bool fadeOut)
    {
        if (i <= 0 || i >= swings) return Vector3.zero;
        Vector3 line = RandomUnit(seed, 0);
        if ((i & 1) == 0) line = -line;
        float scatter = Math.Clamp(randomness / 180f, 0f, 1f);
        Vector3 dir = Vector3.LerpUnclamped(line, RandomUnit(seed, i), scatter).normalized;
        if (dir.sqrMagnitude == 0f) dir = line;
        float fade = fadeOut ? 1f - (float)i / swings : 1f;
        return Vector3.Scale(dir, strength) * fade;
    }

    static Vector3 RandomUnit(uint seed, int index)
    {
        uint h = seed ^ ((uint)index * 0x9E3779B9u);
        Vector3 v = new(Unit(ref h), Unit(ref h), Unit(ref h));
        return v.sqrMagnitude < 1e-6f ? Vector3.up : v.normalized;
    }

    /// <summary>Next value in [-1, 1] from a small integer mixer.</summary>
    static float Unit(ref uint h)
    {
        h += 0x6D2B79F5u;
        uint z = h;
        z = (z ^ (z >> 15)) * (z | 1u);
        z ^= z + (z ^ (z >> 7)) * (z | 61u);
        z ^= z >> 14;
        return (z >> 8) / (float)(1 << 23) - 1f;
    }
}
