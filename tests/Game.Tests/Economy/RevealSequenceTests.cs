/*
 * Checks which step objects and camera views a reveal sequence has switched on at chosen moments.
 * Each test builds a RevealScene with a saved step, calls one of the reveal methods, advances
 * simulated time and compares active list indices through AssertShowing. UnlockObject raises the
 * step and shows it at once; UnlockWIthWait shows it after a delay, raising the step first when
 * passed false and keeping it when passed true; StartUnlock shows the saved step immediately,
 * without a view. Moments are sampled just before or just after a limit, so a frame of rounding
 * does not matter.
 */
namespace Skyport.Game.Tests.Economy;

public sealed class RevealSequenceTests
{
    const float View = RevealSequence.ViewSeconds, Wait = RevealSequence.WaitSeconds;

    /// <summary>
    /// Expected indices must be in ascending order, because the scene lists active entries by
    /// position. The player camera is checked too: it must be on exactly when no view is expected.
    /// </summary>
    static void AssertShowing(RevealScene s, int[] objects, int[] views)
    {
        Assert.Equal(objects, s.ShownObjects);
        Assert.Equal(views, s.ShownViews);
        Assert.Equal(views.Length == 0, s.PlayerCamera.activeSelf);
    }

    [Theory]
    [InlineData("RevealA", 0, true)]
    [InlineData("RevealA", 4, true)]
    [InlineData("RevealA", 5, false)]
    [InlineData("RevealDuty", 2, true)]
    [InlineData("RevealDuty", 4, true)]
    public void Unlock_object_shows_the_next_step_at_once_with_its_view_for_1_2_seconds_up_to_step_5(string sequence, int step, bool viewed)
    {
        using var s = new RevealScene(sequence, objects: 7, step: step);
        s.Seconds(0.1f);
        // RevealScene creates the step objects active, so an empty result shows that the sequence
        // has hidden them before any reveal call.
        AssertShowing(s, [], []);

        s.Reveal.UnlockObject();
        Assert.Equal(step + 1, s.Step);
        AssertShowing(s, [step + 1], viewed ? [step + 1] : []);
        // Samples the view 0.1 s before its end; the next 0.15 s lands 0.05 s past it.
        s.Seconds(View - 0.1f);
        AssertShowing(s, [step + 1], viewed ? [step + 1] : []);
        s.Seconds(0.15f);
        AssertShowing(s, [step + 1], []);
    }

    [Fact]
    public void A_purchase_at_step_4_of_5_makes_step_5_and_8_seconds_later_only_the_helper_and_porter_slots_show()
    {
        using var s = new RevealScene("RevealA", objects: 5, step: 4);
        s.Reveal.UnlockWIthWait(false);
        Assert.Equal(5, s.Step);
        s.Seconds(Wait - 0.1f);
        // The step is already saved as 5, but nothing may show until the wait is over.
        AssertShowing(s, [], []);
        s.Seconds(0.15f);
        // Five objects have indices 0 to 4, so step 5 has no object of its own and only slots 3
        // and 4 appear. View 5 does exist in the list, yet it must stay off.
        AssertShowing(s, [3, 4], []);
    }

    [Theory]
    [InlineData("RevealA", 2)]
    [InlineData("RevealDuty", 3)]
    public void A_pad_that_comes_back_shows_its_view_again_every_time(string sequence, int step)
    {
        using var s = new RevealScene(sequence, objects: 7, step: step);
        for (int i = 0; i < 3; i++)
        {
            // Passing true keeps the step, so every pass must reveal the same index and leave the
            // saved value alone.
            s.Reveal.UnlockWIthWait(true);
            s.Seconds(Wait + 0.05f);
            AssertShowing(s, [step], [step]);
            s.Seconds(View + 0.05f);
            AssertShowing(s, [step], []);
        }
        Assert.Equal(step, s.Step);
    }

    [Fact]
    public void Step_5_gets_its_view_the_first_time_only_and_never_after_a_restart()
    {
        using var s = new RevealScene("RevealA", objects: 7, step: 4);
        s.Seconds(0.1f);
        s.Reveal.UnlockWIthWait(false);
        s.Seconds(Wait + 0.05f);
        AssertShowing(s, [3, 4, 5], [5]);
        // This flag is what marks the step 5 view as already shown; the second reveal below then
        // brings the objects without it.
        Assert.True(s.Gate.is5isAnimate);
        s.Seconds(View + 0.05f);

        s.Reveal.UnlockWIthWait(true);
        s.Seconds(Wait + 0.05f);
        AssertShowing(s, [3, 4, 5], []);

        // The scene writes its starting step only when the key is absent, so the saved 5 is not
        // overwritten with 4 here.
        s.Restart();
        Assert.Equal(5, s.Step);
        s.Seconds(0.1f);
        Assert.True(s.Gate.is5isAnimate);
        s.Reveal.UnlockWIthWait(true);
        s.Seconds(Wait + 0.05f);
        AssertShowing(s, [3, 4, 5], []);
    }

    /// <summary>
    /// Step 6 in RevealA adds slots 3 and 4 to its own object, while RevealDuty at step 5 shows 5
    /// alone. RevealDuty at step 4 gets no view although view 4 exists.
    /// </summary>
    [Theory]
    [InlineData("RevealA", 4, new[] { 4 }, 4)]
    [InlineData("RevealA", 6, new[] { 3, 4, 6 }, -1)]
    [InlineData("RevealDuty", 3, new[] { 3 }, 3)]
    [InlineData("RevealDuty", 4, new[] { 4 }, -1)]
    [InlineData("RevealDuty", 5, new[] { 5 }, -1)]
    public void The_delayed_showing_differs_in_the_duty_free_no_kept_slots_and_views_up_to_step_3(string sequence, int step, int[] shown, int view)
    {
        using var s = new RevealScene(sequence, objects: 7, step: step);
        s.Reveal.UnlockWIthWait(true);
        s.Seconds(Wait + 0.05f);
        AssertShowing(s, shown, view < 0 ? [] : [view]);
    }

    [Theory]
    [InlineData("RevealA", 2, new[] { 2 })]
    [InlineData("RevealA", 5, new[] { 3, 4, 5 })]
    [InlineData("RevealDuty", 6, new[] { 3, 4, 6 })]
    [InlineData("RevealB", 9, new[] { 3, 4 })]
    public void Start_unlock_shows_the_current_step_without_a_view_and_the_kept_slots_from_step_5(string sequence, int step, int[] shown)
    {
        using var s = new RevealScene(sequence, objects: 7, step: step);
        s.Reveal.StartUnlock();
        // No time passes after the call, so the showing must be immediate.
        AssertShowing(s, shown, []);
        Assert.Equal(step, s.Step);
    }

    [Fact]
    public void A_purchase_during_a_view_does_not_keep_that_view_on_screen()
    {
        using var s = new RevealScene("RevealA", objects: 7, step: 1);
        s.Reveal.UnlockObject();
        s.Seconds(0.5f);
        s.Reveal.UnlockWIthWait(false);
        Assert.Equal(3, s.Step);
        // This is 1.25 s after the first call: view 2 has ended, while step 3 is saved but still
        // waiting, so object 2 remains.
        s.Seconds(View - 0.5f + 0.05f);
        AssertShowing(s, [2], []);
    }

    [Fact]
    public void Overlapping_views_each_end_after_their_own_1_2_seconds_and_the_player_camera_returns_after_the_last()
    {
        using var s = new RevealScene("RevealA", objects: 7, step: 1);
        s.Reveal.UnlockObject();
        s.Seconds(0.6f);
        s.Reveal.UnlockObject();
        AssertShowing(s, [3], [2, 3]);
        // View 2 runs from 0 to 1.2 s and view 3 from 0.6 to 1.8 s. The checks fall at 1.25 s,
        // with only view 3 left, and at 1.85 s, with none.
        s.Seconds(0.65f);
        AssertShowing(s, [3], [3]);
        s.Seconds(0.6f);
        AssertShowing(s, [3], []);
    }

    /// <summary>
    /// With three objects, UnlockObject goes from step 2 to 3 and shows view 3 without an object,
    /// but from step 3 it no longer advances. A step of -4 is treated as 0: StartUnlock shows
    /// object 0 and leaves -4 saved, while UnlockObject saves and shows 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, "UnlockObject", new int[0], new[] { 1 }, new int[0], 1)]
    [InlineData(3, 6, 2, "UnlockObject", new int[0], new int[0], new[] { 3 }, 3)]
    [InlineData(3, 6, 3, "UnlockObject", new int[0], new int[0], new int[0], 3)]
    [InlineData(6, 6, 1, "UnlockObject", new[] { 2 }, new int[0], new int[0], 2)]
    [InlineData(4, 2, 3, "Wait", new int[0], new[] { 3 }, new int[0], 3)]
    [InlineData(2, 6, 5, "Wait", new int[0], new int[0], new int[0], 5)]
    [InlineData(2, 6, 6, "StartUnlock", new int[0], new int[0], new int[0], 6)]
    [InlineData(6, 6, 6, "StartUnlock", new[] { 3 }, new[] { 4 }, new int[0], 6)]
    [InlineData(3, 6, -4, "StartUnlock", new int[0], new[] { 0 }, new int[0], -4)]
    [InlineData(3, 6, -4, "UnlockObject", new int[0], new[] { 1 }, new[] { 1 }, 1)]
    public void Short_lists_empty_entries_and_a_negative_step_show_what_exists_and_nothing_else(
        int objects, int views, int step, string call, int[] empty, int[] shown, int[] viewed, int saved)
    {
        using var s = new RevealScene("RevealA", objects, views, step, empty);
        switch (call)
        {
            case "UnlockObject": s.Reveal.UnlockObject(); break;
            case "StartUnlock": s.Reveal.StartUnlock(); break;
            default:
                s.Reveal.UnlockWIthWait(true);
                s.Seconds(Wait + 0.05f);
                break;
        }
        AssertShowing(s, shown, viewed);
        Assert.Equal(saved, s.Step);
        s.Seconds(View + 0.05f);
        AssertShowing(s, shown, []);
        Assert.Equal(0, s.Errors);
    }
}
