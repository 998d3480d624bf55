namespace Skyport.Platform;

/// <summary>Base of box, sphere and capsule colliders: a solid or a trigger volume.</summary>
public abstract class Collider : Component
{
    public bool enabled
    {
        get => EnabledSelf;
        set => SetEnabled(value);
    }

    public bool isTrigger;
}
