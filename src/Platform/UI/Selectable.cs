namespace Skyport.Platform.UI;

/// <summary>
/// Base of controls the pointer presses. A press or click on any raycast-target graphic of the object or its
/// children goes to the nearest enabled selectable above the hit graphic, which takes it even when it is not
/// interactable (so a disabled button still swallows the touch). It reacts only when <see cref="IsInteractable"/>:
/// its own flag and every canvas group above allow it. The colour tint shows normal, pressed and disabled (touch
/// has no hover, so the highlighted colour is not used) and changes at once.
/// </summary>
public abstract class Selectable : Behaviour
{
    bool _interactable = true;

    // Pointers holding this control down.
    [NonSerialized] internal int pressCount;

    public enum Transition
    {
        None,
        ColorTint,
    }

    /// <summary>The graphic that shows the state; the object's own graphic when none is set.</summary>
    public Graphic? targetGraphic;

    public Transition transition = Transition.ColorTint;
    public ColorBlock colors = ColorBlock.defaultColorBlock;

    public bool interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    /// <summary>Own flag and the canvas groups above.</summary>
    public bool IsInteractable() => _interactable && GroupState.At(transform).interactable;

    public bool IsPressed() => pressCount > 0 && isActiveAndEnabled;

    internal Graphic? ShownGraphic =>
        EngineObject.IsAlive(targetGraphic) ? targetGraphic : transform is RectTransform rt && EngineObject.IsAlive(rt.graphic) ? rt.graphic : null;

    /// <summary>Tint for the current state, given whether the groups above allow interaction.</summary>
    internal Color CurrentTint(bool groupsInteractable)
    {
        if (transition != Transition.ColorTint) return Color.white;
        Color c = !(_interactable && groupsInteractable) ? colors.disabledColor
            : pressCount > 0 ? colors.pressedColor
            : colors.normalColor;
        return c * colors.colorMultiplier;
    }

    /// <summary>A pointer released over this control after pressing it.</summary>
    internal abstract void OnPointerClick();

    internal override void OnAddedToObject()
    {
        base.OnAddedToObject();
        if (transform is not RectTransform rt)
        {
            Debug.LogError($"{GetType().Name} on {name} never gets touches: the object has no RectTransform (make it with GameObject.CreateUI)");
            return;
        }
        if (!EngineObject.IsAlive(rt.selectable)) rt.selectable = this;
    }

    internal override void EngineDisable()
    {
        base.EngineDisable();
        pressCount = 0;
        if (ShownGraphic is { } shown) shown.tint = Color.white;
    }

    internal override void EngineDestroy()
    {
        base.EngineDestroy();
        if (transform is RectTransform rt && ReferenceEquals(rt.selectable, this)) rt.selectable = null;
    }
}
