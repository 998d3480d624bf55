namespace Skyport.Platform.UI;

public sealed partial class RectTransform
{
    /// <summary>The parent's rect in the parent's local space; a parent that is not a rect counts as an empty rect
    /// at its origin.</summary>
    internal void ParentRect(out Vector2 min, out Vector2 size)
    {
        if (parent is RectTransform p)
        {
            size = p._size;
            min = new Vector2(-p._pivot.x * p._size.x, -p._pivot.y * p._size.y);
        }
        else
        {
            size = Vector2.zero;
            min = Vector2.zero;
        }
    }

    /// <summary>Recomputes size and anchor reference keeping the anchored position; children follow when this rect
    /// changed.</summary>
    internal void Relayout()
    {
        Vector2 anchored = anchoredPosition;
        if (UpdateLayout()) localPosition = new Vector3(_anchorRef.x + anchored.x, _anchorRef.y + anchored.y, localPosition.z);
    }

    /// <summary>Updates size and anchor reference; returns whether the anchor reference moved. Relays out the
    /// children when the rect (size or pivot offset) changed.</summary>
    bool UpdateLayout()
    {
        ParentRect(out Vector2 pMin, out Vector2 pSize);
        Vector2 oldMin = new(-_pivot.x * _size.x, -_pivot.y * _size.y);
        Vector2 oldSize = _size;
        Vector2 oldRef = _anchorRef;
        _size = new Vector2(pSize.x * (_anchorMax.x - _anchorMin.x) + _sizeDelta.x, pSize.y * (_anchorMax.y - _anchorMin.y) + _sizeDelta.y);
        _anchorRef = new Vector2(
            pMin.x + pSize.x * Mathf.LerpUnclamped(_anchorMin.x, _anchorMax.x, _pivot.x),
            pMin.y + pSize.y * Mathf.LerpUnclamped(_anchorMin.y, _anchorMax.y, _pivot.y));
        Vector2 newMin = new(-_pivot.x * _size.x, -_pivot.y * _size.y);
        if (!_size.Equals(oldSize) || !newMin.Equals(oldMin)) RelayoutChildren();
        return !_anchorRef.Equals(oldRef);
    }

    void RelayoutChildren()
    {
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child) child.Relayout();
    }

    /// <summary>Keeping the world pose keeps the rect where and as large as it was (anchored position and size
    /// delta absorb the change); otherwise anchored position and size delta stay and the rect follows the parent.</summary>
    internal override void OnParentSet(bool worldPositionStays)
    {
        if (!worldPositionStays)
        {
            Relayout();
            return;
        }
        Vector2 keepSize = _size;
        ParentRect(out _, out Vector2 pSize);
        _sizeDelta = new Vector2(keepSize.x - pSize.x * (_anchorMax.x - _anchorMin.x), keepSize.y - pSize.y * (_anchorMax.y - _anchorMin.y));
        UpdateLayout();
    }

    /// <summary>A clone's shell was parented before its fields were copied; its local pose is the original's.</summary>
    internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        if (original is RectTransform o) CopyLocalFrom(o);
    }

    /// <summary>Places a screen-space root canvas: centred on the screen, scaled by the canvas scale factor and
    /// sized so that it fills the screen in reference units.</summary>
    internal void DriveAsScreenCanvas(int screenWidth, int screenHeight, float scale)
    {
        Vector2 size = new(screenWidth / scale, screenHeight / scale);
        _anchorMin = Vector2.zero;
        _anchorMax = Vector2.zero;
        _pivot = new Vector2(0.5f, 0.5f);
        if (parent is null)
        {
            SetLocalPositionAndRotation(new Vector3(screenWidth * 0.5f, screenHeight * 0.5f, 0f), Quaternion.identity);
            localScale = new Vector3(scale, scale, scale);
        }
        else
        {
            Vector3 ps = parent.lossyScale;
            rotation = Quaternion.identity;
            position = new Vector3(screenWidth * 0.5f, screenHeight * 0.5f, 0f);
            localScale = new Vector3(SafeDiv(scale, ps.x), SafeDiv(scale, ps.y), SafeDiv(scale, ps.z));
        }
        _sizeDelta = size;
        UpdateLayout();
    }

    static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? 0f : a / b;
}
