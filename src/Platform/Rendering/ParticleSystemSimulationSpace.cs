namespace Skyport.Platform;

public enum ParticleSystemSimulationSpace
{
    /// <summary>Particles live in the system's own space and move with its object.</summary>
    Local = 0,
    /// <summary>Particles stay where they were emitted in the world.</summary>
    World = 1,
}
