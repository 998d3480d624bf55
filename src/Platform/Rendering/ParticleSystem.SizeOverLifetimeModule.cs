namespace Skyport.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>Scales each particle's start size from <see cref="startMultiplier"/> at birth to
    /// <see cref="endMultiplier"/> at death.</summary>
    public sealed class SizeOverLifetimeModule
    {
        public bool enabled;
        public float startMultiplier = 1f;
        public float endMultiplier;

        internal SizeOverLifetimeModule Copy() => (SizeOverLifetimeModule)MemberwiseClone();
    }
}
