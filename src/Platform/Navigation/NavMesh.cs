namespace Skyport.Platform.AI;

/// <summary>Game code's view of the current engine's walkable grid.</summary>
public static class NavMesh
{
    public const int AllAreas = -1;

    static NavigationSystem S => Engine.Current.GetSystem<NavigationSystem>();

    /// <summary>The walkable point nearest <paramref name="sourcePosition"/> within <paramref name="maxDistance"/>
    /// (measured in x/z), at floor height.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask) =>
        S.SamplePosition(sourcePosition, out hit, maxDistance);

    /// <summary>Plans at once from source to target (the walkable point nearest it); false when there is no path.</summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path) =>
        S.CalculatePath(sourcePosition, targetPosition, path);

    /// <summary>Bakes the whole grid again before the next query or move (walls opened or built).</summary>
    public static void Rebake() => S.Rebake();

    /// <summary>Re-bakes only the cells near <paramref name="region"/>.</summary>
    public static void MarkDirty(Bounds region) => S.MarkDirty(region);
}
