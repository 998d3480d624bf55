/*
 * Holds emission settings, with the bursts in a private array that public callers read and write
 * only by copy, so editing a fetched Burst changes nothing until SetBurst.
 */
namespace Skyport.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>How many particles are made while the system plays: a steady rate plus timed bursts.</summary>
    public sealed class EmissionModule
    {
        public bool enabled = true;

        /// <summary>Particles per second.</summary>
        public MinMaxCurve rateOverTime = 10f;

        Burst[] _bursts = Array.Empty<Burst>();

        public int burstCount => _bursts.Length;

        public Burst GetBurst(int index) => _bursts[index];

        public void SetBursts(Burst[] bursts) => _bursts = bursts is null ? Array.Empty<Burst>() : (Burst[])bursts.Clone();

        public void SetBurst(int index, Burst burst)
        {
            // The unsigned cast makes a negative index huge, so one comparison ignores both
            // out-of-range ends.
            if ((uint)index < (uint)_bursts.Length) _bursts[index] = burst;
        }

        internal Burst[] bursts => _bursts;

        internal EmissionModule Copy()
        {
            var copy = (EmissionModule)MemberwiseClone();
            // MemberwiseClone shares the array; without this clone, SetBurst on one module would
            // alter the other.
            copy._bursts = (Burst[])_bursts.Clone();
            return copy;
        }
    }
}
