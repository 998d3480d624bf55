namespace Skyport.Platform;

/// <summary>Base of box, sphere and capsule colliders: a solid or a trigger volume.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and stops nothing; a solid stops movers and blocks navigation when static.</summary>
    public bool isTrigger;

    public bool enabled
    {
        get => EnabledSelf;
        set => SetEnabled(value);
    }

    /// <summary>The world-space box around the collider.</summary>
    public abstract Bounds bounds { get; }
}
