namespace Skyport.Platform;

/// <summary>The engine's clock: game time (scaled, capped per frame), real time and the fixed step.</summary>
public sealed class Clock
{
    public const float DefaultFixedDelta = 0.02f;
    public const float DefaultMaximumDelta = 0.3333333f;

    internal double timeD;
    internal double unscaledTimeD;
    internal double realtimeD;
    internal double fixedTimeD;
    long _fixedSteps;

    public float timeScale = 1f;
    public float fixedDeltaTime = DefaultFixedDelta;

    /// <summary>Longest stretch of game time one frame may advance (and so catch up with fixed steps).</summary>
    public float maximumDeltaTime = DefaultMaximumDelta;

    public float frameDeltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    /// <summary>Frames begun so far; the first frame is frame 1 while it runs.</summary>
    public int frameCount { get; internal set; }
    public bool inFixedStep { get; internal set; }

    public double time => inFixedStep ? fixedTimeD : timeD;
    public double unscaledTime => unscaledTimeD;
    public double realtimeSinceStartup => realtimeD;
    public double fixedTime => fixedTimeD;
    public float deltaTime => inFixedStep ? fixedDeltaTime : frameDeltaTime;

    internal void BeginFrame(float realDelta)
    {
        if (!(realDelta >= 0f) || float.IsInfinity(realDelta)) realDelta = 0f;
        unscaledDeltaTime = realDelta;
        realtimeD += realDelta;
        unscaledTimeD += realDelta;
        float scale = timeScale < 0f ? 0f : timeScale;
        frameDeltaTime = MathF.Min(realDelta, maximumDeltaTime) * scale;
        timeD += frameDeltaTime;
    }

    /// <summary>True while another fixed step fits into the game time of this frame; advances fixed time.</summary>
    internal bool NextFixedStep()
    {
        double next = (_fixedSteps + 1) * (double)fixedDeltaTime;
        if (next > timeD + 1e-7) return false;
        _fixedSteps++;
        fixedTimeD = next;
        return true;
    }

    /// <summary>Lets the host move real time on without a frame (e.g. a test waiting on a real-time wait).</summary>
    internal void AdvanceRealtime(double seconds) => realtimeD += seconds;
}
