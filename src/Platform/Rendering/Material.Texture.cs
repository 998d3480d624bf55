namespace Skyport.Platform;

public sealed partial class Material
{
    Texture? _mainTexture;

    /// <summary>The texture shown over the colour; setting it also sets <see cref="mainTextureName"/>.</summary>
    public Texture? mainTexture
    {
        get => _mainTexture;
        set
        {
            _mainTexture = value;
            mainTextureName = value?.name;
        }
    }

    /// <summary>What a flat-colour front end draws: the colour, times the main texture's average colour if any.</summary>
    public Color shownColor => _mainTexture is { } t ? color * t.averageColor : color;
}
