namespace Skyport.Autopilot;

/// <summary>The soda stand, cooler, dustbin, the shop's shelves, stock points and billing counter, as the pilot sees them.</summary>
internal sealed class ShopView
{
    public readonly List<Spot> Stands = new();
    public readonly List<Spot> Coolers = new();
    public readonly List<Spot> Bins = new();
    public readonly List<Spot> Shelves = new();
    public readonly List<Spot> Crates = new();
    public readonly List<Spot> Billing = new();

    public void Refresh()
    {
        // The stand's and the cooler's volumes lie over their counters: stand on the floor marker.
        foreach (CanFIller stand in EngineObject.FindObjectsOfType<CanFIller>(true)) Add(Stands, stand, stand.SP);
        foreach (CanCounter cooler in EngineObject.FindObjectsOfType<CanCounter>(true)) Add(Coolers, cooler, cooler.SP);
        AirportView.Merge(Bins, EngineObject.FindObjectsOfType<Dustbin>(true));
        AirportView.Merge(Billing, EngineObject.FindObjectsOfType<BillingCounter>(true));
        foreach (InventoryPoint ip in EngineObject.FindObjectsOfType<InventoryPoint>(true))
            Add(ip.CompareTag("ItemSet") ? Shelves : Crates, ip, null);
    }

    static void Add(List<Spot> spots, Behaviour station, Renderer? marker)
    {
        for (int i = 0; i < spots.Count; i++)
            if (ReferenceEquals(spots[i].Station, station)) return;
        spots.Add(new Spot(station, marker != null ? marker.transform : null));
    }

    /// <summary>The open shelf of kind <paramref name="id"/>.</summary>
    public Spot? Shelf(int id)
    {
        for (int i = 0; i < Shelves.Count; i++)
            if (Shelves[i].Live && ((InventoryPoint)Shelves[i].Station).id == id) return Shelves[i];
        return null;
    }

    public Spot? Crate(int id)
    {
        for (int i = 0; i < Crates.Count; i++)
            if (Crates[i].Live && ((InventoryPoint)Crates[i].Station).id == id) return Crates[i];
        return null;
    }

    public static Spot? FirstLive(List<Spot> spots)
    {
        for (int i = 0; i < spots.Count; i++)
            if (spots[i].Live) return spots[i];
        return null;
    }
}
