/*
 * Keeps started sequences in one list and advances those whose wait is over. Start adds a sequence
 * and runs its first step at once; after that the three Resume passes ask Ready whether each wait
 * has ended, and Step moves the routine on until SetWait records the next wait. Stopping or ending
 * only marks a sequence finished, and its entry stays in the list until the outermost pass ends
 * and Compact drops it.
 */
using System.Collections;

namespace Skyport.Platform;

/// <summary>
/// Runs timed sequences: frame waiters after Update, fixed-step waiters after each fixed step's physics,
/// end-of-frame waiters after LateUpdate. Sequences started during a pass first resume on the next pass.
/// </summary>
internal sealed class CoroutineRunner
{
    readonly Engine _engine;
    readonly List<Coroutine> _active = new(64);
    /// <summary>
    /// Depth of passes in progress; entries may be removed only at zero, because a pass walks the
    /// list by index.
    /// </summary>
    int _running;
    bool _dirty;

    public CoroutineRunner(Engine engine) => _engine = engine;

    public int Count
    {
        get
        {
            // Finished sequences stay listed until Compact, so the list's own count could be too
            // high.
            int n = 0;
            foreach (Coroutine c in _active) if (!c.finished) n++;
            return n;
        }
    }

    public Coroutine Start(Behaviour owner, IEnumerator routine, string? methodName)
    {
        var co = new Coroutine { owner = owner, root = routine, methodName = methodName };
        if (!owner.gameObject.activeInHierarchy)
        {
            _engine.Log.LogError($"Coroutine couldn't be started because the game object '{owner.name}' is inactive!", owner);
            // This handle never enters the list, and being finished it holds up a sequence that
            // yields it only until the next frame pass.
            co.finished = true;
            return co;
        }
        co.stack.Push(routine);
        // Listed before the first step so that a stop call made inside that step can find it.
        _active.Add(co);
        // The first step runs inside StartCoroutine.
        Step(co);
        return co;
    }

    public Coroutine StartByName(Behaviour owner, string methodName)
    {
        MethodCache.Entry e = MethodCache.Get(owner.GetType(), methodName);
        if (e.Routine is null)
        {
            _engine.Log.LogError($"Coroutine '{methodName}' couldn't be started: {owner.GetType().Name} has no such routine.", owner);
            return new Coroutine { finished = true };
        }
        return Start(owner, e.Routine(owner), methodName);
    }

    public void Stop(Coroutine? co)
    {
        if (co is null || co.finished) return;
        Finish(co);
    }

    public void Stop(Behaviour owner, IEnumerator routine)
    {
        // Finish only sets marks and leaves the list alone, so it may be called while enumerating
        // it.
        foreach (Coroutine co in _active)
            if (!co.finished && ReferenceEquals(co.owner, owner) && ReferenceEquals(co.root, routine)) Finish(co);
    }

    public void StopByName(Behaviour owner, string name)
    {
        foreach (Coroutine co in _active)
            if (!co.finished && ReferenceEquals(co.owner, owner) && co.methodName == name) Finish(co);
    }

    public void StopAll(Behaviour owner)
    {
        for (int i = 0; i < _active.Count; i++)
        {
            Coroutine co = _active[i];
            if (!co.finished && ReferenceEquals(co.owner, owner)) Finish(co);
        }
    }

    public void ResumeFrame() => Resume(WaitKind.NextFrame);
    public void ResumeFixed() => Resume(WaitKind.FixedStep);
    public void ResumeEndOfFrame() => Resume(WaitKind.EndOfFrame);

    void Resume(WaitKind pass)
    {
        // The count is fixed here: sequences started by a step are appended beyond it and wait for
        // a later pass.
        int n = _active.Count;
        if (n == 0) return;
        _running++;
        Clock clock = _engine.Clock;
        for (int i = 0; i < n; i++)
        {
            Coroutine co = _active[i];
            if (co.finished) continue;
            if (!Ready(co, pass, clock)) continue;
            Step(co);
        }
        _running--;
        if (_running == 0 && _dirty) Compact();
    }

    static bool Ready(Coroutine co, WaitKind pass, Clock clock)
    {
        switch (co.wait)
        {
            case WaitKind.FixedStep: return pass == WaitKind.FixedStep;
            case WaitKind.EndOfFrame: return pass == WaitKind.EndOfFrame;
            case WaitKind.NextFrame: return pass == WaitKind.NextFrame;
            // The small tolerance absorbs rounding: with waitUntil at 2.0, a clock at 1.9999999995
            // already counts as reached.
            case WaitKind.GameTime: return pass == WaitKind.NextFrame && clock.timeD >= co.waitUntil - 1e-9;
            case WaitKind.RealTime: return pass == WaitKind.NextFrame && clock.realtimeD >= co.waitUntil - 1e-9;
            case WaitKind.Custom: return pass == WaitKind.NextFrame && !SafeKeepWaiting(co);
            // A waiter listed after the awaited sequence can resume in the same frame pass that
            // ends it; one listed before it waits for the next frame pass.
            case WaitKind.Coroutine: return pass == WaitKind.NextFrame && (co.awaited is null || co.awaited.finished);
            default: return false;
        }
    }

    static bool SafeKeepWaiting(Coroutine co)
    {
        try { return co.custom!.keepWaiting; }
        catch (Exception e)
        {
            Engine.Current.Log.LogException(e, co.owner);
            // A condition that throws counts as met, so the sequence resumes instead of logging
            // again every frame.
            return false;
        }
    }

    void Step(Coroutine co)
    {
        while (!co.finished)
        {
            // An owner found destroyed or inactive when the sequence is due ends it for good; the
            // sequence is not paused.
            if (co.owner is null || co.owner.destroyed || !co.owner.gameObject.activeInHierarchyCached) { Finish(co); return; }
            IEnumerator top = co.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                _engine.Log.LogException(e, co.owner);
                Finish(co);
                return;
            }
            if (co.finished) return; // stopped from inside its own step
            if (!more)
            {
                co.stack.Pop();
                if (co.stack.Count == 0) { Finish(co); return; }
                continue; // the parent resumes at once, as if the nested routine were inline
            }
            SetWait(co, top.Current);
            return;
        }
    }

    void SetWait(Coroutine co, object? current)
    {
        Clock clock = _engine.Clock;
        co.custom = null;
        co.awaited = null;
        switch (current)
        {
            case null:
                co.wait = WaitKind.NextFrame;
                break;
            case WaitForSeconds w:
                co.wait = WaitKind.GameTime;
                // Counted from the clock when the yield is reached: at 10.0 s, a wait of 0.5 is
                // due at 10.5.
                co.waitUntil = clock.timeD + w.seconds;
                break;
            case WaitForSecondsRealtime r:
                co.wait = WaitKind.RealTime;
                co.waitUntil = clock.realtimeD + r.seconds;
                break;
            case WaitForFixedUpdate:
                co.wait = WaitKind.FixedStep;
                break;
            case WaitForEndOfFrame:
                co.wait = WaitKind.EndOfFrame;
                break;
            case CustomYieldInstruction c:
                co.wait = WaitKind.Custom;
                co.custom = c;
                break;
            case Coroutine other:
                co.wait = WaitKind.Coroutine;
                co.awaited = other;
                break;
            case IEnumerator nested:
                // The Step call below replaces this wait with the one for the nested routine's
                // first yield; if the routine ends without yielding, the same call carries on with
                // the parent.
                co.stack.Push(nested);
                co.wait = WaitKind.NextFrame;
                // A nested routine starts at once, like an inline call.
                Step(co);
                break;
            default:
                // Any other value, such as a yielded number, waits one frame.
                co.wait = WaitKind.NextFrame;
                break;
        }
    }

    void Finish(Coroutine co)
    {
        co.finished = true;
        // References are dropped so that a handle kept by game code does not hold on to the owner
        // or the routine.
        co.stack.Clear();
        co.owner = null;
        co.root = null;
        co.custom = null;
        co.awaited = null;
        _dirty = true;
    }

    void Compact()
    {
        _dirty = false;
        _active.RemoveAll(static c => c.finished);
    }
}
