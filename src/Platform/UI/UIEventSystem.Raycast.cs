namespace Skyport.Platform.UI;

public sealed partial class UIEventSystem
{
    /// <summary>The topmost graphic under a screen point that catches touches: screen-space canvases from the highest
    /// sorting order down, later siblings before earlier ones, children before their parent. Graphics under a canvas
    /// group that does not block raycasts are skipped. World-space canvases are not hit.</summary>
    public Graphic? Raycast(Vector2 screenPosition)
    {
        RefreshCanvases();
        SortCanvases();
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            Canvas c = _canvases[i];
            if (!IsDrawnRoot(c, RenderMode.ScreenSpaceOverlay)) continue;
            Graphic? hit = HitNode(c.transform, GroupState.Open, screenPosition, c);
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>Whether a screen point lies on any touch-catching UI.</summary>
    public bool IsOverUI(Vector2 screenPosition) => Raycast(screenPosition) is not null;

    static Graphic? HitNode(Transform t, GroupState state, Vector2 p, Canvas root)
    {
        if (!t.gameObject.activeSelf) return null;
        RectTransform? rt = t as RectTransform;
        if (rt is not null)
        {
            if (HiddenByNestedCanvas(rt, root)) return null;
            if (rt.group is { } g && g.isActiveAndEnabled) state = state.Under(g);
        }
        for (int i = t.childCount - 1; i >= 0; i--)
        {
            Graphic? hit = HitNode(t.GetChild(i), state, p, root);
            if (hit is not null) return hit;
        }
        if (rt is null || !state.blocksRaycasts || rt.graphic is not { } gr) return null;
        if (!gr.isActiveAndEnabled || !gr.raycastTarget) return null;
        return RectTransformUtility.Contains(rt, p) ? gr : null;
    }

    /// <summary>The control that takes a press on <paramref name="hit"/>: the nearest enabled selectable at or above it.</summary>
    static Selectable? HandlerOf(Graphic? hit)
    {
        if (hit is null) return null;
        for (Transform? n = hit.transform; n is not null; n = n.parent)
            if (n is RectTransform rt && rt.selectable is { } s && s.isActiveAndEnabled) return s;
        return null;
    }
}
