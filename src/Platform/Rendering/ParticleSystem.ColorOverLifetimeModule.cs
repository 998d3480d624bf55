namespace Skyport.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>Tints each particle from <see cref="startColor"/> at birth to <see cref="endColor"/> at death
    /// (multiplied with its start colour), e.g. to fade it out.</summary>
    public sealed class ColorOverLifetimeModule
    {
        public bool enabled;
        public Color startColor = Color.white;
        public Color endColor = Color.white;

        internal ColorOverLifetimeModule Copy() => (ColorOverLifetimeModule)MemberwiseClone();
    }
}
