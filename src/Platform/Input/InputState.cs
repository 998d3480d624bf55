namespace Skyport.Platform;

/// <summary>
/// Keyboard, mouse and touch state of one engine. The host (desktop or test) feeds what the devices did before
/// each <see cref="Engine.Step"/>; once per frame, before Update, the state is latched so every reader in the
/// frame sees the same values, and a press or release shows as "down" / "up" in exactly one frame (a tap that
/// presses and releases between two frames shows both in one frame). Mouse and touch positions are pixels with
/// the origin at the bottom left of the window (y up), the usual component-engine convention: the desktop flips
/// its top-left y. Systems that read input in their own PreUpdate get this system in OnCreated so it ticks first.
/// </summary>
public sealed partial class InputState : EngineSystem
{
    // Keys by code, mouse buttons in the Mouse0.. slots.
    const int Slots = 256;
    const int MouseButtons = 3;

    readonly bool[] _raw = new bool[Slots];
    readonly bool[] _pressedSinceLatch = new bool[Slots];
    readonly bool[] _releasedSinceLatch = new bool[Slots];
    readonly bool[] _held = new bool[Slots];
    readonly bool[] _down = new bool[Slots];
    readonly bool[] _up = new bool[Slots];
    int _heldCount;
    bool _anyDown;

    Vector2 _rawMouse;
    Vector2 _mouse;
    Vector2 _mouseDelta;

    HashSet<string>? _reportedAxes;
    bool _reportedButton;

    /// <summary>When false only one finger at a time is reported; later fingers are ignored until it lifts.</summary>
    public bool multiTouchEnabled = true;

    protected internal override void PreUpdate() => Latch();

    // ---- host side ----

    public void SetKey(KeyCode key, bool down)
    {
        int slot = (int)key;
        if (slot <= 0 || slot >= Slots)
        {
            Engine.Log.LogWarning($"Input: the host set unknown key {slot}; ignored");
            return;
        }
        SetSlot(slot, down);
    }

    public void SetMousePosition(Vector2 position)
    {
        if (float.IsFinite(position.x) && float.IsFinite(position.y)) _rawMouse = position;
        else Engine.Log.LogWarning("Input: the host set a mouse position that is not a number; ignored");
    }

    public void SetMouseButton(int button, bool down)
    {
        if ((uint)button >= MouseButtons)
        {
            Engine.Log.LogWarning($"Input: the host set unknown mouse button {button}; ignored");
            return;
        }
        SetSlot((int)KeyCode.Mouse0 + button, down);
    }

    /// <summary>Position and buttons in one call: bit 0 left, bit 1 right, bit 2 middle.</summary>
    public void SetMouse(Vector2 position, int buttons)
    {
        SetMousePosition(position);
        for (int b = 0; b < MouseButtons; b++) SetSlot((int)KeyCode.Mouse0 + b, (buttons & (1 << b)) != 0);
    }

    /// <summary>Lets go of every key and button and cancels every touch (the window lost focus).</summary>
    public void ReleaseAll()
    {
        for (int i = 0; i < Slots; i++) SetSlot(i, false);
        CancelAllTouches();
    }

    void SetSlot(int slot, bool down)
    {
        if (_raw[slot] == down) return;
        _raw[slot] = down;
        if (down) _pressedSinceLatch[slot] = true;
        else _releasedSinceLatch[slot] = true;
    }

    void Latch()
    {
        _heldCount = 0;
        _anyDown = false;
        for (int i = 0; i < Slots; i++)
        {
            _held[i] = _raw[i];
            _down[i] = _pressedSinceLatch[i];
            _up[i] = _releasedSinceLatch[i];
            _pressedSinceLatch[i] = false;
            _releasedSinceLatch[i] = false;
            if (_held[i]) _heldCount++;
            if (_down[i]) _anyDown = true;
        }
        _mouseDelta = _rawMouse - _mouse;
        _mouse = _rawMouse;
        LatchTouches();
    }

    // ---- game side ----

    public bool GetKey(KeyCode key) => Read(_held, (int)key);
    public bool GetKeyDown(KeyCode key) => Read(_down, (int)key);
    public bool GetKeyUp(KeyCode key) => Read(_up, (int)key);

    public bool GetMouseButton(int button) => ReadButton(_held, button);
    public bool GetMouseButtonDown(int button) => ReadButton(_down, button);
    public bool GetMouseButtonUp(int button) => ReadButton(_up, button);

    public Vector2 mousePosition => _mouse;
    public Vector2 mouseDelta => _mouseDelta;

    /// <summary>A key or mouse button is held this frame.</summary>
    public bool anyKey => _heldCount > 0;

    /// <summary>A key or mouse button went down this frame.</summary>
    public bool anyKeyDown => _anyDown;

    /// <summary>
    /// "Horizontal" (arrows left/right, A/D) and "Vertical" (arrows down/up, S/W) as -1, 0 or 1, with no
    /// smoothing; "Mouse X" / "Mouse Y" are the mouse movement of this frame in tens of pixels.
    /// </summary>
    public float GetAxis(string? axisName)
    {
        switch (axisName)
        {
            case "Horizontal": return Pair(KeyCode.RightArrow, KeyCode.D) - Pair(KeyCode.LeftArrow, KeyCode.A);
            case "Vertical": return Pair(KeyCode.UpArrow, KeyCode.W) - Pair(KeyCode.DownArrow, KeyCode.S);
            case "Mouse X": return _mouseDelta.x * 0.1f;
            case "Mouse Y": return _mouseDelta.y * 0.1f;
        }
        _reportedAxes ??= new HashSet<string>(StringComparer.Ordinal);
        if (_reportedAxes.Add(axisName ?? "")) Engine.Log.LogError($"Input: no axis named '{axisName}' (Horizontal, Vertical, Mouse X, Mouse Y)");
        return 0f;
    }

    float Pair(KeyCode a, KeyCode b) => _held[(int)a] || _held[(int)b] ? 1f : 0f;

    static bool Read(bool[] table, int slot) => (uint)slot < Slots && table[slot];

    bool ReadButton(bool[] table, int button)
    {
        if ((uint)button < MouseButtons) return table[(int)KeyCode.Mouse0 + button];
        if (!_reportedButton)
        {
            _reportedButton = true;
            Engine.Log.LogError($"Input: no mouse button {button} (0 left, 1 right, 2 middle)");
        }
        return false;
    }
}
