namespace Skyport.Platform.UI;

/// <summary>
/// The root of a UI tree. A screen-space canvas covers the screen: it is laid out in reference units (a portrait
/// 1080 × 1920 by default) and scaled to the window by <see cref="scaleFactor"/>, which with
/// <see cref="ScaleMode.ScaleWithScreenSize"/> blends the width and height ratios of screen to reference
/// (geometrically, by <see cref="matchWidthOrHeight"/>: 0 follows the width, 1 the height). Its world units are
/// screen pixels with the origin at the bottom-left. Canvases draw in <see cref="sortingOrder"/> (higher on top;
/// equal orders by creation), screen space over world space. A canvas under another canvas is part of it: only
/// its enabled flag counts. A switched-off canvas hides its whole subtree, canvases inside included.
/// </summary>
public sealed partial class Canvas : Behaviour
{
    public enum ScaleMode
    {
        ConstantPixelSize,
        ScaleWithScreenSize,
    }

    RenderMode _renderMode = RenderMode.ScreenSpaceOverlay;
    int _sortingOrder;
    Vector2 _referenceResolution = new(1080f, 1920f);
    float _match = 0.5f;
    float _constantScaleFactor = 1f;

    public ScaleMode uiScaleMode = ScaleMode.ScaleWithScreenSize;

    [NonSerialized] internal UIEventSystem? system;
    [NonSerialized] int _laidWidth, _laidHeight;
    [NonSerialized] float _laidScale;

    public RenderMode renderMode
    {
        get => _renderMode;
        set { _renderMode = value; _laidWidth = 0; system?.MarkOrderDirty(); }
    }

    public int sortingOrder
    {
        get => _sortingOrder;
        set { _sortingOrder = value; system?.MarkOrderDirty(); }
    }

    /// <summary>The layout size in reference units; both sides must be positive.</summary>
    public Vector2 referenceResolution
    {
        get => _referenceResolution;
        set
        {
            if (!(value.x > 0f && value.y > 0f))
            {
                Debug.LogError($"Canvas {name}: reference resolution {value} must be positive; kept {_referenceResolution}");
                return;
            }
            _referenceResolution = value;
        }
    }

    /// <summary>0 matches the screen width, 1 the height, values between blend the two; kept within 0..1.</summary>
    public float matchWidthOrHeight
    {
        get => _match;
        set => _match = float.IsNaN(value) ? 0.5f : Mathf.Clamp01(value);
    }

    /// <summary>Pixels per reference unit with <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float constantScaleFactor
    {
        get => _constantScaleFactor;
        set
        {
            if (!(value > 0f)) { Debug.LogError($"Canvas {name}: scale factor {value} must be positive"); return; }
            _constantScaleFactor = value;
        }
    }

    /// <summary>Screen pixels per reference unit for a screen-space canvas at the current screen size; 1 in world space.</summary>
    public float scaleFactor => _renderMode == RenderMode.WorldSpace ? 1f : ComputeScale(Screen.width, Screen.height);

    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>True when no canvas (on an active object) sits above this one.</summary>
    public bool isRootCanvas => ParentCanvas() is null;

    /// <summary>The outermost canvas at or above this one.</summary>
    public Canvas rootCanvas => RootCanvasOf(transform) ?? this;

    internal float ComputeScale(int width, int height)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize) return _constantScaleFactor;
        if (width <= 0 || height <= 0) return 1f;
        float logW = MathF.Log2(width / _referenceResolution.x);
        float logH = MathF.Log2(height / _referenceResolution.y);
        return MathF.Pow(2f, Mathf.LerpUnclamped(logW, logH, _match));
    }

    internal override void OnAddedToObject()
    {
        base.OnAddedToObject();
        if (transform is RectTransform rt) { if (!EngineObject.IsAlive(rt.canvas)) rt.canvas = this; }
        else Debug.LogError($"Canvas on {name} draws nothing: the object has no RectTransform (make it with GameObject.CreateUI)");
    }

    internal override void EngineEnable()
    {
        base.EngineEnable();
        system = Engine.Current.GetSystem<UIEventSystem>();
        system.Register(this);
        RefreshLayout();
    }

    internal override void EngineDisable()
    {
        base.EngineDisable();
        system?.Unregister(this);
    }

    internal override void EngineDestroy()
    {
        base.EngineDestroy();
        if (transform is RectTransform rt && ReferenceEquals(rt.canvas, this)) rt.canvas = null;
    }
}
