namespace Skyport.Game;

/// <summary>
/// The soda stand. The player drops cans here, one every 0.4 s, each worth two servings (8 at most); soda passengers
/// queue at its places and are served one per second while servings last, each paying into <see cref="_MM"/>. The
/// route choice sends passengers here only while the stand is enabled (<see cref="isActive"/>).
/// </summary>
public class CanFIller : Behaviour
{
    public bool isPickUp;
    public float pickFector;
    public float _Pick_Time;
    public Transform? RefPoint;
    public int canCount;
    public List<GameObject> Stacks = new();
    public GameObject? BockImage;
    public MoneyManager? _MM;
    public bool isActive;
    public Renderer? SP;
    public List<Transform> StandPositions = new();
    public List<AI> _AIs = new();
    public List<AI> _AIsConected = new();
    public Image? FillImage;
    public GameObject? UICOmponent;
    public float pickFector2;
    public float _Pick_Time2 = 1f;
    public GameObject? GTemp;

    public const int MaxServings = 8;
    public const int ServingsPerCan = 2;
    public const float DropSeconds = 0.4f;
    static readonly Color Green = new(0f, 1f, 0f, 1f);

    protected override void Awake()
    {
        _Pick_Time = DropSeconds;
        canCount = 0;
        if (FillImage != null) FillImage.fillAmount = 0f;
        pickFector = 0f;
        isPickUp = false;
        InvokeRepeating("AutoMathod", 1f, 0.02f);
    }

    protected override void OnEnable() => isActive = true;
    protected override void OnDisable() => isActive = false;

    protected override void Start()
    {
        if (UICOmponent != null) UICOmponent.SetActive(false);
        ShowServings();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            pickFector = 0f;
            isPickUp = true;
            Sdks.Current.Haptics.Impact(HapticImpact.Medium);
            ShopMarker.Set(SP, Green);
        }
        else if (other.CompareTag("AI") && other.GetComponent<AI>() is { isSOda: true }) ShopMarker.Set(SP, Green);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            ShopMarker.Set(SP, Color.white);
            pickFector = 0f;
            isPickUp = false;
        }
        else if (other.CompareTag("AI") && other.GetComponent<AI>() is { isSOda: true }) ShopMarker.Set(SP, Color.white);
    }

    protected override void FixedUpdate()
    {
        if (BockImage != null && BockImage.activeSelf != canCount <= 0) BockImage.SetActive(canCount <= 0);
        if (!isPickUp || !ShopMarker.Tick(ref pickFector, _Pick_Time)) return;
        AddCan();
        pickFector = 0f;
    }

    public Transform? AddAis(AI newAi)
    {
        _AIs.Add(newAi);
        int i = _AIs.Count - 1;
        if (i < StandPositions.Count) return StandPositions[i];
        return StandPositions.Count > 0 ? StandPositions[^1] : transform;
    }

    public void AddConectedAis(AI newAi)
    {
        if (!_AIsConected.Contains(newAi)) _AIsConected.Add(newAi);
    }

    /// <summary>Takes the player's top can: two more servings, up to 8; a stand holding more than 7 refuses it.</summary>
    public void AddCan()
    {
        List<GameObject> cans = PlayerController.Instance.Cans;
        if (cans.Count == 0 || canCount > MaxServings - 1) return;
        GameObject can = cans[^1];
        cans.RemoveAt(cans.Count - 1);
        canCount = Mathf.Min(canCount + ServingsPerCan, MaxServings);
        GTemp = can;
        if (can != null)
        {
            can.transform.DOKill();
            can.transform.SetParent(null, true);
            Vector3 to = RefPoint != null ? RefPoint.position : transform.position;
            GameObject flying = can;
            can.transform.DOMove(to, 0.1f).OnComplete(() => Destroy(flying));
        }
        ShowServings();
    }

    /// <summary>Serving: while a queued passenger is at the stand and servings last, one per <see cref="_Pick_Time2"/>.</summary>
    public void AutoMathod()
    {
        if (_AIsConected.Count == 0 || canCount <= 0) return;
        if (!ShopMarker.Tick(ref pickFector2, _Pick_Time2))
        {
            if (FillImage != null) FillImage.fillAmount = pickFector2;
            return;
        }
        if (FillImage != null) FillImage.fillAmount = 1f;
        pickFector = 0f;
        pickFector2 = 0f;
        PassCan();
    }

    /// <summary>
    /// Serves the front of the queue. The front passenger must also be one the entry volume has seen: the two lists
    /// are kept in step by serving and removing the same passenger from both.
    /// </summary>
    public void PassCan()
    {
        AI? front = null;
        while (_AIs.Count > 0 && front == null)
        {
            front = _AIs[0];
            if (front == null) _AIs.RemoveAt(0);
        }
        _AIsConected.RemoveAll(a => a == null);
        if (front == null || !_AIsConected.Contains(front)) return;
        _AIs.RemoveAt(0);
        _AIsConected.Remove(front);
        GetCan(front);
        ResetPoses();
    }

    public void GetCan(AI _AI)
    {
        if (canCount <= 0)
        {
            _AI.GetCan(false);
            return;
        }
        if (_MM != null) _MM.AddMoney(transform.position, false, false);
        canCount = Mathf.Clamp(canCount - 1, 0, MaxServings);
        ShowServings();
        Audio.Play(Sounds.Serve);
        _AI.GetCan(true);
    }

    /// <summary>Every passenger but one at the last place walks to the place of its index.</summary>
    public void ResetPoses()
    {
        int n = Mathf.Min(_AIs.Count, StandPositions.Count - 1);
        for (int i = 0; i < n; i++)
        {
            AI ai = _AIs[i];
            if (ai != null) ai.SetSequrityPos(StandPositions[i]);
        }
    }

    void ShowServings()
    {
        for (int i = 0; i < Stacks.Count; i++)
            if (Stacks[i] != null && Stacks[i].activeSelf != i < canCount) Stacks[i].SetActive(i < canCount);
    }
}
