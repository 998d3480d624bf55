/*
 * Holds one scene node: its component list with the transform first, its own active switch, and
 * the cached flag that combines that switch with the parent's state. A scene object is registered
 * in the constructor, and from then on adding a component or changing activity is passed to Scene,
 * which runs the lifecycle callbacks. Templates have no scene, so the same calls change their data
 * without running callbacks. Component lookups skip destroyed entries and walk the transform
 * hierarchy up or down. The static Find methods go to the current engine's scene.
 */
namespace Skyport.Platform;

/// <summary>
/// A node of the scene: name, tag, layer, active flag, one <see cref="Transform"/> and its components.
/// Objects made with <see cref="CreateTemplate"/> (or parented under a template) are kept out of the scene:
/// they never run callbacks and serve only as originals for <see cref="EngineObject.Instantiate{T}(T)"/>.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    internal Scene? scene;
    internal bool isTemplate;
    /// <summary>
    /// Equals own switch on, parent active, not a template and not destroyed.
    /// RefreshActiveInHierarchy maintains it, while template moves and destruction clear it
    /// directly. Children compute theirs from the parent's flag, so the parent must be up to date
    /// first.
    /// </summary>
    internal bool activeInHierarchyCached;
    /// <summary>
    /// Slot in the scene's object list, or -1 while unregistered. Scene rewrites it when it
    /// compacts the list.
    /// </summary>
    internal int sceneIndex = -1;
    /// <summary>
    /// Assigned on each registration, so an object that leaves the scene and joins again gets a
    /// new, higher number.
    /// </summary>
    internal long creationOrder;

    bool _activeSelf = true;
    string _tag = "Untagged";

    public Transform transform { get; }

    /// <summary>Creates an active object at the scene root (or under <paramref name="parent"/>).</summary>
    public GameObject(string name = "GameObject", Transform? parent = null) : this(name, parent, false) { }

    /// <summary>
    /// The object is already registered when the components are added in the given order, so
    /// outside loading each one is awakened and enabled before the next exists.
    /// </summary>
    public GameObject(string name, params Type[] componentTypes) : this(name, null, false)
    {
        foreach (Type t in componentTypes) AddComponent(t);
    }

    internal GameObject(string name, Transform? parent, bool template, Transform? customTransform = null)
    {
        this.name = name;
        transform = customTransform ?? new Transform();
        // Attach must come before anything that reads the transform's gameObject, which throws
        // while unattached.
        transform.Attach(this);
        components.Add(transform);
        // This is the overloaded comparison, so a destroyed parent counts as none and the object
        // becomes a root.
        if (parent != null)
        {
            // The parent decides whether this is a template, whatever the template argument says.
            // Taking the flag over before parenting means both sides already agree when the link
            // is made.
            isTemplate = parent.gameObject.isTemplate;
            if (!isTemplate) Engine.Current.Scene.Register(this);
            transform.SetParentInternal(parent, false);
        }
        else
        {
            isTemplate = template;
            if (!isTemplate) Engine.Current.Scene.Register(this);
        }
        // Only the flag is computed here, without activation callbacks. Components added later get
        // theirs through Scene.OnComponentAdded.
        RefreshActiveInHierarchy(notify: false);
    }

    /// <summary>Starts a template: an object graph kept out of the scene, cloned with Instantiate.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null, true);

    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy => activeInHierarchyCached && !destroyed;
    public bool IsTemplate => isTemplate;

    public string tag
    {
        get => _tag;
        set => _tag = value ?? "Untagged";
    }

    public int layer { get; set; }

    /// <summary>Static objects are baked into the navigation grid and never move.</summary>
    public bool isStatic { get; set; }

    public GameObject gameObject => this;

    /// <summary>
    /// Ordinal comparison: case matters and culture does not.
    /// </summary>
    public bool CompareTag(string t) => string.Equals(_tag, t, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        if (_activeSelf == value || destroyed) return;
        _activeSelf = value;
        RefreshActiveInHierarchy(notify: true);
    }

    /// <summary>Recomputes the cached hierarchy flag from the parent; callbacks run parent first.</summary>
    internal void RefreshActiveInHierarchy(bool notify)
    {
        // A root has no parent to ask, so it counts as under an active parent unless it is a
        // template. An object with its own switch on under an inactive parent gives true && false,
        // so it stays inactive.
        Transform? p = transform.parentInternal;
        bool parentActive = p is null ? !isTemplate : p.gameObject.activeInHierarchyCached;
        bool now = _activeSelf && parentActive && !isTemplate && !destroyed;
        // Children depend on this object only through its flag, so an unchanged flag means the
        // subtree needs no visit. This is also why switching an object under an inactive parent
        // runs no callbacks.
        if (now == activeInHierarchyCached) return;
        // Stored before the callbacks and the recursion, because Scene.OnActivated checks it
        // between components and the children read it as their parent's state.
        activeInHierarchyCached = now;
        if (notify && scene != null)
        {
            if (now) scene.OnActivated(this);
            else scene.OnDeactivated(this);
        }
        // Children are visited after this object's callbacks and read its flag afresh, so if a
        // callback switched the object again they follow the latest state.
        List<Transform> kids = transform.children;
        for (int i = 0; i < kids.Count; i++) kids[i].gameObject.RefreshActiveInHierarchy(notify);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponentInstance(new T());

    public Component AddComponent(Type type)
    {
        // Abstract types are refused here because Activator could not create them.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type", nameof(type));
        if (typeof(Transform).IsAssignableFrom(type))
            throw new ArgumentException("an object has exactly one transform", nameof(type));
        return AddComponentInstance((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>
    /// Attaches first, since OnAddedToObject and the scene both need the component's owner. On an
    /// active scene object outside loading, Awake and OnEnable have run before this returns, so
    /// fields the caller sets afterwards are not visible to them. On a template the scene is null
    /// and no lifecycle step runs.
    /// </summary>
    internal Component AddComponentInstance(Component c)
    {
        c.Attach(this);
        components.Add(c);
        c.OnAddedToObject();
        scene?.OnComponentAdded(c);
        return c;
    }

    /// <summary>
    /// List.Remove compares through EngineObject.Equals, which treats two destroyed objects as
    /// equal. Scene marks c destroyed before calling this, so finding the right entry relies on c
    /// being the only destroyed component in the list.
    /// </summary>
    internal void RemoveComponentInternal(Component c) => components.Remove(c);

    /// <summary>
    /// Returns the first match in the order components were added. T may be an interface, and
    /// disabled components count too; only destroyed ones are skipped.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        List<Component> list = components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (Component c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        GetComponents(result);
        return result.ToArray();
    }

    /// <summary>
    /// Clears the caller's list first, so earlier contents are lost, and one list can be reused
    /// without allocating.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (Component c in components)
            if (c is T t && !c.destroyed) results.Add(t);
    }

    /// <summary>Depth-first, this object first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Templates are never active in the hierarchy, so they are exempt from this test;
        // otherwise a search inside one would find nothing.
        if (!includeInactive && !activeInHierarchy && !isTemplate) return null;
        T? own = GetComponent<T>();
        if (own is not null) return own;
        foreach (Transform child in transform.children)
        {
            // Looks at the child's own switch rather than the cached flag, so the filter also
            // works inside templates.
            if (!includeInactive && !child.gameObject.activeSelf) continue;
            T? found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        GetComponentsInChildren(includeInactive, result);
        return result.ToArray();
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(this, includeInactive, results);
    }

    static void CollectInChildren<T>(GameObject go, bool includeInactive, List<T> results) where T : class
    {
        // Only the switches from the starting object downwards count; an inactive ancestor above
        // it does not matter. An object that is off hides its whole subtree unless inactive ones
        // are included.
        if (!includeInactive && !go.activeSelf) return;
        foreach (Component c in go.components)
            if (c is T t && !c.destroyed) results.Add(t);
        foreach (Transform child in go.transform.children) CollectInChildren(child.gameObject, includeInactive, results);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (Transform? t = transform; t is not null; t = t.parentInternal)
        {
            // Starts with this object itself. An inactive one is passed over rather than ending
            // the walk, since an ancestor above it may still be active. Templates skip the filter
            // because none of their objects is active.
            if (!includeInactive && !t.gameObject.activeInHierarchy && !isTemplate) continue;
            T? c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>The first active object with this name (a path with '/' walks from a root).</summary>
    public static GameObject? Find(string name) => Engine.Current.Scene.Find(name);

    public static GameObject? FindWithTag(string tag) => Engine.Current.Scene.FindWithTag(tag);
    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => Engine.Current.Scene.FindAllWithTag(tag);
}
