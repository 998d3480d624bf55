/*
 * Keeps what the player carries and draws it: the stacks, the following line, the coin total and
 * the full-stack marker. Other methods of the class add to and take from the lists here, and
 * IsCarrying reads them to choose the walk animation and the marker's place. UpdateCarryLook
 * applies both, so callers change the lists and leave the animator alone. List order is stack
 * order, with the last entry on top.
 */
namespace Skyport.Game;

public partial class PlayerController
{
    public List<GameObject> Bags = new();
    public List<GameObject> Money = new();
    public List<AI> _FollowPlayers = new();
    /// <summary>
    /// Change the total through coin, not here, or the label, the saved record and ResetUI's
    /// listeners miss the change.
    /// </summary>
    int _coin;
    public Transform? maxText;
    public Transform? maxText2;
    public float maxSTartPOs;
    public Transform? moneyTrans;
    public List<Transform> posses = new();
    public Text? Coin_txt;
    public GameObject? MoneyPrefab;
    /// <summary>
    /// -1 means no slot is handed out yet; GetPoses adds 1 before it reads, so the first follower
    /// gets slot 0.
    /// </summary>
    public int posesIndex = -1;
    public int hapticIndex;
    public MoneyManager? MM;
    public bool passanersCollected;
    public bool isPlayerOnMoney;
    public bool tutorialMOneyCOlection;
    public bool isConnectToplane;
    public int countH;
    public List<GameObject> Cans = new();
    public Transform? CanPoint;
    public int CanCapacity;
    public int ind;
    public CanCounter? TCC;
    public List<ItemType> _ItemType = new();
    public Transform? ItemParent;
    public List<GameObject> ItemPrefabs = new();
    public InventoryPoint? tempInventoryPoint;

    static readonly Vector3 s_markerRest = new(0f, 3.88f, 0f);

    /// <summary>The coin total: shown in K format, kept in the saved record, announced with ResetUI.</summary>
    public int coin
    {
        get => _coin;
        set
        {
            _coin = value;
            if (Coin_txt != null) Coin_txt.text = GD.KFormator(value);
            DataManager.Instance.data.Money = value;
            Events.ResetUI();
        }
    }

    /// <summary>The player carries goods (bags, cans or shop items); followers and coins do not count.</summary>
    public bool IsCarrying => Bags.Count > 0 || Cans.Count > 0 || _ItemType.Count > 0;

    void StartCarry()
    {
        MaxOff();
        if (maxText != null) maxSTartPOs = maxText.position.y;
    }

    void UpdateCarryLook()
    {
        // Picked anew on every call, so a gadget that swaps bagWalk or NOrmalWalk takes effect
        // here. The comparison avoids assigning the same controller again, which would restart the
        // animation.
        RuntimeAnimatorController? wanted = IsCarrying ? bagWalk : NOrmalWalk;
        if (anim != null && wanted != null && anim.runtimeAnimatorController != wanted) anim.runtimeAnimatorController = wanted;
        PlaceMarker();
    }

    /// <summary>The full-stack marker rides over the top of the carried stack, or rests over the player's head.</summary>
    void PlaceMarker()
    {
        if (maxText == null) return;
        if (!IsCarrying)
        {
            maxText.localPosition = s_markerRest;
            if (maxText2 != null) maxText2.localPosition = s_markerRest;
            return;
        }
        Vector3 at = maxText.position;
        // A later match overrides an earlier one, so cans win over bags. A top bag at height 3
        // puts the marker at 5.
        if (Bags.Count > 0 && Bags[Bags.Count - 1] != null) MarkerTo(new Vector3(at.x, Bags[Bags.Count - 1].transform.position.y + 2f, at.z));
        if (Cans.Count > 0 && Cans[Cans.Count - 1] != null) MarkerTo(new Vector3(at.x, Cans[Cans.Count - 1].transform.position.y + 2f, at.z));
        // Items move the marker from the tenth on; with fewer, and no bags or cans, it stays where
        // it was.
        if (_ItemType.Count > 9 && _ItemType[_ItemType.Count - 1] != null)
        {
            Vector3 top = _ItemType[_ItemType.Count - 1].transform.position;
            MarkerTo(new Vector3(top.x, top.y + 0.5f, at.z));
        }
    }

    void MarkerTo(Vector3 world)
    {
        maxText!.position = world;
        if (maxText2 != null) maxText2.position = world;
    }

    /// <param name="refusal">Something was turned away (not just the last place taken): the marker says so aloud.</param>
    void MaxOn(bool refusal = true)
    {
        if (maxText == null) return;
        // The sound needs a hidden marker, so repeated calls while the player stands in a full
        // area stay quiet.
        if (refusal && !maxText.gameObject.activeSelf) Audio.Play(Sounds.StackFull, Sounds.StackFullGap);
        maxText.gameObject.SetActive(true);
    }

    /// <summary>
    /// PickItems also calls this through Invoke by its name as text, so a rename must change both.
    /// </summary>
    public void MaxOff()
    {
        if (maxText != null) maxText.gameObject.SetActive(false);
    }
}
