using Skyport.Platform.UI;

namespace Skyport.Platform;

/// <summary>
/// The on-screen joystick as a component: a floating stick under the thumb (mouse or first touch) that
/// ignores presses starting on a UI button, with the host's key and gamepad sticks as fallbacks.
/// Read <see cref="Horizontal"/> and <see cref="Vertical"/>; the front end draws <see cref="Model"/>.
/// </summary>
public sealed class VariableJoystick : Behaviour
{
    public readonly JoystickModel Model = new();

    public float Horizontal => Model.Direction.x;
    public float Vertical => Model.Direction.y;
    public Vector2 Direction => Model.Direction;

    protected override void Update()
    {
        bool down;
        Vector2 pointer;
        int pointerId;
        if (Input.touchCount > 0)
        {
            Touch t = Input.GetTouch(0);
            down = t.phase != TouchPhase.Ended && t.phase != TouchPhase.Canceled;
            pointer = t.position;
            pointerId = t.fingerId;
        }
        else
        {
            down = Input.GetMouseButton(0);
            Vector3 m = Input.mousePosition;
            pointer = new Vector2(m.x, m.y);
            pointerId = UIEventSystem.MousePointerId;
        }
        bool onUi = down && !Model.Active && UIEventSystem.current.PressStartedOverUI(pointerId);
        StickInput sticks = Engine.Current.GetSystem<StickInput>();
        Model.Update(down, pointer, onUi, sticks.keys, sticks.gamepad, Screen.height);
    }
}
