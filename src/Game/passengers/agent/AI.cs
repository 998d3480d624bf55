using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>
/// A passenger. It has no state variable of its own: the stations call it and the volumes it walks into steer
/// it (check-in, security, a seat or a side trip, following, boarding). It notices an arrival when it comes
/// within 0.15 of <see cref="end"/> after a new walk, and its patience runs while it stands in a queue.
/// </summary>
public partial class AI : Behaviour
{
    public NavMeshAgent? myNavMeshAgent;
    public Material[] Bags_Matirial = Array.Empty<Material>();
    public GameObject? Bags;
    public Transform? end;
    public GameObject? C_bag;
    public bool isDone;
    public int B_count;
    public bool isReched = true;
    public PassangerVO? PVO;
    public CheckInVO? _ChekInVo;
    public Animator? anim;
    public BagCollecter? _BC;
    public PassangerManager? _PM;
    public bool isSetF;
    public Transform? Destination;
    public EmojiController? emojiController;
    public bool isChekInPass;
    public bool isSOda;
    public bool isSOdaActivator;
    public RuntimeAnimatorController? AnimNoraml;
    public RuntimeAnimatorController? AnimPick;
    public bool isFollow;
    public bool isWaiting;
    public float CountVal;
    public float PickTIme;
    public bool goingForSHoping;
    public bool isDutyFree;
    public int windowSHoipingId;
    public InventoryPoint? TempInventoryPoint;
    public Transform? ItemParent;
    public bool GoingForBilling;
    public int tempDeskId;
    public bool isWindowShopping;
    public int waitAttempt;
    public Transform? tempTrans;
    public Vector3 startP;
    public Vector3 endP;
    public MoneyManager? MM;
    public PassangerDeparture? PassangerD;
    public bool IsFollowing;
    public Transform? _chairTemp;
    public int indexTut;
    public bool isSequrityCheck;
    public int shopingId;
    public bool isVIp;
    /// <summary>Paid at billing: on the way to the planes, and out of the shop's count once past its door.</summary>
    public bool isShopPaid;

    const float ArriveDistance = 0.15f;

    // Tween completions, made once per passenger so that none allocates when it runs.
    readonly Action _onSeated, _onAtGate, _onInPlane, _onGone, _onItemInHand, _onStandingSpot;

    public AI()
    {
        _onSeated = SeatReached;
        _onAtGate = GateReached;
        _onInPlane = InPlane;
        _onGone = Gone;
        _onItemInHand = ItmmRecieved;
        _onStandingSpot = WaitingForChaiPose;
    }

    protected override void Awake()
    {
        PickTIme = Random.Range(15, 20);
        C_bag = Bags;
        isReched = true;
        if (Bags_Matirial.Length > 0)
        {
            B_count = Random.Range(0, Bags_Matirial.Length);
            if (BagRenderer() is { } r) r.sharedMaterial = Bags_Matirial[B_count];
        }
        if (Bags != null) Bags.SetActive(true);
    }

    protected override void Update()
    {
        NavMeshAgent? agent = myNavMeshAgent;
        if (isFollow)
        {
            if (agent != null)
            {
                if (anim != null) anim.speed = Mathf.Min(agent.velocity.sqrMagnitude, 1f);
                if (Destination != null && agent.enabled) agent.SetDestination(Destination.position);
            }
        }
        else if (!isReched && end != null && Vector3.Distance(transform.position, end.position) < ArriveDistance)
        {
            Arrive();
        }
        if (isWaiting) PatienceStep();
        if (anim != null && ItemParent != null)
            anim.runtimeAnimatorController = ItemParent.childCount == 0 ? AnimNoraml : AnimPick;
    }

    void Arrive()
    {
        isReched = true;
        Trigger("idel");
        AgentOn(false);
        isWaiting = true;
        transform.rotation = Quaternion.Euler(0f, isDutyFree ? -90f : 0f, 0f);
    }

    /// <summary>Runs once a frame, so one angry emoji plays every PickTIme² / 1.2 s of waiting at 60 frames a second.</summary>
    void PatienceStep()
    {
        float step = 0.02f / PickTIme;
        CountVal = StepTally.Add(CountVal, step);
        if (!StepTally.Reached(CountVal, PickTIme, step)) return;
        CountVal = 0f;
        if (emojiController != null) emojiController.AngryParticle();
    }

    public void SetDestinationFollow(Transform to) => Destination = to;

    void Trigger(string state)
    {
        if (anim != null) anim.SetTrigger(state);
    }

    void AgentOn(bool on)
    {
        if (myNavMeshAgent != null) myNavMeshAgent.enabled = on;
    }

    void NavigateTo(Transform? target)
    {
        if (myNavMeshAgent == null || target == null) return;
        if (!myNavMeshAgent.enabled) myNavMeshAgent.enabled = true;
        myNavMeshAgent.SetDestination(target.position);
    }

    void SetStopping(float distance)
    {
        if (myNavMeshAgent != null) myNavMeshAgent.stoppingDistance = distance;
    }

    Renderer? BagRenderer() => Bags != null ? Bags.GetComponentInChildren<Renderer>(true) : null;

    void Gone() => Destroy(gameObject);
}
