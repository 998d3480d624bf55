/*
 * Removes objects and components from the scene, either at once or at the end of the frame.
 * ScheduleDestroy puts a request in the delayed list or the queue; ProcessDestroys moves due
 * delayed entries to the queue, empties it through DestroyNow and then lets the object list
 * compact. For an object, disable callbacks run over the active tree, then destroy callbacks, and
 * only then is the tree unlinked and marked, so callbacks still see live objects.
 */
namespace Skyport.Platform;

internal sealed partial class Scene
{
    readonly List<EngineObject> _destroyQueue = new(64);
    readonly List<(EngineObject obj, double time)> _delayedDestroys = new();

    public void ScheduleDestroy(EngineObject obj, float delay)
    {
        if (obj is Transform)
        {
            engine.Log.LogError($"Destroy: the transform of {obj.name} cannot be destroyed; destroy its game object");
            return;
        }
        if (delay > 0f)
        {
            // Stores an absolute time: a delay of 2.5 at clock time 10 falls due at 12.5. The
            // pending flag stays unset, so an immediate Destroy in the meantime still works; the
            // late entry then finds the object destroyed and does nothing.
            _delayedDestroys.Add((obj, engine.Clock.timeD + delay));
            return;
        }
        // Keeps an object from entering the queue twice when it is destroyed repeatedly in one
        // frame.
        if (obj.destroyPending) return;
        obj.destroyPending = true;
        _destroyQueue.Add(obj);
    }

    /// <summary>End of frame: destroys everything scheduled, including what OnDestroy schedules.</summary>
    public void ProcessDestroys()
    {
        if (_delayedDestroys.Count > 0)
        {
            double now = engine.Clock.timeD;
            // Runs backwards because RemoveAt shifts the later entries. Entries due in the same
            // frame are therefore queued last added first.
            for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
            {
                if (_delayedDestroys[i].time > now) continue;
                EngineObject o = _delayedDestroys[i].obj;
                _delayedDestroys.RemoveAt(i);
                ScheduleDestroy(o, 0f);
            }
        }
        // Count is read again on each pass, so objects queued by a callback are destroyed in this
        // same call. Delayed requests made there wait for a later call.
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
        CompactObjects();
    }

    public void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed) return;
        switch (obj)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            // A transform goes only with its object. ScheduleDestroy logs the attempt, while a
            // direct call ends here silently.
            case Transform:
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    /// <summary>Marks every object destroyed without callbacks; the engine is going away.</summary>
    public void ForgetAll()
    {
        foreach (GameObject? go in _objects)
        {
            if (go is null) continue;
            go.destroyed = true;
            go.activeInHierarchyCached = false;
            foreach (Component c in go.components) c.destroyed = true;
        }
        _objects.Clear();
        _holes = 0;
    }

    void DestroyGameObject(GameObject go)
    {
        // Callbacks first, parent before children, while the hierarchy is still whole.
        if (go.activeInHierarchyCached) DeactivateTree(go);
        DestroyTreeCallbacks(go);
        // Unlinked before marking, because List.Remove uses EngineObject.Equals, which finds a
        // live transform by identity but matches a destroyed one with any other destroyed one.
        go.transform.parentInternal?.children.Remove(go.transform);
        go.transform.parentInternal = null;
        MarkTreeDestroyed(go);
    }

    /// <summary>
    /// Leaves the cached flags set, so activeInHierarchy still reads true inside OnDisable;
    /// MarkTreeDestroyed clears them later.
    /// </summary>
    void DeactivateTree(GameObject go)
    {
        OnDeactivated(go);
        foreach (Transform child in go.transform.children)
            if (child.gameObject.activeInHierarchyCached) DeactivateTree(child.gameObject);
    }

    void DestroyTreeCallbacks(GameObject go)
    {
        for (int i = 0; i < go.components.Count; i++)
        {
            Component c = go.components[i];
            // A component that never had Awake gets no destroy callback, for example one on an
            // object that was never active.
            if (!c.awakened) continue;
            try { c.EngineDestroy(); }
            catch (Exception e) { engine.Log.LogException(e, c); }
        }
        for (int i = 0; i < go.transform.children.Count; i++) DestroyTreeCallbacks(go.transform.children[i].gameObject);
    }

    /// <summary>
    /// Contains no callbacks, so game code never sees a half-marked tree. Template objects have no
    /// scene and are only flagged.
    /// </summary>
    void MarkTreeDestroyed(GameObject go)
    {
        go.activeInHierarchyCached = false;
        foreach (Component c in go.components) c.destroyed = true;
        go.destroyed = true;
        go.scene?.Unregister(go);
        foreach (Transform child in go.transform.children) MarkTreeDestroyed(child.gameObject);
    }

    /// <summary>
    /// Disable comes before destroy, matching the order used for whole objects. The component stays
    /// alive and in the list until both callbacks are done.
    /// </summary>
    void DestroyComponent(Component c)
    {
        DisableComponent(c);
        if (c.awakened)
        {
            try { c.EngineDestroy(); }
            catch (Exception e) { engine.Log.LogException(e, c); }
        }
        c.destroyed = true;
        c.gameObject.RemoveComponentInternal(c);
    }
}
