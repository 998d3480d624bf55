/*
 * Holds scheduled calls in a growing array. Schedule turns the method name into a delegate through
 * MethodCache and appends an entry; Run fires the entries that are due. Cancelling only flags an
 * entry, and Compact closes the gaps once no Run is in progress, so entries keep their index while
 * Run is walking them.
 */
namespace Skyport.Platform;

/// <summary>
/// Delayed calls by method name, in game time. A call never fires in the frame it was scheduled (delay 0 =
/// next frame); a repeating call fires once per elapsed interval; calls survive deactivation and end with
/// their behaviour's destruction.
/// </summary>
internal sealed class Invoker
{
    struct Call
    {
        public Behaviour target;
        public Action<Behaviour> action;
        public string name;
        public double due;
        /// <summary>
        /// Zero or less means the call fires once.
        /// </summary>
        public float interval;
        public int scheduledFrame;
        public bool cancelled;
    }

    readonly Engine _engine;
    Call[] _calls = new Call[64];
    int _count;
    int _running;
    /// <summary>
    /// Must rise with each flag set, since Count subtracts it and Compact does nothing while it is
    /// zero.
    /// </summary>
    int _cancelledCount;

    public Invoker(Engine engine) => _engine = engine;

    public int Count => _count - _cancelledCount;

    public void Schedule(Behaviour target, string name, float delay, float repeatRate)
    {
        if (!EngineObject.IsAlive(target)) return;
        MethodCache.Entry entry = MethodCache.Get(target.GetType(), name);
        if (entry.NoArgs is null)
        {
            _engine.Log.LogError($"Trying to Invoke method: {target.GetType().Name}.{name} couldn't be called.", target);
            return;
        }
        if (_count == _calls.Length) Array.Resize(ref _calls, _calls.Length * 2);
        _calls[_count++] = new Call
        {
            target = target,
            action = entry.NoArgs,
            name = name,
            due = _engine.Clock.timeD + MathF.Max(delay, 0f),
            interval = repeatRate,
            scheduledFrame = _engine.Clock.frameCount,
        };
    }

    public void Cancel(Behaviour target, string? name)
    {
        for (int i = 0; i < _count; i++)
        {
            ref Call c = ref _calls[i];
            if (c.cancelled || !ReferenceEquals(c.target, target)) continue;
            if (name is not null && c.name != name) continue;
            c.cancelled = true;
            _cancelledCount++;
        }
        if (_running == 0) Compact();
    }

    public void CancelAll(Behaviour target) => Cancel(target, null);

    public bool IsInvoking(Behaviour target, string? name)
    {
        for (int i = 0; i < _count; i++)
        {
            ref Call c = ref _calls[i];
            if (!c.cancelled && ReferenceEquals(c.target, target) && (name is null || c.name == name)) return true;
        }
        return false;
    }

    public void Run()
    {
        double now = _engine.Clock.timeD;
        int frame = _engine.Clock.frameCount;
        // Calls scheduled by a fired action land past this count.
        int n = _count;
        _running++;
        for (int i = 0; i < n; i++)
        {
            ref Call c = ref _calls[i];
            if (c.cancelled) continue;
            if (c.target.destroyed) { c.cancelled = true; _cancelledCount++; continue; }
            if (c.due > now || c.scheduledFrame >= frame) continue;
            if (c.interval <= 0f)
            {
                // Flagged before firing, so the action sees itself as no longer pending and may
                // schedule itself anew.
                c.cancelled = true;
                _cancelledCount++;
                Fire(c.target, c.action);
                continue;
            }
            // Catch up: one call per interval that has elapsed since the last one.
            while (!_calls[i].cancelled && _calls[i].due <= now && !_calls[i].target.destroyed)
            {
                // Stepping the due time rather than restarting from now keeps the rhythm: due 1.0,
                // interval 0.5 and now 2.2 give three calls and leave 2.5. The entry is indexed
                // afresh each time because the action may schedule calls and so replace the array.
                _calls[i].due += _calls[i].interval;
                Fire(_calls[i].target, _calls[i].action);
            }
        }
        _running--;
        if (_running == 0) Compact();
    }

    void Fire(Behaviour target, Action<Behaviour> action)
    {
        // A throwing action is logged here, so the remaining calls still run and a repeating one
        // stays scheduled.
        try { action(target); }
        catch (Exception e) { _engine.Log.LogException(e, target); }
    }

    void Compact()
    {
        if (_cancelledCount == 0) return;
        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            if (_calls[r].cancelled) continue;
            _calls[w++] = _calls[r];
        }
        // Vacated slots would otherwise keep their behaviours and delegates reachable.
        Array.Clear(_calls, w, _count - w);
        _count = w;
        _cancelledCount = 0;
    }
}
