namespace Skyport.Game;

/// <summary>
/// A plane's luggage hatch (trigger tagged "LDeparture"): a carrier's stack goes up the ramp one bag at a time,
/// each bag hanging under one of the plane's bag places and paying into the hatch's pile; a full hold tells the
/// plane. The loading sequence itself is in the other partial file.
/// </summary>
public partial class LaguageDeparture : Behaviour
{
    public Transform? VOParent;
    public List<Transform> BagRefPOs = new();
    public List<GameObject> Bags = new();
    public WorldLabel? LuggageText;
    public int TotalCount;
    public int CurrentCount;
    public PlaneManager? planeManager;
    public Transform? startPoint;
    public Transform? endPOint;
    public MoneyManager? MM;
    public HelperUpgrade? _AIhelper;
    public PorterUpgrade? _porterUpgrade;
    public int Count;
    public bool Corutinstart;
    public List<GameObject> tempBags = new();

    // The label is formatted only when what it shows changes.
    int _shownCount = -1, _shownTotal = -1;

    protected override void Start()
    {
        if (VOParent != null)
            for (int i = 0; i < VOParent.childCount; i++) BagRefPOs.Add(VOParent.GetChild(i));
        if (BagRefPOs.Count < TotalCount)
            Debug.LogError($"Luggage hatch {name} has {BagRefPOs.Count} bag places for a hold of {TotalCount}; extra bags share the last place");
        tempBags = new List<GameObject>();
        UpdateLabel();
    }

    protected override void Update() => UpdateLabel();

    /// <summary>The hold is full: the plane takes the bags, and the next plane fills from the first place.</summary>
    public void LuggageSetUpInPlane()
    {
        if (planeManager != null) planeManager.BagIscollected(this);
        else Debug.LogError($"Luggage hatch {name} has no plane to load");
        Count = 0;
    }

    /// <summary>One bag's payout, from where the bag went into the plane (2 coins).</summary>
    public void AddCount()
    {
        if (MM == null || endPOint == null) return;
        MM.AddMoney(endPOint.position, false, false);
    }

    /// <summary>"FUll" while the hold is full, else the count and the hold's size.</summary>
    void UpdateLabel()
    {
        if (LuggageText == null) return;
        bool full = CurrentCount >= TotalCount;
        int shown = full ? int.MinValue : CurrentCount;
        if (shown == _shownCount && TotalCount == _shownTotal) return;
        _shownCount = shown;
        _shownTotal = TotalCount;
        LuggageText.text = full ? "FUll" : CurrentCount + "/" + TotalCount;
    }

    /// <summary>Both a baggage helper and a porter are hired at this gate.</summary>
    internal static bool StaffHired(HelperUpgrade? helper, PorterUpgrade? porter) =>
        helper != null && helper._HelperUpgradeVO != null && helper._HelperUpgradeVO.isBuyed
        && porter != null && porter._PorterUpgradeVO != null && porter._PorterUpgradeVO.isBuyed;
}
