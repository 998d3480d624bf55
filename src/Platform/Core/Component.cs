namespace Skyport.Platform;

/// <summary>
/// Something attached to a <see cref="GameObject"/>. Engine components (transforms, colliders, renderers…)
/// hook the lifecycle through the internal <c>Engine*</c> methods; game code derives from <see cref="Behaviour"/>.
/// </summary>
public abstract class Component : EngineObject
{
    GameObject? _gameObject;
    bool _enabled = true;

    internal bool awakened;
    internal bool enabledLive;

    // The throw sits in its own method so these two stay small enough to inline: they run everywhere, every frame.
    public GameObject gameObject => _gameObject ?? NotAttached();
    public Transform transform => (_gameObject ?? NotAttached()).transform;

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    static GameObject NotAttached() => throw new InvalidOperationException("component is not attached");

    public override string name
    {
        get => _gameObject?.name ?? "";
        set { if (_gameObject is not null) _gameObject.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string t) => gameObject.CompareTag(t);

    internal void Attach(GameObject go) => _gameObject = go;

    /// <summary>The component's own switch; components without one are always on.</summary>
    internal bool EnabledSelf => _enabled;

    /// <summary>On and on an object active in the scene.</summary>
    internal bool IsLive => _enabled && _gameObject is not null && _gameObject.activeInHierarchyCached && !destroyed;

    internal void SetEnabled(bool value)
    {
        if (_enabled == value || destroyed) return;
        _enabled = value;
        _gameObject?.scene?.OnComponentEnabledChanged(this);
    }

    /// <summary>Called once, when the component joins an object (before any lifecycle step).</summary>
    internal virtual void OnAddedToObject() { }

    internal virtual void EngineAwake() { }
    internal virtual void EngineEnable() { }
    internal virtual void EngineDisable() { }
    internal virtual void EngineStart() { }
    internal virtual void EngineDestroy() { }

    /// <summary>Called after a clone's fields were copied, before it joins the scene.</summary>
    internal virtual void OnCloned(Component original) { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public Component? GetComponent(Type type) => gameObject.GetComponent(type);
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public void GetComponents<T>(List<T> results) where T : class => gameObject.GetComponents(results);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInParent<T>(includeInactive);

    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        gameObject.SendMessage(methodName, value, options);
}

public enum SendMessageOptions
{
    RequireReceiver,
    DontRequireReceiver,
}
