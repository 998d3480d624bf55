/*
 * Checks what the UI system hands to a renderer: which graphics are listed, in what order, with
 * which pixel rects, alpha and text, and that producing the list allocates nothing once warm. Each
 * test builds a canvas tree, collects it into the shared item list and inspects that list. The 540
 * × 960 window is half the reference in both directions, so canvas units halve into pixels.
 */
using Skyport.Platform.UI;

namespace Skyport.Platform.Tests.UI;

public sealed class DrawListTests : IDisposable
{
    readonly UiScene _scene = new(540, 960);
    readonly List<UIDrawItem> _items = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Refills the shared list and joins the graphic names, so later asserts on the list see the
    /// state at the latest call. Repeated calls without clearing rely on the collector replacing
    /// the old contents.
    /// </summary>
    string Order()
    {
        _scene.Ui.CollectScreenItems(_items);
        var names = new List<string>();
        foreach (UIDrawItem item in _items) names.Add(item.graphic.name);
        return string.Join(" ", names);
    }

    [Fact]
    public void Items_come_back_to_front_by_canvas_order_then_hierarchy_with_hidden_ones_left_out()
    {
        Canvas top = UiScene.Canvas("top", sortingOrder: 5);
        // Created first but given order 5, so it must still come last, after the order 0 canvas.
        UiScene.Rect("popup", top, Vector2.zero, new Vector2(100f, 100f)).gameObject.AddComponent<Image>();
        Canvas hud = UiScene.Canvas("hud");
        RectTransform bar = UiScene.Rect("bar", hud, Vector2.zero, new Vector2(400f, 80f));
        bar.gameObject.AddComponent<Image>();
        UiScene.Stretch("coins", bar).gameObject.AddComponent<Text>().text = "$150";
        UiScene.Rect("icon", hud, Vector2.zero, new Vector2(50f, 50f)).gameObject.AddComponent<Image>();
        UiScene.Rect("empty label", hud, Vector2.zero, new Vector2(50f, 50f)).gameObject.AddComponent<Text>();
        UiScene.Rect("faded", hud, Vector2.zero, new Vector2(50f, 50f)).gameObject.AddComponent<Image>().color = Color.clear;
        Canvas ring = UiScene.Canvas("ring");
        ring.renderMode = RenderMode.WorldSpace;
        UiScene.Stretch("fill", ring).gameObject.AddComponent<Image>();

        // Parents precede their children, so the bar is drawn under its coins. The label without
        // text, the fully transparent image and the world-space fill are absent.
        Assert.Equal("bar coins icon popup", Order());
        // 400 × 80 units become 200 × 40 pixels centred on (270, 480), which puts the corner at
        // (170, 460).
        Assert.Equal(new Rect(170f, 460f, 200f, 40f), _items[0].rect);
        Assert.Equal(UIDrawKind.Text, _items[1].kind);
        Assert.Equal("$150", _items[1].text);
        Assert.Equal(7f, _items[1].fontSize, 3);

        top.sortingOrder = -1;
        bar.gameObject.SetActive(false);
        Assert.Equal("popup icon", Order());

        // A canvas inside another is part of it; switching either off hides what is inside.
        Canvas inner = UiScene.Stretch("inner", top).gameObject.AddComponent<Canvas>();
        UiScene.Stretch("badge", inner).gameObject.AddComponent<Image>();
        // The badge stays with its outer canvas at order -1. Sorted by the inner canvas's own
        // default order, it would not come before the icon.
        Assert.Equal("popup badge icon", Order());
        inner.enabled = false;
        Assert.Equal("popup icon", Order());
        inner.enabled = true;
        top.enabled = false;
        Assert.Equal("icon", Order());
        // Disabling a canvas stops its drawing but not its layout, so the rect still spans the
        // window.
        Assert.Equal(new Rect(0f, 0f, 540f, 960f), inner.rectTransform!.GetScreenRect());

        _scene.Ui.CollectWorldItems(_items);
        Assert.Equal("fill", Assert.Single(_items).graphic.name);
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.5f)]
    public void Canvas_group_alpha_multiplies_down_the_tree_unless_a_group_ignores_its_parents(bool ignoreParents, float expected)
    {
        Canvas hud = UiScene.Canvas("hud");
        RectTransform screen = UiScene.Stretch("screen", hud);
        screen.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        RectTransform part = UiScene.Stretch("part", screen);
        CanvasGroup inner = part.gameObject.AddComponent<CanvasGroup>();
        inner.alpha = 0.5f;
        inner.ignoreParentGroups = ignoreParents;
        part.gameObject.AddComponent<Image>().color = new Color(1f, 0f, 0f, 0.8f);

        // Called only to fill the item list; the returned names are not needed.
        Order();
        UIDrawItem item = Assert.Single(_items);
        // The item's alpha is the group product alone, 0.5 × 0.5 = 0.25, while its colour also
        // carries the image's own 0.8, giving 0.2. Ignoring parents leaves 0.5 and 0.4.
        Assert.Equal(expected, item.alpha, 4);
        Assert.Equal(0.8f * expected, item.color.a, 4);
        Assert.Equal(expected, inner.effectiveAlpha, 4);
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Image_fill_amount_stays_within_zero_and_one(float set, float expected)
    {
        Image fill = UiScene.Stretch("fill", UiScene.Canvas("hud")).gameObject.AddComponent<Image>();
        fill.type = Image.Type.Filled;
        fill.fillAmount = set;
        // NaN must become 0 explicitly, since it fails every ordering comparison and can slip
        // through a plain clamp.
        Assert.Equal(expected, fill.fillAmount);
    }

    [Fact]
    public void Warm_frames_with_clicks_and_a_draw_list_allocate_nothing()
    {
        Canvas hud = UiScene.Canvas("hud");
        // Sized above the 110 clicks expected, so the list never grows and adds no allocation of
        // its own.
        var clicks = new List<string>(256);
        for (int i = 0; i < 20; i++)
        {
            RectTransform panel = UiScene.Rect("panel" + i, hud, new Vector2(0f, i * 10f), new Vector2(300f, 150f));
            panel.gameObject.AddComponent<CanvasGroup>();
            Button b = UiScene.Button("b" + i, panel, Vector2.zero, new Vector2(200f, 80f), clicks);
            UiScene.Stretch("label", b).gameObject.AddComponent<Text>().text = "Buy";
        }
        UIEventSystem ui = _scene.Ui;
        void Frame()
        {
            ui.PointerDown(0, new Vector2(270f, 480f));
            ui.PointerUp(0, new Vector2(270f, 480f));
            _scene.Step();
            ui.IsPointerOverGameObject();
            ui.CollectScreenItems(_items);
        }
        // Warm-up frames let buffers and compiled code settle before the measurement starts.
        for (int i = 0; i < 10; i++) Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Twenty button images and twenty labels; the panels have no graphic. Several buttons
        // overlap at the pressed point, yet each of the 110 frames yields one click.
        Assert.Equal(40, _items.Count);
        Assert.Equal(110, clicks.Count);
    }
}
