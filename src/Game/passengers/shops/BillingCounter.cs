namespace Skyport.Game;

/// <summary>
/// The shop's billing counter: shoppers holding an item queue at its places and pay one per
/// <see cref="GD.pickUpTime"/> while the player stands on the plate, or by themselves once a cashier is hired. A paid
/// shopper heads for a random plane and the counter pays into <see cref="MM"/>. The plate side is in the other file.
/// </summary>
public partial class BillingCounter : ServicePlate
{
    public static BillingCounter? instance;
    public List<Transform> StandPositions = new();
    public List<AI> _AIs = new();
    public List<AI> _AIsConected = new();
    public MoneyManager? MM;
    public GameObject? ParentUICOmponen;
    public GameObject? securityGurd;
    public bool isROtation;
    public List<Transform> _PlanesPOs = new();

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (PlateRender != null) startColor = PlateRender.material.color;
    }

    /// <summary>Queues the shopper and hands back its place (shoppers come only while a place is free).</summary>
    public Transform? AddAis(AI newAi)
    {
        _AIs.Add(newAi);
        int i = _AIs.Count - 1;
        if (i < StandPositions.Count) return StandPositions[i];
        return StandPositions.Count > 0 ? StandPositions[^1] : transform;
    }

    /// <summary>A queued shopper has reached the counter (the entry volume saw it).</summary>
    public void AddConectedAis(AI newAi)
    {
        if (!_AIsConected.Contains(newAi)) _AIsConected.Add(newAi);
    }

    /// <summary>The front shopper pays and heads for a plane; the queue moves up.</summary>
    public void PassAis(bool isAut)
    {
        if (_AIs.Count == 0 || _AIsConected.Count == 0) return;
        if (!isAut) Sdks.Current.Haptics.Impact(HapticImpact.Medium);
        if (!isAut) Audio.Play(Sounds.Serve);
        AI first = _AIs[0];
        if (first != null && PlaneArea() is { } to) first.GOTOPlaneArea(to);
        if (MM != null) MM.AddMoney(transform.position, false, false);
        _AIs.RemoveAt(0);
        _AIsConected.RemoveAt(0);
        ResetPoses();
    }

    /// <summary>A random open gate: a shopper sent to a closed one would wait there for good.</summary>
    Transform? PlaneArea()
    {
        int open = 0;
        foreach (Transform t in _PlanesPOs)
            if (t != null && t.gameObject.activeInHierarchy) open++;
        if (open == 0) return _PlanesPOs.Count > 0 ? _PlanesPOs[Random.Range(0, _PlanesPOs.Count)] : null;
        int k = Random.Range(0, open);
        foreach (Transform t in _PlanesPOs)
            if (t != null && t.gameObject.activeInHierarchy && k-- == 0) return t;
        return null;
    }

    /// <summary>Every shopper but one at the last place walks to the place of its index.</summary>
    public void ResetPoses()
    {
        int n = Mathf.Min(_AIs.Count, StandPositions.Count - 1);
        for (int i = 0; i < n; i++)
        {
            AI ai = _AIs[i];
            if (ai != null) ai.SetSequrityPos(StandPositions[i]);
        }
    }
}
