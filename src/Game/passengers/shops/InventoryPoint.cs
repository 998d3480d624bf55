namespace Skyport.Game;

/// <summary>
/// A duty-free shelf ("ItemSet") or stock point ("ItemGet"); which one is read from the tag when it starts. Shelves
/// register with the checker (which sizes the shop by them) and hold items on their places; a stock point fills its
/// pick-up ring while the player stands in it and then hands the player a stack of its kind.
/// </summary>
public class InventoryPoint : Behaviour
{
    public int id;
    public List<GameObject> Items = new();
    public Image? FillImage;
    public bool isPickUp;
    public float pickFector;
    public float PickTime;
    public Transform? RefTrans;
    public List<Transform> ShelfPOsitions = new();
    public Transform? ShelfPoseParent;
    public Renderer? AcionSprite;

    public const float PickSeconds = 0.8f;
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);
    static readonly Color Green = new(0f, 1f, 0f, 1f);

    public bool IsShelf => CompareTag("ItemSet");

    protected override void Start()
    {
        PickTime = PickSeconds;
        DutyfreeChecker? checker = DutyfreeChecker.instance;
        if (IsShelf)
        {
            if (ShelfPoseParent != null)
            {
                ShelfPOsitions.Clear();
                for (int i = 0; i < ShelfPoseParent.childCount; i++) ShelfPOsitions.Add(ShelfPoseParent.GetChild(i));
            }
            if (checker != null) checker.AddItemPoint(this);
            colorCHnage(false);
        }
        else if (CompareTag("ItemGet") && checker != null) checker.AddItemInventoryPoint(this);
    }

    protected override void FixedUpdate()
    {
        if (isPickUp) UpdateUI();
    }

    /// <summary>Puts one item on the next free place; a full shelf takes nothing.</summary>
    public void AddFood(ItemType FV)
    {
        if (Items.Count >= ShelfPOsitions.Count) return;
        Items.Add(FV.gameObject);
        Transform t = FV.transform;
        t.SetParent(ShelfPOsitions[Items.Count - 1], true);
        t.DOLocalMove(Vector3.zero, 0.5f);
        t.localRotation = Quaternion.identity;
    }

    /// <summary>The most recently placed item, or none when the shelf is empty.</summary>
    public Transform? RemoveFood()
    {
        while (Items.Count > 0)
        {
            GameObject top = Items[^1];
            Items.RemoveAt(Items.Count - 1);
            if (top != null) return top.transform;
        }
        return null;
    }

    /// <summary>The floor marker: green while the player stands at the shelf, grey otherwise.</summary>
    public void colorCHnage(bool isCOlor)
    {
        if (AcionSprite != null) AcionSprite.material.color = isCOlor ? Green : Grey;
    }

    public void IsPickUpStart(bool isVal)
    {
        isPickUp = isVal;
        ResetValue();
    }

    /// <summary>One physics step at a stock point: a player already holding 10 items sees the marker instead.</summary>
    public void UpdateUI()
    {
        PlayerController? player = PlayerController.Instance;
        if (player == null) return;
        if (player._ItemType.Count > PlayerController.MaxItems - 1)
        {
            if (player.maxText != null) player.maxText.gameObject.SetActive(true);
            return;
        }
        float step = 0.02f / PickTime;
        pickFector = StepTally.Add(pickFector, step);
        if (FillImage != null) FillImage.fillAmount = pickFector;
        if (!StepTally.Reached(pickFector, 1f, step)) return;
        ResetValue();
        isPickUp = false;
        player.AddItems(this);
    }

    public void ResetValue()
    {
        pickFector = 0f;
        if (FillImage != null) FillImage.fillAmount = 0f;
    }
}
