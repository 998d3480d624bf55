namespace Skyport.Game;

/// <summary>
/// The hiring desk. Standing in its volume opens the hire screen; stepping out closes it. Each hire pays the price
/// of the next saved hiring level, clones a porter or a helper at its display figure (hidden for 4 s) and sends it
/// to its work place: the open belt of <see cref="HelperBelts"/> (the open row of <see cref="PorterRows"/>) with the
/// fewest desk staff, the earliest in the list on a tie, so with every line open they fill 2, 4, 1, 3 in turn. Two
/// seconds after it starts, the desk re-creates the saved hires, never more than its price lists can have sold.
/// </summary>
public class HireShope : Behaviour
{
    public static HireShope? instance;
    public GameObject? AIPorter;
    public GameObject? AiHelpe;
    public GameObject? DisplayPorter;
    public GameObject? DisplayHelper;
    public Transform? LuggageDiarturPos;
    /// <summary>The hire screen's root, shown while the player stands at the desk.</summary>
    public GameObject? HireScreen;
    /// <summary>Belt collection areas in hiring order, each with the hatch it feeds and the line whose opening
    /// opens it.</summary>
    public List<Transform> HelperBelts = new();
    public List<Transform> HelperHatches = new();
    public List<GameObject> HelperLines = new();
    /// <summary>Waiting rows in hiring order, each with the gate it boards and its seats (the row is open with them).</summary>
    public List<Transform> PorterRows = new();
    public List<Transform> PorterGates = new();
    public List<GameObject> PorterSeats = new();
    public List<AiPorter> Porters = new();
    public List<AIHelper> Helpers = new();
    public int StaffCapacity = 1;
    public float StaffSpeed = 2.5f;

    public const float DisplaySeconds = 4f;
    public const float RestoreSeconds = 2f;

    protected override void Awake() => instance = this;

    protected override void Start() => Invoke("SetInsialData", RestoreSeconds);

    // A desk switched off with its screen open (the scene ending) closes it.
    protected override void OnDisable()
    {
        if (HireScreen != null && HireScreen.activeSelf) HideHireSCreen();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player")) ShowHireScreen();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player")) HideHireSCreen();
    }

    public void ShowHireScreen()
    {
        UIController.Instance.ShowThisScreen(ScreenType.HireScreen);
        if (HireScreen != null) HireScreen.SetActive(true);
    }

    public void HideHireSCreen()
    {
        UIController.Instance.HideThisScreen(ScreenType.HireScreen);
        if (HireScreen != null) HireScreen.SetActive(false);
    }

    static GameData Data => DataManager.Instance.data;

    /// <summary>The next porter's price; none past the price list.</summary>
    public int? PorterPrice => Price(Data.porterValues, Data.porterLevel);

    public int? HelperPrice => Price(Data.helperValues, Data.helperLevel);

    static int? Price(List<int> values, int level) => level >= 0 && level < values.Count ? values[level] : null;

    /// <summary>A porter can be bought: a price is left, the coins cover it and a row is open to work.</summary>
    public bool CanHirePorter => CanPay(PorterPrice) && PorterPlace() is not null;

    public bool CanHireHelper => CanPay(HelperPrice) && HelperPlace() is not null;

    static bool CanPay(int? price) => price is { } p && PlayerController.Instance.coin >= p;

    /// <summary>Buys the next porter, or with <paramref name="isPre"/> re-creates a saved one; false when nothing
    /// was hired (too few coins, past the price list, no open row).</summary>
    public bool HirePorter(bool isPre)
    {
        if (AIPorter == null || DisplayPorter == null || PorterPlace() is not { } place) return false;
        if (!isPre && !Pay(CanHirePorter, PorterPrice, DataManager.Instance.UpdatePorterLevel, DisplayPorter, "OnDIsplayPorter")) return false;
        if (Clone<AiPorter>(AIPorter, DisplayPorter) is not { } porter) return false;
        porter.StartHelp(place.work, place.target, StaffCapacity, StaffSpeed, 1);
        Porters.Add(porter);
        return true;
    }

    public bool HireHelper(bool isPre)
    {
        if (AiHelpe == null || DisplayHelper == null || HelperPlace() is not { } place) return false;
        if (!isPre && !Pay(CanHireHelper, HelperPrice, DataManager.Instance.UpdatehelperLevel, DisplayHelper, "OnDIsplayHelper")) return false;
        if (Clone<AIHelper>(AiHelpe, DisplayHelper) is not { } helper) return false;
        helper.LuggageDepartirPOs = LuggageDiarturPos;
        helper.StartHelp(place.work, place.target, StaffCapacity, StaffSpeed, 1, false);
        Helpers.Add(helper);
        return true;
    }

    /// <summary>Checks the coins, takes the price, raises the saved level and saves, then hides the display figure for a while.</summary>
    bool Pay(bool canHire, int? price, Action raiseLevel, GameObject display, string showAgain)
    {
        if (!canHire || price is not { } p) return false;
        PlayerController.Instance.coin -= p;
        Audio.Play(Sounds.Purchase);
        raiseLevel();
        DataManager.Instance.SaveData();
        display.SetActive(false);
        Invoke(showAgain, DisplaySeconds);
        return true;
    }

    static T? Clone<T>(GameObject template, GameObject display) where T : Component
    {
        Transform at = display.transform;
        return Instantiate(template, at.position, at.rotation).GetComponent<T>();
    }

    /// <summary>Re-creates the saved hires; a level beyond the price list counts as its last entry.</summary>
    public void SetInsialData()
    {
        GameData d = Data;
        int porters = Math.Clamp(d.porterLevel, 0, d.porterValues.Count);
        int helpers = Math.Clamp(d.helperLevel, 0, d.helperValues.Count);
        for (int i = Porters.Count; i < porters; i++) HirePorter(true);
        for (int i = Helpers.Count; i < helpers; i++) HireHelper(true);
    }

    public void OnDIsplayPorter()
    {
        if (DisplayPorter != null) DisplayPorter.SetActive(true);
    }

    public void OnDIsplayHelper()
    {
        if (DisplayHelper != null) DisplayHelper.SetActive(true);
    }

    (Transform work, Transform target)? PorterPlace() =>
        OpenPlace(PorterRows, PorterGates, PorterSeats, row => Porters.Count(p => p != null && p.passangerM == row));

    (Transform work, Transform target)? HelperPlace() =>
        OpenPlace(HelperBelts, HelperHatches, HelperLines, belt => Helpers.Count(h => h != null && h.startPos == belt));

    /// <summary>The open place (its guard and its far end in play) with the fewest desk staff, the earliest in hiring
    /// order on a tie.</summary>
    static (Transform work, Transform target)? OpenPlace(List<Transform> works, List<Transform> targets, List<GameObject> guards,
        Func<Transform, int> staffAt)
    {
        (Transform, Transform)? best = null;
        int fewest = int.MaxValue;
        for (int i = 0; i < works.Count && i < targets.Count && i < guards.Count; i++)
        {
            Transform work = works[i], target = targets[i];
            if (work == null || target == null || guards[i] == null || !guards[i].activeInHierarchy || !target.gameObject.activeInHierarchy) continue;
            int staff = staffAt(work);
            if (staff < fewest) (best, fewest) = ((work, target), staff);
        }
        return best;
    }
}
