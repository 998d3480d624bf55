using Skyport.Game.Tests.Fixtures;
using Skyport.Game.Tests.Passengers;

namespace Skyport.Game.Tests.Economy;

public sealed class UnlockPadTests
{
    const string Soda = "Unlock_Soda";

    /// <summary>The pads of the real airport with the player at its start and the soda pad shown (as the third
    /// take-off shows it), its price <paramref name="price"/>.</summary>
    static TestAirport Pads(int price, Action<TestAirport>? arrange = null) =>
        new(AirportPieces.Terminal | AirportPieces.Pads | AirportPieces.Player | AirportPieces.Services, a =>
        {
            a.Named(Soda).SetActive(true);
            a.Part<UnlockPad>(Soda).UnlockCount = price;
            arrange?.Invoke(a);
        });

    static Vector3 At(TestAirport a, string pad) => a.Named(pad).transform.position;

    /// <summary>Stands the player on the pad with <paramref name="coins"/> and lets it pay until it is done or stalls.</summary>
    static UnlockPad Stand(TestAirport a, string pad, int coins, float seconds = 3f)
    {
        a.Seconds(1.1f);
        a.Player.coin = coins;
        UnlockPad p = a.Part<UnlockPad>(pad);
        a.Walk(At(a, pad), seconds);
        return p;
    }

    [Theory]
    // price, coins held → coins left, price left, paid, pay-in steps
    [InlineData(100, 500, 400, 0, true, 5)]   // multiples of 20: five steps of 20
    [InlineData(30, 500, 470, 0, true, 2)]    // 20, then the 10 left: paid at its price, never overpaid
    [InlineData(30, 25, 0, 5, false, 2)]      // 20, then the 5 the player still holds; the pad waits for more
    [InlineData(30, 10, 0, 20, false, 1)]     // fewer coins than a step: all of them
    [InlineData(30, 0, 0, 30, false, 0)]      // an entry with no coins does nothing at all
    public void A_step_takes_twenty_coins_or_what_is_held_or_what_is_left_whichever_is_least(
        int price, int coins, int coinsLeft, int priceLeft, bool paid, int steps)
    {
        // The coin total never goes below zero and the last step never overpays.
        using var a = Pads(price);
        UnlockPad pad = Stand(a, Soda, coins);
        Assert.Equal((coinsLeft, priceLeft, paid, steps), (a.Player.coin, pad.Count, pad.IsPaid, pad._tempCoin));
        Assert.Equal(priceLeft, PlayerPrefs.GetInt(Soda + "C"));
        Assert.Equal(!paid, pad.gameObject.activeSelf);
        Assert.Equal(priceLeft.ToString(System.Globalization.CultureInfo.InvariantCulture), pad.txt!.text);
        Assert.Equal(0, a.Fixture.ErrorCount);
    }

    /// <summary>Writes the pad's remaining price at the start of every physics step.</summary>
    sealed class PriceProbe : Behaviour
    {
        public UnlockPad? Pad;
        public readonly List<int> Prices = new();
        protected override void FixedUpdate() => Prices.Add(Pad!.Count);
    }

    [Fact]
    public void Paying_waits_a_second_after_each_entry_and_takes_one_step_per_physics_step_whatever_the_colliders()
    {
        // A second trigger on the player overlaps the pad too: still one step per physics step.
        using var a = Pads(100, t =>
        {
            CapsuleCollider extra = t.Player.gameObject.AddComponent<CapsuleCollider>();
            extra.isTrigger = true;
            extra.radius = 0.35f;
            extra.height = 1.8f;
        });
        a.Seconds(1.1f);
        a.Player.coin = 50;
        UnlockPad pad = a.Part<UnlockPad>(Soda);
        PriceProbe probe = new GameObject("Probe").AddComponent<PriceProbe>();
        probe.Pad = pad;
        a.Walk(At(a, Soda), 0.95f);
        Assert.All(probe.Prices, p => Assert.Equal(100, p));
        a.Seconds(0.5f);
        Assert.Equal([80, 60, 50], probe.Prices.SkipWhile(p => p == 100).Distinct());
        Assert.Equal((0, 50), (a.Player.coin, pad.Count));

        // Leaving keeps the price; coming back with coins waits a second again.
        a.Walk(Site.At(Site.PlayerStart), 0.5f);
        a.Player.coin = 1000;
        a.Walk(At(a, Soda), 0.95f);
        Assert.Equal(50, pad.Count);
        a.Seconds(0.3f);
        Assert.True(pad.IsPaid);
        Assert.Equal(950, a.Player.coin);
    }

    [Fact]
    public void A_half_paid_pad_keeps_its_price_over_a_restart_and_a_paid_one_opens_itself_and_its_chain_once()
    {
        using var a = new TestAirport(AirportPieces.All);
        a.Seconds(1f);
        a.Pay("AreaPad_1");
        a.Pay("Unlock_Belt2");
        a.Seconds(1f);
        a.Player.coin = 300;
        a.Walk(At(a, "Unlock_Chairs2"), 2f);
        Assert.Equal((0, 200), (a.Player.coin, a.Part<UnlockPad>("Unlock_Chairs2").Count));
        PlayerPrefs.Save();

        a.Restart();
        a.Seconds(1f);
        Assert.True(a.Named("Line2").activeSelf);
        Assert.Equal(2, a.Data.data.UnlockConveyarBelt.Count);
        Assert.Equal([a.Scene.Road.Lines[0].Desk, a.Scene.Road.Lines[1].Desk], a.Scene.Road.CheckIns.checkIns);
        UnlockPad chairs = a.Part<UnlockPad>("Unlock_Chairs2");
        Assert.True(chairs.gameObject.activeInHierarchy);
        Assert.Equal((200, "200"), (chairs.Count, chairs.txt!.text));
        Assert.Equal(0, a.Fixture.ErrorCount);
    }

    [Fact]
    public void Buying_the_second_desk_registers_desk_2_after_desk_1_and_its_taxi_stand_brings_it_passengers()
    {
        using var a = new PaxScene();
        Assert.Equal([a.Line(1).Desk], a.Road.CheckIns.checkIns);
        a.Airport.Pay("Unlock_Belt2");
        Assert.Equal([a.Line(1).Desk, a.Line(2).Desk], a.Road.CheckIns.checkIns);
        Assert.Equal([a.Line(1).Queue[0], a.Line(2).Queue[0]], a.Road.CheckIns.postions);
        Assert.True(a.Airport.Named("Unlock_Chairs2").activeSelf);

        a.Airport.Pay("TaxiPad2");
        Assert.Contains(a.Line(2).Stop, a.Road.Taxis.Positions);
        a.Seconds(1f);
        AI passenger = a.Spawn(2);
        Assert.Contains(passenger._ChekInVo!, a.Line(2).Queue);
        Assert.True(a.Airport.Named("Unlock_Belt3").activeSelf);
    }

    [Theory]
    [InlineData("AreaPad_1", 1, "Zone1_Pads")]
    public void An_area_pad_raises_the_star_level_and_opens_its_zone(string pad, int level, string zone)
    {
        using var a = new TestAirport(AirportPieces.All);
        a.Seconds(2f);
        Assert.False(a.Named(zone).activeSelf);
        a.Pay(pad);
        Assert.Equal(level, a.Data.data.UnlockStarLevel);
        Assert.True(a.Named(zone).activeSelf);
        Assert.Equal(0, a.Fixture.ErrorCount);
    }

    [Fact]
    public void A_pad_that_counts_as_nothing_opens_its_station_and_leaves_the_saved_lists_alone()
    {
        using var a = new TestAirport(AirportPieces.All);
        a.Seconds(2f);
        GameData d = a.Data.data;
        (int belts, int chairs, int flights) = (d.UnlockConveyarBelt.Count, d.UnlockWaitingChair.Count, d.UnlockFlights.Count);
        a.Pay("Unlock_HireDesk");
        Assert.True(a.Named("HireDesk").activeSelf);
        Assert.Equal((belts, chairs, flights), (d.UnlockConveyarBelt.Count, d.UnlockWaitingChair.Count, d.UnlockFlights.Count));
        a.Pay("Unlock_GateB");
        Assert.Equal(flights + 1, d.UnlockFlights.Count);
    }

    // What a kill just after the unlock leaves on disk: the record counts it, so the pad's paid marker must be
    // there too, or the next start (the markers win) takes the unlock back after its price was paid.
    [Theory]
    [InlineData("Unlock_Belt2")]
    [InlineData("Unlock_GateB")]
    public void A_paid_unlock_reaches_the_preference_file_no_later_than_the_record(string pad)
    {
        using var a = new TestAirport(AirportPieces.All);
        a.Seconds(2f);
        a.Pay(pad);

        Assert.True(GameDataFile.TryRead(File.ReadAllBytes(a.Fixture.SavePath), out GameData? saved, out string reason, FreshRecord.Create), reason);
        Assert.Equal(pad == "Unlock_GateB" ? 1 : 2, pad == "Unlock_GateB" ? saved.UnlockFlights.Count : saved.UnlockConveyarBelt.Count);
        using var prefs = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(a.Fixture.DataDir, "prefs.json")));
        Assert.True(prefs.RootElement.GetProperty("string").TryGetProperty(pad + "U", out var marker));
        Assert.Equal(pad + "U", marker.GetString());
    }
}
