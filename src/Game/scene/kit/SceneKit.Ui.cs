namespace Skyport.Game;

public static partial class SceneKit
{
    /// <summary>A UI rect of <paramref name="size"/> anchored at one point of its parent (the centre by default).</summary>
    public static RectTransform UiRect(string name, Transform parent, Vector2 at, Vector2 size, Vector2? anchor = null)
    {
        RectTransform rt = GameObject.CreateUI(name, parent).rectTransform!;
        rt.anchorMin = rt.anchorMax = anchor ?? new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>A flat image that lets touches through.</summary>
    public static Image UiImage(string name, Transform parent, Vector2 at, Vector2 size, string hex)
    {
        Image image = UiRect(name, parent, at, size).gameObject.AddComponent<Image>();
        image.color = Color.FromHex(hex);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A bold centred label that lets touches through.</summary>
    public static Text UiLabel(string name, Transform parent, Vector2 at, Vector2 size, int fontSize, Color color)
    {
        Text text = UiRect(name, parent, at, size).gameObject.AddComponent<Text>();
        text.alignment = TextAnchor.MiddleCenter;
        text.fontSize = fontSize;
        text.bold = true;
        text.color = color;
        text.raycastTarget = false;
        return text;
    }
}
