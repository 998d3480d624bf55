/*
 * Holds the tints by state from which Selectable.CurrentTint picks, disabled taking precedence
 * over pressed and pressed over normal, and compares blocks field by field.
 */
namespace Skyport.Platform.UI;

/// <summary>Tints a selectable multiplies into its target graphic's colour, by state.</summary>
public struct ColorBlock : IEquatable<ColorBlock>
{
    public Color normalColor;
    public Color highlightedColor;
    public Color pressedColor;
    public Color disabledColor;
    /// <summary>
    /// CurrentTint scales the picked tint by this, so a block made with default(ColorBlock), where
    /// it is 0, zeroes the tint; start from defaultColorBlock.
    /// </summary>
    public float colorMultiplier;

    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(0.96f, 0.96f, 0.96f),
        pressedColor = new Color(0.78f, 0.78f, 0.78f),
        disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        colorMultiplier = 1f,
    };

    public readonly bool Equals(ColorBlock o) => normalColor == o.normalColor && highlightedColor == o.highlightedColor &&
        pressedColor == o.pressedColor && disabledColor == o.disabledColor && colorMultiplier == o.colorMultiplier;
    public override readonly bool Equals(object? obj) => obj is ColorBlock c && Equals(c);
    /// <summary>
    /// Leaving out highlightedColor keeps the contract: equal blocks hash alike, and blocks
    /// differing only there collide until Equals separates them.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(normalColor, pressedColor, disabledColor, colorMultiplier);
    public static bool operator ==(ColorBlock a, ColorBlock b) => a.Equals(b);
    public static bool operator !=(ColorBlock a, ColorBlock b) => !a.Equals(b);
}
