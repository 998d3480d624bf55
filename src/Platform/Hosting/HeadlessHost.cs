namespace Skyport.Platform;

/// <summary>
/// Runs an engine without a window: build or load a scene, step frames of a chosen length, read state back.
/// Tests and the benchmarks use it; the desktop is one more host around the same engine.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrame = 1f / 60f;

    public Engine Engine { get; }

    public HeadlessHost(EngineOptions? options = null) => Engine = new Engine(options);

    public HeadlessHost(int seed) : this(new EngineOptions { Seed = seed }) { }

    public void Load(Action build) => Engine.LoadScene(build);

    public void Step(float frameSeconds = DefaultFrame) => Engine.Step(frameSeconds);

    /// <summary>Steps <paramref name="frames"/> frames of <paramref name="frameSeconds"/> each.</summary>
    public void Frames(int frames, float frameSeconds = DefaultFrame)
    {
        for (int i = 0; i < frames; i++) Engine.Step(frameSeconds);
    }

    /// <summary>Steps frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void Seconds(float seconds, float frameSeconds = DefaultFrame)
    {
        double end = Engine.Clock.timeD + seconds - 1e-9;
        int guard = 0;
        while (Engine.Clock.timeD < end && guard++ < 10_000_000) Engine.Step(frameSeconds);
    }

    /// <summary>Steps until <paramref name="condition"/> holds or <paramref name="maxSeconds"/> of game time pass.</summary>
    public bool Until(Func<bool> condition, float maxSeconds, float frameSeconds = DefaultFrame)
    {
        double end = Engine.Clock.timeD + maxSeconds;
        while (!condition())
        {
            if (Engine.Clock.timeD >= end) return false;
            Engine.Step(frameSeconds);
        }
        return true;
    }

    public void Dispose() => Engine.Dispose();
}
