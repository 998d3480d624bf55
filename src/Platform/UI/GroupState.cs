namespace Skyport.Platform.UI;

/// <summary>What the canvas groups above an element add up to.</summary>
internal readonly struct GroupState
{
    public readonly float alpha;
    public readonly bool interactable;
    public readonly bool blocksRaycasts;

    public GroupState(float alpha, bool interactable, bool blocksRaycasts)
    {
        this.alpha = alpha;
        this.interactable = interactable;
        this.blocksRaycasts = blocksRaycasts;
    }

    public static GroupState Open => new(1f, true, true);

    /// <summary>Adds a live group below the current state: alpha multiplies, the flags AND together, and a group
    /// that ignores its parents starts afresh.</summary>
    public GroupState Under(CanvasGroup g) => g.ignoreParentGroups
        ? new GroupState(g.alpha, g.interactable, g.blocksRaycasts)
        : new GroupState(alpha * g.alpha, interactable && g.interactable, blocksRaycasts && g.blocksRaycasts);

    /// <summary>The state at <paramref name="t"/>: every live group on it and its ancestors, up to the first that
    /// ignores its parents.</summary>
    public static GroupState At(Transform t)
    {
        float alpha = 1f;
        bool interactable = true, blocks = true;
        for (Transform? n = t; n is not null; n = n.parent)
        {
            if (n is not RectTransform rt || rt.group is not { } g || !g.isActiveAndEnabled) continue;
            alpha *= g.alpha;
            interactable &= g.interactable;
            blocks &= g.blocksRaycasts;
            if (g.ignoreParentGroups) break;
        }
        return new GroupState(alpha, interactable, blocks);
    }
}
