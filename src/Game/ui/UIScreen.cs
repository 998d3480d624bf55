using System.Collections;

namespace Skyport.Game;

/// <summary>
/// A screen: the root of a UI panel with a canvas group and the panel tweens of its animated parts. Shown, it is
/// visible and touchable at once and opens every part; hidden, it closes every part and stays visible and touchable
/// until the longest of them has run, then goes invisible and lets touches through. The waits count real time.
/// To make a screen: put a canvas group and this component on the root, fill <see cref="Listofanimation"/> (may
/// stay empty) and register it with <see cref="UIController.Register"/>.
/// </summary>
public class UIScreen : Behaviour
{
    public CanvasGroup? canvas;
    public List<PanelTween> Listofanimation = new();
    public Func<PanelTween, float> Time = t => t.Duration;

    [NoClone] Coroutine? _switch;

    /// <summary>The state last asked for (true from a show until the next hide).</summary>
    public bool IsShown { get; private set; }

    protected override void Awake() => canvas ??= GetComponent<CanvasGroup>();

    public void AnimationPenal(bool AnimationState)
    {
        IsShown = AnimationState;
        if (AnimationState)
        {
            CanvasOff(true, 0f);
            for (int i = 0; i < Listofanimation.Count; i++) Listofanimation[i].Open();
            return;
        }
        float d = 0f;
        for (int i = 0; i < Listofanimation.Count; i++) d = MathF.Max(d, Time(Listofanimation[i]));
        CanvasOff(false, d);
        for (int i = 0; i < Listofanimation.Count; i++) Listofanimation[i].Close();
    }

    /// <summary>After <paramref name="T"/> real seconds the canvas shows and catches touches (true) or neither.
    /// A newer call replaces a pending one, so a screen shown again while closing is not switched off later; a zero
    /// wait applies at once.</summary>
    public void CanvasOff(bool state, float T)
    {
        if (_switch is not null) StopCoroutine(_switch);
        _switch = null;
        if (T <= 0f || !isActiveAndEnabled) Apply(state);
        else _switch = StartCoroutine(SwitchLater(state, T));
    }

    IEnumerator SwitchLater(bool state, float T)
    {
        yield return new WaitForSecondsRealtime(T);
        _switch = null;
        Apply(state);
    }

    void Apply(bool state)
    {
        if (canvas == null) return;
        canvas.alpha = state ? 1f : 0f;
        canvas.interactable = state;
        canvas.blocksRaycasts = state;
    }

    /// <summary>Puts every part in its closed state at once (for setting up a scene).</summary>
    public void SetStartValues() => SetAll(false);

    /// <summary>Puts every part in its open state at once (for setting up a scene).</summary>
    public void SetEndValues() => SetAll(true);

    void SetAll(bool open)
    {
        IsShown = open;
        CanvasOff(open, 0f);
        for (int i = 0; i < Listofanimation.Count; i++)
        {
            PanelTween p = Listofanimation[i];
            if (open) p.SnapOpen();
            else p.SnapClosed();
            if (p.fade.enabled) SetAlphaValue(p.transform, open ? p.fade.open : p.fade.closed);
        }
    }

    /// <summary>Sets the alpha of the object's canvas group and of its children's; a child marked
    /// <see cref="ReferencedFrom"/> keeps its own unless the matching part's fade override says otherwise.</summary>
    public void SetAlphaValue(Transform _objectToSetAlpha, float alphaValue)
    {
        if (_objectToSetAlpha.GetComponent<CanvasGroup>() is { } group) group.alpha = alphaValue;
        for (int k = 0; k < _objectToSetAlpha.childCount; k++)
        {
            Transform child = _objectToSetAlpha.GetChild(k);
            bool overridden = k < Listofanimation.Count && Listofanimation[k].fadeOverride;
            if (child.GetComponent<ReferencedFrom>() == null || overridden) SetAlphaValue(child, alphaValue);
        }
    }
}
