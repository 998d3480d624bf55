using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>
/// A hired shop porter: walks to a random stock point, loads <see cref="capacity"/> items of its kind there, carries
/// them to the shelf of the same kind and fills it, then starts a new trip; what it still carries is dropped at the
/// stock room's door on the way back. With no stock point open yet, no shelf of its kind or nothing it can place,
/// it tries a new trip a second later rather than standing still for good. The stocking side is in the other file.
/// </summary>
public partial class Ai_DPorter : Behaviour
{
    public NavMeshAgent? myNavMeshAgent;
    public Animator? anim;
    public List<ItemType> Items = new();
    public Transform? destination;
    public RuntimeAnimatorController? normalWalk;
    public RuntimeAnimatorController? bagWalk;
    public float Value;
    public Collider? myCollider;
    public int id;
    public InventoryPoint? _InventoryPoint;
    public int capacity = 5;
    public bool isPickItem;
    public ParticleSystem? Particle;
    public bool FromSet;
    public Transform? ItemParent;
    public List<GameObject> ItemPrefabs = new();
    public InventoryPoint? tempInventoryPoint;

    public const float RetrySeconds = 1f;

    [NoClone] bool _loading;

    protected override void Start()
    {
        if (myCollider == null) myCollider = GetComponent<Collider>();
    }

    protected override void Update()
    {
        if (anim == null) return;
        RuntimeAnimatorController? set = Items.Count > 0 ? bagWalk : normalWalk;
        if (set != null) anim.runtimeAnimatorController = set;
        anim.SetFloat(PlayerAnimations.Parameter, Value);
    }

    /// <summary>Porter number <paramref name="iVal"/> sets off iVal + 2 s after it is hired.</summary>
    public void StartHelp(int iVal)
    {
        Value = 1.2f;
        StaffMotion.AgentOn(myNavMeshAgent, true);
        Invoke("SetBagCollcetionPos", iVal + 2f);
    }

    public void UpdateCapacity(int capacity, float speed, bool isCam)
    {
        if (myNavMeshAgent != null) myNavMeshAgent.speed = speed;
    }

    public void PlayParticle()
    {
        if (Particle != null) Particle.Play();
    }

    /// <summary>A new trip, to a stock point picked at random; none open yet: ask again in a second.</summary>
    public void SetBagCollcetionPos()
    {
        CancelInvoke("SetBagCollcetionPos");
        if (myCollider != null) myCollider.enabled = true;
        Value = 1f;
        isPickItem = false;
        List<InventoryPoint>? points = DutyfreeChecker.instance != null ? DutyfreeChecker.instance._ItemInventoryPOint : null;
        if (points == null || points.Count == 0)
        {
            Retry();
            return;
        }
        _InventoryPoint = points[Random.Range(0, points.Count)];
        id = _InventoryPoint.id;
        WalkTo(_InventoryPoint.transform);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        GameObject g = other.gameObject;
        if (g.CompareTag("ItemGet"))
        {
            FromSet = false;
            InventoryPoint? point = g.GetComponent<InventoryPoint>();
            if (point == null || point.id != id || isPickItem || _loading) return;
            Value = 0f;
            StaffMotion.AgentOn(myNavMeshAgent, false);
            StartCoroutine(AddItems(point));
        }
        else if (g.CompareTag("ItemSet"))
        {
            FromSet = true;
            InventoryPoint? shelf = g.GetComponent<InventoryPoint>();
            if (shelf == null || shelf.id != id || !isPickItem) return;
            Value = 0f;
            CheckFoodAValabel(shelf);
        }
    }

    /// <summary>Drops every carried item (at the stock room's door, coming from a shelf).</summary>
    public void clearALl()
    {
        foreach (ItemType item in Items)
            if (item != null) Destroy(item.gameObject);
        Items.Clear();
    }

    void Retry()
    {
        Value = 0f;
        StaffMotion.AgentOn(myNavMeshAgent, false);
        Invoke("SetBagCollcetionPos", RetrySeconds);
    }

    void WalkTo(Transform to)
    {
        destination = to;
        Value = 1f;
        StaffMotion.WalkTo(myNavMeshAgent, to);
    }
}
