namespace Skyport.Platform;

/// <summary>
/// A move from one state (or from any state) to another. It fires when every condition holds and, if
/// <see cref="exitTime"/> is above 0, once the source state has played that far (in normalized time: 1 = one full
/// play). Triggers its conditions use are cleared when it fires.
/// </summary>
public sealed class AnimatorTransition
{
    internal readonly AnimatorCondition[] conditions;
    internal readonly int[] parameterIndex;
    internal readonly int fromIndex;
    internal readonly int toIndex;

    internal AnimatorTransition(int fromIndex, int toIndex, AnimatorCondition[] conditions, int[] parameterIndex)
    {
        this.fromIndex = fromIndex;
        this.toIndex = toIndex;
        this.conditions = conditions;
        this.parameterIndex = parameterIndex;
    }

    /// <summary>True for a transition from any state.</summary>
    public bool isAny => fromIndex < 0;

    /// <summary>0 (or less): no wait. Otherwise the source state's normalized time to reach before firing.</summary>
    public float exitTime { get; set; }

    /// <summary>Lets an any-state transition fire while already in its target (restarting it).</summary>
    public bool canTransitionToSelf { get; set; }

    public int conditionCount => conditions.Length;
    public AnimatorCondition GetCondition(int index) => conditions[index];
}
