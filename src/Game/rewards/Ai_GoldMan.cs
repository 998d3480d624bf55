using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>
/// The VIP walker: once its ad is watched it walks to a gate dropping a roadside coin every 0.2 s, right then left,
/// pays ten coins into the gate's pile as it boards, and goes back to its place beside the VIP pad, hidden.
/// It stops dropping when it reaches the gate or after <see cref="WalkLimit"/> seconds, and pays once per walk.
/// </summary>
public class Ai_GoldMan : Behaviour
{
    public NavMeshAgent? myNavMeshAgent;
    public Animator? anim;
    public GameObject? coinPrefab;
    public Transform? leftTrans;
    public Transform? rightTrans;
    public int count;
    public Vector3 startPOs;
    public Quaternion startRottion;
    public MoneyManager? _MM;

    public const float FirstCoin = 1f;
    public const float CoinGap = 0.2f;
    public const float WalkLimit = 25f;
    public const float DoorSeconds = 1f;
    public const float InnerDelay = 1f;
    public const float InnerSeconds = 1.5f;
    public static readonly Vector3 CoinScale = new(1.3f, 6f, 1.3f);

    /// <summary>Out on a walk, from the ad until it is back beside the pad.</summary>
    public bool isWalking;

    Transform? _target;
    float _walkStarted;
    bool _arrived;
    Action? _pay, _boarded;

    protected override void Start()
    {
        startPOs = transform.localPosition;
        startRottion = transform.localRotation;
    }

    public void WalkGoldMan(Transform tDes)
    {
        _target = tDes;
        _arrived = false;
        isWalking = true;
        _walkStarted = Time.time;
        if (myNavMeshAgent != null)
        {
            myNavMeshAgent.enabled = true;
            myNavMeshAgent.SetDestination(tDes.position);
        }
        anim?.SetTrigger("walk");
        count = 0;
        InvokeRepeating("spardeMoney", FirstCoin, CoinGap);
    }

    public void spardeMoney()
    {
        if (coinPrefab == null) return;
        count += 1;
        Transform? side = count % 2 == 1 ? rightTrans : leftTrans;
        Vector3 at = side != null ? side.position : transform.position;
        GameObject coin = Instantiate(coinPrefab, at, Quaternion.identity);
        coin.transform.localScale = CoinScale;
    }

    protected override void Update()
    {
        if (!isWalking || _arrived) return;
        // A walker that never meets the gate's volume still stops dropping coins and boards where it is.
        if (Time.time - _walkStarted > WalkLimit) Arrive(_target != null ? _target.GetComponentInParent<PassangerDeparture>() : null);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isWalking || _arrived || !other.CompareTag("Departure")) return;
        Arrive(other.GetComponent<PassangerDeparture>() ?? other.GetComponentInParent<PassangerDeparture>());
    }

    void Arrive(PassangerDeparture? gate)
    {
        _arrived = true;
        CancelInvoke("spardeMoney");
        if (myNavMeshAgent != null) myNavMeshAgent.enabled = false;
        anim?.SetTrigger("walk");
        _MM = gate != null ? gate.MM : null;
        PlaneVO? plane = gate != null && gate.planeManager != null ? gate.planeManager.planeVO : null;
        if (plane == null || plane.startPOint == null || plane.EndPOint == null)
        {
            Pay();
            Boarded();
            return;
        }
        transform.DOMove(plane.startPOint.position, DoorSeconds).OnComplete(_pay ??= Pay);
        transform.DOMove(plane.EndPOint.position, InnerSeconds).SetDelay(InnerDelay).OnComplete(_boarded ??= Boarded);
    }

    void Pay()
    {
        if (_MM != null) _MM.AddVipMoy(transform);
    }

    void Boarded()
    {
        AdManager.instance?.VipCountDown();
        transform.SetLocalPositionAndRotation(startPOs, startRottion);
        isWalking = false;
        gameObject.SetActive(false);
    }
}
