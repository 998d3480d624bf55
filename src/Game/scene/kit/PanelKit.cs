namespace Skyport.Game;

/// <summary>Screen-space pieces the panels are made of: a root canvas, boxes, labels and buttons, placed from the
/// centre of their parent in 1080 × 1920 reference pixels.</summary>
public static class PanelKit
{
    public static GameObject Root(string name, int sortingOrder, bool dim = true)
    {
        GameObject root = GameObject.CreateUI(name);
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.referenceResolution = new Vector2(1080f, 1920f);
        canvas.sortingOrder = sortingOrder;
        if (dim)
        {
            // The dim catches every touch around the panel, so nothing behind it is pressed by mistake.
            GameObject shade = GameObject.CreateUI("Dim", root.transform);
            RectTransform rt = shade.rectTransform!;
            rt.anchorMin = Vector2.zero;
            rt.anchorMax = Vector2.one;
            rt.offsetMin = rt.offsetMax = Vector2.zero;
            shade.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.45f);
        }
        return root;
    }

    /// <summary>A rectangle at <paramref name="at"/> from its anchor (and pivot), the parent's middle unless given.</summary>
    public static GameObject Rect(string name, Transform parent, Vector2 at, Vector2 size, Vector2? anchor = null)
    {
        RectTransform rt = SceneKit.UiRect(name, parent, at, size, anchor);
        rt.pivot = anchor ?? new Vector2(0.5f, 0.5f);
        return rt.gameObject;
    }

    /// <summary>A rounded coloured box; <paramref name="catches"/> says whether it stops touches.</summary>
    public static Image Box(string name, Transform parent, Vector2 at, Vector2 size, string hex, bool catches = true)
    {
        Image image = SceneKit.UiImage(name, parent, at, size, hex);
        image.sprite = "rounded";
        image.raycastTarget = catches;
        return image;
    }

    public static Text Label(string name, Transform parent, Vector2 at, Vector2 size, string text, int fontSize, string hex = Palette.UiText)
    {
        Text label = SceneKit.UiLabel(name, parent, at, size, fontSize, Color.FromHex(hex));
        label.text = text;
        return label;
    }

    /// <summary>A coloured button with its caption; the caption is dark on light colours so it stays readable.</summary>
    public static (Button button, Text caption) Press(string name, Transform parent, Vector2 at, Vector2 size, string hex, string caption, Action onClick, string textHex = Palette.UiText)
    {
        Image back = Box(name, parent, at, size, hex);
        Button button = back.gameObject.AddComponent<Button>();
        button.targetGraphic = back;
        button.onClick.AddListener(onClick);
        Text text = Label("Text", back.transform, Vector2.zero, size, caption, 52, textHex);
        return (button, text);
    }

    /// <summary>The panel's card with its title and a close button at its top right; Esc closes it too.</summary>
    public static Transform Card(GameObject root, string title, Vector2 size, Action close)
    {
        Transform card = Box("Card", root.transform, Vector2.zero, size, Palette.UiBar).transform;
        Label("Title", card, new Vector2(0f, size.y * 0.5f - 80f), new Vector2(size.x - 200f, 100f), title, 64, Palette.UiCoins);
        Press("Close", card, new Vector2(size.x * 0.5f - 70f, size.y * 0.5f - 70f), new Vector2(100f, 100f), Palette.UiClose, "X", close);
        root.AddComponent<EscapeCloses>().Close = close;
        return card;
    }
}
