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

    /// <summary>W A S D and the arrow keys as a stick, y up.</summary>
    public Vector2 KeyStick()
    {
        float x = (Key(KeyCode.D) || Key(KeyCode.RightArrow) ? 1f : 0f) - (Key(KeyCode.A) || Key(KeyCode.LeftArrow) ? 1f : 0f);
        float y = (Key(KeyCode.W) || Key(KeyCode.UpArrow) ? 1f : 0f) - (Key(KeyCode.S) || Key(KeyCode.DownArrow) ? 1f : 0f);
        var v = new Vector2(x, y);
        return v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
    }
}
