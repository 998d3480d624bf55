using Skyport.Platform.Sdk;
using NVector3 = System.Numerics.Vector3;

namespace Skyport.Desktop.Sdk;

/// <summary>
/// The desktop's stand-in for a vibration motor: each haptic impact shakes the view for a moment, harder for
/// heavier impacts. Only the drawn camera moves; the scene's camera object is never touched.
/// </summary>
internal sealed class CameraShake
{
    const float Duration = 0.22f;
    const float MaxAmplitude = 0.16f;

    float _amplitude;
    double _startedAt = double.NegativeInfinity;
    double _now;

    public void Attach(Sdks sdks)
    {
        if (sdks.Haptics is SimulatedHaptics h) h.Impacted += OnImpact;
    }

    void OnImpact(HapticImpact impact)
    {
        float a = SimulatedHaptics.Strength(impact) * MaxAmplitude;
        // A new impact during a shake keeps the stronger one going.
        if (_now - _startedAt < Duration && a < Current()) return;
        _amplitude = a;
        _startedAt = _now;
    }

    /// <summary>The offset to add to the camera's position at real time <paramref name="now"/> (seconds).</summary>
    public NVector3 Offset(double now)
    {
        _now = now;
        float a = Current();
        if (a <= 0f) return NVector3.Zero;
        float t = (float)(now - _startedAt);
        return new NVector3(MathF.Sin(t * 97f), MathF.Sin(t * 83f + 1.3f) * 0.6f, MathF.Sin(t * 71f + 2.1f)) * a;
    }

    float Current()
    {
        float t = (float)(_now - _startedAt);
        if (t < 0f || t >= Duration) return 0f;
        float k = 1f - t / Duration;
        return _amplitude * k * k;
    }
}
