namespace Skyport.Game;

/// <summary>
/// Progress that grows by a fixed step until it reaches a target. A float sum of such steps drifts: fifty steps
/// of 0.02 make 0.99999994, and 11,250 steps of 0.02 / 15 make 14.99908, a step short. So each step recounts the
/// progress from its whole number of steps, and the target counts as reached within half a step.
/// </summary>
public static class StepTally
{
    public static float Add(float value, float step) => step > 0f ? (MathF.Round(value / step) + 1f) * step : value;

    public static bool Reached(float value, float target, float step) => value + step * 0.5f >= target;
}
