/*
 * Empties the player's hands along two paths that both end in Throw. Entering the trigger starts a
 * coroutine that works through the carried items without consulting isPickUp, while cans go one at
 * a time from FixedUpdate, which needs that flag. Both edit the player's own lists directly,
 * removing each entry before its object flies off and is destroyed.
 */
using System.Collections;

namespace Skyport.Game;

/// <summary>
/// Takes unwanted goods off the player: on entering, every carried shop item flies in, one every 0.06 s (the throw
/// goes on if the player walks off); while the player stands there, a can every 0.4 s.
/// </summary>
public class Dustbin : Behaviour
{
    public bool isPickUp;
    /// <summary>
    /// Progress towards the next can; cleared on entry, on exit and after each drop, so a partial
    /// wait never carries over.
    /// </summary>
    public float pickFector;
    public float _Pick_Time;
    public Transform? RefPoint;
    public Renderer? SP;
    public GameObject? GTemp;
    public GameObject? GTemp2;

    public const float CanSeconds = 0.4f;
    static readonly Color Green = new(0f, 1f, 0f, 1f);
    static readonly WaitForSeconds s_itemGap = new(0.06f);

    protected override void Awake() => _Pick_Time = CanSeconds;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        pickFector = 0f;
        isPickUp = true;
        StartCoroutine(RemoveItems());
        Sdks.Current.Haptics.Impact(HapticImpact.Medium);
        ShopMarker.Set(SP, Green);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        ShopMarker.Set(SP, Color.white);
        pickFector = 0f;
        isPickUp = false;
    }

    protected override void FixedUpdate()
    {
        if (!isPickUp || !ShopMarker.Tick(ref pickFector, _Pick_Time)) return;
        AddCan();
        pickFector = 0f;
    }

    public IEnumerator RemoveItems()
    {
        List<ItemType> items = PlayerController.Instance._ItemType;
        // Goes from the last item down, so removals don't shift the indexes still to come: three
        // items leave as 2, 1, 0, with 0.06 s after each.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            // The list can shrink during a wait, so the index is checked again before use.
            if (i >= items.Count) continue;
            ItemType item = items[i];
            items.RemoveAt(i);
            if (item != null)
            {
                GTemp2 = item.gameObject;
                Throw(item.gameObject, 0.05f);
            }
            yield return s_itemGap;
        }
        items.Clear();
    }

    /// <summary>Throws the player's top can away.</summary>
    public void AddCan()
    {
        List<GameObject> cans = PlayerController.Instance.Cans;
        if (cans.Count == 0) return;
        GameObject can = cans[^1];
        cans.RemoveAt(cans.Count - 1);
        GTemp = can;
        if (can != null) Throw(can, 0.1f);
    }

    void Throw(GameObject go, float seconds)
    {
        Transform t = go.transform;
        // Ends any tween still running on the object, which would otherwise compete with this
        // move.
        t.DOKill();
        t.SetParent(null, true);
        t.DOMove(RefPoint != null ? RefPoint.position : transform.position, seconds).OnComplete(() => Destroy(go));
    }
}
