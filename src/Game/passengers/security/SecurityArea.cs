namespace Skyport.Game;

/// <summary>
/// The security gate: passengers queue at its places in the order the desks send them and are let through one per
/// <see cref="GD.pickUpTime"/> while the player stands on the plate, or by the officer once hired. A passenger goes
/// through only when its waiting area has a free seat (the tutorial ignores seats); with the seats full the officer
/// sends the front passenger straight into the duty-free shop while the shop has room. Each pass pays into
/// <see cref="MM"/>.
/// </summary>
public partial class SecurityArea : ServicePlate
{
    public Renderer? r;
    public Animator? anim;
    public List<Transform> StandPositions = new();
    public List<AI> _AIs = new();
    public List<AI> _AIsConected = new();
    public MoneyManager? MM;
    public GameObject? ParentUICOmponen;
    public Transform? SodaPose;
    public CanFIller? _CanFiller;
    public GameObject? securityGurd;
    public PorterUpgrade? PU;
    public bool isROtation;
    public int tutorCOunt;
    public GameObject? FullImage;

    /// <summary>The check-in desks send nobody while this many are queued; the warning shows from here on.</summary>
    public const int FullQueue = 10;

    static readonly Color Red = new(1f, 0f, 0f, 1f);

    protected override void Start()
    {
        if (r != null) r.material.color = Red;
        if (anim != null) anim.SetTrigger("idel");
        if (PlateRender != null) startColor = PlateRender.material.color;
        if (StandPositions.Count < FullQueue)
            Debug.LogError($"Security {name} has {StandPositions.Count} queue places; it needs {FullQueue}", this);
        InvokeRepeating("KeepStandingOrder", OrderCheckSeconds, OrderCheckSeconds);
    }

    protected override void Update()
    {
        if (FullImage == null) return;
        if (_AIs.Count >= FullQueue)
        {
            if (PU != null && PU.IsBuyC) return;
            if (!FullImage.activeSelf) FullImage.SetActive(true);
        }
        else if (FullImage.activeSelf) FullImage.SetActive(false);
    }

    /// <summary>Queues the passenger and hands back its place (the desks stop sending at <see cref="FullQueue"/>).</summary>
    public Transform? AddAis(AI newAi)
    {
        _AIs.Add(newAi);
        int i = _AIs.Count - 1;
        if (i < StandPositions.Count) return StandPositions[i];
        Debug.LogWarning($"Security {name} has {StandPositions.Count} places and {_AIs.Count} passengers; the last place is shared", this);
        return StandPositions.Count > 0 ? StandPositions[StandPositions.Count - 1] : transform;
    }

    /// <summary>A queued passenger has reached the gate (the entry volume saw it).</summary>
    public void AddConectedAis(AI newAi) => _AIsConected.Add(newAi);

    /// <summary>
    /// Lets the front passenger through: it makes its route choice, the gate pays, and the queue moves up. After the
    /// tutorial nobody passes without a free seat; during it the third passenger reports the security step.
    /// </summary>
    public void PassAis(bool isAut)
    {
        if (_AIs.Count == 0 || _AIsConected.Count == 0) return;
        bool tutorialDone = PlayerPrefs.GetInt("TC") != 0;
        if (!tutorialDone || !SeatFree())
        {
            if (tutorialDone) return;
            tutorCOunt += 1;
            if (tutorCOunt == 3 && TutorialManager.instance != null) TutorialManager.instance.SecurityCollected();
        }
        if (!isAut) Sdks.Current.Haptics.Impact(HapticImpact.Medium);
        if (!isAut) Audio.Play(Sounds.Serve);
        LetFrontThrough();
    }

    /// <summary>The seats are full: the officer sends the front passenger into the shop while it has room.</summary>
    public void PassForSodaAndDutyFree()
    {
        if (_AIs.Count == 0 || _AIsConected.Count == 0) return;
        if (!GD.isDUtyFreeReady || DutyfreeChecker.instance == null || !DutyfreeChecker.instance.isSpaceAvalbel()) return;
        LetFrontThrough();
    }

    /// <summary>
    /// Every passenger but one at the last place walks to the place of its index, without a new arrival. With every
    /// place taken, the one at the last place moves up on the next pass.
    /// </summary>
    public void ResetPoses()
    {
        int n = Mathf.Min(_AIs.Count, StandPositions.Count - 1);
        for (int i = 0; i < n; i++)
        {
            AI ai = _AIs[i];
            if (ai != null) ai.SetSequrityPos(StandPositions[i]);
        }
    }

    // The front passenger and the first one the entry volume saw need not be the same passenger.
    void LetFrontThrough()
    {
        AI first = _AIs[0];
        if (first != null)
        {
            bool soda = _CanFiller != null && _CanFiller.isActive;
            first.ResetChekInPos(SodaPose, soda, _CanFiller);
        }
        if (MM != null) MM.AddMoney(transform.position, false, false);
        _AIs.RemoveAt(0);
        _AIsConected.RemoveAt(0);
        ResetPoses();
    }

    /// <summary>The front passenger's waiting area offers a seat (the passenger reserves it when it goes).</summary>
    bool SeatFree()
    {
        if (_AIs.Count == 0) return false;
        AI first = _AIs[0];
        if (first == null || first._PM == null) return false;
        return first._PM.GetEmptySpace() != null;
    }
}
