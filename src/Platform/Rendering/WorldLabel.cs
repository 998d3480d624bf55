namespace Skyport.Platform;

/// <summary>
/// Text placed in the world (prices over pads, floating "+5"). The front end draws it centred on the object's
/// position, <see cref="fontSize"/> world units tall, turned to face the camera when <see cref="faceCamera"/> is set
/// and lying in the object's own xy plane (reading along +x, facing −z) when not.
/// </summary>
public sealed class WorldLabel : Component, IColorTarget, ITextTarget, IRegistryMember
{
    string _text = "";
    [NoClone] int _registrySlot = -1;

    /// <summary>Height of a line of text in world units (scaled by the object's scale).</summary>
    public float fontSize = 0.5f;
    public LabelAlignment alignment = LabelAlignment.Center;
    public bool faceCamera = true;
    public bool bold;

    public bool enabled
    {
        get => EnabledSelf;
        set => SetEnabled(value);
    }

    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public Color color { get; set; } = Color.white;

    ref int IRegistryMember.RegistrySlot => ref _registrySlot;

    internal override void EngineEnable() => gameObject.scene?.engine.GetSystem<RenderWorld>().Add(this);
    internal override void EngineDisable() => gameObject.scene?.engine.GetSystem<RenderWorld>().Remove(this);
}

public enum LabelAlignment
{
    Left,
    Center,
    Right,
}
