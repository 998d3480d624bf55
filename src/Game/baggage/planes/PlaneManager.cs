namespace Skyport.Game;

/// <summary>
/// One gate's plane cycle: parked and filling, ready, taking off along the runway, replaced by the same body
/// rolling in from its arrival point. Readiness points come from the boarding gate and the luggage hatch; the
/// take-off and the next plane are in the other partial file.
/// </summary>
public partial class PlaneManager : Behaviour
{
    public PlaneVO? planeVO;
    public Transform? startPoint;
    public Transform? EndPoint;
    public Transform? Midpoint;
    public Transform? runwayMid;
    public Transform? runwayStart;
    public int totalCount;
    public int currentCount;
    public PassangerDeparture? PassangerD;
    public LaguageDeparture? LuggageD;
    public GameObject? confety;
    public GameObject? PlaneCam;
    public Quaternion QQ;
    public GameObject? SodaOjectOn;
    public bool isSodaAvailable;
    public UnlockMnager? UnLockManager;
    public string Planename = "";
    public HelperUpgrade? _AIhelper;
    public PorterUpgrade? _porterUpgrade;
    public ParticleSystem? planeTakeOffParticle;
    public ParticleSystem? confatyBlast;
    public CamFollower? _FOllower;

    public const int HalfPoints = 20;
    public const float PassengersLastDelay = 2.8f;
    public const float BagsLastDelay = 1f;

    // The gate hands over no list of its own; the plane keeps nothing of its passengers.
    readonly List<AI> _boarded = new();

    protected override void Start()
    {
        if (planeVO == null)
        {
            Debug.LogError($"Plane manager {name} has no plane body; it does nothing");
            enabled = false;
            return;
        }
        if (string.IsNullOrEmpty(Planename)) Debug.LogWarning($"Plane manager {name} has no Planename; its flights share the empty key");
        QQ = planeVO.transform.localRotation;
        if (PlayerPrefs.GetInt("TO") > 2 && isSodaAvailable && SodaOjectOn != null) SodaOjectOn.SetActive(true);
        Invoke("OnUpgrade", 6f);
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.N)) return;
        // Developer take-off: the first-flight presentation again.
        PlayerPrefs.SetInt("TO", 0);
        TakeOffPlane();
    }

    /// <summary>This plane has flown before: the reveal sequence shows what its earlier flights unlocked.</summary>
    public void OnUpgrade()
    {
        if (PlayerPrefs.GetInt(Planename) > 0 && UnLockManager != null) UnLockManager.StartUnlock();
    }

    /// <summary>The hatch is full: its bags are counted into the hold.</summary>
    public void BagIscollected(LaguageDeparture LD)
    {
        if (planeVO != null) planeVO.AddBags(LD.Bags, LD);
    }

    /// <summary>The boarding gate is full.</summary>
    public void passangerIscollecetd(PassangerDeparture PD)
    {
        if (planeVO != null) planeVO.AddPassanger(_boarded, PD);
    }

    /// <summary>
    /// Adds readiness points (20 for a completed half, else 1); meeting <see cref="totalCount"/> exactly schedules
    /// the take-off, later when the passengers were last so the last of them can sit down.
    /// </summary>
    public void chekForTakeoff(bool isRih, bool isPassanger)
    {
        currentCount += isRih ? HalfPoints : 1;
        if (currentCount != totalCount) return;
        currentCount = 0;
        Invoke("TakeOffPlane", isPassanger ? PassengersLastDelay : BagsLastDelay);
    }

    /// <summary>Parked at the gate: the gate and the hatch start over, and a player waiting at the gate delivers.</summary>
    public void PlaneATPOint()
    {
        if (PassangerD != null) PassangerD.ResetValues();
        if (LuggageD != null) LuggageD.CurrentCount = 0;
        if (LuggageD != null && PassangerD != null) PlayerController.Instance.FlyAddLuggage(LuggageD, PassangerD);
    }
}
