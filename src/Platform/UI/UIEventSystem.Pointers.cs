namespace Skyport.Platform.UI;

public sealed partial class UIEventSystem
{
    enum PointerPhase { Down, Move, Up, Cancel }

    readonly struct PointerEvent
    {
        public readonly int id;
        public readonly Vector2 position;
        public readonly PointerPhase phase;

        public PointerEvent(int id, Vector2 position, PointerPhase phase)
        {
            this.id = id;
            this.position = position;
            this.phase = phase;
        }
    }

    sealed class PointerRecord
    {
        public int id;
        public Vector2 position;
        public bool down;
        public bool startedOverUI;
        public Selectable? press;
        public Graphic? hover;
        public int hoverFrame = -1;
    }

    List<PointerEvent> _queue = new(16);
    List<PointerEvent> _handling = new(16);
    readonly List<PointerRecord> _pointers = new(4);

    // ---- host input ----

    public void PointerDown(int pointerId, Vector2 screenPosition) => _queue.Add(new PointerEvent(pointerId, screenPosition, PointerPhase.Down));
    public void PointerMove(int pointerId, Vector2 screenPosition) => _queue.Add(new PointerEvent(pointerId, screenPosition, PointerPhase.Move));
    public void PointerUp(int pointerId, Vector2 screenPosition) => _queue.Add(new PointerEvent(pointerId, screenPosition, PointerPhase.Up));

    /// <summary>The pointer went away (window lost focus, touch cancelled): its press ends without a click.</summary>
    public void PointerCancel(int pointerId) => _queue.Add(new PointerEvent(pointerId, default, PointerPhase.Cancel));

    /// <summary>A mouse press and release at one point, handled in the next frame's input phase.</summary>
    public void Click(Vector2 screenPosition)
    {
        PointerDown(MousePointerId, screenPosition);
        PointerUp(MousePointerId, screenPosition);
    }

    /// <summary>Clicks at the centre of <paramref name="target"/>'s rect (through hit testing, so whatever covers it
    /// gets the click instead).</summary>
    public void Click(RectTransform target)
    {
        if (!EngineObject.IsAlive(target) || Canvas.RootCanvasOf(target) is not { renderMode: RenderMode.ScreenSpaceOverlay })
        {
            Debug.LogWarning("UIEventSystem.Click: the target is not on a live screen-space canvas");
            return;
        }
        Canvas.RefreshRootOf(target);
        Click((Vector2)target.TransformPoint(target.LocalRect.center));
    }

    // ---- queries ----

    /// <summary>Whether the pointer is over touch-catching UI: the mouse wherever it is, a touch while it is down.</summary>
    public bool IsPointerOverUI(int pointerId)
    {
        PointerRecord? rec = Find(pointerId);
        if (rec is null || (pointerId != MousePointerId && !rec.down)) return false;
        int frame = Engine.Clock.frameCount;
        if (rec.hoverFrame != frame)
        {
            rec.hover = Raycast(rec.position);
            rec.hoverFrame = frame;
        }
        return EngineObject.IsAlive(rec.hover);
    }

    public bool IsPointerOverGameObject(int pointerId) => IsPointerOverUI(pointerId);

    /// <summary>The mouse, or any touch that is down, is over touch-catching UI.</summary>
    public bool IsPointerOverGameObject()
    {
        for (int i = 0; i < _pointers.Count; i++)
            if (IsPointerOverUI(_pointers[i].id)) return true;
        return false;
    }

    /// <summary>The pointer is down and its press began on UI (a joystick ignores such touches).</summary>
    public bool PressStartedOverUI(int pointerId) => Find(pointerId) is { down: true, startedOverUI: true };

    public bool IsPointerDown(int pointerId) => Find(pointerId) is { down: true };

    // ---- frame ----

    void ProcessPointerEvents()
    {
        if (_queue.Count == 0) return;
        // Handlers may report more input; that waits for the next frame.
        (_queue, _handling) = (_handling, _queue);
        for (int i = 0; i < _handling.Count; i++)
        {
            PointerEvent e = _handling[i];
            PointerRecord rec = FindOrAdd(e.id);
            switch (e.phase)
            {
                case PointerPhase.Down: HandleDown(rec, e.position); break;
                case PointerPhase.Move: rec.position = e.position; rec.hoverFrame = -1; break;
                case PointerPhase.Up: HandleUp(rec, e.position); break;
                default: Release(rec); rec.down = false; rec.startedOverUI = false; rec.hoverFrame = -1; break;
            }
        }
        _handling.Clear();
    }

    void HandleDown(PointerRecord rec, Vector2 position)
    {
        Release(rec);
        rec.position = position;
        rec.down = true;
        Graphic? hit = Raycast(position);
        rec.hover = hit;
        rec.hoverFrame = Engine.Clock.frameCount;
        rec.startedOverUI = hit is not null;
        rec.press = HandlerOf(hit);
        if (rec.press is not null) rec.press.pressCount++;
    }

    void HandleUp(PointerRecord rec, Vector2 position)
    {
        rec.position = position;
        Graphic? hit = Raycast(position);
        rec.hover = hit;
        rec.hoverFrame = Engine.Clock.frameCount;
        Selectable? pressed = rec.press;
        bool wasDown = rec.down;
        Release(rec);
        rec.down = false;
        rec.startedOverUI = false;
        if (!wasDown || pressed is null || !ReferenceEquals(HandlerOf(hit), pressed)) return;
        pressed.OnPointerClick();
    }

    static void Release(PointerRecord rec)
    {
        if (rec.press is { pressCount: > 0 } p) p.pressCount--;
        rec.press = null;
    }

    PointerRecord? Find(int id)
    {
        for (int i = 0; i < _pointers.Count; i++)
            if (_pointers[i].id == id) return _pointers[i];
        return null;
    }

    PointerRecord FindOrAdd(int id)
    {
        PointerRecord? rec = Find(id);
        if (rec is not null) return rec;
        rec = new PointerRecord { id = id };
        _pointers.Add(rec);
        return rec;
    }
}
