using System.Globalization;

namespace Skyport.Game;

/// <summary>
/// A belt and the collection area at its end: checked bags ride the belt, wait on the free places and jump onto
/// the stack of the player or a baggage helper that walks in. <see cref="CurrentCount"/> counts riding and waiting bags.
/// </summary>
public partial class BagCollecter : Behaviour
{
    public List<Transform> G_Points = new();
    public List<Transform> Empty = new();
    public List<GameObject> Bags = new();
    public WorldLabel? LuggageText;
    public int TotalCount = 10;
    public int CurrentCount;
    public List<BagGenerate> ActiveBags = new();
    public LaguageDeparture? LD;
    public GameObject? FullImage;
    public HelperUpgrade? HU;
    public bool isCorutineStart;
    public bool isPlayerOn;
    public List<BagGenerate> _tempBeg = new();
    public List<BagGenerate> _tempBegAI = new();

    [NoClone] PlayerController? _player;

    protected override void Start()
    {
        ActiveBags = new List<BagGenerate>();
        _tempBeg = new List<BagGenerate>();
        Empty = new List<Transform>(G_Points);
        UpdateText();
    }

    protected override void Update()
    {
        if (FullImage == null) return;
        if (CurrentCount < TotalCount) FullImage.SetActive(false);
        else if (HU == null || !HU.isBuyc) FullImage.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            PlayerController? player = other.GetComponent<PlayerController>();
            if (player == null) return;
            _player = player;
            if (player.Cans.Count > 0 || player._ItemType.Count > 0)
            {
                if (TaxtANim.instance != null) TaxtANim.instance.ANimText(player.Cans.Count > 0 ? "Drop Cans" : "Drop Items");
                Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
                return;
            }
            isPlayerOn = true;
            GetBags();
        }
        else if (other.CompareTag("Helper") && other.GetComponent<AIHelper>() is { } helper)
        {
            GetAiBags(helper);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player")) isPlayerOn = false;
    }

    public bool IsSpaceAValable() => CurrentCount < TotalCount;

    /// <summary>Sends one bag of colour <paramref name="mat"/> down the belt; nothing when no waiting place is free.</summary>
    public void GenerateBag(Material mat, bool isSPace)
    {
        if (Empty.Count == 0) return;
        if (Bags.Count == 0)
        {
            Debug.LogWarning($"Belt {name} has no idle bag left in its pool", this);
            return;
        }
        CurrentCount += 1;
        GameObject bag = Bags[0];
        Bags.RemoveAt(0);
        BagGenerate? bg = bag.GetComponent<BagGenerate>();
        if (bag.GetComponentInChildren<Renderer>(true) is { } r) r.sharedMaterial = mat;
        bag.SetActive(true);
        if (bg != null) bg.Move(null, isSPace);
    }

    public void ReduceCount()
    {
        CurrentCount = Mathf.Clamp(CurrentCount - 1, 0, 400);
        UpdateText();
    }

    /// <summary>The player who last walked into the area, else the one player.</summary>
    internal PlayerController Player => _player != null ? _player : PlayerController.Instance;

    void UpdateText()
    {
        if (LuggageText == null) return;
        LuggageText.text = "LUGGAGE" + CurrentCount.ToString(CultureInfo.InvariantCulture) + "/" + TotalCount.ToString(CultureInfo.InvariantCulture);
    }
}
