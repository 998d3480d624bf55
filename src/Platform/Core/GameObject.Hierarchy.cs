namespace Skyport.Platform;

public sealed partial class GameObject
{
    /// <summary>Follows a re-parent: an object moved under a template leaves the scene, one moved out of a
    /// template joins it, and the active-in-hierarchy flag follows the new parent.</summary>
    internal void OnParentChanged()
    {
        Transform? p = transform.parentInternal;
        if (p is not null && p.gameObject.isTemplate != isTemplate)
            SetTemplateRecursive(p.gameObject.isTemplate, p.gameObject.isTemplate ? null : p.gameObject.scene);
        RefreshActiveInHierarchy(notify: true);
    }

    void SetTemplateRecursive(bool template, Scene? target)
    {
        if (template && scene is not null)
        {
            if (activeInHierarchyCached) scene.OnDeactivated(this);
            activeInHierarchyCached = false;
            scene.Unregister(this);
        }
        isTemplate = template;
        if (!template && target is not null) target.Register(this);
        foreach (Transform child in transform.children) child.gameObject.SetTemplateRecursive(template, target);
    }
}

public sealed partial class GameObject
{
    internal void SetActiveSelfSilently(bool value) => _activeSelf = value;

    /// <summary>Moves a template-side graph (a fresh clone) into the scene and runs its lifecycle.</summary>
    internal void JoinScene(Scene target)
    {
        SetTemplateRecursive(false, target);
        RefreshActiveInHierarchy(notify: true);
    }
}
