namespace Skyport.Platform.UI;

/// <summary>
/// A transform placed inside its parent's rectangle. The anchors are fractions of the parent rect; the pivot is a
/// fraction of this rect; <see cref="anchoredPosition"/> is the pivot's offset from the anchor reference point and
/// <see cref="sizeDelta"/> what the rect adds to the distance between the anchors. The transform's local position is
/// kept in step (so world position, scale and rotation work as for any transform); when the parent rect changes,
/// the anchored position is what stays.
/// </summary>
public sealed partial class RectTransform : Transform, IAnchoredTarget
{
    Vector2 _anchorMin = new(0.5f, 0.5f);
    Vector2 _anchorMax = new(0.5f, 0.5f);
    Vector2 _pivot = new(0.5f, 0.5f);
    Vector2 _sizeDelta = new(100f, 100f);

    // Derived layout: own size and the anchor reference point in the parent's local space.
    Vector2 _size = new(100f, 100f);
    Vector2 _anchorRef;

    // The UI components of this object, so drawing and hit testing need no component lookups.
    [NonSerialized] internal Graphic? graphic;
    [NonSerialized] internal CanvasGroup? group;
    [NonSerialized] internal Selectable? selectable;
    [NonSerialized] internal Canvas? canvas;

    internal RectTransform() { }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set { _anchorMin = value; Relayout(); }
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set { _anchorMax = value; Relayout(); }
    }

    public Vector2 pivot
    {
        get => _pivot;
        set { _pivot = value; Relayout(); }
    }

    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set { _sizeDelta = value; Relayout(); }
    }

    /// <summary>The pivot's offset from the anchor reference point, in the parent's units.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            Vector3 lp = localPosition;
            return new Vector2(lp.x - _anchorRef.x, lp.y - _anchorRef.y);
        }
        set
        {
            Vector3 lp = localPosition;
            localPosition = new Vector3(_anchorRef.x + value.x, _anchorRef.y + value.y, lp.z);
        }
    }

    public Vector3 anchoredPosition3D
    {
        get { Vector2 a = anchoredPosition; return new Vector3(a.x, a.y, localPosition.z); }
        set => localPosition = new Vector3(_anchorRef.x + value.x, _anchorRef.y + value.y, value.z);
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - Vector2.Scale(_sizeDelta, _pivot);
        set
        {
            Vector2 offset = value - offsetMin;
            Vector2 anchored = anchoredPosition;
            _sizeDelta -= offset;
            Relayout();
            anchoredPosition = anchored + Vector2.Scale(offset, Vector2.one - _pivot);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + Vector2.Scale(_sizeDelta, Vector2.one - _pivot);
        set
        {
            Vector2 offset = value - offsetMax;
            Vector2 anchored = anchoredPosition;
            _sizeDelta += offset;
            Relayout();
            anchoredPosition = anchored + Vector2.Scale(offset, _pivot);
        }
    }

    /// <summary>This rect in its own local space (the pivot at the origin), before scale and rotation.</summary>
    public Rect rect
    {
        get
        {
            Canvas.RefreshRootOf(this);
            return LocalRect;
        }
    }

    internal Rect LocalRect => new(-_pivot.x * _size.x, -_pivot.y * _size.y, _size.x, _size.y);

    /// <summary>Sets the size along one axis, keeping the anchors (sizeDelta absorbs the difference).</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        ParentRect(out _, out Vector2 parentSize);
        Vector2 sd = _sizeDelta;
        if (axis == Axis.Horizontal) sd.x = size - parentSize.x * (_anchorMax.x - _anchorMin.x);
        else sd.y = size - parentSize.y * (_anchorMax.y - _anchorMin.y);
        sizeDelta = sd;
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right. On a screen-space
    /// canvas world units are screen pixels (origin bottom-left, y up).</summary>
    public void GetWorldCorners(Vector3[] fourCornersArray)
    {
        if (fourCornersArray is null || fourCornersArray.Length < 4)
        {
            Debug.LogError("GetWorldCorners needs an array of four corners");
            return;
        }
        Canvas.RefreshRootOf(this);
        Corners(out fourCornersArray[0], out fourCornersArray[1], out fourCornersArray[2], out fourCornersArray[3]);
    }

    public void GetLocalCorners(Vector3[] fourCornersArray)
    {
        if (fourCornersArray is null || fourCornersArray.Length < 4)
        {
            Debug.LogError("GetLocalCorners needs an array of four corners");
            return;
        }
        Canvas.RefreshRootOf(this);
        Rect r = LocalRect;
        fourCornersArray[0] = new Vector3(r.xMin, r.yMin, 0f);
        fourCornersArray[1] = new Vector3(r.xMin, r.yMax, 0f);
        fourCornersArray[2] = new Vector3(r.xMax, r.yMax, 0f);
        fourCornersArray[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>Screen-pixel bounds (origin bottom-left, y up) of this rect on a screen-space canvas; a rotated
    /// rect gives the axis-aligned box around its corners.</summary>
    public Rect GetScreenRect()
    {
        Canvas.RefreshRootOf(this);
        Corners(out Vector3 a, out Vector3 b, out Vector3 c, out Vector3 d);
        return Bounds2D(a, b, c, d);
    }

    /// <summary>Bounds in the root canvas's reference units, measured from the canvas's bottom-left corner.</summary>
    public Rect GetCanvasRect()
    {
        Canvas.RefreshRootOf(this);
        Transform top = LayoutRoot();
        Corners(out Vector3 a, out Vector3 b, out Vector3 c, out Vector3 d);
        Vector2 origin = top is RectTransform topRect ? new Vector2(topRect.LocalRect.xMin, topRect.LocalRect.yMin) : Vector2.zero;
        Rect r = Bounds2D(top.InverseTransformPoint(a), top.InverseTransformPoint(b), top.InverseTransformPoint(c), top.InverseTransformPoint(d));
        return new Rect(r.x - origin.x, r.y - origin.y, r.width, r.height);
    }

    /// <summary>The outermost rect transform holding a canvas above (or at) this one, else the outermost rect.</summary>
    internal RectTransform LayoutRoot()
    {
        RectTransform top = this, withCanvas = this;
        bool found = canvas is not null;
        for (Transform? t = parent; t is RectTransform rt; t = t.parent)
        {
            top = rt;
            if (rt.canvas is not null) { withCanvas = rt; found = true; }
        }
        return found ? withCanvas : top;
    }

    internal void Corners(out Vector3 bottomLeft, out Vector3 topLeft, out Vector3 topRight, out Vector3 bottomRight)
    {
        Rect r = LocalRect;
        bottomLeft = TransformPoint(new Vector3(r.xMin, r.yMin, 0f));
        topLeft = TransformPoint(new Vector3(r.xMin, r.yMax, 0f));
        topRight = TransformPoint(new Vector3(r.xMax, r.yMax, 0f));
        bottomRight = TransformPoint(new Vector3(r.xMax, r.yMin, 0f));
    }

    internal static Rect Bounds2D(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        float xMin = MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x));
        float xMax = MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x));
        float yMin = MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y));
        float yMax = MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y));
        return new Rect(xMin, yMin, xMax - xMin, yMax - yMin);
    }
}
