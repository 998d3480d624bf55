namespace Skyport.Desktop.UI;

/// <summary>
/// The game names sprites; the desktop has no sprite sheet, so a name stands for a flat shape: rings, discs
/// (circles, dots, knobs, coins), stars, plain rectangles (no sprite), and rounded panels for everything else.
/// </summary>
internal enum SpriteShape
{
    Rect,
    Rounded,
    Disc,
    Ring,
    Star,
}

internal sealed class SpriteShapes
{
    readonly Dictionary<string, SpriteShape> _cache = new(StringComparer.Ordinal);

    public SpriteShape Of(string? sprite)
    {
        if (string.IsNullOrEmpty(sprite)) return SpriteShape.Rect;
        if (_cache.TryGetValue(sprite, out SpriteShape s)) return s;
        s = Classify(sprite.ToLowerInvariant());
        _cache[sprite] = s;
        return s;
    }

    static SpriteShape Classify(string n)
    {
        if (n.Contains("ring", StringComparison.Ordinal)) return SpriteShape.Ring;
        if (n.Contains("star", StringComparison.Ordinal)) return SpriteShape.Star;
        if (n.Contains("rounded", StringComparison.Ordinal)) return SpriteShape.Rounded;
        if (n.Contains("circle", StringComparison.Ordinal) || n.Contains("round", StringComparison.Ordinal)
            || n.Contains("dot", StringComparison.Ordinal) || n.Contains("knob", StringComparison.Ordinal)
            || n.Contains("disc", StringComparison.Ordinal) || n.Contains("coin", StringComparison.Ordinal)
            || n.Contains("joystick", StringComparison.Ordinal))
            return SpriteShape.Disc;
        if (n is "white" or "square" or "rect" or "fill" or "background") return SpriteShape.Rect;
        return SpriteShape.Rounded;
    }
}
