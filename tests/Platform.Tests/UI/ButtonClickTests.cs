/*
 * Checks which button, if any, receives a click, given overlapping canvases, canvas groups,
 * sibling order, rotation and several touches. Each test builds a small scene with UiScene, sends
 * pointer input to its UI system and calls Step before looking at the results. Buttons get the
 * shared _clicks list and record their names there, so its contents show both who was clicked and
 * in what order. Direct raycasts and pointer queries cover what clicks alone can't show.
 */
using Skyport.Platform.UI;

namespace Skyport.Platform.Tests.UI;

public sealed class ButtonClickTests : IDisposable
{
    readonly UiScene _scene = new();
    readonly List<string> _clicks = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The cover is an image on a panel, inside a screen that carries the group, on a canvas sorted
    /// above the button's. The button fires only when the cover can't be hit. Alpha 0 or a
    /// non-interactable group doesn't let the click through, whereas a disabled image, canvas or
    /// raycast target does. "plain" matches no case in the switch and leaves the cover as built.
    /// </summary>
    [Theory]
    [InlineData("plain", false)]
    [InlineData("group blocks, invisible", false)]
    [InlineData("group lets touches through", true)]
    [InlineData("group not interactable", false)]
    [InlineData("child group ignores a letting-through parent", false)]
    [InlineData("cover inactive", true)]
    [InlineData("cover image disabled", true)]
    [InlineData("cover not a raycast target", true)]
    [InlineData("cover canvas disabled", true)]
    [InlineData("cover scaled to zero", true)]
    public void A_full_screen_cover_on_a_higher_canvas_decides_whether_a_click_reaches_the_button_below(string cover, bool fires)
    {
        UiScene.Button("buy", UiScene.Canvas("game"), Vector2.zero, new Vector2(300f, 150f), _clicks);
        Canvas overlay = UiScene.Canvas("overlay", sortingOrder: 1);
        RectTransform screen = UiScene.Stretch("screen", overlay);
        RectTransform panel = UiScene.Stretch("panel", screen);
        Image image = panel.gameObject.AddComponent<Image>();
        CanvasGroup group = screen.gameObject.AddComponent<CanvasGroup>();
        switch (cover)
        {
            case "group blocks, invisible": group.alpha = 0f; break;
            case "group lets touches through": group.blocksRaycasts = false; break;
            case "group not interactable": group.interactable = false; break;
            case "child group ignores a letting-through parent":
                group.blocksRaycasts = false;
                // The panel's own group ignores its parent's, so the parent's blocksRaycasts =
                // false doesn't reach the image and the cover still blocks.
                panel.gameObject.AddComponent<CanvasGroup>().ignoreParentGroups = true;
                break;
            case "cover inactive": screen.gameObject.SetActive(false); break;
            case "cover image disabled": image.enabled = false; break;
            case "cover not a raycast target": image.raycastTarget = false; break;
            case "cover canvas disabled": overlay.enabled = false; break;
            case "cover scaled to zero": screen.localScale = Vector3.zero; break;
        }

        _scene.Ui.Click(UiScene.Centre());
        _scene.Step();

        Assert.Equal(fires ? new[] { "buy" } : Array.Empty<string>(), _clicks);
    }

    /// <summary>
    /// Both buttons lie under the same point. While the front group is non-interactable neither may
    /// fire: the upper one ignores the click, yet still keeps it from the lower one.
    /// </summary>
    [Fact]
    public void A_non_interactable_group_swallows_clicks_its_buttons_ignore_and_shows_them_disabled()
    {
        UiScene.Button("below", UiScene.Canvas("back", sortingOrder: -1), Vector2.zero, new Vector2(300f, 150f), _clicks);
        Canvas front = UiScene.Canvas("front");
        CanvasGroup group = front.gameObject.AddComponent<CanvasGroup>();
        group.interactable = false;
        Button upgrade = UiScene.Button("upgrade", front, Vector2.zero, new Vector2(300f, 150f), _clicks);

        _scene.Ui.Click(UiScene.Centre());
        _scene.Step();
        Assert.Empty(_clicks);
        Assert.False(upgrade.IsInteractable());
        var items = new List<UIDrawItem>();
        _scene.Ui.CollectScreenItems(items);
        // The front canvas is collected after the back one, so the last item belongs to the
        // upgrade button and must carry its disabled tint.
        Assert.Equal(upgrade.colors.disabledColor, items[^1].color);

        // The same click now works, which shows that the group alone was holding the button back.
        group.interactable = true;
        _scene.Ui.Click(UiScene.Centre());
        _scene.Step();
        Assert.Equal(new[] { "upgrade" }, _clicks);
    }

    /// <summary>
    /// The second button is shifted by 100 but is 300 wide, so both cover the centre and sibling
    /// order decides. Moving the first to the end puts it on top for the second click.
    /// </summary>
    [Fact]
    public void The_later_sibling_is_on_top_and_a_click_on_a_buttons_label_goes_to_the_button()
    {
        Canvas canvas = UiScene.Canvas("hud");
        Button first = UiScene.Button("first", canvas, Vector2.zero, new Vector2(300f, 150f), _clicks);
        UiScene.Button("second", canvas, new Vector2(100f, 0f), new Vector2(300f, 150f), _clicks);
        RectTransform label = UiScene.Stretch("label", first);
        label.gameObject.AddComponent<Text>().text = "Buy";

        _scene.Ui.Click(UiScene.Centre());
        _scene.Step();
        first.transform.SetAsLastSibling();
        _scene.Ui.Click(UiScene.Centre());
        _scene.Step();

        Assert.Equal(new[] { "second", "first" }, _clicks);
        // The raycast itself returns the label, the topmost graphic, so the click must have been
        // passed up from it to its button.
        Assert.Same(label.GetComponent<Text>(), _scene.Ui.Raycast(UiScene.Centre()));
    }

    /// <summary>
    /// The buttons are 300 wide and centred 400 apart, so they don't overlap and each point belongs
    /// to one button.
    /// </summary>
    [Fact]
    public void Only_a_release_over_the_pressed_button_clicks_it_and_each_touch_keeps_its_own_press()
    {
        Canvas canvas = UiScene.Canvas("hud");
        Button a = UiScene.Button("a", canvas, new Vector2(-200f, 0f), new Vector2(300f, 150f), _clicks);
        UiScene.Button("b", canvas, new Vector2(200f, 0f), new Vector2(300f, 150f), _clicks);
        UIEventSystem ui = _scene.Ui;
        Vector2 onA = UiScene.Centre(-200f), onB = UiScene.Centre(200f);

        ui.PointerDown(0, onA);
        ui.PointerUp(0, onB);
        _scene.Step();
        Assert.Empty(_clicks);

        ui.PointerDown(0, onA);
        // Sliding off keeps the press with a, even while the pointer is over b; coming back before
        // the release still makes it a click.
        ui.PointerMove(0, onB);
        _scene.Step();
        Assert.True(a.IsPressed());
        ui.PointerMove(0, onA);
        ui.PointerUp(0, onA);
        _scene.Step();
        Assert.Equal(new[] { "a" }, _clicks);
        Assert.False(a.IsPressed());

        // Two fingers on two buttons; a lifts after going non-interactable.
        ui.PointerDown(1, onA);
        ui.PointerDown(2, onB);
        _scene.Step();
        // Turned off between press and release: a's release must then be ignored, so the "a" in
        // the final list is the one from the earlier click.
        a.interactable = false;
        ui.PointerUp(2, onB);
        ui.PointerUp(1, onA);
        _scene.Step();
        Assert.Equal(new[] { "a", "b" }, _clicks);
    }

    /// <summary>
    /// A 200 square turned by 45 degrees reaches about 141 along each axis. The point (120, 120) is
    /// inside its bounding box but outside the diamond, where |x| + |y| may be at most 141. The
    /// point (0, 135) is inside, though an unturned square would end at 100.
    /// </summary>
    [Fact]
    public void Hit_testing_follows_a_turned_button_rather_than_its_bounding_box()
    {
        Canvas canvas = UiScene.Canvas("hud");
        Button diamond = UiScene.Button("diamond", canvas, Vector2.zero, new Vector2(200f, 200f), _clicks);
        diamond.transform.localEulerAngles = new Vector3(0f, 0f, 45f);

        Assert.Null(_scene.Ui.Raycast(UiScene.Centre(120f, 120f)));
        Assert.NotNull(_scene.Ui.Raycast(UiScene.Centre(0f, 135f)));
    }

    /// <summary>
    /// Pointer 3 goes down on the button and pointer 4 far below it, and each must be answered for
    /// separately. The query without an id is true while one of them is over UI.
    /// </summary>
    [Fact]
    public void A_touch_that_starts_on_a_button_is_over_ui_and_one_on_empty_screen_is_not()
    {
        Canvas canvas = UiScene.Canvas("hud");
        CanvasGroup group = canvas.gameObject.AddComponent<CanvasGroup>();
        UiScene.Button("buy", canvas, Vector2.zero, new Vector2(300f, 150f), _clicks);
        UIEventSystem ui = _scene.Ui;

        ui.PointerDown(3, UiScene.Centre());
        ui.PointerDown(4, UiScene.Centre(0f, -600f));
        _scene.Step();
        Assert.True(ui.IsPointerOverUI(3));
        Assert.True(ui.PressStartedOverUI(3));
        Assert.False(ui.IsPointerOverUI(4));
        Assert.False(ui.PressStartedOverUI(4));
        Assert.True(ui.IsPointerOverGameObject());

        // A closed screen (alpha 0, not blocking) no longer counts as UI under the finger.
        group.alpha = 0f;
        group.blocksRaycasts = false;
        // The finger hasn't moved; the step lets the changed group take effect on a touch that is
        // already down.
        _scene.Step();
        Assert.False(ui.IsPointerOverUI(3));
        ui.PointerUp(3, UiScene.Centre());
        ui.PointerUp(4, UiScene.Centre(0f, -600f));
        _scene.Step();
        Assert.False(ui.IsPointerOverGameObject());
        // The press began on the button, but its release came after the group stopped blocking, so
        // it doesn't count as a click.
        Assert.Empty(_clicks);
    }
}
