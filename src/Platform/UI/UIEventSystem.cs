namespace Skyport.Platform.UI;

/// <summary>
/// The UI of one engine: its canvases in draw order, pointer input and hit testing. The host reports pointers in
/// screen pixels with the origin at the bottom-left and y up (the mouse as <see cref="MousePointerId"/>, touches by
/// their ids); the events queue up and are handled in the frame's input phase (before Update): a press goes to the
/// topmost raycast-target graphic under the pointer, a release over the same control clicks it.
/// </summary>
public sealed partial class UIEventSystem : EngineSystem
{
    public const int MousePointerId = -1;

    readonly List<Canvas> _canvases = new(8);
    bool _orderDirty;

    /// <summary>The current engine's UI system.</summary>
    public static UIEventSystem current => Engine.Current.GetSystem<UIEventSystem>();

    public int canvasCount => _canvases.Count;

    protected internal override void PreUpdate()
    {
        RefreshCanvases();
        ProcessPointerEvents();
    }

    internal void Register(Canvas c)
    {
        if (_canvases.Contains(c)) return;
        _canvases.Add(c);
        _orderDirty = true;
    }

    internal void Unregister(Canvas c)
    {
        if (_canvases.Remove(c)) _orderDirty = true;
    }

    internal void MarkOrderDirty() => _orderDirty = true;

    internal void RefreshCanvases()
    {
        for (int i = 0; i < _canvases.Count; i++) _canvases[i].RefreshLayout();
    }

    /// <summary>Sorts by sorting order, then creation; a stable insertion sort over a handful of canvases.</summary>
    void SortCanvases()
    {
        if (!_orderDirty) return;
        _orderDirty = false;
        for (int i = 1; i < _canvases.Count; i++)
        {
            Canvas c = _canvases[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(_canvases[j], c))
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = c;
        }
    }

    static bool DrawsAfter(Canvas a, Canvas b) =>
        a.sortingOrder != b.sortingOrder ? a.sortingOrder > b.sortingOrder : a.gameObject.creationOrder > b.gameObject.creationOrder;

    /// <summary>A live root canvas of the given mode, ready to walk.</summary>
    static bool IsDrawnRoot(Canvas c, RenderMode mode) =>
        c.renderMode == mode && c.isActiveAndEnabled && c.isRootCanvas;

    /// <summary>A nested canvas switched off hides its subtree.</summary>
    static bool HiddenByNestedCanvas(RectTransform rt, Canvas root) =>
        rt.canvas is { } nested && !ReferenceEquals(nested, root) && !nested.destroyed && !nested.enabled;
}
