namespace Skyport.Platform;

/// <summary>One state of a controller: the clip the front end plays under this name, its length and whether it loops.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, int index, float length, bool loop)
    {
        this.name = name;
        this.index = index;
        nameHash = Animator.StringToHash(name);
        this.length = length;
        this.loop = loop;
    }

    public string name { get; }
    public int nameHash { get; }
    internal int index { get; }

    /// <summary>Seconds of one play at speed 1 (at least 0.01).</summary>
    public float length { get; set; }

    public bool loop { get; set; }

    /// <summary>Playback speed of this state, multiplied by the animator's speed.</summary>
    public float speed { get; set; } = 1f;
}
