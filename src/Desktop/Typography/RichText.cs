using Raylib_cs;

namespace Skyport.Desktop.Typography;

/// <summary>The few inline tags labels use: &lt;b&gt;, &lt;i&gt;, &lt;color=…&gt;, &lt;size=…&gt; and their ends.
/// Tags take no room; bold and colour change how what follows is drawn, the others are read and ignored.</summary>
internal static class RichText
{
    /// <summary>If a known tag starts at <paramref name="i"/>, its length and what it does; else 0.</summary>
    public static int TagAt(string s, int i, out TagKind kind, out Color color)
    {
        kind = TagKind.None;
        color = default;
        if (s[i] != '<') return 0;
        int end = s.IndexOf('>', i + 1);
        if (end < 0) return 0;
        ReadOnlySpan<char> body = s.AsSpan(i + 1, end - i - 1);
        if (body.SequenceEqual("b")) kind = TagKind.BoldOn;
        else if (body.SequenceEqual("/b")) kind = TagKind.BoldOff;
        else if (body.SequenceEqual("/color")) kind = TagKind.ColorOff;
        else if (body.SequenceEqual("i") || body.SequenceEqual("/i") || body.SequenceEqual("/size") || body.StartsWith("size=")) kind = TagKind.Ignored;
        else if (body.StartsWith("color=") && TryColor(body[6..].Trim('"'), out color)) kind = TagKind.ColorOn;
        else return 0;
        return end - i + 1;
    }

    static bool TryColor(ReadOnlySpan<char> v, out Color c)
    {
        c = default;
        if (v.Length > 0 && v[0] == '#')
        {
            v = v[1..];
            if (v.Length != 6 && v.Length != 8) return false;
            if (!uint.TryParse(v, System.Globalization.NumberStyles.HexNumber, null, out uint x)) return false;
            if (v.Length == 6) x = x << 8 | 0xFF;
            c = new Color((byte)(x >> 24), (byte)(x >> 16), (byte)(x >> 8), (byte)x);
            return true;
        }
        c = v switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => new Color(230, 60, 60, 255),
            "green" => new Color(60, 200, 90, 255),
            "blue" => new Color(60, 110, 230, 255),
            "yellow" => new Color(255, 214, 64, 255),
            "orange" => new Color(255, 150, 40, 255),
            "grey" or "gray" => Color.Gray,
            _ => default,
        };
        return c.A != 0;
    }
}

internal enum TagKind { None, BoldOn, BoldOff, ColorOn, ColorOff, Ignored }
