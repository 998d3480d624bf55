using Skyport.Autopilot;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Autopilot;

public sealed class AutoPilotTests
{
    /// <summary>The real airport with the pilot attached; each frame the host first sets the keys back to rest,
    /// as the desktop host does when it feeds its devices.</summary>
    sealed class PilotRun : IDisposable
    {
        public readonly GameFixture F;
        public AirportScene Scene = null!;
        public readonly AutoPilot Pilot;
        public int BothKindsFrames;
        public int CoinsMin = int.MaxValue;

        /// <param name="firstRun">The pilot plays the tutorial first; otherwise the airport is as the tutorial leaves it.</param>
        public PilotRun(Action<AirportScene>? arrange = null, bool firstRun = false)
        {
            F = new GameFixture(() =>
            {
                Scene = AirportScene.Create();
                if (!firstRun) Scene.Tutorial.SkipTutorial();
                arrange?.Invoke(Scene);
            }, seed: 12345);
            F.Host.Step();
            Pilot = AutoPilot.Attach();
        }

        public void Seconds(float seconds)
        {
            StickInput sticks = F.Engine.GetSystem<StickInput>();
            PlayerController p = Scene.Player;
            int frames = (int)(seconds * 60f);
            for (int i = 0; i < frames; i++)
            {
                sticks.keys = Vector2.zero;
                F.Host.Step();
                // Both kinds at once only while one of them cannot be handed over: the gate is full, or the plane
                // has all its bags and the ones carried wait for the next.
                PassangerDeparture gate = Scene.Gates[0];
                bool hatchTakes = Needs.HatchRoom(Scene.Hatches[0]) > 0;
                if (p.Bags.Count > 0 && p._FollowPlayers.Count > 0 && gate.Count < gate.TotalCount && hatchTakes) BothKindsFrames++;
                CoinsMin = Math.Min(CoinsMin, p.coin);
            }
        }

        public void Dispose() => F.Dispose();
    }

    [Fact]
    public void Five_minutes_of_autoplay_from_a_fresh_start_fly_three_planes_by_stick_alone_and_log_no_error()
    {
        // The pilot's whole loop on the real stations: desk, security, belt, rows, gate, hatch and take-off.
        using var run = new PilotRun();
        run.Seconds(300f);

        AutoPilotFigures f = AutoPilotReport.Read(run.F.Engine);
        Assert.True(f.Takeoffs >= 3, $"{f.Takeoffs} take-offs in 300 s");
        Assert.Equal(0, f.Errors);
        Assert.DoesNotContain(run.F.LogLines, l => l.StartsWith("Warning", StringComparison.Ordinal));
        Assert.Equal(PlayerPrefs.GetInt("TO"), f.Takeoffs);
        Assert.True(f.PassengersBoarded >= 8 * f.Takeoffs, $"{f.PassengersBoarded} passengers boarded for {f.Takeoffs} planes");
        Assert.True(f.BagsLoaded >= 8 * f.Takeoffs, $"{f.BagsLoaded} bags loaded for {f.Takeoffs} planes");
        Assert.Equal(run.Scene.Player.coin, f.Coins);
        // Every star earned: the current level's count and the targets of the levels already passed.
        GameData d = run.Scene.Data.data;
        Assert.Equal(d.StarCount + SceneTuning.starValue.Take(d.UnlockStarLevel).Sum(), f.Stars);
        Assert.Equal(0, run.BothKindsFrames);
        Assert.Equal(0, run.Pilot.JobsDropped);

        IReadOnlyList<string> lines = AutoPilotReport.Lines(run.F.Engine);
        Assert.Equal(["takeoffs: ", "coins: ", "coins_min: ", "stars: ", "star_level: ", "pads_bought: ", "screen_buys: ", "passengers_boarded: ", "bags_loaded: ", "sodas_served: ", "items_sold: ", "rewards_taken: ", "star_level_at_s: ", "max_at_s: ", "errors: "],
            lines.Select(l => l[..(l.IndexOf(':') + 2)]));
        Assert.Equal("takeoffs: " + f.Takeoffs, lines[0]);
        Assert.Equal("errors: 0", lines[^1]);
    }

    [Fact]
    public void Ten_minutes_on_the_wired_airport_buy_pads_with_the_coins_held_and_open_the_next_level()
    {
        using var run = new PilotRun();
        run.Seconds(1f);
        UnlockPad[] pads = EngineObject.FindObjectsOfType<UnlockPad>(true);
        // The skipped tutorial's pads are paid by now, for nothing.
        string[] paidAtStart = pads.Where(p => p.IsPaid).Select(p => p.name).ToArray();
        Assert.NotEmpty(paidAtStart);
        run.Seconds(599f);

        AutoPilotFigures f = AutoPilotReport.Read(run.F.Engine);
        string[] bought = pads.Where(p => p.IsPaid).Select(p => p.name).Except(paidAtStart).ToArray();
        Assert.True(bought.Length >= 3, $"bought in 600 s: {string.Join(", ", bought)}");
        Assert.Equal(bought.Length, f.PadsBought);
        // The first level's area pad among them: it raises the star level and opens the next zone.
        Assert.Contains("AreaPad_1", bought);
        Assert.Equal(run.Scene.Data.data.UnlockStarLevel, f.StarLevel);
        Assert.True(f.StarLevel >= 1, $"star level {f.StarLevel}");
        // Timed when the counter moved on, in this run's game seconds.
        Assert.Matches(@"^1=([1-9]\d{0,2})( |$)", f.LevelTimes);
        Assert.True(run.CoinsMin >= 0, $"coins went down to {run.CoinsMin}");
        Assert.Equal(run.CoinsMin, f.CoinsMin);
        Assert.True(f.Takeoffs >= 9, $"{f.Takeoffs} take-offs in 600 s while spending");
        Assert.Equal(0, f.Errors);
        Assert.DoesNotContain(run.F.LogLines, l => l.StartsWith("Warning", StringComparison.Ordinal));
        // A pad is never left half paid by a visit: the pilot goes only when its coins pay the rest (one it is
        // paying into at the end is not done yet).
        Vector3 at = run.Scene.Player.transform.position;
        Assert.All(pads.Where(p => p.gameObject.activeInHierarchy && Vector3.Distance(p.transform.position, at) > 2f),
            p => Assert.Equal(p.UnlockCount, p.Count));
    }

    [Fact]
    public void A_station_the_player_cannot_reach_is_given_up_and_the_rest_of_the_loop_goes_on()
    {
        // A wall round the collection area: the bag job can never finish, so it must be dropped, not waited on.
        using var run = new PilotRun(s =>
        {
            Vector3 at = s.Road.Lines[0].Belt.transform.position;
            var box = new GameObject("Fence") { isStatic = true };
            box.transform.position = new Vector3(at.x, 1f, at.z);
            box.AddComponent<BoxCollider>().size = new Vector3(3.4f, 2f, 3.2f);
        });
        run.Seconds(120f);

        AutoPilotFigures f = AutoPilotReport.Read(run.F.Engine);
        Assert.True(run.Pilot.JobsDropped >= 1, "the pilot never gave up the bag job");
        // Each give-up rests the area twice as long as the one before, so the player is not sent back every few seconds.
        Assert.True(run.Pilot.JobsDropped <= 5, $"{run.Pilot.JobsDropped} give-ups in 120 s");
        Assert.Equal(0, f.BagsLoaded);
        Assert.True(f.PassengersBoarded >= 8, $"{f.PassengersBoarded} passengers boarded while the bags were out of reach");
        Assert.Equal(0, f.Errors);
    }
}
