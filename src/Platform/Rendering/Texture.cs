namespace Skyport.Platform;

/// <summary>
/// A picture by name, as a material's main texture. The flat-colour front end does not sample pictures: it shows
/// a textured surface in the texture's average colour multiplied into the material's, so swapping textures (a
/// looping screen or sign) still changes what is drawn.
/// </summary>
public sealed class Texture
{
    public Texture(string name, Color averageColor)
    {
        this.name = name ?? "";
        this.averageColor = averageColor;
    }

    public string name { get; }

    public Color averageColor { get; }

    /// <summary>A texture whose average colour is "#RRGGBB" (or "#RRGGBBAA"), named after it unless a name is given.</summary>
    public static Texture FromHex(string hex, string? name = null) => new(name ?? hex, Color.FromHex(hex));

    public override string ToString() => name;
}
