using Skyport.Platform;

namespace Skyport.Desktop.App;

/// <summary>
/// What the front end needs from the scene it hosts beyond the engine's own registries: the floating stick to
/// draw, a place for the devices the engine has no model of (arrow keys and a gamepad as second and third
/// stick), and a one-line summary printed when the run ends.
/// </summary>
internal interface IHostedScene
{
    JoystickModel? Joystick { get; }

    /// <summary>Called before each frame with the key stick and the gamepad stick (x right, y up, length ≤ 1).</summary>
    void FeedSticks(Vector2 keys, Vector2 gamepad);

    /// <summary>A line for stdout at the end of a run, or null.</summary>
    string? Summary { get; }
}
