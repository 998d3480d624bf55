namespace Skyport.Game;

/// <summary>
/// The airport controller: creates a passenger for a desk when a taxi reaches its stop, registers the open desks
/// with the check-in manager, restores the belt and chair pads that do not restore themselves, and grants the
/// coins of a first launch.
/// </summary>
public class AIController : Behaviour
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
        GetData();
        GameData data = DataManager.Instance.data;
        RestorePads(UnlockConveyarBelt, data.UnlockConveyarBelt.Count);
        RestorePads(UnlockWaitingChair, data.UnlockWaitingChair.Count);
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
        int unlocked = DataManager.Instance.data.UnlockConveyarBelt.Count;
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
