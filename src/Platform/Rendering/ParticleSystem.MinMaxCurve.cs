namespace Skyport.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>A number that is either constant or picked at random between two ends (both included) for each particle.</summary>
    public struct MinMaxCurve
    {
        public float constantMin;
        public float constantMax;

        public MinMaxCurve(float constant) { constantMin = constant; constantMax = constant; }
        public MinMaxCurve(float min, float max) { constantMin = min; constantMax = max; }

        public float constant
        {
            readonly get => constantMax;
            set { constantMin = value; constantMax = value; }
        }

        public readonly bool isConstant => constantMin == constantMax;

        /// <summary>Draws nothing from the random source when constant, so tuning one value never reshuffles the others.</summary>
        internal readonly float Evaluate(RandomSource random) =>
            constantMin == constantMax ? constantMax : random.Range(constantMin, constantMax);

        public static implicit operator MinMaxCurve(float constant) => new(constant);
    }
}
