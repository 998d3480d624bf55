namespace Skyport.Platform;

/// <summary>A named value animators of a controller keep; triggers are bools that a transition using them clears.</summary>
public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue)
    {
        this.name = name;
        this.type = type;
        nameHash = Animator.StringToHash(name);
        this.defaultValue = defaultValue;
    }

    public string name { get; }
    public int nameHash { get; }
    public AnimatorControllerParameterType type { get; }

    /// <summary>Start value: the float, the whole number, or 1 for a true bool.</summary>
    public float defaultValue { get; }
}
