namespace Skyport.Platform;

/// <summary>
/// Base of what the front end draws with a material. <see cref="sharedMaterial"/> is the asset as assigned;
/// <see cref="material"/> hands this renderer its own copy the first time it is read (and after each new
/// assignment), so changing it never changes other objects. Clones share the original's material until they read
/// <see cref="material"/> themselves.
/// </summary>
public abstract class Renderer : Component, IRegistryMember
{
    Material? _material;
    [NoClone] bool _ownsMaterial;
    [NoClone] int _registrySlot = -1;

    public bool castShadows = true;
    public bool receiveShadows = true;

    /// <summary>Draw order among transparent renderers of the same queue (higher draws later).</summary>
    public int sortingOrder;

    public bool enabled
    {
        get => EnabledSelf;
        set => SetEnabled(value);
    }

    /// <summary>On, and on an object that is active in the scene.</summary>
    public bool isVisible => IsLive;

    public Material? sharedMaterial
    {
        get => _material;
        set
        {
            _material = value;
            _ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material, copied from the shared one on first access.</summary>
    public Material material
    {
        get
        {
            if (!_ownsMaterial || _material is null)
            {
                Material source = _material ?? Material.defaultMaterial;
                _material = new Material(source) { name = source.name + " (Instance)" };
                _ownsMaterial = true;
            }
            return _material;
        }
        set => sharedMaterial = value;
    }

    /// <summary>True once <see cref="material"/> has given this renderer a copy of its own.</summary>
    public bool hasOwnMaterial => _ownsMaterial && _material is not null;

    /// <summary>The world-space box around what is drawn.</summary>
    public abstract Bounds bounds { get; }

    ref int IRegistryMember.RegistrySlot => ref _registrySlot;

    internal override void EngineEnable() => gameObject.scene?.engine.GetSystem<RenderWorld>().Add(this);
    internal override void EngineDisable() => gameObject.scene?.engine.GetSystem<RenderWorld>().Remove(this);
}
