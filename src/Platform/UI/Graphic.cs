namespace Skyport.Platform.UI;

/// <summary>
/// Something a canvas draws: a colour and whether it catches touches. One graphic per object. A graphic is drawn
/// and hit while it is enabled on an active object under an enabled canvas; a colour alpha of 0 hides it but it
/// still catches touches (an invisible blocker), as does a canvas group alpha of 0.
/// </summary>
public abstract class Graphic : Behaviour, IColorTarget
{
    Color _color = Color.white;
    bool _raycastTarget = true;

    // Multiplied into the colour by a selectable's transition (pressed, disabled); not part of the colour.
    [NonSerialized] internal Color tint = Color.white;

    public virtual Color color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Whether touches stop at this graphic (and go to the button above it).</summary>
    public virtual bool raycastTarget
    {
        get => _raycastTarget;
        set => _raycastTarget = value;
    }

    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>The outermost canvas this graphic sits under, or none.</summary>
    public Canvas? canvas => Canvas.RootCanvasOf(transform);

    internal override void OnAddedToObject()
    {
        base.OnAddedToObject();
        if (transform is not RectTransform rt)
        {
            Debug.LogError($"{GetType().Name} on {name} is never drawn: the object has no RectTransform (make it with GameObject.CreateUI)");
            return;
        }
        if (!EngineObject.IsAlive(rt.graphic)) rt.graphic = this;
        else Debug.LogWarning($"{name} already has a graphic ({rt.graphic!.GetType().Name}); the {GetType().Name} is ignored");
    }

    internal override void EngineDestroy()
    {
        base.EngineDestroy();
        if (transform is RectTransform rt && ReferenceEquals(rt.graphic, this)) rt.graphic = null;
    }
}
