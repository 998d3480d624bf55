namespace Skyport.Game;

/// <summary>
/// A pooled belt bag: rides from the belt's start over its bend to its end in 3.2 s, then goes straight to the
/// player standing in the area or waits on the next free place.
/// </summary>
public class BagGenerate : Behaviour
{
    public GameObject? MyBag;
    public Transform? myPoint;
    public BagCollecter? bagCollecter;
    public Vector3 temp;
    public Transform? startPoint;
    public Transform? midPoint;
    public Transform? endPoint;

    readonly Action _arrived;

    public BagGenerate() => _arrived = Arrived;

    protected override void Awake() => temp = transform.position;

    /// <summary>Rides the belt; <paramref name="end"/> is not used, the belt's own points are.</summary>
    public void Move(Transform? end, bool isSpace)
    {
        if (startPoint == null || midPoint == null || endPoint == null)
        {
            Debug.LogError($"Belt bag {name} has no belt path", this);
            return;
        }
        transform.position = startPoint.position;
        transform.DOMove(midPoint.position, 1.2f);
        transform.DOMove(endPoint.position, 2f).SetDelay(1.2f).SetEase(Ease.Linear).OnComplete(_arrived);
    }

    public void LugugeCollecetd(GameObject g)
    {
        PlayerController? player = g.GetComponent<PlayerController>();
        if (player == null || bagCollecter == null || MyBag == null || player.Bags.Count >= player.Capacity) return;
        bagCollecter.StackBags(MyBag, player, myPoint, transform, Material(), this);
    }

    public void LugugeCollecetdAI(AIHelper aih)
    {
        if (bagCollecter == null || MyBag == null || aih.Bags.Count >= aih.Capacity) return;
        bagCollecter.StackBagsAI(MyBag, aih, myPoint, transform, Material(), this);
    }

    public void STackBagDirect()
    {
        if (bagCollecter != null) bagCollecter.GetBags();
    }

    void Arrived()
    {
        BagCollecter? bc = bagCollecter;
        if (bc == null) return;
        PlayerController player = bc.Player;
        if (bc.isPlayerOn && MyBag != null && player.Bags.Count < player.Capacity)
        {
            bc.StackBags2(MyBag, player, transform, Material(), this);
            return;
        }
        if (bc.Empty.Count == 0)
        {
            Debug.LogWarning($"Belt {bc.name} has no free place for an arriving bag", this);
            return;
        }
        myPoint = bc.Empty[0];
        bc.Empty.RemoveAt(0);
        bc.ActiveBags.Add(this);
        transform.position = myPoint.position;
    }

    Material? Material() => GetComponentInChildren<Renderer>(true) is { } r ? r.sharedMaterial : null;
}
