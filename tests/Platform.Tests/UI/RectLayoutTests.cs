/*
 * Checks rect layout: anchors and offsets across window sizes, conversion between local, canvas
 * and screen space, and what survives reparenting and cloning. Expected rects are worked out by
 * hand from the anchors and the canvas scale, then compared through one tolerant helper. The
 * starting 540 × 960 window gives a scale of 0.5, so canvas and screen values differ and a mix-up
 * between them shows.
 */
using Skyport.Platform.UI;

namespace Skyport.Platform.Tests.UI;

public sealed class RectLayoutTests : IDisposable
{
    readonly UiScene _scene = new(540, 960);

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Compares to two decimals because scaled layout leaves small float errors that exact equality
    /// would reject.
    /// </summary>
    static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 2);
        Assert.Equal(expected.y, actual.y, 2);
        Assert.Equal(expected.width, actual.width, 2);
        Assert.Equal(expected.height, actual.height, 2);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 1080)]
    [InlineData(1920, 1080)]
    public void Stretch_and_corner_anchored_rects_keep_their_margins_in_pixels_when_the_window_changes_shape(int width, int height)
    {
        // Anchors are fractions of the parent rect: a window resize must re-lay the tree, keeping offsets in units.
        Canvas canvas = UiScene.Canvas("hud");
        RectTransform panel = UiScene.Stretch("panel", canvas);
        panel.offsetMin = new Vector2(10f, 10f);
        panel.offsetMax = new Vector2(-10f, -10f);
        RectTransform badge = UiScene.Rect("badge", panel, Vector2.zero, new Vector2(200f, 100f));
        badge.anchorMin = badge.anchorMax = badge.pivot = Vector2.one;
        badge.anchoredPosition = new Vector2(-20f, -20f);

        // The first pass lays the tree out at the starting size, so the second proves an existing
        // layout follows the new window.
        foreach ((int w, int h) in new[] { (540, 960), (width, height) })
        {
            _scene.Resize(w, h);
            _scene.Step();
            float s = canvas.scaleFactor;
            AssertRect(new Rect(10f * s, 10f * s, w - 20f * s, h - 20f * s), panel.GetScreenRect());
            // The badge's 20 unit offset adds to the panel's 10 unit margin. At 540 × 960 the
            // scale is 0.5, giving a corner at (540 - 15 - 100, 960 - 15 - 50) = (425, 895).
            AssertRect(new Rect(w - 30f * s - 200f * s, h - 30f * s - 100f * s, 200f * s, 100f * s), badge.GetScreenRect());
            Assert.Equal(new Vector2(-20f, -20f), badge.anchoredPosition);
            // Local rects are measured from the pivot: a top-right pivot puts the whole rect at
            // negative coordinates.
            AssertRect(new Rect(-200f, -100f, 200f, 100f), badge.rect);
            AssertRect(new Rect(-(w / s - 20f) / 2f, -(h / s - 20f) / 2f, w / s - 20f, h / s - 20f), panel.rect);
        }
    }

    [Fact]
    public void Canvas_rect_is_in_reference_units_from_the_bottom_left_and_scale_and_turn_apply_to_screen_corners()
    {
        Canvas canvas = UiScene.Canvas("hud");
        RectTransform box = UiScene.Rect("box", canvas, new Vector2(100f, 0f), new Vector2(200f, 100f));
        // The centre is (540 + 100, 960) in canvas units; taking off half the size gives (540,
        // 910). No frame has been stepped, so the getters must supply current layout themselves.
        AssertRect(new Rect(540f, 910f, 200f, 100f), box.GetCanvasRect());
        AssertRect(new Rect(270f, 455f, 100f, 50f), box.GetScreenRect());

        box.localScale = new Vector3(2f, 2f, 1f);
        box.localEulerAngles = new Vector3(0f, 0f, 90f);
        var corners = new Vector3[4];
        box.GetWorldCorners(corners);
        // Turned a quarter counter-clockwise about the pivot (screen 320, 480): bottom-left lands bottom-right.
        Assert.Equal(320f + 50f, corners[0].x, 2);
        Assert.Equal(480f - 100f, corners[0].y, 2);
        // The screen rect is the box around the turned corners: doubled, the box is 200 × 100
        // pixels, and the quarter turn swaps its sides.
        AssertRect(new Rect(270f, 380f, 100f, 200f), box.GetScreenRect());
    }

    [Fact]
    public void Reparenting_keeps_the_anchored_position_or_the_world_rect_as_asked_and_clones_keep_their_layout()
    {
        Canvas canvas = UiScene.Canvas("hud");
        RectTransform left = UiScene.Rect("left", canvas, new Vector2(-300f, 0f), new Vector2(400f, 400f));
        RectTransform right = UiScene.Rect("right", canvas, new Vector2(300f, 0f), new Vector2(200f, 200f));
        RectTransform item = UiScene.Stretch("item", left);
        item.offsetMin = new Vector2(50f, 50f);
        item.offsetMax = new Vector2(-50f, -50f);

        Rect worldBefore = item.GetScreenRect();
        item.SetParent(right, true);
        // Keeping the world rect means the stretched item's offsets are rewritten for the smaller
        // parent.
        AssertRect(worldBefore, item.GetScreenRect());

        // Moving back restores the 50 unit insets, so the next move starts from the original
        // layout.
        item.SetParent(left, true);
        item.SetParent(right, false);
        // The insets are kept this time, so the item shrinks with its parent: 200 - 100 = 100
        // units a side.
        Assert.Equal(new Vector2(-100f, -100f), item.sizeDelta);
        AssertRect(new Rect(-50f, -50f, 100f, 100f), item.rect);

        GameObject template = GameObject.CreateUITemplate("chip");
        var chip = (RectTransform)template.transform;
        chip.anchorMin = chip.anchorMax = new Vector2(0f, 1f);
        chip.sizeDelta = new Vector2(40f, 20f);
        chip.anchoredPosition = new Vector2(30f, -15f);
        RectTransform label = UiScene.Stretch("label", chip);

        var clone = (RectTransform)EngineObject.Instantiate(template, left).transform;
        Assert.Equal(new Vector2(30f, -15f), clone.anchoredPosition);
        // Left's top-left corner is canvas (40, 1160); the chip's centre sits 30 right, 15 down from it.
        AssertRect(new Rect(50f, 1135f, 40f, 20f), clone.GetCanvasRect());
        // The cloned label still fills its chip, so its anchors and offsets were copied too.
        AssertRect(new Rect(50f, 1135f, 40f, 20f), clone.GetChild(0).GetComponent<RectTransform>()!.GetCanvasRect());
        Assert.NotSame(label, clone.GetChild(0));
    }
}
