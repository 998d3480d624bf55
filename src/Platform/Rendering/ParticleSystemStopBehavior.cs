namespace Skyport.Platform;

public enum ParticleSystemStopBehavior
{
    /// <summary>Stop emitting and remove the live particles.</summary>
    StopEmittingAndClear = 0,
    /// <summary>Stop emitting and let the live particles finish.</summary>
    StopEmitting = 1,
}
