namespace Skyport.Game;

/// <summary>
/// Stand-in for a duty-free shelf ("ItemSet") or stock point ("ItemGet") until the shop is built: the item kind,
/// where handed items appear, and the shelf places with their placing rule.
/// </summary>
public class InventoryPoint : Behaviour
{
    public int id;
    public List<GameObject> Items = new();
    public bool isPickUp;
    public Transform? RefTrans;
    public List<Transform> ShelfPOsitions = new();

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

    public void colorCHnage(bool isCOlor) { }

    public void IsPickUpStart(bool isVal) => isPickUp = isVal;
}
