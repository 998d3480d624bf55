namespace Skyport.Platform.UI;

/// <summary>
/// Alpha and touch settings for a whole UI subtree. Effective values combine with the groups above: alpha
/// multiplies, <see cref="interactable"/> and <see cref="blocksRaycasts"/> must hold for every group, unless a
/// group sets <see cref="ignoreParentGroups"/>, which makes it the top of the chain. A group that does not block
/// raycasts lets touches through to whatever lies below; a group that is not interactable keeps blocking touches
/// (when it blocks) but its buttons do not fire. Alpha never affects hit testing. A disabled group has no effect.
/// </summary>
public sealed class CanvasGroup : Behaviour, IAlphaTarget
{
    float _alpha = 1f;

    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;

    /// <summary>Own alpha, kept within 0..1.</summary>
    public float alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>Alpha after the groups above (what the renderer multiplies colours by).</summary>
    public float effectiveAlpha => GroupState.At(transform).alpha;
    public bool effectiveInteractable => GroupState.At(transform).interactable;
    public bool effectiveBlocksRaycasts => GroupState.At(transform).blocksRaycasts;

    internal override void OnAddedToObject()
    {
        base.OnAddedToObject();
        if (transform is RectTransform rt) { if (!EngineObject.IsAlive(rt.group)) rt.group = this; }
        else Debug.LogWarning($"CanvasGroup on {name} has no effect: the object has no RectTransform (make it with GameObject.CreateUI)");
    }

    internal override void EngineDestroy()
    {
        base.EngineDestroy();
        if (transform is RectTransform rt && ReferenceEquals(rt.group, this)) rt.group = null;
    }
}
