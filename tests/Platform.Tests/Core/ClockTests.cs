/*
 * Checks the clock's fixed steps, frame cap and time scale, and the seeded random source. The host
 * advances frames of a chosen length, and FixedCounter records how many fixed steps they caused
 * and which delta those steps saw.
 */
namespace Skyport.Platform.Tests.Core;

public sealed class ClockTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    sealed class FixedCounter : Behaviour
    {
        public int steps;
        public float seenDelta;
        protected override void FixedUpdate() { steps++; seenDelta = Time.deltaTime; }
    }

    /// <summary>
    /// Frame length and frame count multiply to about one second in each row, such as 143 × 0.007 =
    /// 1.001.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 60)]
    [InlineData(1f / 30f, 30)]
    [InlineData(0.1f, 10)]
    [InlineData(0.02f, 50)]
    [InlineData(0.007f, 143)]
    public void Fifty_fixed_steps_per_game_second_at_any_frame_length(float frame, int frames)
    {
        FixedCounter c = new GameObject("c").AddComponent<FixedCounter>();
        _host.Frames(frames, frame);
        // Rounding in the summed frames may leave the 50th step just short, hence 49. Inside a
        // fixed step, deltaTime is the 0.02 step and not the frame's length.
        Assert.InRange(c.steps, 49, 50);
        Assert.Equal(0.02f, c.seenDelta);
    }

    [Fact]
    public void A_long_frame_catches_up_at_most_a_third_of_a_second_and_time_scale_scales_game_time_only()
    {
        FixedCounter c = new GameObject("c").AddComponent<FixedCounter>();
        _host.Step(5f);
        // The 5 s frame counts as a third of a second: 0.333 / 0.02 = 16.7, so 16 whole steps.
        Assert.Equal(16, c.steps);
        Assert.InRange(Time.time, 0.333f, 0.334f);

        Time.timeScale = 0.5f;
        _host.Frames(60);
        Assert.InRange(Time.time, 0.333f + 0.49f, 0.333f + 0.51f);
        // Real time takes the long frame in full, 5 s plus 60 frames of 1/60 s, and ignores the
        // scale that halves game time.
        Assert.InRange(Time.realtimeSinceStartup, 5.99f, 6.01f);
        Assert.Equal(61, Time.frameCount);
    }

    [Fact]
    public void Seeded_random_repeats_and_keeps_the_range_rules()
    {
        var a = new RandomSource(7);
        var b = new RandomSource(7);
        bool sawUpperInt = false;
        for (int i = 0; i < 10_000; i++)
        {
            int x = a.Range(15, 20);
            Assert.Equal(x, b.Range(15, 20));
            Assert.InRange(x, 15, 19);
            sawUpperInt |= x == 20;
            float f = a.Range(1f, 2f);
            // Drawn only to keep b level with a; without it the next integers would differ.
            b.Range(1f, 2f);
            Assert.InRange(f, 1f, 2f);
        }
        Assert.False(sawUpperInt);
        // Equal bounds give that bound, although the upper one is otherwise excluded for integers.
        Assert.Equal(3, a.Range(3, 3));
    }
}
