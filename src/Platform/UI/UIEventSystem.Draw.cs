/*
 * Flattens the live canvas trees into a list of draw items, one for each visible image or text.
 * Both public collectors run Collect, which brings layout and order up to date and then sends each
 * matching root canvas through EmitNode; that walks down the tree and calls Emit for a node's own
 * graphic. Group state travels down as an argument, so children inherit what their ancestors set.
 * The walk is the mirror of HitNode, which takes children last to first, so a change to visibility
 * or order here has to be matched there for touches to agree with the picture.
 */
namespace Skyport.Platform.UI;

public sealed partial class UIEventSystem
{
    /// <summary>Fills <paramref name="items"/> (cleared first) with the visible graphics of the screen-space
    /// canvases, back to front: canvases by sorting order, then each tree parent first and siblings in order.
    /// Graphics with nothing to show (alpha 0, empty text) are left out. Allocates nothing once the list has grown.</summary>
    public void CollectScreenItems(List<UIDrawItem> items) => Collect(items, RenderMode.ScreenSpaceOverlay);

    /// <summary>Like <see cref="CollectScreenItems"/> for world-space canvases; corners are in world metres and the
    /// renderer places them with the 3D view.</summary>
    public void CollectWorldItems(List<UIDrawItem> items) => Collect(items, RenderMode.WorldSpace);

    void Collect(List<UIDrawItem> items, RenderMode mode)
    {
        items.Clear();
        // Layout comes before the walk because Emit reads corners and scale straight from the
        // transforms.
        RefreshCanvases();
        SortCanvases();
        for (int i = 0; i < _canvases.Count; i++)
        {
            Canvas c = _canvases[i];
            if (IsDrawnRoot(c, mode)) EmitNode(c.transform, GroupState.Open, c, items);
        }
    }

    static void EmitNode(Transform t, GroupState state, Canvas root, List<UIDrawItem> items)
    {
        // An inactive object ends the walk for its whole subtree, whereas a disabled graphic
        // further down skips only itself and its children are still visited.
        if (!t.gameObject.activeSelf) return;
        if (t is RectTransform rt)
        {
            if (HiddenByNestedCanvas(rt, root)) return;
            if (rt.group is { } g && g.isActiveAndEnabled) state = state.Under(g);
            // Written before Emit multiplies by the tint, so a shown graphic on this node or below
            // it gets this pass's colour. The node's own group is already applied and decides the
            // interactable state.
            if (rt.selectable is { } s && s.isActiveAndEnabled && s.ShownGraphic is { } shown) shown.tint = s.CurrentTint(state.interactable);
            if (rt.graphic is { } gr && gr.isActiveAndEnabled) Emit(rt, gr, state, root, items);
        }
        for (int i = 0; i < t.childCount; i++) EmitNode(t.GetChild(i), state, root, items);
    }

    static void Emit(RectTransform rt, Graphic g, GroupState state, Canvas root, List<UIDrawItem> items)
    {
        Color color = g.color * g.tint;
        // Group alpha scales the graphic's own: 0.8 under a group state of 0.5 gives 0.4.
        color.a *= state.alpha;
        if (color.a <= 0f) return;
        Text? label = g as Text;
        if (label is not null && label.text.Length == 0) return;

        rt.Corners(out Vector3 bl, out Vector3 tl, out Vector3 tr, out Vector3 br);
        // Edge vectors keep size and rotation true for a turned rect, while rect holds only its
        // bounds: a bottom edge of (0, 100) gives width 100 and rotation 90.
        Vector3 across = br - bl, up = tl - bl;
        // Scales the font sizes below, so size 20 at scale 1.5 becomes 30; the absolute value
        // keeps them positive when the rect is mirrored.
        float unit = MathF.Abs(rt.lossyScale.y);
        var item = new UIDrawItem
        {
            graphic = g,
            canvas = root,
            sortingOrder = root.sortingOrder,
            bottomLeft = bl,
            topLeft = tl,
            topRight = tr,
            bottomRight = br,
            rect = RectTransform.Bounds2D(bl, tl, tr, br),
            center = new Vector2((bl.x + tr.x) * 0.5f, (bl.y + tr.y) * 0.5f),
            size = new Vector2(across.magnitude, up.magnitude),
            rotation = MathF.Atan2(across.y, across.x) * Mathf.Rad2Deg,
            unitScale = unit,
            color = color,
            alpha = state.alpha,
        };
        if (g is Image img)
        {
            item.kind = UIDrawKind.Image;
            item.sprite = img.sprite;
            item.imageType = img.type;
            item.fillMethod = img.fillMethod;
            item.fillOrigin = img.fillOrigin;
            item.fillAmount = img.fillAmount;
            item.fillClockwise = img.fillClockwise;
            item.preserveAspect = img.preserveAspect;
        }
        else if (label is not null)
        {
            item.kind = UIDrawKind.Text;
            item.text = label.text;
            item.fontSize = label.fontSize * unit;
            item.bestFit = label.resizeTextForBestFit;
            item.bestFitMinSize = label.resizeTextMinSize * unit;
            item.bestFitMaxSize = label.resizeTextMaxSize * unit;
            item.alignment = label.alignment;
            item.fontStyle = label.fontStyle;
            item.horizontalOverflow = label.horizontalOverflow;
            item.verticalOverflow = label.verticalOverflow;
            item.richText = label.supportRichText;
            item.lineSpacing = label.lineSpacing;
        }
        else
        {
            // A graphic that is neither image nor text adds no item.
            return;
        }
        items.Add(item);
    }
}
