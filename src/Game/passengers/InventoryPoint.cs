namespace Skyport.Game;

/// <summary>
/// A duty-free shelf. Stand-in until shops are built: its item kind and the items a shopper takes.
/// </summary>
public class InventoryPoint : Behaviour
{
    public int id;
    public List<GameObject> Items = new();

    /// <summary>The most recently placed item, or none when the shelf is empty.</summary>
    public Transform? RemoveFood()
    {
        if (Items.Count == 0) return null;
        GameObject top = Items[^1];
        Items.RemoveAt(Items.Count - 1);
        return top != null ? top.transform : null;
    }
}
