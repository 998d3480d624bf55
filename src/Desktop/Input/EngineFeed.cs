using Skyport.Platform;
using Skyport.Platform.UI;
using NVector2 = System.Numerics.Vector2;

namespace Skyport.Desktop.Input;

/// <summary>
/// Hands one frame of device input to the engine before it steps: keys to <see cref="InputState"/> (the
/// developer keys only with --dev), the pointer as the mouse to both <see cref="InputState"/> and the UI's hit
/// testing, and the key and gamepad sticks to <see cref="StickInput"/> (with --dev the key stick is the arrows only).
/// </summary>
internal sealed class EngineFeed
{
    readonly bool _dev;
    bool _uiDown;
    NVector2 _uiLast = new(float.NaN, float.NaN);

    public EngineFeed(bool dev) => _dev = dev;

    public void Feed(FrameInput f, Engine engine)
    {
        InputState input = engine.GetSystem<InputState>();
        (Raylib_cs.KeyboardKey Raylib, KeyCode Engine)[] pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Length; i++)
        {
            KeyCode k = pairs[i].Engine;
            input.SetKey(k, f.Key(k) && (_dev || !KeyMap.IsDeveloperKey(k)));
        }

        bool down = f.PointerDown && !f.PointerTaken;
        var p = new Vector2(f.Pointer.X, f.Pointer.Y);
        input.SetMouse(p, down ? 1 : 0);

        UIEventSystem ui = engine.GetSystem<UIEventSystem>();
        if (f.PointerTaken && _uiDown)
        {
            ui.PointerCancel(UIEventSystem.MousePointerId);
            _uiDown = false;
        }
        else if (down && !_uiDown)
        {
            ui.PointerDown(UIEventSystem.MousePointerId, p);
            _uiDown = true;
        }
        else if (!down && _uiDown)
        {
            ui.PointerUp(UIEventSystem.MousePointerId, p);
            _uiDown = false;
        }
        else if (f.Pointer != _uiLast)
        {
            ui.PointerMove(UIEventSystem.MousePointerId, p);
        }
        _uiLast = f.Pointer;

        StickInput sticks = engine.GetSystem<StickInput>();
        NVector2 keys = f.KeyStick(wasd: !_dev);
        sticks.keys = new Vector2(keys.X, keys.Y);
        sticks.gamepad = new Vector2(f.Gamepad.X, f.Gamepad.Y);
    }
}
