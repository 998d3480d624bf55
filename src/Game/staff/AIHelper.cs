using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>
/// A hired baggage helper: walks to its belt's collection area, is loaded there by the belt (or told to wait and
/// ask again every second), carries the stack to the plane's hatch, hands it over there (or waits and hands over
/// again every second while the hold is full or busy) and walks back. The hatch side is in the other partial file.
/// </summary>
public partial class AIHelper : Behaviour
{
    public NavMeshAgent? myNavMeshAgent;
    public Animator? anim;
    public int Capacity;
    public List<GameObject> Bags = new();
    public Transform? destination;
    public RuntimeAnimatorController? normalWalk;
    public RuntimeAnimatorController? bagWalk;
    public Transform? LuggageDepartirPOs;
    public float Value;
    public Transform? startPos;
    public Transform? endPOs;
    public Collider? myCollider;
    public ParticleSystem? Particle;
    public BagCollecter? _tempBC;
    public LaguageDeparture? tempLD;

    protected override void Start()
    {
        if (myCollider == null) myCollider = GetComponent<Collider>();
    }

    protected override void Update()
    {
        if (anim == null) return;
        // A new set starts over with its default parameters, so the float is written after the swap.
        RuntimeAnimatorController? set = Bags.Count > 0 ? bagWalk : normalWalk;
        if (set != null) anim.runtimeAnimatorController = set;
        anim.SetFloat(PlayerAnimations.Parameter, Value);
    }

    /// <summary>
    /// Begins work between the belt place <paramref name="startPos"/> and the hatch place <paramref name="endPOs"/>;
    /// helper number <paramref name="iVal"/> (1 first) sets off after 1 / iVal s. <paramref name="cam"/> is not used.
    /// </summary>
    public void StartHelp(Transform? startPos, Transform? endPOs, int capacity, float speed, int iVal, bool cam)
    {
        Capacity = capacity;
        if (myNavMeshAgent != null) myNavMeshAgent.speed = speed;
        this.startPos = startPos;
        this.endPOs = endPOs;
        Value = 1f;
        StaffMotion.AgentOn(myNavMeshAgent, true);
        Invoke("SetBagCollcetionPos", 1f / Mathf.Max(iVal, 1));
    }

    public void UpdateCapacity(int capacity, float speed, bool isCam)
    {
        Capacity = capacity;
        if (myNavMeshAgent != null) myNavMeshAgent.speed = speed;
    }

    public void PlayParticle()
    {
        if (Particle != null) Particle.Play();
    }

    /// <summary>Back to the belt; with no desk open yet, or no belt place given, it stays where it is.</summary>
    public void SetBagCollcetionPos()
    {
        if (myCollider != null) myCollider.enabled = true;
        CheckInManager? desks = CheckInManager.instance;
        if (startPos == null || desks == null || desks.checkIns.Count == 0)
        {
            Value = 0f;
            return;
        }
        destination = startPos;
        StaffMotion.WalkTo(myNavMeshAgent, startPos);
    }

    /// <summary>The belt has started loading it: off to the hatch while the bags jump on.</summary>
    public void LuggageDropSuccess() => SetBagDropPos();

    public void SetBagDropPos()
    {
        destination = endPOs;
        Value = 1f;
        StaffMotion.WalkTo(myNavMeshAgent, endPOs);
    }

    /// <summary>The belt had nothing for it (or the hatch was full): stand still and ask again in 1 s.</summary>
    public void Wait(BagCollecter BC)
    {
        _tempBC = BC;
        Value = 0f;
        StaffMotion.AgentOn(myNavMeshAgent, false);
        Invoke("ChekAgain", 1f);
    }

    public void ChekAgain()
    {
        if (_tempBC != null) _tempBC.WaitAi(this);
    }
}
