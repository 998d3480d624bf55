/*
 * Checks how UIController opens, closes and remembers screens, and how a screen passes its alpha
 * down to children. The tests build their screens in the GameFixture callback, then step the host
 * once so that the manager starts. After that they drive UIController.Instance and let game time
 * run for the tweens. Results are read through ScreenKit, the tweens' IsOpen and the manager's
 * current and previous types.
 */
using Skyport.Platform.UI;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Ui;

public sealed class ScreenManagerTests
{
    [Fact]
    public void Showing_a_then_b_leaves_both_open_and_previous_brings_a_back()
    {
        // Assigned in the build callback, which has run by the time the fixture's constructor
        // returns; null! only quiets the compiler until then.
        UIScreen a = null!, b = null!;
        using var f = new GameFixture(() =>
        {
            Transform c = ScreenKit.MakeCanvas();
            a = ScreenKit.Screen(c, ScreenType.HireScreen, 0.2f);
            b = ScreenKit.Screen(c, ScreenType.Store, 0.2f);
        });
        f.Host.Step();
        UIController ui = UIController.Instance;
        ui.ShowThisScreen(ScreenType.HireScreen);
        ui.ShowThisScreen(ScreenType.Store);
        // 0.3 s outlasts the 0.2 s tweens, so both screens have finished opening.
        f.Host.Seconds(0.3f);
        Assert.True(ScreenKit.Open(a) && ScreenKit.Open(b));
        Assert.Equal((ScreenType.Store, ScreenType.HireScreen), (ui._currentScreen, ui._previousScreen));
        Assert.True(a.Listofanimation[0].IsOpen && b.Listofanimation[0].IsOpen);

        ui.HideCurrentScreen();
        f.Host.Seconds(0.3f);
        Assert.True(ScreenKit.Closed(b));
        Assert.True(ScreenKit.Open(a));
        // Hiding leaves the current type on the closed Store. The step back below therefore swaps
        // the pair, from (Store, HireScreen) to (HireScreen, Store).
        Assert.Equal(ScreenType.Store, ui._currentScreen);

        ui.OpenPreviousScreen();
        Assert.Equal((ScreenType.HireScreen, ScreenType.Store), (ui._currentScreen, ui._previousScreen));
        Assert.Equal(0, f.ErrorCount);
    }

    /// <summary>
    /// The longest tween stands last in one row and first in another, so neither position can
    /// decide the wait. The empty row has nothing to wait for.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.3f, 0.5f }, 0.5f)]
    [InlineData(new[] { 0.5f, 0.3f, 0.1f }, 0.5f)]
    [InlineData(new float[0], 0f)]
    public void A_hidden_screen_stays_touchable_until_its_longest_tween_has_closed(float[] tweens, float longest)
    {
        UIScreen s = null!;
        using var f = new GameFixture(() => s = ScreenKit.Screen(ScreenKit.MakeCanvas(), ScreenType.UpgradeScreen, tweens));
        f.Host.Step();
        UIController.Instance.ShowThisScreen(ScreenType.UpgradeScreen);
        f.Host.Seconds(0.6f);
        UIController.Instance.HideThisScreen(ScreenType.UpgradeScreen);
        if (longest > 0f)
        {
            // For a longest tween of 0.5 s the screen is checked at 0.45 s, still open, and at
            // 0.55 s, closed. Without tweens there is no such moment, so the early check is
            // skipped.
            f.Host.Seconds(longest - 0.05f);
            Assert.True(ScreenKit.Open(s));
        }
        f.Host.Seconds(0.1f);
        Assert.True(ScreenKit.Closed(s));
        Assert.All(s.Listofanimation, t => Assert.False(t.IsOpen));
    }

    [Fact]
    public void A_screen_shown_again_while_closing_stays_visible_and_touchable()
    {
        UIScreen s = null!;
        using var f = new GameFixture(() => s = ScreenKit.Screen(ScreenKit.MakeCanvas(), ScreenType.TaxiStore, 0.5f));
        f.Host.Step();
        UIController ui = UIController.Instance;
        ui.ShowThisScreen(ScreenType.TaxiStore);
        f.Host.Seconds(0.6f);
        ui.HideThisScreen(ScreenType.TaxiStore);
        f.Host.Seconds(0.2f);
        // Shown again 0.2 s into a 0.5 s close. The 1 s wait below runs past the moment when that
        // close would have ended, so a hide still pending would be caught.
        ui.ShowThisScreen(ScreenType.TaxiStore);
        f.Host.Seconds(1f);
        Assert.True(ScreenKit.Open(s));
        Assert.True(s.Listofanimation[0].IsOpen);
    }

    [Fact]
    public void A_missing_type_is_logged_and_skipped_and_the_first_of_two_entries_answers()
    {
        UIScreen first = null!, second = null!;
        using var f = new GameFixture(() =>
        {
            Transform c = ScreenKit.MakeCanvas();
            // No tween lengths are given, so the screens open at once and the checks below need no
            // time to pass.
            first = ScreenKit.Screen(c, ScreenType.ChekInStore);
            second = ScreenKit.Screen(c, ScreenType.ChekInStore);
        });
        f.Host.Step();
        UIController ui = UIController.Instance;
        Assert.Same(first, ui.FindScreen(ScreenType.ChekInStore));
        ui.ShowThisScreen(ScreenType.ChekInStore);
        Assert.True(ScreenKit.Open(first));
        Assert.True(ScreenKit.Closed(second));

        ui.ShowThisScreen(ScreenType.VipT);
        ui.HideThisScreen(ScreenType.MoneyAd);
        f.Host.Step();
        // Showing a type that has no screen still makes it the current type, while hiding one
        // leaves the current type alone. Each of the two calls logs one warning.
        Assert.Equal(ScreenType.VipT, ui._currentScreen);
        Assert.Equal(2, f.LogLines.Count(l => l.StartsWith("Warning", StringComparison.Ordinal) && l.Contains("no screen of type")));
        Assert.Equal(0, f.ErrorCount);
    }

    [Fact]
    public void The_manager_shows_its_initial_screen_when_it_starts()
    {
        UIScreen s = null!;
        using var f = new GameFixture(() =>
        {
            s = ScreenKit.Screen(ScreenKit.MakeCanvas(), ScreenType.SpleshScreen);
            // The manager can be reached during the build but starts only with the first Step, so
            // the field must be set before that.
            UIController.Instance._initScreen = ScreenType.SpleshScreen;
        });
        Assert.True(ScreenKit.Closed(s));
        f.Host.Step();
        Assert.True(ScreenKit.Open(s));
        Assert.Equal(ScreenType.SpleshScreen, UIController.Instance._currentScreen);
    }

    /// <summary>
    /// Marked, fade override → child's alpha. A marked child keeps its 1 while the screen goes to
    /// 0.2; with the override it follows again.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.2f)]
    [InlineData(true, false, 1f)]
    [InlineData(true, true, 0.2f)]
    public void Pushing_alpha_down_skips_a_marked_child_unless_its_fade_overrides(bool marked, bool fadeOverride, float childAlpha)
    {
        UIScreen s = null!;
        CanvasGroup child = null!;
        using var f = new GameFixture(() =>
        {
            s = ScreenKit.Screen(ScreenKit.MakeCanvas(), ScreenType.MainMenuScreen, 0.3f);
            GameObject part = s.Listofanimation[0].gameObject;
            child = part.AddComponent<CanvasGroup>();
            if (marked) part.AddComponent<ReferencedFrom>();
            s.Listofanimation[0].fadeOverride = fadeOverride;
        });
        f.Host.Step();
        s.SetAlphaValue(s.transform, 0.2f);
        Assert.Equal(0.2f, s.canvas!.alpha);
        Assert.Equal(childAlpha, child.alpha);
    }
}
