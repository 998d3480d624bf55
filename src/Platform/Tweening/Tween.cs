namespace Skyport.Platform;

/// <summary>
/// A running animation of a value: made by the DO… extension methods, <see cref="DOTween.To(DOGetter{float}, DOSetter{float}, float, float)"/>
/// and <see cref="DOVirtual"/>, configured by chained settings (SetEase, SetLoops, OnComplete…). It waits for its
/// delay, reads the target's value when it starts, plays, and dies when it completes (unless auto-kill is off), is
/// killed, or its target is destroyed (silently: no callbacks). A dead handle is inert: every call on it does
/// nothing, so keeping one around after the tween ended is safe.
/// </summary>
public class Tween
{
    internal TweenRecord? record;
    bool _completed;

    internal Tween(TweenRecord r) => record = r;

    internal void Detach(bool completed)
    {
        record = null;
        _completed = completed;
    }

    public object? id => record?.id;
    public object? target => record?.target;

    /// <summary>False once the tween was killed, completed with auto-kill, or lost its target.</summary>
    public bool IsActive() => record is not null;

    public bool IsPlaying() => record is { } r && r.playing && !r.finished;

    public bool IsComplete() => record?.finished ?? _completed;

    public int CompletedLoops() => record?.completedLoops ?? 0;

    public int Loops() => record?.loops ?? 0;

    public float Delay() => (float)(record?.delay ?? 0);

    /// <summary>Seconds played since the start (after the delay), over all loops or within the current one.</summary>
    public float Elapsed(bool includeLoops = true)
    {
        if (record is not { } r) return 0f;
        return (float)(includeLoops ? r.elapsed : r.elapsed - r.completedLoops * r.duration);
    }

    /// <summary>Seconds of one loop, or of all loops (infinity for infinite loops).</summary>
    public float Duration(bool includeLoops = true)
    {
        if (record is not { } r) return 0f;
        return (float)(includeLoops ? r.FullDuration : r.duration);
    }

    /// <summary>Stops the tween where it is (or at its end when <paramref name="complete"/>); OnKill runs.</summary>
    public void Kill(bool complete = false) => Control(complete ? TweenManager.Op.KillAndComplete : TweenManager.Op.Kill);

    /// <summary>Jumps to the end value and completes (infinite loops complete at the end of the current loop).</summary>
    public void Complete() => Control(TweenManager.Op.Complete);

    /// <summary>Back to the start value and plays again, the delay first unless told otherwise.</summary>
    public void Restart(bool includeDelay = true) =>
        Control(includeDelay ? TweenManager.Op.Restart : TweenManager.Op.RestartWithoutDelay);

    public void TogglePause()
    {
        if (record is { } r && !r.finished) r.playing = !r.playing;
    }

    void Control(TweenManager.Op op)
    {
        if (record is { } r) r.manager.Control(r, op);
    }

    /// <summary>For a timed sequence: <c>yield return tween.WaitForCompletion();</c></summary>
    public YieldInstruction WaitForCompletion() => new TweenWait(this, untilKilled: false);

    public YieldInstruction WaitForKill() => new TweenWait(this, untilKilled: true);
}
