using System.Collections;

namespace Skyport.Platform;

/// <summary>
/// Base of game components. The engine calls, in this order:
/// <list type="bullet">
/// <item><c>Awake</c> once, when the object is first active in the scene (on scene load: every Awake, then every
/// OnEnable; later: Awake then OnEnable, inside the call that added or activated it, Instantiate included).</item>
/// <item><c>OnEnable</c> / <c>OnDisable</c> whenever the component becomes live or stops being live
/// (own switch and the object's active flag).</item>
/// <item><c>Start</c> once, before the first <c>FixedUpdate</c> or <c>Update</c> that follows enabling.</item>
/// <item>Each frame: fixed steps (<c>FixedUpdate</c>, bodies, trigger callbacks), <c>Update</c>, timed sequences,
/// delayed calls, tweens, <c>LateUpdate</c>, then destroys.</item>
/// <item><c>OnDestroy</c> when a destroy takes effect, at the end of the frame.</item>
/// </list>
/// Only the hooks a type overrides are called; an idle behaviour costs nothing per frame.
/// An exception thrown by a hook is logged and the frame goes on for everyone else.
/// </summary>
public abstract partial class Behaviour : Component
{
    internal bool started;
    internal bool startQueued;
    internal HookFlags hooks;
    internal int updateSlot = -1, fixedSlot = -1, lateSlot = -1;

    public bool enabled
    {
        get => EnabledSelf;
        set => SetEnabled(value);
    }

    public bool isActiveAndEnabled => IsLive;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnControllerColliderHit(ControllerColliderHit hit) { }

    /// <summary>True when the application goes to the background (pause), false when it returns.</summary>
    protected internal virtual void OnApplicationPause(bool pauseStatus) { }
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    protected internal virtual void OnApplicationQuit() { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();

    internal override void OnAddedToObject() => hooks = HookTable.For(GetType());

    internal override void EngineAwake() => Scene.Guard(this, Awake);

    internal override void EngineEnable()
    {
        Scene? scene = gameObject.scene;
        if (scene is null) return;
        scene.Register(this);
        Scene.Guard(this, OnEnable);
    }

    internal override void EngineDisable()
    {
        Scene? scene = gameObject.scene;
        scene?.Unregister(this);
        Scene.Guard(this, OnDisable);
    }

    internal override void EngineStart() => Scene.Guard(this, Start);

    internal override void EngineDestroy()
    {
        Scene.Guard(this, OnDestroy);
        Engine? engine = gameObject.scene?.engine;
        engine?.Invoker.CancelAll(this);
        engine?.Coroutines.StopAll(this);
    }

    internal override void OnCloned(Component original)
    {
        started = false;
        startQueued = false;
        updateSlot = fixedSlot = lateSlot = -1;
    }

    // ---- delayed calls by name ----

    /// <summary>Calls the parameterless method <paramref name="methodName"/> after <paramref name="time"/> seconds of
    /// game time (0 = next frame). Keeps running while the object is inactive; stops when it is destroyed.</summary>
    public void Invoke(string methodName, float time) => Engine.Current.Invoker.Schedule(this, methodName, time, -1f);

    /// <summary>Repeats every <paramref name="repeatRate"/> seconds; fires once per elapsed interval, so
    /// a 0.02 s rate fires 50 times per game second whatever the frame length.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        Engine.Current.Invoker.Schedule(this, methodName, time, repeatRate);

    public void CancelInvoke() => Engine.Current.Invoker.Cancel(this, null);
    public void CancelInvoke(string methodName) => Engine.Current.Invoker.Cancel(this, methodName);
    public bool IsInvoking() => Engine.Current.Invoker.IsInvoking(this, null);
    public bool IsInvoking(string methodName) => Engine.Current.Invoker.IsInvoking(this, methodName);

    // ---- timed sequences ----

    /// <summary>Runs the iterator at once up to its first yield, then resumes it as its waits complete.
    /// It stops when the object is deactivated or destroyed.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Engine.Current.Coroutines.Start(this, routine, null);

    public Coroutine StartCoroutine(string methodName) => Engine.Current.Coroutines.StartByName(this, methodName);

    public void StopCoroutine(Coroutine? routine) => Engine.Current.Coroutines.Stop(routine);
    public void StopCoroutine(IEnumerator routine) => Engine.Current.Coroutines.Stop(this, routine);
    public void StopCoroutine(string methodName) => Engine.Current.Coroutines.StopByName(this, methodName);
    public void StopAllCoroutines() => Engine.Current.Coroutines.StopAll(this);
}
