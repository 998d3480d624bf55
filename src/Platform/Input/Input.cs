namespace Skyport.Platform;

/// <summary>Game code's input, onto the current engine's <see cref="InputState"/> (latched once per frame;
/// positions in pixels, origin bottom left).</summary>
public static class Input
{
    static InputState S => Engine.Current.GetSystem<InputState>();

    public static bool GetKey(KeyCode key) => S.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => S.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => S.GetKeyUp(key);

    public static bool GetMouseButton(int button) => S.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => S.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.GetMouseButtonUp(button);
    public static Vector3 mousePosition => S.mousePosition;
    public static bool mousePresent => true;

    public static int touchCount => S.touchCount;
    public static Touch GetTouch(int index) => S.GetTouch(index);

    /// <summary>This frame's touches as a new array; per-frame code uses touchCount and GetTouch.</summary>
    public static Touch[] touches => S.CopyTouches();

    public static bool multiTouchEnabled
    {
        get => S.multiTouchEnabled;
        set => S.multiTouchEnabled = value;
    }

    public static float GetAxis(string axisName) => S.GetAxis(axisName);
    public static float GetAxisRaw(string axisName) => S.GetAxis(axisName);

    public static bool anyKey => S.anyKey;
    public static bool anyKeyDown => S.anyKeyDown;
}
