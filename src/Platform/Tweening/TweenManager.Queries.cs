namespace Skyport.Platform;

public sealed partial class TweenManager
{
    /// <summary>The calls that change tweens come before <see cref="Op.Count"/>; the ones after only look.</summary>
    internal enum Op { Kill, KillAndComplete, Complete, Pause, Play, Restart, RestartWithoutDelay, Count, CountPlaying }

    /// <summary>Applies <paramref name="op"/> to every free-standing live tween whose id or target is
    /// <paramref name="key"/> (only the target with <paramref name="byTarget"/>; every tween when
    /// <paramref name="all"/>) and returns how many it touched. Tweens inside sequences follow their sequence
    /// and are not matched on their own.</summary>
    internal int Apply(object? key, bool all, Op op, bool byTarget = false)
    {
        if (key is null && !all) return 0;
        int hits = 0;
        // Callbacks may append new tweens; those are not part of this call.
        int n = _active.Count;
        for (int i = 0; i < n; i++)
        {
            TweenRecord r = _active[i];
            if (r.state != TweenState.Alive || r.parent is not null) continue;
            if (!all && !(byTarget ? r.MatchesTarget(key!) : r.Matches(key!))) continue;
            if (op == Op.CountPlaying && (!r.playing || r.finished)) continue;
            if (op < Op.Count) Control(r, op);
            hits++;
        }
        return hits;
    }

    /// <summary>One control call on one tween, from game code or a query: a tween whose target is gone dies
    /// silently instead, and a throwing getter, setter or callback is logged and kills only that tween.</summary>
    internal void Control(TweenRecord r, Op op)
    {
        if (r.state != TweenState.Alive) return;
        if (r.GuardDead()) { r.Die(fireKill: false); return; }
        try
        {
            switch (op)
            {
                case Op.Kill: r.Kill(false); break;
                case Op.KillAndComplete: r.Kill(true); break;
                case Op.Complete: r.Complete(); break;
                case Op.Pause: r.playing = false; break;
                case Op.Play: if (!r.finished) r.playing = true; break;
                case Op.Restart: r.Restart(true); break;
                case Op.RestartWithoutDelay: r.Restart(false); break;
            }
        }
        catch (Exception e)
        {
            Engine.Log.LogException(e, r.Context);
            r.Die(fireKill: false);
        }
    }

    /// <summary>Live free-standing tweens (playing or paused).</summary>
    public int ActiveCount => Apply(null, true, Op.Count);

    /// <summary>Live free-standing tweens that are not paused or finished.</summary>
    public int PlayingCount => Apply(null, true, Op.CountPlaying);

    internal List<Tween> Collect(object key, bool byId)
    {
        var found = new List<Tween>();
        for (int i = 0; i < _active.Count; i++)
        {
            TweenRecord r = _active[i];
            if (r.state != TweenState.Alive || r.parent is not null || r.handle is null) continue;
            if (byId ? r.MatchesId(key) : r.MatchesTarget(key)) found.Add(r.handle);
        }
        return found;
    }
}
