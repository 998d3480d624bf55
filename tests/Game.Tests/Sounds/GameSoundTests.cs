/*
 * Compares how often the game asks for each sound with what happened in the scene. The counts come
 * from the engine's AudioSystem, so no real playback is judged. Three tests drive one situation
 * each: a coin pile, a pad being paid and a refused stack. The last lets the autopilot play for
 * four minutes and matches the sounds against bags, take-offs and purchases that it tallies
 * separately.
 */
using Skyport.Autopilot;
using Skyport.Game.Tests.Economy;
using Skyport.Game.Tests.Fixtures;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Sounds;

/// <summary>The sounds the game asks for agree with what happened in the scene.</summary>
public sealed class GameSoundTests
{
    /// <summary>
    /// The system is fetched from the current engine at each read, so it must be used after the
    /// test has built its scene.
    /// </summary>
    static AudioSystem Heard => Engine.Current.GetSystem<AudioSystem>();

    /// <summary>
    /// The autoplay test fails on any sound name outside this list, so a new sound that can occur
    /// there must be added here.
    /// </summary>
    static readonly string[] Names =
    [
        Game.Sounds.CoinLand, Game.Sounds.CoinCollect, Game.Sounds.BagStack, Game.Sounds.PadPay, Game.Sounds.Purchase,
        Game.Sounds.Serve, Game.Sounds.TakeOff, Game.Sounds.StackFull,
    ];

    [Fact]
    public void Each_coin_rings_once_as_it_lands_on_the_pile_and_once_as_it_reaches_the_player()
    {
        using var s = new PileScene();
        int before = s.Player.coin;
        for (int i = 0; i < 3; i++) s.Pile.AddMoney(PileScene.Payer, false, false);
        s.Host.Seconds(0.9f);
        Assert.Equal(0, Heard.Count(Game.Sounds.CoinLand));
        s.Host.Seconds(0.2f);
        // Three payments ring six times, so each one throws two coins. The pile pays 30 in all,
        // which makes 10 a payment.
        Assert.Equal(6, Heard.Count(Game.Sounds.CoinLand));

        s.Scene.Walk(PileScene.At);
        s.Host.Seconds(2.1f);
        Assert.Equal(before + 30, s.Player.coin);
        Assert.Equal(6, Heard.Count(Game.Sounds.CoinCollect));
        // Collecting must not ring the landing sound again.
        Assert.Equal(6, Heard.Count(Game.Sounds.CoinLand));
    }

    [Fact]
    public void Paying_a_pad_ticks_ten_times_a_second_and_its_completion_is_one_purchase()
    {
        // 2000 at 20 a physics step: 100 steps, two seconds of pouring.
        using var a = new TestAirport(AirportPieces.Terminal | AirportPieces.Pads | AirportPieces.Player | AirportPieces.Services, t =>
        {
            t.Named("Unlock_Soda").SetActive(true);
            t.Part<UnlockPad>("Unlock_Soda").UnlockCount = 2000;
        });
        a.Seconds(1.1f);
        a.Player.coin = 5000;
        // The count is taken beforehand because building the scene may already have asked for
        // purchase sounds.
        int purchases = Heard.Count(Game.Sounds.Purchase);
        a.Walk(a.Named("Unlock_Soda").transform.position, 4f);

        Assert.True(a.Part<UnlockPad>("Unlock_Soda").IsPaid);
        Assert.Equal(purchases + 1, Heard.Count(Game.Sounds.Purchase));
        double[] ticks = Heard.Recent.Where(r => r.Name == Game.Sounds.PadPay).Select(r => r.Time).ToArray();
        // Two seconds at ten ticks a second give 20, with one either way for where the pouring
        // starts and ends.
        Assert.InRange(ticks.Length, 19, 21);
        // Each tick is paired with its successor; the small allowance absorbs rounding in the
        // recorded times.
        Assert.All(ticks.Zip(ticks.Skip(1)), p => Assert.True(p.Second - p.First >= Game.Sounds.PadPayGap - 1e-4, $"ticks at {p.First} and {p.Second}"));
    }

    [Fact]
    public void A_full_stack_is_refused_aloud_once_per_arrival_and_a_line_filling_up_is_not_a_refusal()
    {
        var station = new Vector3(8f, 0f, 0f);
        using var s = new CarryScene(() => CarryScene.Volume("Collect1", "B", station));
        int Refusals() => Heard.Count(Game.Sounds.StackFull);
        s.Carry(4, 0);
        // Two seconds on the station with full hands still give one refusal, since it belongs to
        // the arrival and not to the stay.
        s.Walk(station, 2f);
        Assert.Equal(1, Refusals());
        s.Walk(CarryScene.Away);
        s.Walk(station);
        Assert.Equal(2, Refusals());
        s.Walk(CarryScene.Away);

        // Four followers fill the line and show the same full sign, but no sound may go with it.
        for (int i = 0; i < 4; i++) s.Player.AddFollowPlayers(new GameObject("Passenger" + i).AddComponent<AI>());
        Assert.True(s.Player.maxText!.gameObject.activeSelf);
        Assert.Equal(2, Refusals());
    }

    [Fact]
    public void Four_minutes_of_autoplay_ask_for_a_bag_sound_per_bag_stacked_and_a_take_off_sound_per_take_off()
    {
        using var a = new TestAirport(AirportPieces.All, taxis: true, seed: 12345);
        a.Host.Step();
        AutoPilot.Attach();
        StickInput sticks = a.Host.Engine.GetSystem<StickInput>();
        int stacked = 0, carried = 0;
        void Frame()
        {
            // Clearing the stick before the step keeps the previous frame's direction from
            // carrying over.
            sticks.keys = Vector2.zero;
            a.Host.Step();
            int now = a.Player.Bags.Count;
            // Only rises count: going from 2 bags to 4 adds two, and dropping to 0 adds nothing.
            if (now > carried) stacked += now - carried;
            carried = now;
        }
        // Four minutes at 60 frames a second.
        for (int i = 0; i < 240 * 60; i++) Frame();

        Assert.True(stacked >= 16, $"{stacked} bags stacked");
        Assert.Equal(stacked, Heard.Count(Game.Sounds.BagStack));
        // The flight counter goes up as the next plane is sent in, seconds after the take-off itself.
        int takeoffs() => PlayerPrefs.GetInt("TO");
        // Up to six more seconds let the flight counter catch up with a take-off already heard.
        for (int i = 0; i < 6 * 60 && Heard.Count(Game.Sounds.TakeOff) != takeoffs(); i++) Frame();
        Assert.True(takeoffs() >= 2, $"{takeoffs()} take-offs");
        Assert.Equal(takeoffs(), Heard.Count(Game.Sounds.TakeOff));

        AutoPilotFigures f = AutoPilotReport.Read(a.Host.Engine);
        Assert.True(Heard.Count(Game.Sounds.Purchase) >= f.PadsBought, Heard.Summary() + $"; {f.PadsBought} pads bought");
        Assert.True(Heard.Count(Game.Sounds.Serve) > 0 && Heard.Count(Game.Sounds.CoinCollect) > 0 && Heard.Count(Game.Sounds.CoinLand) > 0, Heard.Summary());
        Assert.Empty(Heard.Counts.Keys.Except(Names));
        Assert.Equal(0, a.Fixture.ErrorCount);
    }
}
