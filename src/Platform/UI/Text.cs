namespace Skyport.Platform.UI;

/// <summary>
/// A text label. <see cref="fontSize"/> is in canvas reference units (it scales with the canvas like everything
/// else); the renderer lays the text out in the rect by <see cref="alignment"/> and the wrap modes, shrinking it
/// between the best-fit sizes when best fit is on.
/// </summary>
public sealed class Text : Graphic, ITextTarget
{
    string _text = "";
    int _fontSize = 14;

    public TextAnchor alignment = TextAnchor.UpperLeft;
    public FontStyle fontStyle = FontStyle.Normal;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    public bool resizeTextForBestFit;
    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 40;
    public bool supportRichText = true;
    public float lineSpacing = 1f;

    /// <summary>The label; none reads as empty.</summary>
    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Size in canvas reference units; at least 1.</summary>
    public int fontSize
    {
        get => _fontSize;
        set => _fontSize = value < 1 ? 1 : value;
    }

    public bool bold
    {
        get => fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;
        set => fontStyle = value
            ? (fontStyle == FontStyle.Italic ? FontStyle.BoldAndItalic : fontStyle == FontStyle.Normal ? FontStyle.Bold : fontStyle)
            : (fontStyle == FontStyle.BoldAndItalic ? FontStyle.Italic : fontStyle == FontStyle.Bold ? FontStyle.Normal : fontStyle);
    }
}
