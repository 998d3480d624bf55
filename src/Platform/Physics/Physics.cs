namespace Skyport.Platform;

/// <summary>
/// Game code's view of the current engine's <see cref="PhysicsWorld"/>: settings and queries. Queries see live
/// colliders only; a ray that starts inside a collider does not hit it. Results of the array-returning calls are
/// fresh arrays (meant for set-up code); per-frame code uses the NonAlloc forms.
/// </summary>
public static partial class Physics
{
    public const int AllLayers = -1;
    public const int DefaultRaycastLayers = ~(1 << PhysicsWorld.IgnoreRaycastLayerIndex);
    public const int IgnoreRaycastLayer = 1 << PhysicsWorld.IgnoreRaycastLayerIndex;

    static PhysicsWorld W => Engine.Current.GetSystem<PhysicsWorld>();

    /// <summary>The world of the current engine (made on first use).</summary>
    public static PhysicsWorld world => W;

    public static Vector3 gravity
    {
        get => W.gravity;
        set => W.gravity = value;
    }

    public static bool queriesHitTriggers
    {
        get => W.queriesHitTriggers;
        set => W.queriesHitTriggers = value;
    }

    public static bool autoSyncTransforms
    {
        get => W.autoSyncTransforms;
        set => W.autoSyncTransforms = value;
    }

    /// <summary>Height of the endless floor bodies and controllers rest on.</summary>
    public static float groundHeight
    {
        get => W.groundHeight;
        set => W.groundHeight = value;
    }

    public static bool groundPlane
    {
        get => W.groundPlane;
        set => W.groundPlane = value;
    }

    public static void SyncTransforms() => W.SyncTransforms();

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => W.IgnoreLayerCollision(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => W.GetIgnoreLayerCollision(layer1, layer2);
}
