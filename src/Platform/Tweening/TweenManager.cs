namespace Skyport.Platform;

/// <summary>
/// Runs the tweens of one engine after the delayed calls of each frame, in game time (or real time for tweens set
/// to independent update). Records are pooled: a dead tween stays in the list, skipped, until the end of the next
/// tick hands it back to the pool, so callbacks may create and kill tweens freely while the list is walked.
/// </summary>
public sealed partial class TweenManager : EngineSystem
{
    readonly List<TweenRecord> _active = new(64);
    readonly Stack<TweenRecord> _pool = new(64);
    bool _dirty;

    /// <summary>The ease of tweens that set none (sequences stay linear).</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Records waiting in the pool for the next tween.</summary>
    public int PooledCount => _pool.Count;

    internal static TweenManager Current => Engine.Current.GetSystem<TweenManager>();

    internal void MarkDirty() => _dirty = true;

    /// <summary>A fresh record with its handle, already in the running list (it first moves on the next tick).</summary>
    internal TweenRecord Rent(TweenKind kind, float duration, object? subject, EngineObject? guard)
    {
        if (!(duration >= 0f) || float.IsInfinity(duration))
        {
            Engine.Log.LogWarning($"Tween duration {duration} is not a finite number of seconds >= 0; using 0.", guard);
            duration = 0f;
        }
        TweenRecord r = _pool.Count > 0 ? _pool.Pop() : new TweenRecord();
        r.Init(this, kind, duration, subject, guard);
        r.handle = kind == TweenKind.Sequence ? new Sequence(r) : new Tween(r);
        _active.Add(r);
        return r;
    }

    protected internal override void AfterDelayedCalls()
    {
        Clock clock = Engine.Clock;
        double scaled = clock.frameDeltaTime, real = clock.unscaledDeltaTime;
        // Tweens made during the walk are appended and first move next frame.
        int n = _active.Count;
        for (int i = 0; i < n; i++)
        {
            TweenRecord r = _active[i];
            if (r.state != TweenState.Alive || r.parent is not null) { _dirty = true; continue; }
            if (r.GuardDead()) { r.Die(fireKill: false); continue; }
            if (!r.playing) continue;
            try { r.Advance(r.independentUpdate ? real : scaled); }
            catch (Exception e)
            {
                Engine.Log.LogException(e, r.Context);
                r.Die(fireKill: false);
            }
        }
        if (_dirty) Compact();
    }

    /// <summary>Drops dead and nested records from the list; the dead go back to the pool.</summary>
    void Compact()
    {
        _dirty = false;
        int w = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            TweenRecord r = _active[i];
            if (r.state == TweenState.Alive && r.parent is null) { _active[w++] = r; continue; }
            if (r.parent is null) Recycle(r);
        }
        _active.RemoveRange(w, _active.Count - w);
    }

    internal void Recycle(TweenRecord r)
    {
        if (r.state != TweenState.Dead) return;
        if (r.kind == TweenKind.Sequence) r.RecycleChildren();
        r.Reset();
        _pool.Push(r);
    }

    protected internal override void Shutdown()
    {
        for (int i = 0; i < _active.Count; i++) _active[i].Die(fireKill: false);
        _active.Clear();
        _pool.Clear();
    }
}
