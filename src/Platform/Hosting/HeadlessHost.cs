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
        long guard = FrameGuard(seconds, frameSeconds);
        while (Engine.Clock.timeD < end && guard-- > 0) Engine.Step(frameSeconds);
    }

    /// <summary>Steps until <paramref name="condition"/> holds or <paramref name="maxSeconds"/> of game time pass.</summary>
    public bool Until(Func<bool> condition, float maxSeconds, float frameSeconds = DefaultFrame)
    {
        double end = Engine.Clock.timeD + maxSeconds;
        long guard = FrameGuard(maxSeconds, frameSeconds);
        while (!condition())
        {
            if (Engine.Clock.timeD >= end || guard-- <= 0) return false;
            Engine.Step(frameSeconds);
        }
        return true;
    }

    // Game time stands still under a time scale of 0 (a full-screen ad, a paused game): a wait for game time then
    // gives up after twenty times its frames, plus a minute, instead of stepping for ever.
    static long FrameGuard(float seconds, float frameSeconds) =>
        (long)(Math.Max(seconds, 0f) / Math.Max(frameSeconds, 1e-4f) * 20f) + 3600;

    public void Dispose() => Engine.Dispose();
}
