/*
 * Keeps the parent and child links of the transform tree and searches along them. SetParent
 * refuses a move that would close a loop; SetParentInternal then swaps the links, recomputes the
 * local values if the world pose must hold, and marks the subtree stale. A parent's children list
 * and the child's parentInternal change together there, and list order is sibling order.
 */
namespace Skyport.Platform;

public partial class Transform
{
    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world pose is kept, otherwise the local one.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == this) return;
        // Walks from the new parent to the root, because a loop would leave EnsureWorld and the
        // other parent walks without an end.
        for (Transform? t = newParent; t is not null; t = t.parentInternal)
            if (t == this) { Debug.LogError($"SetParent: {name} cannot be parented under its own child"); return; }
        SetParentInternal(newParent, worldPositionStays);
    }

    internal void SetParentInternal(Transform? newParent, bool worldPositionStays)
    {
        if (parentInternal == newParent) return;
        Vector3 wp = default, ws = default;
        Quaternion wr = default;
        // Read before the links change: these getters may compute through parentInternal, which
        // must still be the old parent.
        if (worldPositionStays) { wp = position; wr = rotation; ws = lossyScale; }

        parentInternal?.children.Remove(this);
        parentInternal = newParent;
        newParent?.children.Add(this);

        if (worldPositionStays)
        {
            if (newParent is null)
            {
                _localPosition = wp; _localRotation = wr; _localScale = ws;
            }
            else
            {
                _localRotation = Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * wr);
                _localPosition = newParent.InverseTransformPoint(wp);
                Vector3 ps = newParent.lossyScale;
                // Divides out the parent's scale per axis: world 2 under parent 4 gives local 0.5,
                // and a parent axis near zero gives 0.
                _localScale = new Vector3(SafeDiv(ws.x, ps.x), SafeDiv(ws.y, ps.y), SafeDiv(ws.z, ps.z));
            }
        }
        MarkDirty();
        OnParentSet(worldPositionStays);
        gameObject.OnParentChanged();
    }

    /// <summary>Lets a derived transform (rect transforms) re-lay itself out against a new parent.</summary>
    internal virtual void OnParentSet(bool worldPositionStays) { }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    public int GetSiblingIndex() => parentInternal?.children.IndexOf(this) ?? gameObject.scene?.RootIndexOf(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parentInternal is null) return;
        List<Transform> list = parentInternal.children;
        // The index counts places after the removal: in A, B, C, moving A to 1 gives B, A, C.
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void DetachChildren()
    {
        // Runs backwards because each SetParent call removes the child from this list.
        for (int i = children.Count - 1; i >= 0; i--) children[i].SetParent(null, true);
    }

    /// <summary>
    /// Counts the transform itself, so t.IsChildOf(t) is true.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t is not null; t = t.parentInternal)
            if (t == other) return true;
        return false;
    }

    /// <summary>Finds a descendant by name; "a/b" walks one level per segment.</summary>
    public Transform? Find(string path)
    {
        Transform current = this;
        foreach (string part in path.Split('/'))
        {
            Transform? next = null;
            foreach (Transform c in current.children)
                if (c.gameObject.name == part) { next = c; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }
}
