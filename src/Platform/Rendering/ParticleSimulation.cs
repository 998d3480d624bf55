namespace Skyport.Platform;

/// <summary>Ticks every live particle system once per frame, after LateUpdate. Holds the particles' own random
/// stream (seeded from the engine seed) so effects and game rules never draw from the same numbers.</summary>
public sealed class ParticleSimulation : EngineSystem
{
    const int StreamSalt = 0x2C1B3C6D;

    readonly Registry<ParticleSystem> _systems = new();

    /// <summary>World gravity that <see cref="ParticleSystem.MainModule.gravityModifier"/> scales.</summary>
    public Vector3 gravity = new(0f, -9.81f, 0f);

    internal RandomSource random = null!;

    public int Count => _systems.Count;
    public ReadOnlySpan<ParticleSystem> systems => _systems.Items;

    protected internal override void OnCreated() => random = new RandomSource(Engine.Options.Seed ^ StreamSalt);

    internal void Add(ParticleSystem ps) => _systems.Add(ps);
    internal void Remove(ParticleSystem ps) => _systems.Remove(ps);

    protected internal override void LateUpdate()
    {
        float scaled = Engine.Clock.frameDeltaTime;
        float unscaled = Engine.Clock.unscaledDeltaTime;
        ReadOnlySpan<ParticleSystem> all = _systems.Items;
        for (int i = 0; i < all.Length; i++) all[i].Tick(scaled, unscaled, this);
    }
}
