namespace Skyport.Platform;

/// <summary>
/// Stick deflections the host feeds each frame besides the pointer: the keyboard's arrows / W A S D and a
/// gamepad's left stick (x right, y up, each −1…1). Keeping them apart from key codes lets the host decide
/// which keys are movement and which are shortcuts.
/// </summary>
public sealed class StickInput : EngineSystem
{
    public Vector2 keys;
    public Vector2 gamepad;
}
