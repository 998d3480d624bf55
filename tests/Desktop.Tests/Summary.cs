using System.Globalization;
using System.Text.RegularExpressions;

namespace Skyport.Desktop.Tests;

/// <summary>The hosted scene's last stdout line: "airport: player moved 6.8 m, at (…)" (or the demo's "demo: capsule moved 6.8 m, …").</summary>
internal static partial class Summary
{
    public static double MetresMoved(string stdout)
    {
        Match m = Line().Match(stdout);
        Assert.True(m.Success, "no summary line in:\n" + stdout);
        return double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"(?:demo: capsule|airport: player) moved (\d+(?:\.\d+)?) m")]
    private static partial Regex Line();
}
