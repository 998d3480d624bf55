using System.Numerics;
using Skyport.Platform;
using Vector2 = System.Numerics.Vector2;

namespace Skyport.Desktop.Input;

/// <summary>
/// What the devices (or the input script) did for one frame, before anything is fed to the engine. Pointer
/// positions are in the picture: pixels from its bottom left, y up.
/// </summary>
internal sealed class FrameInput
{
    public readonly bool[] Keys = new bool[(int)KeyCode.Mouse0];
    public bool PointerDown;
    public bool PointerPressed;
    public bool PointerReleased;
    public Vector2 Pointer;
    public Vector2 Gamepad;

    /// <summary>Set when something in front of the game (an ad) took the pointer this frame.</summary>
    public bool PointerTaken;

    public bool Key(KeyCode k) => Keys[(int)k];

    /// <summary>The arrow keys, and W A S D when <paramref name="wasd"/> (off with --dev, where A and S are
    /// developer keys and half a WASD stick would only confuse), as a stick, y up.</summary>
    public Vector2 KeyStick(bool wasd)
    {
        float Held(KeyCode letter, KeyCode arrow) => (wasd && Key(letter)) || Key(arrow) ? 1f : 0f;
        float x = Held(KeyCode.D, KeyCode.RightArrow) - Held(KeyCode.A, KeyCode.LeftArrow);
        float y = Held(KeyCode.W, KeyCode.UpArrow) - Held(KeyCode.S, KeyCode.DownArrow);
        var v = new Vector2(x, y);
        return v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
    }
}
