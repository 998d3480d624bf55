namespace Skyport.Platform.UI;

/// <summary>Screen-point helpers for rect transforms on screen-space canvases (screen pixels, origin bottom-left).</summary>
public static class RectTransformUtility
{
    /// <summary>Whether the point falls inside the rect, rotation and scale included.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint)
    {
        if (rect is null) return false;
        Canvas.RefreshRootOf(rect);
        return Contains(rect, screenPoint);
    }

    /// <summary>The point in the rect's local space (pivot at the origin); false when the rect is seen edge-on or
    /// scaled to nothing.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = Vector2.zero;
        if (rect is null) return false;
        Canvas.RefreshRootOf(rect);
        if (!ToLocal(rect, screenPoint, out Vector3 local)) return false;
        localPoint = new Vector2(local.x, local.y);
        return true;
    }

    internal static bool Contains(RectTransform rt, Vector2 p) =>
        ToLocal(rt, p, out Vector3 local) && rt.LocalRect.Contains(new Vector2(local.x, local.y));

    /// <summary>Meets the line through the screen point along z with the rect's plane. A rect scaled to zero on an
    /// axis has no area and is never hit (its inverse would map every point onto the pivot).</summary>
    static bool ToLocal(RectTransform rt, Vector2 p, out Vector3 local)
    {
        local = Vector3.zero;
        Vector3 s = rt.lossyScale;
        if (MathF.Abs(s.x) < 1e-6f || MathF.Abs(s.y) < 1e-6f) return false;
        Vector3 normal = rt.rotation * Vector3.forward;
        if (MathF.Abs(normal.z) < 1e-6f) return false;
        Vector3 origin = rt.position;
        var onLine = new Vector3(p.x, p.y, 0f);
        float t = Vector3.Dot(origin - onLine, normal) / normal.z;
        onLine.z = t;
        local = rt.InverseTransformPoint(onLine);
        return true;
    }
}
