namespace Skyport.Desktop.Cli;

/// <summary>What a script wants pressed at a moment of game time: a pointer (window pixels) and held keys.</summary>
public sealed class ScriptPlayer
{
    readonly InputScript _script;
    readonly HashSet<string> _keys = new(StringComparer.OrdinalIgnoreCase);

    // Whether each step has been pressed in at least one frame, so a slow frame cannot swallow a short click.
    readonly bool[] _seen;

    public ScriptPlayer(InputScript script)
    {
        _script = script;
        _seen = new bool[script.Steps.Count];
    }

    public bool PointerDown { get; private set; }
    public float PointerX { get; private set; }
    public float PointerY { get; private set; }
    public bool QuitRequested { get; private set; }
    public HashSet<string> HeldKeys => _keys;

    /// <summary>Thumb radius of a scripted stick move, as a fraction of the window height.</summary>
    public const float StickReach = 0.08f;

    /// <summary>Updates the wanted state for game time <paramref name="t"/> in a window of the given size.</summary>
    public void Update(double t, int windowWidth, int windowHeight)
    {
        PointerDown = false;
        _keys.Clear();
        IReadOnlyList<InputScript.Step> steps = _script.Steps;
        for (int i = 0; i < steps.Count; i++)
        {
            InputScript.Step s = steps[i];
            if (t < s.At) break;
            double local = t - s.At;
            bool active = local < s.Duration || !_seen[i];
            _seen[i] = true;
            switch (s.Kind)
            {
                case InputScript.StepKind.Quit:
                    QuitRequested = true;
                    break;
                case InputScript.StepKind.Key:
                case InputScript.StepKind.Tap:
                    if (active) _keys.Add(s.Key);
                    break;
                case InputScript.StepKind.Click:
                    if (active) Press(s.X1, s.Y1);
                    break;
                case InputScript.StepKind.Drag:
                    if (active)
                    {
                        float k = (float)Math.Clamp(local / (s.Duration * 0.5), 0, 1);
                        Press(s.X1 + (s.X2 - s.X1) * k, s.Y1 + (s.Y2 - s.Y1) * k);
                    }
                    break;
                case InputScript.StepKind.Stick:
                    if (active)
                    {
                        // The thumb lands in the lower middle, then slides out over a few frames.
                        float cx = windowWidth * 0.5f, cy = windowHeight * 0.72f, reach = windowHeight * StickReach;
                        float k = (float)Math.Clamp(local / 0.1, 0, 1);
                        Press(cx + s.X1 * reach * k, cy - s.Y1 * reach * k);
                    }
                    break;
            }
        }
    }

    void Press(float x, float y)
    {
        PointerDown = true;
        PointerX = x;
        PointerY = y;
    }
}
