/*
 * Drives the star counter of a FlightScene through its saved level and count, through awards that
 * fly to the counter, and through direct writes to its Star property. Reaching the target of level
 * i opens unlock object i + 1 and takes wall i down, which is why there are five objects but four
 * walls. The level itself moves on only when UpdateData is called; until then the counter reads
 * Max. Tests that need earlier progress write it through At, before the scene is handed to them.
 */
using Skyport.Game.Tests.Planes;
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Stars;

public sealed class StarProgressionTests
{
    /// <summary>
    /// Builds a scene on saved progress; a target replaces the star goal of that level alone, so
    /// At(0, 9, target: 10) starts one star short and reads "9/10" instead of "9/24".
    /// </summary>
    static FlightScene At(int level, int stars, int? target = null) => new(f =>
    {
        f.Data.UnlockStarLevel = level;
        f.Data.StarCount = stars;
        if (target is int t) f.Stars.starValue[level] = t;
    });

    /// <summary>
    /// Reads each object's own switch, so a parent being inactive does not change the result.
    /// </summary>
    static bool[] Shown(IEnumerable<GameObject> objects) => objects.Select(o => o.activeSelf).ToArray();

    [Fact]
    public void A_fresh_game_shows_level_1_with_0_of_24_stars_and_only_zone_0_open()
    {
        using var s = new FlightScene();
        Assert.Equal("1", s.Stars.LevelNumber!.text);
        Assert.Equal("0/24", s.Stars.Star_txt!.text);
        Assert.Equal(0f, s.Stars.fillImage!.fillAmount);
        Assert.Equal(new[] { true, false, false, false, false }, Shown(s.UnlockObjects));
        Assert.Equal(new[] { true, true, true, true }, Shown(s.Walls));
        Assert.Equal(new[] { 24, 60, 200, 400 }, s.Stars.starValue);
    }

    [Fact]
    public void A_purchase_award_of_two_stars_counts_each_star_1_6_s_after_it_leaves_the_player()
    {
        using var s = new FlightScene();
        // Taken as a baseline, so that the two light impacts checked below are those of the two
        // stars.
        int light = s.Carry.Haptics.Count(HapticImpact.Light);
        double t0 = s.Host.Engine.Clock.timeD;
        s.Stars.StarGenerate(2);
        // Just short of the 1.6 s flight: both stars exist but neither has counted. The first then
        // lands between 1.59 and 1.67 s and the second within 0.1 s after it, so they do not
        // arrive as one sum.
        s.Host.Seconds(1.55f);
        Assert.Equal(0, s.Stars.Star);
        Assert.Equal(2, EngineObject.FindObjectsOfType<StarAnimation>().Length);
        Assert.True(s.Host.Until(() => s.Stars.Star == 1, 0.2f));
        Assert.InRange(s.Host.Engine.Clock.timeD - t0, 1.59, 1.67);
        Assert.True(s.Host.Until(() => s.Stars.Star == 2, 0.1f));
        Assert.Equal("2/24", s.Stars.Star_txt!.text);
        Assert.Equal(2f / 24f, s.Stars.fillImage!.fillAmount, 4);
        Assert.Equal(2, s.Data.StarCount);
        Assert.Equal(light + 2, s.Carry.Haptics.Count(HapticImpact.Light));
        // The star objects are looked for a step after the last one counted, which gives their
        // removal time to take effect.
        s.Host.Step();
        Assert.Empty(EngineObject.FindObjectsOfType<StarAnimation>());
    }

    [Fact]
    public void With_9_of_10_stars_an_award_of_2_opens_the_next_part_at_the_first_star_and_stays_at_Max()
    {
        using var s = At(0, 9, target: 10);
        Assert.Equal("9/10", s.Stars.Star_txt!.text);
        s.Stars.StarGenerate(2);
        Assert.True(s.Host.Until(() => s.Stars.Star == 10, 2f));
        Assert.Equal("Max", s.Stars.Star_txt.text);
        Assert.Equal(1f, s.Stars.fillImage!.fillAmount);
        Assert.True(s.UnlockObjects[1].activeSelf);
        Assert.False(s.Walls[0].activeSelf);
        Assert.True(s.LevelCameras[0].activeSelf);
        Assert.False(s.PlayerCamera.activeSelf);

        // The second star takes the count past the target, to 11 of 10; the number is kept but the
        // label must not show it.
        s.Host.Seconds(0.1f);
        Assert.Equal(11, s.Stars.Star);
        Assert.Equal("Max", s.Stars.Star_txt.text);
        // About 1.25 s after the target was reached the view has ended and the player's camera is
        // back.
        s.Host.Seconds(1.15f);
        Assert.False(s.LevelCameras[0].activeSelf);
        Assert.True(s.PlayerCamera.activeSelf);
    }

    /// <summary>
    /// A level shows level + 1 objects with as many walls down as its index, and one more of both
    /// once its target is reached. Level 0 with 24 of 24 gives 2 open and 1 down, and 30 gives the
    /// same; level 2 with 5 of 200 gives 3 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, 24, "1", "Max", 2, 1, true)]
    [InlineData(0, 30, "1", "Max", 2, 1, true)]
    [InlineData(2, 5, "3", "5/200", 3, 2, false)]
    [InlineData(3, 0, "4", "0/400", 4, 3, false)]
    public void A_start_restores_the_saved_level_and_reopens_a_reached_target_with_its_view(int level, int stars, string number,
        string counter, int open, int wallsDown, bool view)
    {
        using var s = At(level, stars);
        Assert.Equal(number, s.Stars.LevelNumber!.text);
        Assert.Equal(counter, s.Stars.Star_txt!.text);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < open).ToArray(), Shown(s.UnlockObjects));
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i >= wallsDown).ToArray(), Shown(s.Walls));
        Assert.Equal(view, s.LevelCameras[level].activeSelf);
        Assert.Equal(view, s.Stars.isFIrt);
    }

    [Fact]
    public void The_area_pad_starts_the_next_level_at_0_and_reaching_it_shows_no_second_view_in_the_same_run()
    {
        using var s = At(0, 24);
        // Lets the view opened by the restored target end first; otherwise the camera checks at
        // the end could not tell it from a second view.
        s.Host.Seconds(0.2f);
        Assert.True(s.PlayerCamera.activeSelf);

        s.Stars.UpdateData();
        Assert.Equal(1, s.Data.UnlockStarLevel);
        Assert.Equal(("2", "0/60", 0f, 0), (s.Stars.LevelNumber!.text, s.Stars.Star_txt!.text, s.Stars.fillImage!.fillAmount, s.Data.StarCount));

        // Writing the property is enough to run the unlock check: 59 is one short of the target of
        // 60 and opens nothing, 60 opens object 2 and drops wall 1.
        s.Stars.Star = 59;
        Assert.False(s.UnlockObjects[2].activeSelf);
        s.Stars.Star = 60;
        Assert.Equal("Max", s.Stars.Star_txt.text);
        Assert.True(s.UnlockObjects[2].activeSelf);
        Assert.False(s.Walls[1].activeSelf);
        Assert.False(s.LevelCameras[1].activeSelf);
        Assert.True(s.PlayerCamera.activeSelf);
    }

    [Fact]
    public void The_last_level_opens_its_end_and_stays_at_Max_when_asked_for_another_level()
    {
        // Level index 3 has the last of the four targets, 400, so there is no further level for
        // UpdateData to move to.
        using var s = At(3, 400);
        Assert.Equal("Max", s.Stars.Star_txt!.text);
        Assert.True(s.UnlockObjects[4].activeSelf);
        Assert.False(s.Walls[3].activeSelf);

        s.Stars.UpdateData();
        s.Stars.Star = s.Stars.Star + 1;
        Assert.Equal(3, s.Data.UnlockStarLevel);
        Assert.Equal(("4", "Max", 401), (s.Stars.LevelNumber!.text, s.Stars.Star_txt.text, s.Data.StarCount));
        Assert.Equal(0, s.Carry.Fixture.ErrorCount);
    }

    [Fact]
    public void Debug_key_L_adds_one_star()
    {
        using var s = new FlightScene();
        // A fresh game stands at 0 of 24, so the press alone accounts for the star.
        s.Press(KeyCode.L);
        Assert.Equal(1, s.Stars.Star);
        Assert.Equal("1/24", s.Stars.Star_txt!.text);
    }
}
