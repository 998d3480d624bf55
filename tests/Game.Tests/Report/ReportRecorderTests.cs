/*
 * Runs the game with a ReportRecorder taken from the engine's systems and checks what it logs: a
 * row per finished game minute, purchases with their price and time, star levels reached and
 * passengers boarded. Each test acts through the world, by standing on a pad, setting a star count
 * or sending someone to the gate, then lets enough game time pass for a row to close before
 * reading the lists.
 */
using Skyport.Game.Tests.Boarding;
using Skyport.Game.Tests.Fixtures;
using Skyport.Game.Tests.Upgrades;
using Skyport.Report;

namespace Skyport.Game.Tests.Report;

public sealed class ReportRecorderTests
{
    [Fact]
    public void Each_game_minute_ends_in_one_row_and_a_hire_is_logged_at_the_coins_it_took()
    {
        using var u = new UpgradeAirport();
        ReportRecorder recorder = u.Airport.Host.Engine.GetSystem<ReportRecorder>();
        u.Airport.Frames(1);
        int before = u.Player.coin;
        u.Show("UpCheckIn1");
        u.Stand("UpCheckIn1", 600, seconds: 3f);
        u.Leave();
        u.Airport.Until(() => recorder.Rows.Count == 2, 125f);
        // Half a minute into the third minute there must still be only two rows, since an
        // unfinished minute gets none.
        u.Seconds(30f);

        Purchase hire = Assert.Single(recorder.Purchases);
        Assert.Equal(("hired attendant", 500), (hire.What, hire.Coins));
        Assert.InRange(hire.Seconds, 1.0, 5.0);
        Assert.Equal(new[] { 1, 2 }, recorder.Rows.Select(r => r.Minute));
        ReportRow first = recorder.Rows[0], second = recorder.Rows[1];
        // Coins in: what the player was handed, not less for what the hire took.
        Assert.Equal(600 - before, first.CoinsPerMinute);
        Assert.Equal((100, 1), (first.Coins, first.StaffHired));
        // Nothing came in during minute two, so income is 0, while coins held and staff hired are
        // standing totals and carry over.
        Assert.Equal((0, 100, 1), (second.CoinsPerMinute, second.Coins, second.StaffHired));
    }

    [Fact]
    public void A_pad_paid_in_coins_counts_its_price_one_completed_for_nothing_counts_free_and_a_star_level_its_second_and_Max_only_the_last_level()
    {
        using var a = new TestAirport(AirportPieces.Terminal | AirportPieces.Pads | AirportPieces.Player | AirportPieces.Services | AirportPieces.Stars, t =>
        {
            t.Named("Unlock_Soda").SetActive(true);
            t.Part<UnlockPad>("Unlock_Soda").UnlockCount = 100;
        });
        ReportRecorder recorder = a.Host.Engine.GetSystem<ReportRecorder>();
        a.Seconds(1.1f);
        // This looks at rows, not payments: -1 means no minute had closed yet when the purchases
        // began.
        int paidBefore = recorder.Rows.Count == 0 ? -1 : 0;
        a.Player.coin = 500;
        a.Walk(a.Named("Unlock_Soda").transform.position, 4f);
        a.Walk(Site.At(Site.PlayerStart), 0.5f);
        a.Pay("Unlock_HireDesk");
        // No time is run between Pay returning and this change, which is why the level and the
        // second purchase are expected at the same second.
        a.Data.data.UnlockStarLevel = 1;
        StarController stars = EngineObject.FindObjectOfType<StarController>(true)!;
        stars.Star = stars.starValue[1];
        a.Until(() => recorder.Rows.Count == 1, 70f);
        // Read while level 1 is already full, to show that filling an earlier level does not set
        // MaxSeconds.
        double? fullBeforeTheLast = recorder.MaxSeconds;
        a.Data.data.UnlockStarLevel = stars.starValue.Count - 1;
        stars.Star = stars.starValue[^1];
        a.Seconds(1.1f);

        Assert.Equal(-1, paidBefore);
        Assert.Equal(new[] { ("Unlock_Soda", 100), ("Unlock_HireDesk", 0) }, recorder.Purchases.Select(p => (p.What, p.Coins)));
        Assert.True(recorder.Purchases[0].Seconds < recorder.Purchases[1].Seconds);
        Assert.Equal(1, recorder.LevelReached[0].Level);
        Assert.Equal(recorder.Purchases[1].Seconds, recorder.LevelReached[0].Seconds);
        Assert.Null(fullBeforeTheLast);
        Assert.Equal(recorder.LevelReached[^1].Seconds, recorder.MaxSeconds);
        Assert.Equal(0, a.Fixture.ErrorCount);
    }

    [Fact]
    public void A_shopper_boarding_uncounted_by_the_gate_is_still_counted_aboard()
    {
        using var s = new BoardingScene();
        ReportRecorder recorder = s.Host.Engine.GetSystem<ReportRecorder>();
        s.Host.Frames(1);
        AI follower = s.Followers(1, false)[0];
        s.Scene.Walk(BoardingScene.GateAt);
        AI shopper = PassengerKit.Create("Shopper", BoardingScene.GateAt);
        s.Gate.DPassangerReched(shopper);
        s.Host.Until(() => recorder.Rows.Count == 1, 70f);

        Assert.True(follower == null && shopper == null);
        // The gate keeps the two apart, one follower in CurrentCount and one shopper in
        // ShoppersBoarded. The recorder's boarded figure is their sum, 2, with the shopper also
        // listed separately.
        Assert.Equal((1, 1), (s.Gate.CurrentCount, s.Gate.ShoppersBoarded));
        Assert.Equal((2, 1), (recorder.Rows[0].PassengersBoarded, recorder.Rows[0].ShoppersBoarded));
    }
}
