using System.Numerics;
using Raylib_cs;
using Skyport.Desktop.Cli;
using Skyport.Desktop.Window;
using Skyport.Platform;
using Vector2 = System.Numerics.Vector2;

namespace Skyport.Desktop.Input;

/// <summary>
/// Reads keyboard, mouse and the first gamepad from raylib, and the input script when one plays (its pointer wins
/// while it presses; its keys add to the real ones), into a <see cref="FrameInput"/>.
/// </summary>
internal sealed class DeviceReader
{
    const float GamepadDeadZone = 0.15f;

    readonly ScriptPlayer? _script;
    readonly Dictionary<string, KeyCode> _scriptKeys = new(StringComparer.OrdinalIgnoreCase);
    readonly FrameInput _frame = new();
    bool _wasDown;
    bool _ignoringPress;
    bool _scriptWasDown;

    /// <summary>The script's key names must already be known to <see cref="KeyMap"/> (checked when it was read).</summary>
    public DeviceReader(ScriptPlayer? script, InputScript? source)
    {
        _script = script;
        if (source is null) return;
        foreach (InputScript.Step s in source.Steps)
            if (s.Key.Length > 0 && KeyMap.TryParseName(s.Key, out KeyCode k)) _scriptKeys[s.Key] = k;
    }

    public bool ScriptQuit => _script?.QuitRequested ?? false;

    /// <summary>Reads this frame's devices. <paramref name="windowDevices"/> is false headless (script only).</summary>
    public FrameInput Read(Letterbox box, int windowWidth, int windowHeight, double gameTime, bool windowDevices)
    {
        FrameInput f = _frame;
        Array.Clear(f.Keys);
        bool down = false;
        Vector2 pointer = f.Pointer;
        f.Gamepad = Vector2.Zero;
        f.PointerTaken = false;

        if (windowDevices)
        {
            (KeyboardKey Raylib, KeyCode Engine)[] pairs = KeyMap.Pairs;
            for (int i = 0; i < pairs.Length; i++)
                if (Raylib.IsKeyDown(pairs[i].Raylib)) f.Keys[(int)pairs[i].Engine] = true;
            Vector2 m = Raylib.GetMousePosition();
            pointer = box.ToScreen(m.X, m.Y);
            down = Raylib.IsMouseButtonDown(MouseButton.Left);
            // A press that lands on the bars beside the picture is no press, until the button is let go.
            if (down && !_wasDown && !_ignoringPress && !box.Contains(m.X, m.Y)) _ignoringPress = true;
            if (!down) _ignoringPress = false;
            if (_ignoringPress) down = false;
            f.Gamepad = Gamepad();
        }

        if (_script is not null)
        {
            _script.Update(gameTime, windowWidth, windowHeight);
            foreach (string name in _script.HeldKeys)
                if (_scriptKeys.TryGetValue(name, out KeyCode k)) f.Keys[(int)k] = true;
            // The scripted finger lifts where it was, not where the real mouse happens to be.
            if (_script.PointerDown || (_scriptWasDown && !down)) pointer = box.ToScreen(_script.PointerX, _script.PointerY);
            if (_script.PointerDown) down = true;
            _scriptWasDown = _script.PointerDown;
        }

        f.PointerPressed = down && !_wasDown;
        f.PointerReleased = !down && _wasDown;
        f.PointerDown = down;
        f.Pointer = pointer;
        _wasDown = down;
        return f;
    }

    static Vector2 Gamepad()
    {
        if (!Raylib.IsGamepadAvailable(0)) return Vector2.Zero;
        var v = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        if (v.Length() < GamepadDeadZone) return Vector2.Zero;
        return v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
    }
}
