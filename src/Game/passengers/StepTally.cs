namespace Skyport.Game;

/// <summary>
/// Progress that grows by a fixed step until it reaches a target. Float sums of such steps land a hair short of
/// the whole (fifty steps of 0.02 make 0.99999994), which would add one step to every service; half a step of
/// slack keeps N steps at exactly N.
/// </summary>
public static class StepTally
{
    public static bool Reached(float value, float target, float step) => value + step * 0.5f >= target;
}
