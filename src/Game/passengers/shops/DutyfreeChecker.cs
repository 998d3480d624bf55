namespace Skyport.Game;

/// <summary>
/// The duty-free shop's door. Sizes the shop by its shelves, sends each shopper that walks in to a random shelf and
/// counts it out again when it leaves paid. Only passengers the route choice sent shopping are let in (anyone else
/// walking through the door is no shopper), each leaves once, and the count never drops below 0.
/// </summary>
public class DutyfreeChecker : Behaviour
{
    public static DutyfreeChecker? instance;
    public List<InventoryPoint> _InventoryPoints = new();
    public Transform? DUtyFreePOint;
    public int counter;
    public int maxCount;
    public List<InventoryPoint> _ItemInventoryPOint = new();
    public DUtyFreeUnlockManager? UnLockManager;

    /// <summary>The shop's capacity with 1 … 7 shelves; other counts keep it as it is.</summary>
    public static readonly IReadOnlyList<int> CapacityByShelves = [8, 12, 16, 20, 25, 28, 30];
    public const int RevealShelves = 6;

    [NoClone] readonly HashSet<AI> _inside = new();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (DUtyFreePOint != null) GD._DutyFreePOint = DUtyFreePOint;
    }

    /// <summary>Up to <see cref="maxCount"/> + 1 shoppers can be inside.</summary>
    public bool isSpaceAvalbel() => counter <= maxCount;

    public void AddItemPoint(InventoryPoint IP)
    {
        if (!_InventoryPoints.Contains(IP)) _InventoryPoints.Add(IP);
        StartUnlock();
    }

    public void AddItemInventoryPoint(InventoryPoint IP)
    {
        if (!_ItemInventoryPOint.Contains(IP)) _ItemInventoryPOint.Add(IP);
    }

    public void StartUnlock()
    {
        int n = _InventoryPoints.Count;
        if (n == 0) return;
        GD.isDUtyFreeReady = true;
        if (n <= CapacityByShelves.Count) maxCount = CapacityByShelves[n - 1];
        if (n == RevealShelves && UnLockManager != null) UnLockManager.UnlockWIthWait(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("AI")) return;
        AI? ai = other.GetComponent<AI>();
        if (ai == null) return;
        if (ai.goingForSHoping && !ai.isDutyFree && !ai.IsFollowing)
        {
            if (_InventoryPoints.Count == 0) return;
            _inside.Add(ai);
            ai.GoToShoping(_InventoryPoints[Random.Range(0, _InventoryPoints.Count)]);
        }
        else if (ai.isShopPaid && _inside.Remove(ai)) Left();
    }

    /// <summary>A shopper gone for good (boarded or removed) no longer holds a place.</summary>
    public void Forget(AI ai)
    {
        if (_inside.Remove(ai)) Left();
    }

    void Left() => counter = Mathf.Max(0, counter - 1);
}
