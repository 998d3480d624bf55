using Skyport.Platform.UI;

namespace Skyport.Platform.Tests.UI;

/// <summary>A headless engine with a screen of a chosen size and builders for canvases, panels and buttons. With the
/// default 1080 × 1920 screen and reference, one reference unit is one pixel.</summary>
internal sealed class UiScene : IDisposable
{
    public readonly HeadlessHost Host = new(new EngineOptions { LogHandler = NullLogHandler.Instance });

    public UiScene(int width = 1080, int height = 1920) => Resize(width, height);

    public UIEventSystem Ui => Host.Engine.GetSystem<UIEventSystem>();
    public int Errors => Host.Engine.Log.ErrorCount;

    public void Resize(int width, int height) => Host.Engine.ScreenState.Resize(width, height);

    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        Canvas c = GameObject.CreateUI(name).AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }

    /// <summary>A point-anchored rect at the parent's centre, offset by <paramref name="position"/>.</summary>
    public static RectTransform Rect(string name, Component parent, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent.transform).transform;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rect filling its parent.</summary>
    public static RectTransform Stretch(string name, Component parent)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent.transform).transform;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        rt.anchoredPosition = Vector2.zero;
        return rt;
    }

    /// <summary>A button with an image; <paramref name="clicks"/> counts its clicks.</summary>
    public static Button Button(string name, Component parent, Vector2 position, Vector2 size, List<string> clicks)
    {
        RectTransform rt = Rect(name, parent, position, size);
        rt.gameObject.AddComponent<Image>();
        Button b = rt.gameObject.AddComponent<Button>();
        b.onClick.AddListener(() => clicks.Add(name));
        return b;
    }

    /// <summary>Screen point of a canvas position given from the screen centre (scale 1).</summary>
    public static Vector2 Centre(float dx = 0f, float dy = 0f) => new(540f + dx, 960f + dy);

    public void Step() => Host.Step();

    public void Dispose() => Host.Dispose();
}
