/*
 * Checks level changes in GameManager, the creation of a missing singleton, and the camera angle
 * for different window shapes. Level tests never call the manager directly: they raise static
 * Events and then read LevelNumber, C_lvl and the saved Current_Level. A host step comes before
 * the first event, so the manager has started by the time it must react.
 */
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Core;

public sealed class LevelFlowTests
{
    /// <summary>
    /// The manager and the caller share one list of templates, so a test can derive the expected
    /// clone name from the very object that should be cloned.
    /// </summary>
    static GameManager Build(int templates, out List<GameObject> levels)
    {
        var list = new List<GameObject>();
        for (int i = 0; i < templates; i++) list.Add(GameObject.CreateTemplate("Level" + i));
        levels = list;
        GameManager gm = new GameObject("GameManager").AddComponent<GameManager>();
        gm.Alllevels.levels = list;
        return gm;
    }

    /// <summary>
    /// The next index is from + 1, returning to 0 after the last template: with three templates 2
    /// leads to 0. With a single template the same level is cloned again.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 2, 0)]
    [InlineData(3, 1, 2)]
    [InlineData(3, 0, 1)]
    public void Next_level_wraps_past_the_last_template_and_clones_the_new_one(int templates, int from, int expected)
    {
        GameManager gm = null!;
        List<GameObject> levels = null!;
        using var f = new GameFixture(() => gm = Build(templates, out levels));
        f.Host.Step();
        gm.LevelNumber = from;
        Events.Nextlevel();
        Assert.Equal(expected, gm.LevelNumber);
        Assert.Equal(expected, DataManager.Instance.data.Current_Level);
        Assert.Equal(levels[expected].name + "(Clone)", gm.C_lvl!.name);
    }

    [Fact]
    public void Reset_destroys_the_level_instance_and_a_disabled_manager_hears_nothing()
    {
        GameManager gm = null!;
        using var f = new GameFixture(() => gm = Build(2, out _));
        f.Host.Step();
        Events.LevelSetup(1);
        GameObject level = gm.C_lvl!;
        Events.LevelReset();
        // Destroy takes effect at the end of the frame, so the instance compares equal to null
        // only after a step.
        f.Host.Step();
        Assert.True(level == null);

        // Disabling the manager must cut it off from the events: LevelSetup(0) creates no level,
        // and raising the two game-end events causes no error.
        gm.enabled = false;
        Events.LevelSetup(0);
        Assert.True(gm.C_lvl == null);
        Events.GameOver();
        Events.GameFinish();
        Assert.Equal(0, f.ErrorCount);
    }

    [Fact]
    public void A_singleton_missing_from_the_scene_is_made_once_on_a_hidden_object()
    {
        using var f = new GameFixture();
        PlayerPrefabsBank a = PlayerPrefabsBank.Instance;
        PlayerPrefabsBank b = PlayerPrefabsBank.Instance;
        Assert.Same(a, b);
        Assert.Equal(HideFlags.HideAndDontSave, a.gameObject.hideFlags);
    }

    /// <summary>
    /// The vertical angle is 2 x atan(tan(30°) / aspect). For 9/16 that is 2 x atan(0.577 / 0.5625)
    /// = 91.5°, and for 16/9 it is 2 x atan(0.577 / 1.778) = 36.0°.
    /// </summary>
    [Theory]
    [InlineData(9f / 16f, 91.5f)]
    [InlineData(16f / 9f, 36.0f)]
    public void Letterboxing_keeps_sixty_degrees_across(float aspect, float expectedVertical)
    {
        Assert.Equal(expectedVertical, Letterboxing.VerticalFov(60f, aspect), 1);
    }

    [Fact]
    public void Letterboxing_sets_the_camera_when_created_and_follows_a_new_window_shape()
    {
        Camera cam = null!;
        using var f = new GameFixture(() =>
        {
            var go = new GameObject("PlayerCamera");
            cam = go.AddComponent<Camera>();
            go.AddComponent<Letterboxing>();
        });
        Assert.Equal(91.5f, cam.fieldOfView, 1);
        f.Engine.ScreenState.Resize(1600, 900);
        // The camera follows a new window size on the next step; 1600 x 900 is 16/9, hence the
        // same 36.0 as above.
        f.Host.Step();
        Assert.Equal(36.0f, cam.fieldOfView, 1);
    }
}
