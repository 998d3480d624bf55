/*
 * Drives a panel whose opening combines a move, a scale, a rotation and a fade, and checks that
 * closing is that opening in reverse. Panel builds the animated object, while AssertOpen and
 * AssertClosed hold its two end looks, so a changed number in one must be changed in the others.
 * The tests advance time with _w.Seconds and _w.Frames, then look at the fakes, the callback
 * counts and the warning and error counters.
 */
namespace Skyport.Platform.Tests.Tweening;

public sealed class PanelTweenTests : IDisposable
{
    readonly TweenWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>A screen panel: slides up, grows, turns upright, then fades in at the end of its opening.</summary>
    static (PanelTween panel, FakeRect rect, FakeGroup group) Panel(GameObject go)
    {
        FakeRect rect = go.AddComponent<FakeRect>();
        FakeGroup group = go.AddComponent<FakeGroup>();
        PanelTween panel = go.AddComponent<PanelTween>();
        // The first value of each part is the closed look and the second the open one.
        panel.position = new(new Vector3(0f, -500f, 0f), Vector3.zero) { enabled = true, duration = 0.4f, ease = Ease.OutBack };
        panel.scale = new(Vector3.one * 0.5f, Vector3.one) { enabled = true, duration = 0.4f };
        panel.rotation = new(new Vector3(0f, 0f, -30f), Vector3.zero) { enabled = true, duration = 0.4f, ease = Ease.Linear };
        // The delay of 0.2 plus the duration of 0.2 makes the fade end at 0.4 s with the other
        // parts, so the whole opening takes 0.4 s and waiting 0.45 s is enough.
        panel.fade = new(0f, 1f) { enabled = true, duration = 0.2f, delay = 0.2f, ease = Ease.Linear };
        return (panel, rect, group);
    }

    static void AssertOpen(PanelTween panel, FakeRect rect, FakeGroup group)
    {
        Near.Equal(Vector2.zero, rect.anchoredPosition);
        Near.Equal(Vector3.one, panel.transform.localScale);
        Near.Equal(Quaternion.identity, panel.transform.localRotation);
        Near.Equal(1f, group.alpha);
    }

    static void AssertClosed(PanelTween panel, FakeRect rect, FakeGroup group)
    {
        Near.Equal(new Vector2(0f, -500f), rect.anchoredPosition);
        Near.Equal(Vector3.one * 0.5f, panel.transform.localScale);
        Near.Equal(Quaternion.Euler(0f, 0f, -30f), panel.transform.localRotation);
        Near.Equal(0f, group.alpha);
    }

    [Fact]
    public void Open_then_close_end_on_the_open_and_closed_values_and_each_callback_fires_once()
    {
        var (panel, rect, group) = Panel(new GameObject("shop"));
        int opened = 0, closed = 0;
        panel.Open(() => opened++);
        AssertClosed(panel, rect, group);               // snaps to the closed look at once
        Assert.True(panel.IsOpen && panel.IsAnimating);
        _w.Seconds(0.45f);
        AssertOpen(panel, rect, group);
        Assert.Equal((1, 0), (opened, closed));
        panel.Close(() => closed++);
        Assert.False(panel.IsOpen);
        _w.Seconds(1f);
        AssertClosed(panel, rect, group);
        Assert.Equal((1, 1), (opened, closed));
        Assert.False(panel.IsAnimating);
        Assert.Equal((0, 0), (_w.Errors, _w.Warnings));
    }

    [Fact]
    public void Closing_plays_the_opening_backwards_so_the_last_part_in_is_the_first_out()
    {
        var (panel, rect, group) = Panel(new GameObject("popup"));
        // Starts from the open look without an animation, so the times below count from the start
        // of the close.
        panel.SnapOpen();
        panel.Close();
        _w.Seconds(0.1f);
        // Reversed, the fade fills the first 0.2 s of the close, so alpha is near 0.5 after 0.1 s;
        // the range leaves room for frame steps.
        Assert.InRange(group.alpha, 0.4f, 0.6f);         // the fade came in last, so it leaves first
        _w.Seconds(0.1f);
        Assert.Equal(0f, group.alpha);
        // The fade is finished at 0.2 s while the scale, which needs the full 0.4 s, is still on
        // its way from 1 to 0.5.
        Assert.InRange(panel.transform.localScale.x, 0.6f, 0.95f);
        _w.Seconds(0.25f);
        AssertClosed(panel, rect, group);
    }

    [Fact]
    public void Closing_half_way_through_opening_reverses_from_where_it_is_and_drops_the_open_callback()
    {
        var (panel, rect, group) = Panel(new GameObject("menu"));
        int opened = 0, closed = 0;
        panel.Open(() => opened++);
        _w.Seconds(0.2f);
        // OutBack is about 1.088 at half time, so y is near -500 + 500 * 1.088 = 44, beyond the
        // open position of 0. A close that first snapped to the open look would show as a jump of
        // that size.
        float y = rect.anchoredPosition.y;
        panel.Close(() => closed++);
        _w.Frames(1);
        Assert.InRange(rect.anchoredPosition.y, y - 5f, y + 5f);  // half-way past the open look, no jump to it
        _w.Seconds(1f);
        AssertClosed(panel, rect, group);
        panel.Close(() => closed++);                     // already closed: done at once
        // The interrupted open never reports, while both closes do: one after its animation, the
        // other at once.
        Assert.Equal((0, 2), (opened, closed));
    }

    [Fact]
    public void Without_an_anchored_target_the_panel_moves_its_local_position_and_a_missing_fade_target_is_skipped()
    {
        // This object gets neither a FakeRect nor a FakeGroup, so the position part falls back to
        // the transform.
        var go = new GameObject("plain");
        PanelTween panel = go.AddComponent<PanelTween>();
        panel.position = new(new Vector3(0f, 2f, 0f), new Vector3(0f, 5f, 0f)) { enabled = true, duration = 0.3f };
        panel.fade.enabled = true;
        int opened = 0;
        panel.Open(() => opened++);
        _w.Seconds(0.35f);
        Near.Equal(new Vector3(0f, 5f, 0f), go.transform.localPosition);
        Assert.Equal(1, opened);
        // The one warning comes from the enabled fade without a target; the opening still runs to
        // its end and reports.
        Assert.Equal(1, _w.Warnings);
    }

    [Fact]
    public void Open_on_enable_snaps_closed_and_opens_each_time_the_panel_is_switched_on()
    {
        var go = new GameObject("reward");
        // The object is set up while inactive so that the parts and openOnEnable are in place
        // before the first enable.
        go.SetActive(false);
        var (panel, rect, group) = Panel(go);
        panel.openOnEnable = true;
        go.SetActive(true);
        AssertClosed(panel, rect, group);
        _w.Seconds(0.45f);
        AssertOpen(panel, rect, group);
        go.SetActive(false);
        // The panel was fully open before this, so finding the closed look again shows that the
        // opening restarts instead of resuming.
        go.SetActive(true);
        AssertClosed(panel, rect, group);
        Assert.True(panel.IsAnimating);
    }

    [Fact]
    public void Destroying_the_panel_mid_animation_is_silent()
    {
        var (panel, _, _) = Panel(new GameObject("gone"));
        int opened = 0;
        panel.Open(() => opened++);
        _w.Seconds(0.1f);
        EngineObject.Destroy(panel.gameObject);
        _w.Seconds(0.5f);
        // Destroying the panel drops the callback as well, so code waiting for the opening is not
        // told that it finished.
        Assert.Equal(0, opened);
        Assert.Equal(0, DOTween.TotalActiveTweens());
        Assert.Equal((0, 0), (_w.Errors, _w.Warnings));
    }
}
