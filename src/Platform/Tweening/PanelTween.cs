namespace Skyport.Platform;

/// <summary>
/// Opens and closes a UI panel with up to four parts: position (the object's anchored position, or its local
/// position when it has no <see cref="IAnchoredTarget"/>), scale, local rotation (Euler, taken literally so 360 is
/// a full turn) and fade (the object's <see cref="IAlphaTarget"/>). Open plays every enabled part from its closed
/// value to its open value; Close plays the same motion backwards (eases mirrored, delays counted from the end).
/// Reversing half-way starts from where the panel is. The done callback runs once, when every part has finished;
/// an interrupted open or close never calls its own.
/// </summary>
public sealed class PanelTween : Behaviour
{
    public PanelTweenPart<Vector3> position = new(Vector3.zero, Vector3.zero);
    public PanelTweenPart<Vector3> scale = new(Vector3.zero, Vector3.one);
    public PanelTweenPart<Vector3> rotation = new(Vector3.zero, Vector3.zero);
    public PanelTweenPart<float> fade = new(0f, 1f);

    /// <summary>Snaps closed and opens each time the object is switched on.</summary>
    public bool openOnEnable;

    /// <summary>Lets a screen's fade reach this part even when the part keeps its own alpha (a screen reads it when it
    /// pushes its alpha down the tree; the panel itself ignores it).</summary>
    public bool fadeOverride;

    [NoClone] IAnchoredTarget? _anchored;
    [NoClone] IAlphaTarget? _alpha;
    [NoClone] bool _resolved;
    [NoClone] bool _stateKnown;
    [NoClone] Action? _onDone;
    [NoClone] Action? _partCompleted, _partKilled;
    [NoClone] Tween?[]? _tweens;
    [NoClone] int _running, _completed, _started;

    /// <summary>The state last asked for: true from Open (or SnapOpen) until Close (or SnapClosed).</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Seconds a whole open or close takes: the latest end among the enabled parts.</summary>
    public float Duration
    {
        get
        {
            Resolve();
            return TotalTime();
        }
    }

    public bool IsAnimating
    {
        get
        {
            if (_tweens is null) return false;
            for (int i = 0; i < _tweens.Length; i++)
                if (_tweens[i] is { } t && t.IsActive()) return true;
            return false;
        }
    }

    protected override void OnEnable()
    {
        if (!openOnEnable) return;
        SnapClosed();
        Open();
    }

    protected override void OnDestroy() => Stop();

    public void Open(Action? onDone = null) => Play(opening: true, onDone);

    public void Close(Action? onDone = null) => Play(opening: false, onDone);

    public void SnapOpen() => Snap(opening: true);

    public void SnapClosed() => Snap(opening: false);

    void Play(bool opening, Action? onDone)
    {
        Resolve();
        bool atRest = !IsAnimating;
        Stop();
        if (atRest && _stateKnown && IsOpen == opening)
        {
            onDone?.Invoke();
            return;
        }
        // A panel never opened or closed before opens from its closed values but closes from how it looks.
        bool wholePath = atRest && (_stateKnown || opening);
        _stateKnown = true;
        IsOpen = opening;
        _onDone = onDone;
        _partCompleted ??= () => _completed++;
        _partKilled ??= PartKilled;
        _tweens ??= new Tween?[4];
        _completed = _running = _started = 0;
        float total = TotalTime();
        StartPart(0, position.enabled, position.closed, position.open, position, opening, wholePath, total);
        StartPart(1, scale.enabled, scale.closed, scale.open, scale, opening, wholePath, total);
        StartPart(2, rotation.enabled, rotation.closed, rotation.open, rotation, opening, wholePath, total);
        StartPart(3, fade.enabled && _alpha is not null, new Vector3(fade.closed, 0f, 0f), new Vector3(fade.open, 0f, 0f), fade, opening, wholePath, total);
        if (_started == 0) Finish();
    }

    void StartPart<T>(int slot, bool on, Vector3 closed, Vector3 open, PanelTweenPart<T> part, bool opening, bool wholePath, float total)
        where T : struct
    {
        if (!on) return;
        Vector3 from = opening ? closed : open, to = opening ? open : closed;
        // From rest a part runs its whole path (rotations literally); reversing half-way it runs from where it is.
        Tween t = MakePart(slot, to, part.duration, literalRotation: wholePath);
        if (wholePath) t.From(from);
        t.SetDelay(opening ? part.delay : total - part.delay - part.duration)
            .SetEase(opening ? part.ease : Easing.Mirror(part.ease))
            .SetTarget(this)
            .OnComplete(_partCompleted)
            .OnKill(_partKilled);
        _tweens![slot] = t;
        _started++;
        _running++;
    }

    Tween MakePart(int slot, Vector3 to, float duration, bool literalRotation) => slot switch
    {
        0 => _anchored is not null ? _anchored.DOAnchorPos(to, duration) : transform.DOLocalMove(to, duration),
        1 => transform.DOScale(to, duration),
        2 => transform.DOLocalRotate(to, duration, literalRotation ? RotateMode.FastBeyond360 : RotateMode.Fast),
        _ => _alpha!.DOFade(to.x, duration),
    };

    void PartKilled()
    {
        _running--;
        if (_running == 0 && _completed == _started) Finish();
    }

    void Finish()
    {
        Action? done = _onDone;
        _onDone = null;
        done?.Invoke();
    }

    void Snap(bool opening)
    {
        Resolve();
        Stop();
        IsOpen = opening;
        _stateKnown = true;
        if (position.enabled)
        {
            Vector3 p = opening ? position.open : position.closed;
            if (_anchored is not null) _anchored.anchoredPosition = p;
            else transform.localPosition = p;
        }
        if (scale.enabled) transform.localScale = opening ? scale.open : scale.closed;
        if (rotation.enabled) transform.localEulerAngles = opening ? rotation.open : rotation.closed;
        if (fade.enabled && _alpha is not null) _alpha.alpha = opening ? fade.open : fade.closed;
    }

    /// <summary>Kills the running parts; their done callback is dropped.</summary>
    void Stop()
    {
        _onDone = null;
        if (_tweens is null) return;
        for (int i = 0; i < _tweens.Length; i++)
        {
            _tweens[i]?.Kill();
            _tweens[i] = null;
        }
        _running = 0;
    }

    float TotalTime()
    {
        float total = 0f;
        if (position.enabled) total = MathF.Max(total, position.delay + position.duration);
        if (scale.enabled) total = MathF.Max(total, scale.delay + scale.duration);
        if (rotation.enabled) total = MathF.Max(total, rotation.delay + rotation.duration);
        if (fade.enabled && _alpha is not null) total = MathF.Max(total, fade.delay + fade.duration);
        return total;
    }

    void Resolve()
    {
        if (_resolved) return;
        _resolved = true;
        _anchored = GetComponent<IAnchoredTarget>();
        _alpha = GetComponent<IAlphaTarget>();
        if (fade.enabled && _alpha is null)
            Debug.LogWarning($"PanelTween on {name}: the fade part needs an alpha target (a canvas group) on the object; skipped.", this);
    }
}
