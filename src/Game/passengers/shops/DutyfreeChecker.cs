namespace Skyport.Game;

/// <summary>
/// The duty-free shop's door. Stand-in until shops are built: the shopper count and room check that the route
/// choice reads, and the entrance point. Sending shoppers to shelves comes with the real checker.
/// </summary>
public class DutyfreeChecker : Behaviour
{
    public static DutyfreeChecker? instance;
    public List<InventoryPoint> _InventoryPoints = new();
    public Transform? DUtyFreePOint;
    public int counter;
    public int maxCount = 5;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (DUtyFreePOint != null) GD._DutyFreePOint = DUtyFreePOint;
    }

    /// <summary>Up to <see cref="maxCount"/> + 1 shoppers can be inside.</summary>
    public bool isSpaceAvalbel() => counter <= maxCount;
}
