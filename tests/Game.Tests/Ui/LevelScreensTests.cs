/*
 * Follows the screens from the splash through gameplay to level completion, and checks when the
 * level objects are cloned and destroyed along the way. Build sets up the managers, two level
 * templates and the splash and gameplay screens, and returns handles to them in a Flow. The tests
 * then advance simulated time to just before and just after each expected change, so their waits
 * add up and changing one shifts all the later checks. The label test needs none of this and
 * counts frames on a lone text.
 */
using Skyport.Game.Tests.Fixtures;
using Skyport.Platform.UI;

namespace Skyport.Game.Tests.Ui;

public sealed class LevelScreensTests
{
    sealed class Flow
    {
        public GameManager Game = null!;
        public SpleshScreen Splash = null!;
        public UIScreen Gameplay = null!;
        public Image Bar = null!;
    }

    static GameFixture Build(float loadingtime, out Flow flow)
    {
        // A lambda cannot capture an out parameter, so the callback fills this local and it is
        // handed out afterwards.
        var fl = new Flow();
        var f = new GameFixture(() =>
        {
            new GameObject("DataManager").AddComponent<DataManager>().data = FreshRecord.Create();
            fl.Game = new GameObject("GameManager").AddComponent<GameManager>();
            // Two templates, so that completing the first level has a next one to clone; the
            // "(Clone)" names in the checks come from these.
            fl.Game.Alllevels.levels = [GameObject.CreateTemplate("Level0"), GameObject.CreateTemplate("Level1")];
            new GameObject("AdManager").AddComponent<AdManager>();
            Transform c = ScreenKit.MakeCanvas();
            UIScreen splash = ScreenKit.Screen(c, ScreenType.SpleshScreen, 0.3f);
            fl.Bar = GameObject.CreateUI("Bar", splash.transform).AddComponent<Image>();
            // Starts empty, which lets the zero-loading case tell a bar that was never filled from
            // a full one.
            fl.Bar.fillAmount = 0f;
            fl.Splash = splash.gameObject.AddComponent<SpleshScreen>();
            fl.Splash.loadingtime = loadingtime;
            fl.Splash.progressBar = fl.Bar;
            fl.Splash.loading = GameObject.CreateUI("Loading", splash.transform).AddComponent<Text>();
            fl.Gameplay = ScreenKit.Screen(c, ScreenType.GamePlayScreen, 0.3f);
            fl.Gameplay.gameObject.AddComponent<GamePlayScreen>();
        });
        flow = fl;
        return f;
    }

    /// <summary>
    /// The level is due 2.5 s after the start plus the loading time (3 gives 5.5, 1 gives 3.5) and
    /// the gameplay screen 0.5 s after that. With no loading time the bar stays at 0.
    /// </summary>
    [Theory]
    [InlineData(3f, 5.5f, 6f, true)]
    [InlineData(1f, 3.5f, 4f, true)]
    [InlineData(0f, 2.5f, 3f, false)]
    public void The_splash_sets_the_level_up_after_its_bar_and_shows_the_gameplay_screen_half_a_second_later(
        float loadingtime, float levelAt, float gameplayAt, bool barFilled)
    {
        using GameFixture f = Build(loadingtime, out Flow s);
        f.Host.Seconds(levelAt - 0.1f);
        Assert.True(s.Game.C_lvl == null);
        Assert.True(ScreenKit.Open(s.Splash.GetComponent<UIScreen>()!));
        // Moves from 0.1 s before the level is due to 0.05 s after it; that 0.05 s margin carries
        // over to the gameplay check.
        f.Host.Seconds(0.15f);
        Assert.Equal("Level0(Clone)", s.Game.C_lvl!.name);
        Assert.Equal(barFilled ? 1f : 0f, s.Bar.fillAmount);
        Assert.False(UIController.Instance.IsShown(ScreenType.GamePlayScreen));
        f.Host.Seconds(gameplayAt - levelAt);
        Assert.True(UIController.Instance.IsShown(ScreenType.GamePlayScreen));
        Assert.True(ScreenKit.Open(s.Gameplay));
        Assert.True(ScreenKit.Closed(s.Splash.GetComponent<UIScreen>()!));
        Assert.Equal(0, s.Gameplay.GetComponent<GamePlayScreen>()!.level);

        f.Host.Seconds(SpleshScreen.BeforeBannerSeconds + AdManager.BannerDelay - 0.1f);
        Assert.False(AdManager.instance!.bannerShown);
        f.Host.Seconds(0.2f);
        Assert.True(AdManager.instance.bannerShown);
        Assert.Equal(0, f.ErrorCount);
    }

    [Fact]
    public void The_bar_fills_with_the_real_time_spent_loading()
    {
        using GameFixture f = Build(2f, out Flow s);
        // The bar begins after the first typing of the label, so one second of the two-second load
        // gives 0.5.
        f.Host.Seconds(SpleshScreen.TypeSeconds + 1f);
        Assert.Equal(0.5f, s.Bar.fillAmount, 1);
        // Half-way through the second typing of "Loading...".
        Assert.Equal("Loadi", s.Splash.loading!.text);
    }

    /// <summary>
    /// Dots follow (frames - 1) / 30 in whole numbers, wrapping after three: frame 30 gives 0, 31
    /// gives 1, 120 gives 3, and 121 gives 4, which is 0 again.
    /// </summary>
    [Theory]
    [InlineData(1, "Loading")]
    [InlineData(30, "Loading")]
    [InlineData(31, "Loading.")]
    [InlineData(61, "Loading..")]
    [InlineData(120, "Loading...")]
    [InlineData(121, "Loading")]
    public void The_loading_label_grows_a_dot_every_thirty_frames_and_wraps(int frames, string shown)
    {
        Text text = null!;
        using var f = new GameFixture(() =>
        {
            text = GameObject.CreateUI("Label", ScreenKit.MakeCanvas()).AddComponent<Text>();
            text.gameObject.AddComponent<LoadingText>();
        });
        f.Host.Frames(frames);
        Assert.Equal(shown, text.text);
    }

    [Fact]
    public void Next_on_level_complete_destroys_the_level_after_half_a_second_and_clones_the_next_a_quarter_later()
    {
        using GameFixture f = Build(0f, out Flow s);
        LevelCompleteScreen complete = null!;
        // With no loading time gameplay is due at 3 s, so the first level exists by now.
        f.Host.Seconds(3.1f);
        UIScreen screen = ScreenKit.Screen(s.Gameplay.transform.parent!, ScreenType.LevelCompleteScreen, 0.3f);
        complete = screen.gameObject.AddComponent<LevelCompleteScreen>();
        // Gives the screen just added to the running scene a step before the finish event is
        // raised.
        f.Host.Step();
        // Kept because C_lvl is cleared and later points to the next level.
        GameObject level = s.Game.C_lvl!;

        Events.GameFinish();
        f.Host.Seconds(0.5f);
        Assert.True(ScreenKit.Closed(s.Gameplay));
        Assert.True(ScreenKit.Open(screen));

        complete.lvlComplete_btn();
        f.Host.Seconds(0.45f);
        Assert.True(level != null);
        f.Host.Seconds(0.1f);
        // The local still holds its reference; it compares equal to null because the engine object
        // behind it has been destroyed.
        Assert.True(level == null);
        Assert.True(s.Game.C_lvl == null);
        // Now 0.8 s after the button: destroyed at 0.5 s, with the next level due at 0.75 s.
        f.Host.Seconds(0.25f);
        Assert.Equal("Level1(Clone)", s.Game.C_lvl!.name);
        Assert.True(ScreenKit.Open(s.Gameplay));
        Assert.Equal(0, f.ErrorCount);
    }
}
