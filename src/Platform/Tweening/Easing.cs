/*
 * Turns linear progress into eased progress with pure functions that keep no state. Evaluate
 * settles both ends first, then picks a formula by ease; the power and bounce families go through
 * small shared helpers, and the in and in-out bounces are built from the out bounce. Mirror works
 * on the numeric order of the Ease enum instead, so it depends on how that enum is laid out.
 */
namespace Skyport.Platform;

/// <summary>The ease curves: progress 0..1 in, eased progress out (back and elastic leave 0..1 in between).</summary>
public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1, a tenth of the whole distance, near t = 0.42.
    /// </summary>
    public const float DefaultOvershoot = 1.70158f;

    const float HalfPi = MathF.PI * 0.5f;
    /// <summary>
    /// Multiplies 10t inside the sine, so one full wave takes 0.3 of the progress (10 * 0.3 * 2π/3
    /// = 2π).
    /// </summary>
    const float ElasticPeriod = 2f * MathF.PI / 3f;
    const float ElasticPeriodInOut = 2f * MathF.PI / 4.5f;

    public static float Evaluate(Ease ease, float t) => Evaluate(ease, t, DefaultOvershoot);

    /// <summary>Eased progress; <paramref name="overshoot"/> is how far the back eases swing past the ends.
    /// Both ends are exact for every ease.</summary>
    public static float Evaluate(Ease ease, float t, float overshoot)
    {
        // Written as a negation so that NaN also gives 0. The two end checks are needed because
        // some curves miss their ends: InExpo at 0 would give 2^-10, about 0.001, and OutExpo at 1
        // about 0.999.
        if (!(t > 0f)) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) * 0.5f;
            case Ease.InQuad: return In(t, 2);
            case Ease.OutQuad: return Out(t, 2);
            case Ease.InOutQuad: return InOut(t, 2);
            case Ease.InCubic: return In(t, 3);
            case Ease.OutCubic: return Out(t, 3);
            case Ease.InOutCubic: return InOut(t, 3);
            case Ease.InQuart: return In(t, 4);
            case Ease.OutQuart: return Out(t, 4);
            case Ease.InOutQuart: return InOut(t, 4);
            case Ease.InQuint: return In(t, 5);
            case Ease.OutQuint: return Out(t, 5);
            case Ease.InOutQuint: return InOut(t, 5);
            case Ease.InExpo: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                // Both halves give 0.5 at t = 0.5, so the curve has no jump where the branches
                // meet.
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) * 0.5f : (2f - MathF.Pow(2f, -20f * t + 10f)) * 0.5f;
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(1f - 4f * t * t)) * 0.5f
                    : (MathF.Sqrt(1f - (2f - 2f * t) * (2f - 2f * t)) + 1f) * 0.5f;
            case Ease.InElastic: return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod);
            case Ease.OutElastic: return MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f;
            case Ease.InOutElastic:
                return t < 0.5f
                    ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticPeriodInOut)) * 0.5f
                    : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ElasticPeriodInOut) * 0.5f + 1f;
            // Negative until t passes overshoot / (overshoot + 1), about 0.63 by default; at t =
            // 0.5 it gives about -0.088.
            case Ease.InBack: return (overshoot + 1f) * t * t * t - overshoot * t * t;
            case Ease.OutBack:
            {
                float u = t - 1f;
                return 1f + (overshoot + 1f) * u * u * u + overshoot * u * u;
            }
            case Ease.InOutBack:
            {
                // u runs 0..2 over the two halves, and the second half shifts it to -1..0. They
                // meet at 0.5 whatever s is, because s cancels out at u = 1 and u = -1.
                float s = overshoot * 1.525f;
                float u = 2f * t;
                if (u < 1f) return u * u * ((s + 1f) * u - s) * 0.5f;
                u -= 2f;
                return (u * u * ((s + 1f) * u + s) + 2f) * 0.5f;
            }
            case Ease.InBounce: return 1f - BounceOut(1f - t);
            case Ease.OutBounce: return BounceOut(t);
            case Ease.InOutBounce:
                return t < 0.5f ? (1f - BounceOut(1f - 2f * t)) * 0.5f : (1f + BounceOut(2f * t - 1f)) * 0.5f;
            // An Ease value with no case of its own plays as out-quad.
            default: return Out(t, 2);
        }
    }

    /// <summary>The ease that plays the same motion backwards in time: in and out swap, in-out stays.</summary>
    public static Ease Mirror(Ease ease)
    {
        // Linear stands outside the groups of three, so it must leave before the remainder is
        // taken.
        if (ease == Ease.Linear) return Ease.Linear;
        // Each family is laid out In, Out, InOut from InSine on.
        int offset = ((int)ease - (int)Ease.InSine) % 3;
        // OutSine has offset 1 and steps back to InSine; InOutSine has offset 2 and stays. An ease
        // inserted among the families without its two partners would shift the offsets of those
        // after it and mirror them wrongly.
        return offset switch
        {
            0 => ease + 1,
            1 => ease - 1,
            _ => ease,
        };
    }

    static float In(float t, int power) => Pow(t, power);
    static float Out(float t, int power) => 1f - Pow(1f - t, power);
    /// <summary>
    /// The factor 2^(power - 1) brings the first half to exactly 0.5 at the middle. For power 2, t
    /// = 0.25 gives 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    static float InOut(float t, int power) =>
        t < 0.5f ? Pow(2f, power - 1) * Pow(t, power) : 1f - Pow(2f - 2f * t, power) * 0.5f;

    static float Pow(float x, int power)
    {
        float r = x;
        for (int i = 1; i < power; i++) r *= x;
        return r;
    }

    /// <summary>
    /// Four arcs of one parabola. As n equals d squared, the first reaches 1 at t = 1/d; each later
    /// arc is centred on its own low point and its constant brings it back to 1 at its edges. The
    /// second bottoms out at 0.75 and ends at 0.25 + 0.75 = 1.
    /// </summary>
    static float BounceOut(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
