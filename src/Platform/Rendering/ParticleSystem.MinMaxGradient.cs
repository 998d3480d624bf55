namespace Skyport.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>A colour that is either constant or a random blend between two colours for each particle.</summary>
    public struct MinMaxGradient
    {
        public Color colorMin;
        public Color colorMax;

        public MinMaxGradient(Color color) { colorMin = color; colorMax = color; }
        public MinMaxGradient(Color min, Color max) { colorMin = min; colorMax = max; }

        public Color color
        {
            readonly get => colorMax;
            set { colorMin = value; colorMax = value; }
        }

        internal readonly Color Evaluate(RandomSource random) =>
            colorMin == colorMax ? colorMax : Color.LerpUnclamped(colorMin, colorMax, random.value);

        public static implicit operator MinMaxGradient(Color color) => new(color);
    }
}
