namespace Skyport.Platform;

/// <summary>A light the front end shades with. A directional light shines along its transform's forward; a point
/// light shines from its position out to <see cref="range"/>.</summary>
public sealed class Light : Behaviour, IColorTarget, IRegistryMember
{
    public LightType type = LightType.Directional;
    public float intensity = 1f;
    public float range = 10f;
    public LightShadows shadows = LightShadows.None;

    /// <summary>0 = no darkening, 1 = full shadow.</summary>
    public float shadowStrength = 1f;

    [NoClone] int _registrySlot = -1;

    public Color color { get; set; } = Color.white;

    ref int IRegistryMember.RegistrySlot => ref _registrySlot;

    internal override void EngineEnable()
    {
        gameObject.scene?.engine.GetSystem<RenderWorld>().Add(this);
        base.EngineEnable();
    }

    internal override void EngineDisable()
    {
        gameObject.scene?.engine.GetSystem<RenderWorld>().Remove(this);
        base.EngineDisable();
    }
}

public enum LightType
{
    Spot = 0,
    Directional = 1,
    Point = 2,
}

public enum LightShadows
{
    None = 0,
    Hard = 1,
    Soft = 2,
}
