using Skyport.Autopilot;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Autopilot;

public sealed class AutoPilotScreenTests
{
    const int Dear = 99_999;

    /// <summary>The whole airport played out (the last star level full) with every unlock pad paid (but <paramref name="unpaid"/>) and every pad hire made,
    /// no taxis bringing passengers, and the floor's upgrade pads gone: the coins can go only to the screens. The price
    /// lists of the screens other than <paramref name="kind"/> are out of reach.</summary>
    static TestAirport Grown(string kind, string? unpaid = null, int starsShort = 0)
    {
        var a = new TestAirport(AirportPieces.All, t =>
        {
            foreach (UnlockPadRow pad in Site.UnlockPads)
                if (pad.Name != unpaid) TestAirport.PaidBefore(pad.Name);
            GameData d = t.Data.data;
            d.UnlockStarLevel = SceneTuning.starValue.Count - 1;
            d.StarCount = SceneTuning.starValue[^1] - starsShort;
            if (kind != "desk") d.porterValues = d.helperValues = [Dear];
            if (kind != "kiosk") d.playerCpicityCost = [Dear];
            if (kind != "taxi") d.AllUpdateCost = [Dear];
            if (kind != "store") d.UpgradeValues = [0, Dear, Dear, Dear];
        });
        a.Seconds(3f);
        GrownAirport.Hire(a.Scene);
        foreach (UpgradePad pad in EngineObject.FindObjectsOfType<UpgradePad>()) pad.gameObject.SetActive(false);
        a.Frames(2);
        return a;
    }

    /// <summary>What the screen of <paramref name="kind"/> raises in the saved record.</summary>
    static int Level(GameData d, string kind) => kind switch
    {
        "desk" => d.porterLevel + d.helperLevel,
        "kiosk" => d.playerCapacityLevel,
        "taxi" => d.TaxiVOMain.SpeedLevel,
        _ => d.FloorLevel + d.planeLevel,
    };

    static bool AnyScreenOpen() =>
        HireShope.instance?.HireScreen is { activeInHierarchy: true }
        || EngineObject.FindObjectOfType<UpgradeUI>() != null
        || EngineObject.FindObjectOfType<TaxiUIController>() != null
        || EngineObject.FindObjectOfType<StoreUI>() != null;

    [Theory]
    // kind, coins, levels they buy, coins left: a porter (800); porter, helper, porter, helper (800, 800, 1500, 1500),
    // cheapest first, and not the third porter at 2500; capacity at 300 then 600; taxi speed at 300 then 500; one
    // look at 600.
    [InlineData("desk", 1000, 1, 200)]
    [InlineData("desk", 6000, 4, 1400)]
    [InlineData("kiosk", 1000, 2, 100)]
    [InlineData("taxi", 1000, 2, 200)]
    [InlineData("store", 1000, 1, 400)]
    public void With_the_airport_grown_the_pilot_spends_its_coins_on_the_screens_and_closes_them(string kind, int coins, int levels, int left)
    {
        using TestAirport a = Grown(kind);
        GameData d = a.Data.data;
        int before = Level(d, kind), porters = HireShope.instance!.Porters.Count;
        a.Player.coin = coins;
        AutoPilot pilot = AutoPilot.Attach();

        Assert.True(a.Until(() => Level(d, kind) == before + levels && !AnyScreenOpen(), 120f),
            $"{kind}: {Level(d, kind) - before} levels bought, {a.Player.coin} coins left, a screen open: {AnyScreenOpen()}, {pilot.Job} {pilot.JobsStarted}/{pilot.JobsDropped} at {a.Player.transform.position}");
        Assert.Equal(left, a.Player.coin);
        // Nothing more the coins pay for: the pilot stays off the screens, and none is left open over the HUD.
        a.Seconds(20f);
        Assert.Equal(before + levels, Level(d, kind));
        Assert.False(AnyScreenOpen(), $"{pilot.Job} at {a.Player.transform.position} {HireShope.instance?.HireScreen?.activeInHierarchy} {EngineObject.FindObjectOfType<UpgradeUI>()} {EngineObject.FindObjectOfType<TaxiUIController>()} {EngineObject.FindObjectOfType<StoreUI>()}");
        AutoPilotFigures f = AutoPilotReport.Read(a.Fixture.Engine);
        Assert.Equal(levels, f.ScreenBuys);
        Assert.Equal(0, f.Errors);
        if (kind == "desk") Assert.Equal(((levels + 1) / 2, levels / 2), (d.porterLevel, d.helperLevel));
        if (kind == "desk") Assert.Equal(porters + d.porterLevel, HireShope.instance!.Porters.Count(p => p != null && p.passangerM != null));
        if (kind == "store") Assert.Equal(d.FloorLevel > 0 ? d.FloorIds[^1] : d.PlaneIds[^1], d.FloorLevel > 0 ? d.FloorSelecetdLevel : d.planeSelecetdLevel);
    }

    [Theory]
    // The second gate asks 2000: the 1000 held are saved for it.
    [InlineData("Unlock_GateB", 0)]
    // A star short of the last level's target: the coins go to what earns stars (screens earn none).
    [InlineData(null, 1)]
    public void While_the_airport_still_grows_the_coins_are_not_spent_on_a_screen(string? unpaid, int starsShort)
    {
        using TestAirport a = Grown("desk", unpaid, starsShort);
        if (unpaid != null) Assert.True(a.Part<UnlockPad>(unpaid).isActiveAndEnabled);
        a.Player.coin = 1000;
        AutoPilot.Attach();
        a.Seconds(60f);
        Assert.Equal(0, a.Data.data.porterLevel + a.Data.data.helperLevel);
        Assert.False(AnyScreenOpen());
    }
}
