namespace Skyport.Game;

/// <summary>
/// The airport controller: creates a passenger for a desk when a taxi reaches its stop, registers the open desks
/// with the check-in manager, squares the saved belt and chair counts with the pads' paid markers, restores the belt
/// and chair pads that do not restore themselves, and grants the coins of a first launch.
/// </summary>
public partial class AIController : Behaviour
{
    public static AIController? instance;
    public List<GameObject> AIS = new();
    public GameObject? GoldAI;
    public List<GameObject> UnlockConveyarBelt = new();
    public List<GameObject> UnlockWaitingChair = new();
    public List<CheckInVO> ChekinPose = new();
    public List<CheckIn> chekIns = new();

    public const int FirstLaunchCoins = 200;

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        instance = this;
    }

    protected override void Start()
    {
        GameData data = DataManager.Instance.data;
        ReconcileRecord(data);
        GetData();
        RestorePads(UnlockConveyarBelt, Unlocked(data.UnlockConveyarBelt));
        RestorePads(UnlockWaitingChair, Unlocked(data.UnlockWaitingChair));
        if (!data.isFirstLaunch)
        {
            PlayerController.Instance.coin = FirstLaunchCoins;
            data.isFirstLaunch = true;
        }
    }

    public void GetData() => EnebalCoveyer();

    /// <summary>Hands desk i and its front slot to the check-in manager for every belt the record says is unlocked.</summary>
    public void EnebalCoveyer()
    {
        CheckInManager? cm = CheckInManager.instance;
        if (cm == null) return;
        int unlocked = Unlocked(DataManager.Instance.data.UnlockConveyarBelt);
        for (int i = 0; i < unlocked; i++)
        {
            if (i < ChekinPose.Count && !cm.postions.Contains(ChekinPose[i])) cm.postions.Add(ChekinPose[i]);
            if (i < chekIns.Count && !cm.checkIns.Contains(chekIns[i])) cm.checkIns.Add(chekIns[i]);
        }
    }

    /// <summary>Creates one passenger at <paramref name="pos"/> for desk <paramref name="number"/> when its queue has room.</summary>
    public void AIGenerate(Vector3 pos, int number)
    {
        CheckInVO? slot = CheckInManager.instance != null ? CheckInManager.instance.GetLInePOtions(number) : null;
        if (slot == null) return;
        if (PlayerPrefs.GetInt("Multi2Reward") != 1)
        {
            if (AIS.Count == 0) return;
            Spawn(AIS[Random.Range(0, AIS.Count)], pos, slot);
            return;
        }
        if (GoldAI == null) return;
        Spawn(GoldAI, pos, slot);
        GD.VIpCOunt += 1;
        if (GD.VIpCOunt > 9 && AdManager.instance != null) AdManager.instance.OffMultiPLier();
    }

    static void Spawn(GameObject template, Vector3 pos, CheckInVO slot)
    {
        GameObject go = Instantiate(template, pos, Quaternion.identity);
        AI? ai = go.GetComponent<AI>();
        if (ai == null)
        {
            Debug.LogError($"Passenger template {template.name} has no AI", go);
            Destroy(go);
            return;
        }
        ai.SetCheckInCounterDestination(slot);
    }

    /// <summary>
    /// A pad writes its N + "U" marker before the record gets its entry, so a crash in between leaves the two
    /// apart: the markers win, and the belt and chair lists are made to hold one entry per paid pad.
    /// </summary>
    void ReconcileRecord(GameData data)
    {
        bool changed = Reconcile(data.UnlockConveyarBelt, UnlockConveyarBelt, nameof(GameData.UnlockConveyarBelt));
        changed |= Reconcile(data.UnlockWaitingChair, UnlockWaitingChair, nameof(GameData.UnlockWaitingChair));
        if (changed) DataManager.Instance.SaveData();
    }

    static bool Reconcile(List<bool> saved, List<GameObject> pads, string list)
    {
        // A list with a pad that cannot say whether it was paid keeps its old count: better that than a wrong one.
        if (pads.Count == 0) return false;
        int paid = 0;
        foreach (GameObject pad in pads)
        {
            if (pad == null || pad.GetComponent<UnlockPad>() is not { } p) return false;
            if (p.IsPaid) paid += 1;
        }
        int held = Unlocked(saved);
        if (held == paid) return false;
        Debug.LogWarning($"The saved {list} held {held} unlocks but {paid} of its pads are paid; it now holds {paid}");
        saved.Clear();
        for (int i = 0; i < paid; i++) saved.Add(true);
        return true;
    }

    static int Unlocked(List<bool>? saved) => saved == null ? 0 : Math.Max(0, saved.Count);

    // Unlinked pads restore by count, in list order: the record keeps how many were unlocked, not which.
    static void RestorePads(List<GameObject> pads, int unlocked)
    {
        for (int i = 0; i < unlocked && i < pads.Count; i++)
        {
            GameObject pad = pads[i];
            if (pad == null || IsLinked(pad)) continue;
            pad.SendMessage("GenerateConeveyar", null, SendMessageOptions.DontRequireReceiver);
        }
    }

    static bool IsLinked(GameObject pad) => pad.GetComponent<UnlockCollecter>() is { isLinked: true };
}
