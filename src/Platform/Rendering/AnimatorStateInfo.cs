namespace Skyport.Platform;

/// <summary>A snapshot of an animator's current state.</summary>
public readonly struct AnimatorStateInfo
{
    readonly string _name;

    internal AnimatorStateInfo(string name, int hash, float normalizedTime, float length, float speed, bool loop)
    {
        _name = name;
        shortNameHash = hash;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
    }

    public int shortNameHash { get; }
    public int fullPathHash => shortNameHash;

    /// <summary>Plays so far: the whole part counts completed loops (1 = one full play), as usual engines report it.</summary>
    public float normalizedTime { get; }

    public float length { get; }
    public float speed { get; }
    public bool loop { get; }

    /// <summary>Matches the state's name, with or without the "Base Layer." prefix.</summary>
    public bool IsName(string name)
    {
        if (_name is null || name is null) return false;
        if (name == _name) return true;
        const string layer = "Base Layer.";
        return name.Length == layer.Length + _name.Length && name.StartsWith(layer, StringComparison.Ordinal) && name.EndsWith(_name, StringComparison.Ordinal);
    }
}
