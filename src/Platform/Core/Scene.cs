/*
 * Keeps the registered objects and drives their components through awake, enable, start and
 * disable. GameObject and Component report activity changes here, and the three static helpers
 * turn them into callbacks, using flags on the component so that none repeats. Enabled behaviours
 * are held in per-frame lists, and those not yet started wait in a queue that RunPendingStarts
 * drains. While loading, these callbacks are held back until EndLoad. Removed objects leave null
 * slots, so walks over the list must skip nulls.
 */
namespace Skyport.Platform;

/// <summary>
/// The live object registry of one engine: creation order, lifecycle dispatch, per-frame hook lists,
/// pending starts and pending destroys.
/// </summary>
internal sealed partial class Scene
{
    internal readonly Engine engine;
    /// <summary>
    /// An object's sceneIndex is its slot here, which lets Unregister work without a search.
    /// Objects are only appended and compaction keeps their order, so the list stays in creation
    /// order.
    /// </summary>
    readonly List<GameObject?> _objects = new(1024);
    int _holes;
    long _nextCreation;
    bool _loading;

    internal readonly BehaviourList updateList = new(ListKind.Update);
    internal readonly BehaviourList fixedList = new(ListKind.Fixed);
    internal readonly BehaviourList lateList = new(ListKind.Late);

    /// <summary>
    /// Two lists that swap roles in RunPendingStarts, so a Start that queues more behaviours does
    /// not change the list being walked.
    /// </summary>
    List<Behaviour> _pendingStart = new(64);
    List<Behaviour> _pendingStartSwap = new(64);

    public Scene(Engine engine) => this.engine = engine;

    public int ObjectCount => _objects.Count - _holes;
    public bool IsLoading => _loading;

    internal static void Guard(Behaviour b, Action hook)
    {
        try { hook(); }
        catch (Exception e) { Engine.Current.Log.LogException(e, b); }
    }

    // ---- registry ----

    public void Register(GameObject go)
    {
        // Joining twice would give the object two slots.
        if (go.scene == this) return;
        go.scene = this;
        go.sceneIndex = _objects.Count;
        go.creationOrder = _nextCreation++;
        _objects.Add(go);
    }

    public void Unregister(GameObject go)
    {
        if (go.scene != this) return;
        // The slot is emptied rather than removed, so the other objects' indexes stay valid and a
        // walk in progress skips nothing.
        _objects[go.sceneIndex] = null;
        _holes++;
        go.scene = null;
        go.sceneIndex = -1;
    }

    // Every walk skips holes, so closing them can wait until they are a good share of the list: compacting after
    // every frame that destroyed a coin walked the whole scene each time.
    void CompactObjects()
    {
        // Needs at least 64 holes making up an eighth of the list: 64 holes in 512 slots compact
        // (512 < 512 is false), 64 in 600 wait.
        if (_holes < 64 || _holes * 8 < _objects.Count) return;
        int w = 0;
        for (int r = 0; r < _objects.Count; r++)
        {
            GameObject? go = _objects[r];
            if (go is null) continue;
            // Slides live objects down over the holes in order. The write position never passes
            // the read position, so nothing unread is overwritten.
            go.sceneIndex = w;
            _objects[w++] = go;
        }
        _objects.RemoveRange(w, _objects.Count - w);
        _holes = 0;
    }

    /// <summary>Live scene objects in creation order (holes skipped); do not change the scene while walking it.</summary>
    public IEnumerable<GameObject> Objects
    {
        get
        {
            for (int i = 0; i < _objects.Count; i++)
            {
                GameObject? go = _objects[i];
                if (go is not null && !go.destroyed) yield return go;
            }
        }
    }

    /// <summary>
    /// Counts only roots, so children and holes take no position. An object that is not a
    /// registered root yields 0, the same as the first root.
    /// </summary>
    internal int RootIndexOf(GameObject go)
    {
        int index = 0;
        foreach (GameObject? o in _objects)
        {
            if (o is null || o.transform.parentInternal is not null) continue;
            if (o == go) return index;
            index++;
        }
        return 0;
    }

    // ---- loading ----

    /// <summary>While loading, lifecycle calls wait; at the end every active component gets Awake, then every
    /// live one OnEnable, and Start is queued for the first frame.</summary>
    public void BeginLoad() => _loading = true;

    public void EndLoad()
    {
        if (!_loading) return;
        // Cleared before the callbacks, so objects and components created inside an Awake go
        // through the normal path at once; the awakened and enabledLive flags stop the passes
        // below from repeating their steps.
        _loading = false;
        for (int i = 0; i < _objects.Count; i++)
        {
            GameObject? go = _objects[i];
            if (go is null || !go.activeInHierarchyCached) continue;
            for (int c = 0; c < go.components.Count; c++) AwakeComponent(go.components[c]);
        }
        // A separate pass, so that the Awake calls of the loaded objects are done before their
        // first OnEnable.
        for (int i = 0; i < _objects.Count; i++)
        {
            GameObject? go = _objects[i];
            if (go is null || !go.activeInHierarchyCached) continue;
            for (int c = 0; c < go.components.Count; c++) EnableComponent(go.components[c]);
        }
    }

    // ---- lifecycle dispatch ----

    public void OnActivated(GameObject go)
    {
        if (_loading) return;
        for (int i = 0; i < go.components.Count; i++)
        {
            Component c = go.components[i];
            // A callback of an earlier component may have deactivated the object; the rest are
            // then left for its next activation.
            if (!go.activeInHierarchyCached) return;
            AwakeComponent(c);
            EnableComponent(c);
        }
    }

    public void OnDeactivated(GameObject go)
    {
        for (int i = 0; i < go.components.Count; i++)
        {
            Component c = go.components[i];
            DisableComponent(c);
            // Coroutines stop for disabled behaviours too, because this does not depend on
            // DisableComponent having had work to do.
            if (c is Behaviour b) engine.Coroutines.StopAll(b);
        }
    }

    public void OnComponentAdded(Component c)
    {
        if (_loading || !c.gameObject.activeInHierarchyCached) return;
        AwakeComponent(c);
        EnableComponent(c);
    }

    public void OnComponentEnabledChanged(Component c)
    {
        if (_loading || !c.gameObject.activeInHierarchyCached) return;
        if (c.EnabledSelf)
        {
            // Usually does nothing, since Awake ignores the enabled switch and runs when the
            // object first becomes active.
            AwakeComponent(c);
            EnableComponent(c);
        }
        else
        {
            DisableComponent(c);
        }
    }

    static void AwakeComponent(Component c)
    {
        if (c.awakened || c.destroyed) return;
        // Set before the call, so a callback that leads back here does not run Awake a second
        // time.
        c.awakened = true;
        c.EngineAwake();
    }

    static void EnableComponent(Component c)
    {
        // Enabling needs a finished or running Awake, the component's own switch on and an active
        // object. The enabledLive flag pairs each enable with at most one disable.
        if (c.enabledLive || !c.awakened || !c.IsLive) return;
        c.enabledLive = true;
        c.EngineEnable();
    }

    static void DisableComponent(Component c)
    {
        if (!c.enabledLive) return;
        c.enabledLive = false;
        c.EngineDisable();
    }

    // ---- per-frame lists ----

    public void Register(Behaviour b)
    {
        HookFlags h = b.hooks;
        if ((h & HookFlags.Update) != 0) updateList.Add(b);
        if ((h & HookFlags.FixedUpdate) != 0) fixedList.Add(b);
        if ((h & HookFlags.LateUpdate) != 0) lateList.Add(b);
        // Start is queued once: a started behaviour is not queued again when re-enabled, and
        // startQueued prevents a second entry while one is waiting.
        if (!b.started && !b.startQueued)
        {
            b.startQueued = true;
            _pendingStart.Add(b);
        }
    }

    /// <summary>
    /// A waiting start entry stays in its queue; RunPendingStarts drops it if the behaviour is
    /// still disabled by then.
    /// </summary>
    public void Unregister(Behaviour b)
    {
        updateList.Remove(b);
        fixedList.Remove(b);
        lateList.Remove(b);
    }

    public bool HasPendingStarts => _pendingStart.Count > 0;

    public void RunPendingStarts()
    {
        // Repeats until nothing is queued, so a behaviour spawned and enabled inside a Start also
        // gets its own Start within this call.
        while (_pendingStart.Count > 0)
        {
            (_pendingStart, _pendingStartSwap) = (_pendingStartSwap, _pendingStart);
            for (int i = 0; i < _pendingStartSwap.Count; i++)
            {
                Behaviour b = _pendingStartSwap[i];
                // Cleared before the checks, so a behaviour skipped here because it is disabled
                // can be queued again when it is enabled.
                b.startQueued = false;
                if (b.destroyed || b.started || !b.enabledLive) continue;
                b.started = true;
                b.EngineStart();
            }
            _pendingStartSwap.Clear();
        }
    }

    /// <summary>Calls every live behaviour that declares application hooks.</summary>
    public void BroadcastApplicationEvent(Action<Behaviour> call)
    {
        // Uses indexes, so a handler that adds or destroys objects does not break the walk. A
        // handler that throws is logged and the others still run.
        for (int i = 0; i < _objects.Count; i++)
        {
            GameObject? go = _objects[i];
            if (go is null || !go.activeInHierarchyCached) continue;
            for (int c = 0; c < go.components.Count; c++)
            {
                if (go.components[c] is not Behaviour b || !b.enabledLive || (b.hooks & HookFlags.ApplicationEvents) == 0) continue;
                try { call(b); }
                catch (Exception e) { engine.Log.LogException(e, b); }
            }
        }
    }
}
