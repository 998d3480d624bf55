/*
 * Empties the player's stack into a van while the player stands in the trigger. Entering starts
 * Arm, which sets isUnload after its wait; OnTriggerStay then moves bags until the stack or the
 * room in Count runs out. At zero room Go, Gone, Come and Arrived follow one another through tween
 * callbacks, and isplanCome stays false from departure to return, which holds unloading back.
 * Empty lists the free coin places, which GenerateMoney takes and RemoveMoneypoints gives back.
 */
using System.Collections;

namespace Skyport.Game;

/// <summary>
/// The unload zone: half a second after the player steps in, its bags go one per physics step into the waiting
/// cargo van, each leaving a coin on the floor; a full van drives off and an empty one comes back 4 s later.
/// </summary>
public class UnloadBags : GenericS<UnloadBags>
{
    public PlayerController? _c_Player;
    public GameObject? Flights;
    public GameObject? start;
    public GameObject? Middle;
    public GameObject? end;
    public GameObject? Money;
    public WorldLabel? txt;
    public int Capacity;
    public bool isUnload;
    public bool isfull;
    public bool isplanCome;
    public List<GameObject> LoadBags = new();
    int _coin;
    public List<Transform> G_Points = new();
    public List<Transform> Empty = new();
    public Coroutine? _unload;

    public const float ArmTime = 0.5f;
    public const float DriveTime = 2f;
    /// <summary>
    /// Both slide points are local to the zone, which becomes the bag's parent before they are
    /// used.
    /// </summary>
    public static readonly Vector3 BagFrom = new(-0.45f, 0.74f, 0.034f);
    public static readonly Vector3 BagTo = new(-2.71f, 1.43f, 0.034f);

    static readonly WaitForSeconds s_arm = new(ArmTime);
    Action? _onBagIn, _onGone, _onCome;

    /// <summary>Free room in the van; setting it shows the number.</summary>
    public int Count
    {
        get => _coin;
        set
        {
            _coin = value;
            if (txt != null) txt.text = value.ToString();
        }
    }

    protected override void OnEnable()
    {
        if (Flights != null && Middle != null) Flights.transform.position = Middle.transform.position;
        isplanCome = true;
        Empty.AddRange(G_Points);
    }

    protected override void Start() => Count = Capacity;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        _c_Player = other.GetComponent<PlayerController>() ?? other.GetComponentInParent<PlayerController>();
        _unload = StartCoroutine(Arm());
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player") || !isUnload || !isplanCome || _c_Player == null) return;
        List<GameObject> bags = _c_Player.Bags;
        if (bags.Count > 0 && Count > 0)
        {
            Count -= 1;
            GenerateMoney();
            GameObject bag = bags[bags.Count - 1];
            bags.RemoveAt(bags.Count - 1);
            if (bag != null)
            {
                bag.transform.SetParent(transform, false);
                LoadBags.Add(bag);
                bag.transform.localPosition = BagFrom;
                bag.transform.DOLocalMove(BagTo, 1f).OnComplete(_onBagIn ??= BagIn);
            }
        }
        // With a Capacity of 3, the third bag brings Count to 0; the same step sends the van off
        // and shows 3 again, but isplanCome keeps the next bag waiting until the van is back.
        if (Count == 0 && !isfull)
        {
            isfull = true;
            Go();
            Count = Capacity;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        // Leaving before the half second is over cancels Arm, so just walking through unloads
        // nothing and coming back starts a new wait.
        StopAllCoroutines();
        isUnload = false;
    }

    /// <summary>A coin on the next free floor place; none once the places are used up.</summary>
    public void GenerateMoney()
    {
        if (Empty.Count == 0) return;
        if (Money == null)
        {
            Debug.LogError($"Unload zone {name} has no coin template");
            return;
        }
        Instantiate(Money, Empty[0].position, Quaternion.identity);
        Empty.RemoveAt(0);
    }

    /// <summary>
    /// A returned place joins the end of the list, so it is used after those already free.
    /// </summary>
    public void RemoveMoneypoints(Transform _e_point) => Empty.Add(_e_point);

    public void Go()
    {
        isplanCome = false;
        if (Flights == null || end == null) return;
        Flights.transform.DOMove(end.transform.position, DriveTime).OnComplete(_onGone ??= Gone);
    }

    public void Come()
    {
        if (Flights == null || Middle == null) return;
        Flights.transform.DOMove(Middle.transform.position, DriveTime).OnComplete(_onCome ??= Arrived);
    }

    IEnumerator Arm()
    {
        yield return s_arm;
        isUnload = true;
    }

    /// <summary>
    /// The callback is shared and does not know its bag; each slide lasts one second, so the oldest
    /// entry in LoadBags is the one that has arrived.
    /// </summary>
    void BagIn()
    {
        if (LoadBags.Count == 0) return;
        GameObject first = LoadBags[0];
        LoadBags.RemoveAt(0);
        if (first != null) Destroy(first);
    }

    void Gone()
    {
        // The van is set back to start out of its drive, so that Come brings it in from there to
        // Middle.
        if (Flights != null && start != null) Flights.transform.position = start.transform.position;
        isfull = false;
        Come();
    }

    void Arrived() => isplanCome = true;
}
