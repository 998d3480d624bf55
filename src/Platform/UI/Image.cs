namespace Skyport.Platform.UI;

/// <summary>
/// A sprite (by name; none draws a plain rectangle of the colour) with an optional fill: a filled image shows
/// <see cref="fillAmount"/> of itself, cut by <see cref="fillMethod"/> from <see cref="fillOrigin"/> (progress bars,
/// countdown rings).
/// </summary>
public sealed class Image : Graphic
{
    float _fillAmount = 1f;

    public enum Type
    {
        Simple,
        Sliced,
        Tiled,
        Filled,
    }

    public enum FillMethod
    {
        Horizontal,
        Vertical,
        Radial90,
        Radial180,
        Radial360,
    }

    public enum OriginHorizontal { Left, Right }
    public enum OriginVertical { Bottom, Top }
    public enum Origin90 { BottomLeft, TopLeft, TopRight, BottomRight }
    public enum Origin180 { Bottom, Left, Top, Right }
    public enum Origin360 { Bottom, Right, Top, Left }

    /// <summary>Name of the sprite in the game's sprite set; none draws the colour alone.</summary>
    public string? sprite;

    public Type type = Type.Simple;
    public FillMethod fillMethod = FillMethod.Radial360;

    /// <summary>Where the fill starts: the value of the origin enum that matches <see cref="fillMethod"/>.</summary>
    public int fillOrigin;

    public bool fillClockwise = true;
    public bool preserveAspect;

    /// <summary>Shown fraction of a filled image, kept within 0..1.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }
}
