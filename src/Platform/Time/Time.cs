/*
 * Gives static access to the running engine's clock, which holds the state; nothing is stored
 * here. Every member looks up the engine again, so after a switch of engine the next read or write
 * reaches the new clock. The setters filter bad values before they reach the clock.
 */
namespace Skyport.Platform;

/// <summary>Game code's view of the current engine's clock.</summary>
public static class Time
{
    static Clock C => Engine.Current.Clock;

    /// <summary>Game seconds of this frame (the fixed step inside FixedUpdate and trigger callbacks).</summary>
    public static float deltaTime => C.deltaTime;
    public static float unscaledDeltaTime => C.unscaledDeltaTime;
    public static float fixedDeltaTime
    {
        get => C.fixedDeltaTime;
        // Zero, negatives and NaN all fail the comparison, so assigning any of them restores the
        // default step.
        set => C.fixedDeltaTime = value > 0f ? value : Clock.DefaultFixedDelta;
    }
    public static float maximumDeltaTime
    {
        get => C.maximumDeltaTime;
        set => C.maximumDeltaTime = value > 0f ? value : Clock.DefaultMaximumDelta;
    }
    public static float time => (float)C.time;
    public static double timeAsDouble => C.time;
    public static float fixedTime => (float)C.fixedTime;
    public static float unscaledTime => (float)C.unscaledTime;
    public static float realtimeSinceStartup => (float)C.realtimeSinceStartup;
    public static double realtimeSinceStartupAsDouble => C.realtimeSinceStartup;
    public static int frameCount => C.frameCount;
    public static bool inFixedTimeStep => C.inFixedStep;
    public static float timeScale
    {
        get => C.timeScale;
        // Negatives become 0, which pauses rather than reverses game time.
        set => C.timeScale = value < 0f ? 0f : value;
    }
}
