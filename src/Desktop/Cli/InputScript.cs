using System.Globalization;

namespace Skyport.Desktop.Cli;

/// <summary>
/// A timed input script, played as if by a person. One step per line, '#' starts a comment:
/// <code>
/// 0.5  stick  0 1 for 2               push the joystick (x, y in -1..1) for 2 s: a thumb drag from the lower middle
/// 3.0  drag   270 700 270 500 for 1   drag in window pixels from (x1, y1) to (x2, y2) over 1 s, then release
/// 4.5  key    W for 0.5               hold a key
/// 5.0  tap    S                       press and release a key
/// 6.0  click  270 820                 click at a window pixel
/// 9.0  quit
/// </code>
/// Times are seconds of game time from the start.
/// </summary>
public sealed class InputScript
{
    public enum StepKind { Stick, Drag, Key, Tap, Click, Quit }

    public sealed record Step(double At, StepKind Kind, float X1, float Y1, float X2, float Y2, double Duration, string Key);

    public IReadOnlyList<Step> Steps { get; }

    InputScript(List<Step> steps) => Steps = steps;

    public static InputScript? Parse(string text, out string? error)
    {
        error = null;
        var steps = new List<Step>();
        string[] lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            string line = lines[n];
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            string[] w = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (w.Length == 0) continue;
            string where = $"line {n + 1}";
            if (w.Length < 2 || !TryNum(w[0], out double at) || at < 0)
            {
                error = $"{where}: expected '<seconds> <action> ...'";
                return null;
            }
            Step? step = w[1].ToLowerInvariant() switch
            {
                "stick" => Stick(w, at),
                "drag" => Drag(w, at),
                "key" => KeyHold(w, at),
                "tap" => w.Length == 3 ? new Step(at, StepKind.Tap, 0, 0, 0, 0, 0.1, w[2]) : null,
                "click" => w.Length == 4 && TryNum(w[2], out double cx) && TryNum(w[3], out double cy)
                    ? new Step(at, StepKind.Click, (float)cx, (float)cy, 0, 0, 0.08, "") : null,
                "quit" => w.Length == 2 ? new Step(at, StepKind.Quit, 0, 0, 0, 0, 0, "") : null,
                _ => null,
            };
            if (step is null)
            {
                error = $"{where}: cannot read '{line.Trim()}' (actions: stick X Y for S, drag X1 Y1 X2 Y2 for S, key K for S, tap K, click X Y, quit)";
                return null;
            }
            steps.Add(step);
        }
        steps.Sort((a, b) => a.At.CompareTo(b.At));
        return new InputScript(steps);
    }

    static Step? Stick(string[] w, double at)
    {
        if (w.Length != 6 || w[4] != "for" || !TryNum(w[2], out double x) || !TryNum(w[3], out double y) || !TryNum(w[5], out double d) || d <= 0)
            return null;
        return new Step(at, StepKind.Stick, Math.Clamp((float)x, -1f, 1f), Math.Clamp((float)y, -1f, 1f), 0, 0, d, "");
    }

    static Step? Drag(string[] w, double at)
    {
        if (w.Length != 8 || w[6] != "for" || !TryNum(w[2], out double x1) || !TryNum(w[3], out double y1)
            || !TryNum(w[4], out double x2) || !TryNum(w[5], out double y2) || !TryNum(w[7], out double d) || d <= 0)
            return null;
        return new Step(at, StepKind.Drag, (float)x1, (float)y1, (float)x2, (float)y2, d, "");
    }

    static Step? KeyHold(string[] w, double at)
    {
        if (w.Length != 5 || w[3] != "for" || !TryNum(w[4], out double d) || d <= 0) return null;
        return new Step(at, StepKind.Key, 0, 0, 0, 0, d, w[2]);
    }

    static bool TryNum(string s, out double v) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && !double.IsNaN(v) && !double.IsInfinity(v);
}
