using System.Collections;

namespace Skyport.Game;

// Loading at a stock point and filling a shelf.
public partial class Ai_DPorter
{
    static readonly WaitForSeconds s_itemGap = new(0.5f);
    static readonly WaitForSeconds s_loadedPause = new(0.6f);
    static readonly Vector3 s_itemTurn = new(0f, 90f, 0f);

    /// <summary>Loads its items one every 0.5 s, then sets off for the shelf of its kind 0.6 s later.</summary>
    public IEnumerator AddItems(InventoryPoint FV)
    {
        _loading = true;
        for (int i = 0; i < capacity; i++)
        {
            GameObject? go = GetItemObject(FV);
            ItemType? item = go != null ? go.GetComponent<ItemType>() : null;
            if (item == null) break;
            Items.Add(item);
            Transform t = item.transform;
            if (ItemParent != null) t.SetParent(ItemParent, true);
            t.localScale = item.LocalScale;
            t.localEulerAngles = s_itemTurn;
            int n = Items.Count;
            float h = n == 1 ? 1f : Items[n - 2].transform.localPosition.y + 0.2f;
            t.DOLocalMove(new Vector3(0f, h, 0.6f), 0.3f);
            yield return s_itemGap;
        }
        isPickItem = true;
        _loading = false;
        yield return s_loadedPause;
        tempInventoryPoint = ShelfOf(id);
        if (tempInventoryPoint == null)
        {
            Debug.Log($"{name} finds no shelf for items {id}");
            clearALl();
            Retry();
            yield break;
        }
        WalkTo(tempInventoryPoint.transform);
    }

    /// <summary>A fresh item of the point's kind where the point hands items out, at scale 0.3.</summary>
    public GameObject? GetItemObject(InventoryPoint point)
    {
        if (point.id < 0 || point.id >= ItemPrefabs.Count || ItemPrefabs[point.id] == null)
        {
            Debug.LogError($"{name} has no item template {point.id}");
            return null;
        }
        Transform at = point.RefTrans != null ? point.RefTrans : point.transform;
        GameObject go = Instantiate(ItemPrefabs[point.id], at.position, at.rotation);
        go.transform.localScale = Vector3.one * 0.3f;
        return go;
    }

    /// <summary>
    /// Fills the shelf with the matching items it carries; a full shelf, an empty hand or nothing that matches ends
    /// the visit with a new trip.
    /// </summary>
    public void CheckFoodAValabel(InventoryPoint point)
    {
        StaffMotion.AgentOn(myNavMeshAgent, false);
        while (point.Items.Count < point.ShelfPOsitions.Count && Items.Count > 0)
        {
            int k = Items.FindIndex(it => it != null && it.id == point.id);
            if (k < 0)
            {
                Debug.Log("Food is not avalabel");
                break;
            }
            ItemType item = Items[k];
            Items.RemoveAt(k);
            item.transform.DOKill();
            point.AddFood(item);
        }
        SetBagCollcetionPos();
    }

    static InventoryPoint? ShelfOf(int kind)
    {
        DutyfreeChecker? checker = DutyfreeChecker.instance;
        if (checker == null) return null;
        foreach (InventoryPoint shelf in checker._InventoryPoints)
            if (shelf != null && shelf.id == kind) return shelf;
        return null;
    }
}
