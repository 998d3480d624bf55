namespace Skyport.Platform;

internal sealed partial class TweenRecord
{
    /// <summary>One frame of a free-standing tween: the delay first, then the start, then the timeline.</summary>
    internal void Advance(double dt)
    {
        if (delayElapsed < delay)
        {
            delayElapsed += dt;
            if (delayElapsed + Epsilon < delay) return;
            dt = Math.Max(0, delayElapsed - delay);
            delayElapsed = delay;
        }
        if (!started && !Begin()) return;
        SetElapsed(elapsed + dt);
    }

    /// <summary>Captures the start values: what the target holds when the delay ends, not when the tween was made.</summary>
    internal bool Begin()
    {
        started = true;
        _lastGoto = -1;
        if (loops < 0 && duration <= 0)
        {
            manager.Engine.Log.LogWarning("A tween with infinite loops needs a duration above 0; it plays once.", Context);
            loops = 1;
        }
        if (kind == TweenKind.Sequence) BeginSequence();
        else CaptureStart();
        return Fire(onStart, _restarts);
    }

    /// <summary>Moves the timeline to <paramref name="e"/> seconds after the start (all loops), writes the value and
    /// runs the callbacks in order: update, one step-complete per loop passed, complete.</summary>
    internal void SetElapsed(double e)
    {
        int restarts = _restarts;
        bool done = loops >= 0 && e >= FullDuration - Epsilon;
        int previousLoops = completedLoops;
        int loopIndex;
        double fraction;
        if (e < 0) e = 0;
        if (done)
        {
            e = FullDuration;
            loopIndex = loops - 1;
            fraction = 1;
            completedLoops = loops;
        }
        else
        {
            // A frame ending a hair before a loop boundary counts as on it.
            loopIndex = (int)Math.Min(Math.Floor((e + Epsilon) / duration), int.MaxValue - 1);
            fraction = Math.Clamp((e - loopIndex * duration) / duration, 0, 1);
            completedLoops = loopIndex;
        }
        elapsed = e;
        finished = done;
        ApplyAt(loopIndex, fraction);
        if (!Fire(onUpdate, restarts)) return;
        for (int i = previousLoops; i < completedLoops; i++)
            if (!Fire(onStepComplete, restarts)) return;
        if (!done) return;
        if (!Fire(onComplete, restarts)) return;
        if (parent is not null) return;
        if (autoKill) Die(fireKill: true);
        else playing = false;
    }

    void ApplyAt(int loopIndex, double fraction)
    {
        float u = (float)fraction;
        int offset = 0;
        if (loopType == LoopType.Yoyo && (loopIndex & 1) == 1) u = 1f - u;
        else if (loopType == LoopType.Incremental && kind != TweenKind.Sequence) offset = loopIndex;
        float eased = Easing.Evaluate(ease, u, overshoot);
        if (kind == TweenKind.Sequence) DriveSequence(loopIndex, eased);
        else Write(eased, offset);
    }

    /// <summary>A sequence moving this child to <paramref name="local"/> seconds after the child's slot begins.</summary>
    internal void GotoLocal(double local)
    {
        if (state != TweenState.Alive) return;
        if (GuardDead()) { Die(fireKill: false); return; }
        double e = local - delay;
        if (!started)
        {
            if (e < 0) return;
            if (!Begin()) return;
        }
        e = Math.Clamp(e, 0, FullDuration);
        if (e == _lastGoto) return;
        _lastGoto = e;
        SetElapsed(e);
    }

    /// <summary>Back to the start values without callbacks (restart, and sequences starting a new loop).</summary>
    internal void Rewind()
    {
        if (started)
        {
            if (kind == TweenKind.Sequence) RewindSequence();
            else Write(0f, 0);
        }
        elapsed = 0;
        completedLoops = 0;
        finished = false;
        _lastGoto = started ? 0 : -1;
    }

    internal void Restart(bool includeDelay)
    {
        if (!CanControl()) return;
        _restarts++;
        Rewind();
        delayElapsed = includeDelay ? 0 : delay;
        playing = true;
    }

    /// <summary>Jumps to the end of the last loop (the current one for infinite loops) and completes.</summary>
    internal void Complete()
    {
        if (!CanControl() || finished) return;
        if (!started)
        {
            delayElapsed = delay;
            if (!Begin()) return;
        }
        if (loops < 0) loops = completedLoops + 1;
        SetElapsed(FullDuration);
    }

    internal void Kill(bool complete)
    {
        if (!CanControl()) return;
        if (complete && !finished)
        {
            Complete();
            if (state != TweenState.Alive) return;
        }
        Die(fireKill: true);
    }

    internal void Die(bool fireKill)
    {
        if (state != TweenState.Alive) return;
        state = TweenState.Dead;
        manager.MarkDirty();
        handle?.Detach(finished);
        handle = null;
        if (kind == TweenKind.Sequence) KillChildren();
        if (fireKill) Fire(onKill, _restarts);
    }

    bool CanControl()
    {
        if (state != TweenState.Alive) return false;
        if (parent is null) return true;
        manager.Engine.Log.LogWarning("A tween inside a sequence is driven by the sequence; control the sequence instead.", Context);
        return false;
    }

    /// <summary>Runs a callback; a throwing callback is logged and kills its tween, and false means stop: the tween
    /// died or was restarted while the callback ran.</summary>
    bool Fire(Action? callback, int restarts)
    {
        if (callback is not null)
        {
            try { callback(); }
            catch (Exception e)
            {
                manager.Engine.Log.LogException(e, Context);
                Die(fireKill: false);
                return false;
            }
        }
        return state == TweenState.Alive && _restarts == restarts;
    }
}
