/*
 * Pairs a parameter name with a comparison mode and a threshold, and tests a value against them.
 * The static factories choose the mode; Holds takes the parameter's stored float, which the
 * animator looks up by index, so bools, triggers and integers are compared as floats too.
 */
namespace Skyport.Platform;

/// <summary>One test on a parameter that a transition needs to pass.</summary>
public readonly struct AnimatorCondition
{
    public AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold = 0f)
    {
        this.mode = mode;
        this.parameter = parameter ?? "";
        this.threshold = threshold;
    }

    public AnimatorConditionMode mode { get; }
    public string parameter { get; }
    public float threshold { get; }

    public static AnimatorCondition Trigger(string name) => new(AnimatorConditionMode.If, name);
    /// <summary>
    /// The wanted value is carried by the mode; threshold stays 0 and Holds does not read it for If
    /// or IfNot.
    /// </summary>
    public static AnimatorCondition Bool(string name, bool value) => new(value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, name);
    public static AnimatorCondition Greater(string name, float threshold) => new(AnimatorConditionMode.Greater, name, threshold);
    public static AnimatorCondition Less(string name, float threshold) => new(AnimatorConditionMode.Less, name, threshold);
    public static AnimatorCondition IntEquals(string name, int value) => new(AnimatorConditionMode.Equals, name, value);
    public static AnimatorCondition IntNotEqual(string name, int value) => new(AnimatorConditionMode.NotEqual, name, value);

    /// <summary>
    /// Greater and Less are strict: with threshold 2, a value of 2 passes neither.
    /// </summary>
    internal bool Holds(float value) => mode switch
    {
        AnimatorConditionMode.If => value != 0f,
        AnimatorConditionMode.IfNot => value == 0f,
        AnimatorConditionMode.Greater => value > threshold,
        AnimatorConditionMode.Less => value < threshold,
        AnimatorConditionMode.Equals => value == threshold,
        _ => value != threshold,
    };
}
