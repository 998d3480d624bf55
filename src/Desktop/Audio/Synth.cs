namespace Skyport.Desktop.Audio;

/// <summary>
/// A small additive synthesiser: tones (sine, square, triangle, noise) with a pitch glide and an attack / exponential
/// decay envelope, mixed into a mono buffer of floats. Everything the game sounds like is made here at start.
/// </summary>
internal sealed class Synth
{
    public const int Rate = 22050;

    public enum Shape { Sine, Square, Triangle, Noise }

    readonly float[] _mix;
    uint _noise;

    public Synth(float seconds, uint seed = 0x9E3779B9u)
    {
        _mix = new float[Math.Max(1, (int)(seconds * Rate))];
        _noise = seed == 0 ? 1u : seed;
    }

    public int Length => _mix.Length;

    /// <summary>One tone from <paramref name="start"/> s for <paramref name="length"/> s, its pitch gliding from
    /// <paramref name="from"/> to <paramref name="to"/> Hz; it rises over <paramref name="attack"/> s and then falls
    /// by half every <paramref name="halfLife"/> s, ending in a short fade so it never clicks.</summary>
    public Synth Tone(Shape shape, float start, float length, float from, float to, float gain, float attack = 0.004f, float halfLife = 0.05f)
    {
        int first = (int)(start * Rate);
        int n = Math.Min((int)(length * Rate), _mix.Length - first);
        double phase = 0;
        float held = 0f;
        int fade = Math.Min(n, Rate / 200);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float f = from + (to - from) * (i / (float)Math.Max(1, n - 1));
            phase += f / Rate;
            phase -= Math.Floor(phase);
            float v = shape switch
            {
                Shape.Sine => MathF.Sin((float)(phase * 2 * Math.PI)),
                Shape.Square => phase < 0.5 ? 0.6f : -0.6f,
                Shape.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
                _ => NoiseStep(ref held, (float)phase, f),
            };
            float env = t < attack ? t / attack : MathF.Pow(0.5f, (t - attack) / halfLife);
            if (i >= n - fade) env *= (n - i) / (float)fade;
            _mix[first + i] += v * env * gain;
        }
        return this;
    }

    /// <summary>Noise through a one-pole low-pass whose corner follows the tone's pitch: a whoosh when it glides.</summary>
    float NoiseStep(ref float held, float phase, float corner)
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        float white = (_noise / (float)uint.MaxValue) * 2f - 1f;
        float k = 1f - MathF.Exp(-2f * MathF.PI * corner / Rate);
        held += (white - held) * k;
        return held * 2.2f;
    }

    /// <summary>The mix as 16-bit samples, scaled so its loudest point sits at <paramref name="peak"/> of full scale.</summary>
    public short[] Samples(float peak = 0.8f)
    {
        float max = 0f;
        for (int i = 0; i < _mix.Length; i++) max = Math.Max(max, Math.Abs(_mix[i]));
        float scale = max > 0f ? peak / max : 0f;
        var pcm = new short[_mix.Length];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)Math.Clamp(MathF.Round(_mix[i] * scale * short.MaxValue), short.MinValue, short.MaxValue);
        return pcm;
    }
}
