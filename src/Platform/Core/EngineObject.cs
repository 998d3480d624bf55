namespace Skyport.Platform;

/// <summary>
/// Base of everything that lives in the scene. A destroyed object counts as none: <c>obj == null</c> is true once
/// the destroy has taken effect at the end of the frame, and the implicit bool conversion is false. Compare with
/// <c>==</c>/<c>!=</c> or the bool conversion, never with <c>is null</c> or <c>?.</c>, which skip the destroyed check.
/// </summary>
public abstract class EngineObject
{
    static int s_nextId;

    readonly int _id = Interlocked.Increment(ref s_nextId);
    string _name = "";

    internal bool destroyed;
    internal bool destroyPending;

    public virtual string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    public HideFlags hideFlags { get; set; }

    public int GetInstanceID() => _id;

    /// <summary>True while the object has not been destroyed.</summary>
    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.destroyed;

    public static implicit operator bool(EngineObject? obj) => IsAlive(obj);

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aliveA = IsAlive(a), aliveB = IsAlive(b);
        if (!aliveA || !aliveB) return aliveA == aliveB;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && destroyed;
    public override int GetHashCode() => _id;
    public override string ToString() => $"{_name} ({GetType().Name})";

    /// <summary>Destroys a game object (with its children) or a component at the end of this frame, or after
    /// <paramref name="t"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float t = 0f)
    {
        if (!IsAlive(obj)) return;
        Engine.Current.Scene.ScheduleDestroy(obj!, t);
    }

    /// <summary>Destroys at once. Meant for tests and editor-like tooling; game code uses <see cref="Destroy"/>.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (!IsAlive(obj)) return;
        Engine.Current.Scene.DestroyNow(obj!);
    }

    public static void DontDestroyOnLoad(EngineObject target) { }

    public static T Instantiate<T>(T original) where T : EngineObject =>
        Engine.Current.Scene.Clone(original, null, false, null, null);

    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject =>
        Engine.Current.Scene.Clone(original, parent, false, null, null);

    public static T Instantiate<T>(T original, Transform? parent, bool instantiateInWorldSpace) where T : EngineObject =>
        Engine.Current.Scene.Clone(original, parent, instantiateInWorldSpace, null, null);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject =>
        Engine.Current.Scene.Clone(original, null, true, position, rotation);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject =>
        Engine.Current.Scene.Clone(original, parent, true, position, rotation);

    /// <summary>The first live component of type T on an active object, in creation order.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        Engine.Current.Scene.FindObjectOfType<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        Engine.Current.Scene.FindObjectsOfType<T>(includeInactive);
}

[Flags]
public enum HideFlags
{
    None = 0,
    HideInHierarchy = 1,
    DontSave = 2,
    HideAndDontSave = HideInHierarchy | DontSave,
}
