namespace Skyport.Platform.Sdk;

/// <summary>A countdown on one of the engine's clocks, chosen when it starts.</summary>
internal struct SdkTimer
{
    double _due;
    SdkTimeBase _base;

    public bool Running { get; private set; }

    public void Start(Clock clock, SdkTimeBase timeBase, float seconds)
    {
        _base = timeBase;
        _due = Now(clock, timeBase) + seconds;
        Running = true;
    }

    public void Stop() => Running = false;

    /// <summary>True once the time is up (and stays true until restarted or stopped).</summary>
    public readonly bool Elapsed(Clock clock) => Running && Now(clock, _base) >= _due - 1e-9;

    public readonly float Remaining(Clock clock) =>
        Running ? (float)System.Math.Max(0.0, _due - Now(clock, _base)) : 0f;

    /// <summary>Ends the countdown now.</summary>
    public void Finish(Clock clock) => _due = Now(clock, _base);

    // The frame's game time, even when asked inside a fixed step.
    static double Now(Clock clock, SdkTimeBase timeBase) =>
        timeBase == SdkTimeBase.GameTime ? clock.timeD : clock.realtimeSinceStartup;
}
