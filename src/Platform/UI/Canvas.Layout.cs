namespace Skyport.Platform.UI;

public sealed partial class Canvas
{
    /// <summary>Re-drives a screen-space root canvas when the screen size or the scale settings changed.</summary>
    internal void RefreshLayout()
    {
        if (_renderMode != RenderMode.ScreenSpaceOverlay || transform is not RectTransform rt || !IsPresent(this)) return;
        if (ParentCanvas() is not null) return;
        ScreenState screen = Engine.Current.ScreenState;
        int w = screen.width, h = screen.height;
        float scale = ComputeScale(w, h);
        if (w == _laidWidth && h == _laidHeight && scale == _laidScale) return;
        _laidWidth = w;
        _laidHeight = h;
        _laidScale = scale;
        rt.DriveAsScreenCanvas(w, h, scale);
    }

    /// <summary>Brings the layout of the canvas that holds <paramref name="rt"/> up to the current screen.</summary>
    internal static void RefreshRootOf(RectTransform rt)
    {
        if (!Engine.HasCurrent) return;
        RootCanvasOf(rt)?.RefreshLayout();
    }

    /// <summary>The outermost canvas on an active object at or above <paramref name="t"/>. A switched-off canvas
    /// still counts: it hides what is below it rather than handing it to a canvas inside.</summary>
    internal static Canvas? RootCanvasOf(Transform t)
    {
        Canvas? found = null;
        for (Transform? n = t; n is not null; n = n.parent)
            if (n is RectTransform rt && rt.canvas is { } c && IsPresent(c)) found = c;
        return found;
    }

    Canvas? ParentCanvas()
    {
        for (Transform? n = transform.parent; n is not null; n = n.parent)
            if (n is RectTransform rt && rt.canvas is { } c && IsPresent(c)) return c;
        return null;
    }

    static bool IsPresent(Canvas c) => !c.destroyed && c.gameObject.activeInHierarchy;

    /// <summary>Lays out every screen-space canvas against the current screen (the frame does this itself).</summary>
    public static void ForceUpdateCanvases() => Engine.Current.GetSystem<UIEventSystem>().RefreshCanvases();
}
