namespace Skyport.Platform.UI;

public enum UIDrawKind
{
    Image,
    Text,
}

/// <summary>
/// One graphic as the renderer draws it, in draw order. For screen-space canvases positions are screen pixels with
/// the origin at the bottom-left and y up (a y-down window flips them, see <see cref="WindowRect"/>); for
/// world-space canvases they are world metres. The colour is final: the graphic's colour times its control's tint,
/// with the canvas groups' alpha multiplied in.
/// </summary>
public struct UIDrawItem
{
    public UIDrawKind kind;
    public Graphic graphic;
    public Canvas canvas;
    public int sortingOrder;

    public Vector3 bottomLeft;
    public Vector3 topLeft;
    public Vector3 topRight;
    public Vector3 bottomRight;

    /// <summary>Axis-aligned bounds of the corners (x, y).</summary>
    public Rect rect;
    public Vector2 center;

    /// <summary>Width and height before rotation, in pixels (or metres).</summary>
    public Vector2 size;

    /// <summary>Turn about the screen's z axis in degrees, counter-clockwise.</summary>
    public float rotation;

    /// <summary>Pixels (or metres) per canvas reference unit at this element.</summary>
    public float unitScale;

    public Color color;

    /// <summary>The canvas groups' combined alpha (already in <see cref="color"/>).</summary>
    public float alpha;

    // Image
    public string? sprite;
    public Image.Type imageType;
    public Image.FillMethod fillMethod;
    public int fillOrigin;
    public float fillAmount;
    public bool fillClockwise;
    public bool preserveAspect;

    // Text
    public string? text;

    /// <summary>Font size in pixels (or metres); best-fit bounds likewise.</summary>
    public float fontSize;
    public float bestFitMinSize;
    public float bestFitMaxSize;
    public bool bestFit;
    public TextAnchor alignment;
    public FontStyle fontStyle;
    public HorizontalWrapMode horizontalOverflow;
    public VerticalWrapMode verticalOverflow;
    public bool richText;
    public float lineSpacing;

    /// <summary>The bounds in a window whose y runs down from the top.</summary>
    public readonly Rect WindowRect(int screenHeight) => new(rect.x, screenHeight - rect.yMax, rect.width, rect.height);
}
