namespace Skyport.Autopilot;

/// <summary>
/// Holds the pilot's stick deflection and feeds it to <see cref="StickInput.keys"/> every frame after the host
/// has fed its own devices (which would otherwise set the keys back to rest before the joystick reads them).
/// </summary>
public sealed class AutoPilotStick : EngineSystem
{
    public Vector2 stick;
    public bool active;

    protected override void PreUpdate()
    {
        if (active) Engine.GetSystem<StickInput>().keys = stick;
    }
}
