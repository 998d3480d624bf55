namespace Skyport.Platform;

/// <summary>
/// The floating on-screen stick: a press that does not start on a button places the base under the thumb,
/// dragging moves the knob (clamped to the radius), releasing recentres. Keys and a gamepad stick act as a
/// second and third stick when no thumb is down. Screen positions are pixels with y up.
/// </summary>
public sealed class JoystickModel
{
    /// <summary>Knob travel as a fraction of the screen height.</summary>
    public float radiusFraction = 0.07f;

    /// <summary>Gamepad deflections below this count as rest.</summary>
    public float gamepadDeadZone = 0.15f;

    public bool Active { get; private set; }
    public Vector2 BasePosition { get; private set; }
    public Vector2 KnobPosition { get; private set; }
    public Vector2 Direction { get; private set; }
    public float RadiusPixels { get; private set; }

    bool _wasDown;
    bool _ignoredPress;

    /// <summary>One frame of input. <paramref name="pressStartsOnUi"/> tells whether a new press landed on a button.</summary>
    public void Update(bool pointerDown, Vector2 pointer, bool pressStartsOnUi, Vector2 keys, Vector2 gamepad, float screenHeight)
    {
        RadiusPixels = MathF.Max(screenHeight * radiusFraction, 1f);
        if (pointerDown && !_wasDown)
        {
            _ignoredPress = pressStartsOnUi;
            if (!_ignoredPress)
            {
                Active = true;
                BasePosition = pointer;
            }
        }
        if (!pointerDown)
        {
            Active = false;
            _ignoredPress = false;
        }
        _wasDown = pointerDown;

        if (Active)
        {
            Vector2 delta = pointer - BasePosition;
            if (delta.magnitude > RadiusPixels) delta = delta.normalized * RadiusPixels;
            KnobPosition = BasePosition + delta;
            Direction = delta / RadiusPixels;
            return;
        }
        KnobPosition = BasePosition;
        if (keys.sqrMagnitude > 0f)
        {
            Direction = Vector2.ClampMagnitude(keys, 1f);
            return;
        }
        Direction = gamepad.magnitude < gamepadDeadZone ? Vector2.zero : Vector2.ClampMagnitude(gamepad, 1f);
    }
}
