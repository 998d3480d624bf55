/*
 * Carries soda cans and shop items from where they are stocked to where they are used. AddCan
 * copies one can at a time, AddItems starts a coroutine that fills the item stack, and
 * CheckFoodAValabel moves matching items from that stack to a shelf. _ItemType runs from bottom to
 * top, and an item's height is taken from the one below it, so ReaarengStack must follow a
 * removal.
 */
using System.Collections;

namespace Skyport.Game;

public partial class PlayerController
{
    public const int MaxCans = 4;
    public const int MaxItems = 10;

    /// <summary>
    /// Longer than the 0.08 s jump, so an item has normally landed before the next one reads its
    /// height.
    /// </summary>
    static readonly WaitForSeconds s_itemGap = new(0.09f);
    static readonly Vector3 s_itemTurn = new(0f, 90f, 0f);

    /// <summary>Takes a copy of the cooler's next can onto the can holder; 4 at most.</summary>
    public void AddCan(CanCounter CC)
    {
        if (Cans.Count > MaxCans - 1) return;
        if (CC.CanStack.Count == 0 || CanPoint == null)
        {
            Debug.LogError("AddCan: the cooler has no can models or the player has no can holder");
            return;
        }
        ind = Random.Range(0, CC.CanStack.Count);
        TCC = CC;
        // Clamped, so a CanIndex past either end still picks a model.
        GameObject source = CC.CanStack[Mathf.Clamp(CC.CanIndex, 0, CC.CanStack.Count - 1)];
        Transform from = source.transform;
        GameObject can = Instantiate(source, from.position, from.rotation);
        Transform t = can.transform;
        t.localScale = from.localScale;
        t.SetParent(CanPoint, true);
        t.localRotation = Quaternion.identity;
        t.localScale = Vector3.one * 0.3f;
        // Put back at the cooler so the jump starts there. Cans.Count is read before the add: the
        // first can lands at 0.9, the fourth at 2.4.
        t.position = from.position;
        t.DOLocalJump(new Vector3(0f, Cans.Count * 0.5f + 0.9f, 0.81f), 1.3f, 1, 0.2f);
        Cans.Add(can);
    }

    /// <summary>Fills the item stack from a stock point, one item every 0.09 s, up to 10.</summary>
    public void AddItems(InventoryPoint FV) => StartCoroutine(PickItems(FV));

    IEnumerator PickItems(InventoryPoint FV)
    {
        // One pass more than the limit: from an empty stack, passes 0 to 9 add items and pass 10
        // finds ten and shows the marker.
        for (int i = 0; i <= MaxItems; i++)
        {
            if (_ItemType.Count > MaxItems - 1)
            {
                MaxOn();
                // Drops a hide still pending from an earlier fill, so the marker gets its full 1.5
                // s.
                CancelInvoke("MaxOff");
                Invoke("MaxOff", 1.5f);
                yield break;
            }
            GameObject? go = GetItemObject(FV);
            ItemType? item = go != null ? go.GetComponent<ItemType>() : null;
            if (item == null)
            {
                if (go != null)
                {
                    Debug.LogError($"Item template {FV.id} has no ItemType");
                    Destroy(go);
                }
                yield break;
            }
            _ItemType.Add(item);
            Transform t = item.transform;
            if (ItemParent != null) t.SetParent(ItemParent, true);
            // Set after parenting, because keeping the world pose makes SetParent recompute the
            // local scale.
            t.localScale = item.LocalScale;
            Sdks.Current.Haptics.Impact(HapticImpact.Medium);
            t.localEulerAngles = s_itemTurn;
            int n = _ItemType.Count;
            // The first item rests at 1 and each next one 0.2 higher, so the tenth rests at 2.8.
            float y = n == 1 ? 1f : _ItemType[n - 2].transform.localPosition.y + 0.2f;
            t.DOLocalJump(new Vector3(0f, y, 0.6f), 1.5f, 1, 0.08f);
            yield return s_itemGap;
        }
    }

    /// <summary>A fresh item of the stock point's kind where it hands items out, at scale 0.3.</summary>
    public GameObject? GetItemObject(InventoryPoint _IP)
    {
        if (_IP.id < 0 || _IP.id >= ItemPrefabs.Count || ItemPrefabs[_IP.id] == null)
        {
            Debug.LogError($"GetItemObject: there is no item template {_IP.id} (the player has {ItemPrefabs.Count})");
            return null;
        }
        Transform at = _IP.RefTrans != null ? _IP.RefTrans : _IP.transform;
        GameObject go = Instantiate(ItemPrefabs[_IP.id], at.position, at.rotation);
        go.transform.localScale = Vector3.one * 0.3f;
        return go;
    }

    /// <summary>Hands the shelf every matching item it has room for; an emptied stack asks for an interstitial.</summary>
    public void CheckFoodAValabel(InventoryPoint _FV)
    {
        int placed = 0;
        // Room is checked before an item leaves the stack, since AddFood silently ignores an item
        // when the shelf is full.
        while (_FV.Items.Count < _FV.ShelfPOsitions.Count)
        {
            int k = IndexOfItem(_FV.id);
            if (k < 0)
            {
                Debug.Log("Food is not avalabel");
                break;
            }
            tempInventoryPoint = _FV;
            ItemType item = _ItemType[k];
            _ItemType.RemoveAt(k);
            // A pick-up jump may still be running and would pull against the move to the shelf.
            item.transform.DOKill();
            _FV.AddFood(item);
            ReaarengStack();
            placed++;
        }
        // Needs a placed item, so walking up with an empty stack asks for nothing.
        if (placed > 0 && _ItemType.Count == 0) AdManager.instance?.ShowInterstaial("Interstitial_PlaneTakeOff");
    }

    /// <summary>Lays the carried items again from the bottom: 1, 1.2, 1.4, …</summary>
    public void ReaarengStack()
    {
        float y = 1f;
        for (int i = 0; i < _ItemType.Count; i++)
        {
            // Works upward because each height builds on the one just set; a running jump is
            // stopped or it would overwrite the new position.
            Transform t = _ItemType[i].transform;
            t.DOKill();
            if (i > 0) y = _ItemType[i - 1].transform.localPosition.y + 0.2f;
            t.localPosition = new Vector3(0f, y, 0.6f);
        }
    }

    /// <summary>
    /// Finds the lowest match in the stack, or -1 when there is none.
    /// </summary>
    int IndexOfItem(int id)
    {
        for (int i = 0; i < _ItemType.Count; i++)
            if (_ItemType[i] != null && _ItemType[i].id == id) return i;
        return -1;
    }
}
