/*
 * Builds colours from numbers or hex text and turns them back into hex. Channels run from 0 to 1
 * here, except in ChangeColorBrightness, which works on 0 to 255.
 */
using System.Globalization;

namespace Skyport.Game;

public static partial class Helper
{
    public static Color WithAlpha(Color color, float alpha) => new(color.r, color.g, color.b, alpha);
    public static Color ColorFromInt(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The alpha argument is ignored: the colour is always opaque.</summary>
    public static Color FromArgb(int alpha, int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, 1f);

    public static string HexFromColor(Color color, bool includeHash = false)
    {
        // Rounds, then clamps, so an out-of-range channel still gives two digits: 0.5 becomes 80
        // and 1.2 becomes FF. Alpha is not written.
        static int B(float f) => Mathf.Clamp(Mathf.RoundToInt(f * 255f), 0, 255);
        string hex = string.Create(CultureInfo.InvariantCulture, $"{B(color.r):X2}{B(color.g):X2}{B(color.b):X2}");
        return includeHash ? "#" + hex : hex;
    }

    public static Color ColorFromHex(string hex)
    {
        if (hex.StartsWith('#')) hex = hex[1..];
        // Text too short for three pairs gives white; digits after the sixth are ignored.
        if (hex.Length < 6) return Color.white;
        // Joins two digits into one channel: "80" is (8 * 16 + 0) / 255, about 0.502.
        float Pair(int i) => (HexToInt(hex[i]) * 16 + HexToInt(hex[i + 1])) / 255f;
        return new Color(Pair(0), Pair(2), Pair(4), 1f);
    }

    /// <summary>
    /// Any other character counts as 0, so malformed text yields a colour instead of an exception.
    /// </summary>
    public static int HexToInt(char hexChar) => hexChar switch
    {
        >= '0' and <= '9' => hexChar - '0',
        >= 'a' and <= 'f' => hexChar - 'a' + 10,
        >= 'A' and <= 'F' => hexChar - 'A' + 10,
        _ => 0,
    };

    /// <summary>Darkens (factor below 0) or lightens a colour given in 0…255 units.</summary>
    public static Color ChangeColorBrightness(Color color, float correctionFactor)
    {
        float r = color.r, g = color.g, b = color.b;
        if (correctionFactor < 0f)
        {
            // A factor of -0.25 scales by 0.75, taking 200 to 150.
            correctionFactor = 1f + correctionFactor;
            r *= correctionFactor; g *= correctionFactor; b *= correctionFactor;
        }
        else
        {
            // Moves each channel that share of the way to 255: 200 with factor 0.2 becomes 211.
            r = (255f - r) * correctionFactor + r;
            g = (255f - g) * correctionFactor + g;
            b = (255f - b) * correctionFactor + b;
        }
        return new Color(r, g, b, color.a);
    }
}
