namespace Skyport.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>One live particle as the front end draws it: a camera-facing dot of <see cref="size"/> and
    /// <see cref="color"/> at <see cref="position"/> (in the system's simulation space).</summary>
    public struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;
        public float startSize;
        public Color startColor;
        public float startLifetime;
        public float remainingLifetime;

        /// <summary>Size now, after size over lifetime.</summary>
        public float size;

        /// <summary>Colour now, after colour over lifetime.</summary>
        public Color color;

        /// <summary>0 when born, 1 when it dies.</summary>
        public readonly float normalizedAge => startLifetime > 0f ? 1f - remainingLifetime / startLifetime : 1f;
    }
}
