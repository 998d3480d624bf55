namespace Skyport.Platform;

/// <summary>
/// How a surface looks: a flat colour, an optional emission and an optional texture by name. Materials are plain
/// shared assets: every renderer that holds the same instance shows its changes. <see cref="Renderer.material"/>
/// gives a renderer its own copy on first access, so colour tweens on one object leave the others alone.
/// </summary>
public sealed partial class Material : IColorTarget
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    string _name = "";
    int _renderQueueOverride = -1;

    public Material() { }

    public Material(string name, Color color)
    {
        this.name = name;
        this.color = color;
    }

    /// <summary>Copies every property of <paramref name="source"/> (a null source gives a white material).</summary>
    public Material(Material? source)
    {
        if (source is not null) CopyPropertiesFromMaterial(source);
    }

    public string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    public Color color { get; set; } = Color.white;

    /// <summary>Light the surface gives off on its own; black means none.</summary>
    public Color emissionColor { get; set; } = Color.black;

    public bool hasEmission
    {
        get
        {
            Color e = emissionColor;
            return e.r > 0f || e.g > 0f || e.b > 0f;
        }
    }

    /// <summary>Name of the texture the front end loads from its assets; null draws the flat colour only.</summary>
    public string? mainTextureName { get; set; }

    /// <summary>Texture coordinates offset; a scrolling belt or sign animates it.</summary>
    public Vector2 mainTextureOffset { get; set; } = Vector2.zero;

    public Vector2 mainTextureScale { get; set; } = Vector2.one;

    /// <summary>Draw order bucket: opaque (2000) unless the colour is see-through (alpha &lt; 1, 3000), or the
    /// value set explicitly. Setting a negative value goes back to the derived one.</summary>
    public int renderQueue
    {
        get => _renderQueueOverride >= 0 ? _renderQueueOverride : color.a < 1f ? TransparentQueue : OpaqueQueue;
        set => _renderQueueOverride = value < 0 ? -1 : value;
    }

    /// <summary>Blended and drawn after the opaque pass, back to front.</summary>
    public bool isTransparent => renderQueue > (OpaqueQueue + TransparentQueue) / 2;

    public void CopyPropertiesFromMaterial(Material source)
    {
        _name = source._name;
        color = source.color;
        emissionColor = source.emissionColor;
        _mainTexture = source._mainTexture;
        mainTextureName = source.mainTextureName;
        mainTextureOffset = source.mainTextureOffset;
        mainTextureScale = source.mainTextureScale;
        _renderQueueOverride = source._renderQueueOverride;
    }

    /// <summary>The engine's shared material for this colour ("#RRGGBB" or "#RRGGBBAA"); change a copy, not it.</summary>
    public static Material FromHex(string hex) => Engine.Current.GetSystem<MaterialCache>().FromHex(hex);

    /// <summary>The engine's shared material for this colour; change a copy, not it.</summary>
    public static Material FromColor(Color color) => Engine.Current.GetSystem<MaterialCache>().FromColor(color);

    /// <summary>What new primitives wear: the engine's shared plain white material.</summary>
    public static Material defaultMaterial => Engine.Current.GetSystem<MaterialCache>().defaultMaterial;

    public override string ToString() => _name.Length > 0 ? _name : "Material";
}
