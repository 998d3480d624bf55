namespace Skyport.Game;

/// <summary>
/// Stand-in for a duty-free shelf ("ItemSet") or stock point ("ItemGet") until the shop is built: the item kind,
/// where handed items appear, the shelf places with their placing rule, and the taking of an item by a shopper.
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

    /// <summary>The most recently placed item, or none when the shelf is empty.</summary>
    public Transform? RemoveFood()
    {
        if (Items.Count == 0) return null;
        GameObject top = Items[^1];
        Items.RemoveAt(Items.Count - 1);
        return top != null ? top.transform : null;
    }

    public void colorCHnage(bool isCOlor) { }

    public void IsPickUpStart(bool isVal) => isPickUp = isVal;
}
