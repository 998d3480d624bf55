namespace Skyport.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>What every particle starts with and how the system runs.</summary>
    public sealed class MainModule
    {
        /// <summary>Seconds of one emission cycle.</summary>
        public float duration = 5f;
        public bool loop = true;
        public MinMaxCurve startLifetime = 5f;
        public MinMaxCurve startSpeed = 5f;
        public MinMaxCurve startSize = 1f;
        public MinMaxGradient startColor = Color.white;

        /// <summary>Share of the world's gravity pulling the particles down (0 = none).</summary>
        public float gravityModifier;

        /// <summary>Cap on live particles; emission beyond it is dropped. Memory grows up to it as needed.</summary>
        public int maxParticles = 1000;

        public ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;

        /// <summary>Start playing whenever the object is switched on.</summary>
        public bool playOnAwake = true;

        public float simulationSpeed = 1f;

        /// <summary>Run on real frame time, so the effect keeps playing while the game is paused.</summary>
        public bool useUnscaledTime;

        internal MainModule Copy() => (MainModule)MemberwiseClone();
    }
}
