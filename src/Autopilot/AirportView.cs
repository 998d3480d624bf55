namespace Skyport.Autopilot;

/// <summary>
/// What the pilot sees of the airport: the player and every station it can walk to, open or not (stations open
/// later by switching on) and every unlock and upgrade pad. Looked up once and again every few seconds, never per frame.
/// </summary>
internal sealed class AirportView
{
    public const float RescanSeconds = 10f;

    public PlayerController? Player;
    public DataManager? Data;
    public StarController? Stars;
    public readonly List<Spot> Plates = new();
    public readonly List<Spot> Security = new();
    public readonly List<Spot> Belts = new();
    public readonly List<Spot> Rows = new();
    public readonly List<Spot> Gates = new();
    public readonly List<Spot> Hatches = new();
    public readonly List<Spot> Piles = new();
    public readonly List<Spot> Pads = new();
    public readonly List<Spot> Rewards = new();
    /// <summary>Coins lying loose on the floor, to walk into.</summary>
    public readonly List<Spot> LooseCoins = new();
    public readonly ShopView Shops = new();
    public readonly PanelView Panels = new();

    float _scanAt = float.NegativeInfinity;

    public void Refresh(float now)
    {
        if (now < _scanAt) return;
        Player = EngineObject.FindObjectOfType<PlayerController>();
        // Without a player yet, look again soon.
        _scanAt = now + (Player != null ? RescanSeconds : 1f);
        Data = EngineObject.FindObjectOfType<DataManager>();
        Stars = EngineObject.FindObjectOfType<StarController>(true);
        Merge(Plates, EngineObject.FindObjectsOfType<ChekINPlayer>(true));
        Merge(Security, EngineObject.FindObjectsOfType<SecurityArea>(true));
        Merge(Belts, EngineObject.FindObjectsOfType<BagCollecter>(true));
        Merge(Rows, EngineObject.FindObjectsOfType<PassangerManager>(true));
        Merge(Gates, EngineObject.FindObjectsOfType<PassangerDeparture>(true));
        Merge(Hatches, EngineObject.FindObjectsOfType<LaguageDeparture>(true));
        Merge(Piles, EngineObject.FindObjectsOfType<MoneyManager>(true));
        Merge(Pads, EngineObject.FindObjectsOfType<UnlockPad>(true));
        Merge(Pads, EngineObject.FindObjectsOfType<UpgradePad>(true));
        Merge(Rewards, EngineObject.FindObjectsOfType<RewardPad>(true));
        MergeLooseCoins();
        Shops.Refresh();
        Panels.Refresh(Player);
    }

    // Loose coins carry the roadside tag; those of a pile's stack do not.
    void MergeLooseCoins()
    {
        LooseCoins.RemoveAll(static s => s.Station == null || s.Station.transform.parent != null);
        foreach (MoneyAnimation coin in EngineObject.FindObjectsOfType<MoneyAnimation>())
            if (coin.transform.parent == null && coin.CompareTag("v")) _found.Add(coin);
        Merge(LooseCoins, _found.ToArray());
        _found.Clear();
    }

    readonly List<MoneyAnimation> _found = new();

    /// <summary>The last star level's counter reads "Max": the airport has grown all it can.</summary>
    public bool PlayedOut => AutoPilotReport.ReadsMax(Data, Stars);

    /// <summary>The spot of <paramref name="station"/>, if the view knows it.</summary>
    public Spot? SpotOf(List<Spot> spots, Behaviour? station)
    {
        if (station == null) return null;
        for (int i = 0; i < spots.Count; i++)
            if (ReferenceEquals(spots[i].Station, station)) return spots[i];
        return null;
    }

    // Spots keep their memory across scans; gone stations drop out, new ones join.
    internal static void Merge<T>(List<Spot> spots, T[] found) where T : Behaviour
    {
        for (int i = spots.Count - 1; i >= 0; i--)
            if (spots[i].Station == null) spots.RemoveAt(i);
        foreach (T station in found)
        {
            bool known = false;
            for (int i = 0; i < spots.Count && !known; i++) known = ReferenceEquals(spots[i].Station, station);
            if (!known) spots.Add(new Spot(station));
        }
    }
}
