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

    StickInput _sticks = null!;
    UIEventSystem _ui = null!;

    public float Horizontal => Model.Direction.x;
    public float Vertical => Model.Direction.y;
    public Vector2 Direction => Model.Direction;

    protected override void Awake()
    {
        _sticks = Engine.Current.GetSystem<StickInput>();
        _ui = UIEventSystem.current;
    }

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
        bool onUi = down && !Model.Active && _ui.PressStartedOverUI(pointerId);
        Model.Update(down, pointer, onUi, _sticks.keys, _sticks.gamepad, Screen.height);
    }
}
