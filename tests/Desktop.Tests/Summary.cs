using System.Globalization;
using System.Text.RegularExpressions;

namespace Skyport.Desktop.Tests;

/// <summary>The demo's last stdout line: "demo: capsule moved 6.8 m, button clicked 2 times".</summary>
internal static partial class Summary
{
    public static double MetresMoved(string stdout)
    {
        Match m = Line().Match(stdout);
        Assert.True(m.Success, "no demo summary line in:\n" + stdout);
        return double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"demo: capsule moved (\d+(?:\.\d+)?) m")]
    private static partial Regex Line();
}
