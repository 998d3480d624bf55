namespace Skyport.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>A number of particles at once, <see cref="time"/> seconds into each loop, repeated
    /// <see cref="cycleCount"/> times every <see cref="repeatInterval"/> seconds.</summary>
    public struct Burst
    {
        public float time;
        public int minCount;
        public int maxCount;
        public int cycleCount;
        public float repeatInterval;

        public Burst(float time, int count) : this(time, count, count) { }

        public Burst(float time, int minCount, int maxCount, int cycleCount = 1, float repeatInterval = 0.01f)
        {
            this.time = time;
            this.minCount = minCount;
            this.maxCount = maxCount;
            this.cycleCount = cycleCount;
            this.repeatInterval = repeatInterval;
        }

        public int count
        {
            readonly get => maxCount;
            set { minCount = value; maxCount = value; }
        }
    }
}
