/*
 * Answers "what touches this volume" for spheres, boxes and capsules. Each public call builds a
 * WorldShape, has Query fill the list kept by the current PhysicsWorld, and hands that list to
 * ToArray, Copy or Any, which shape the answer and empty the list. Because that list is shared, a
 * result must be consumed before the next query starts. A sphere is a round shape whose two
 * segment ends coincide, so it takes the same path as a capsule.
 */
namespace Skyport.Platform;

public static partial class Physics
{
    /// <summary>Colliders touching the sphere, in registration order (a fresh array).</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        ToArray(Query(WorldShape.Round(position, position, radius), layerMask, queryTriggerInteraction));

    /// <summary>
    /// Writes into the caller's array and returns how many entries are valid; the limits are those
    /// of Copy.
    /// </summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Copy(Query(WorldShape.Round(position, position, radius), layerMask, queryTriggerInteraction), results);

    /// <summary>
    /// The default mask here is DefaultRaycastLayers, not the AllLayers of the Overlap calls, so
    /// without an explicit mask a collider on layer 2 is found by OverlapSphere but not by this
    /// check.
    /// </summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Any(Query(WorldShape.Round(position, position, radius), layerMask, queryTriggerInteraction));

    /// <summary>Colliders touching the box (centre, half size, rotation), in registration order.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        ToArray(Query(WorldShape.Box(center, orientation, halfExtents), layerMask, queryTriggerInteraction));

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) => OverlapBox(center, halfExtents, Quaternion.identity);

    /// <summary>
    /// The results array comes before the orientation here, whereas OverlapBox takes the
    /// orientation third.
    /// </summary>
    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Copy(Query(WorldShape.Box(center, orientation, halfExtents), layerMask, queryTriggerInteraction), results);

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results) =>
        OverlapBoxNonAlloc(center, halfExtents, results, Quaternion.identity);

    /// <summary>
    /// Like CheckSphere, leaves out layer 2 unless the caller passes a mask.
    /// </summary>
    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Any(Query(WorldShape.Box(center, orientation, halfExtents), layerMask, queryTriggerInteraction));

    /// <summary>
    /// point0 and point1 are the centres of the end caps, not the tips: the volume reaches a
    /// further radius beyond each.
    /// </summary>
    public static Collider[] OverlapCapsule(Vector3 point0, Vector3 point1, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        ToArray(Query(WorldShape.Round(point0, point1, radius), layerMask, queryTriggerInteraction));

    public static int OverlapCapsuleNonAlloc(Vector3 point0, Vector3 point1, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Copy(Query(WorldShape.Round(point0, point1, radius), layerMask, queryTriggerInteraction), results);

    public static bool CheckCapsule(Vector3 start, Vector3 end, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Any(Query(WorldShape.Round(start, end, radius), layerMask, queryTriggerInteraction));

    /// <summary>Like <see cref="OverlapSphereNonAlloc"/>, keeping only colliders whose object has the tag.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, string tag, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // The tag filter runs on the full list before copying, so colliders with other tags take
        // no room in results: with five found, three of them tagged, and an array of two, both
        // slots hold tagged colliders.
        List<Collider> found = Query(WorldShape.Round(position, position, radius), layerMask, queryTriggerInteraction);
        // Walking backwards keeps the indices still to be visited valid after RemoveAt, and the
        // remaining colliders stay in order.
        for (int i = found.Count - 1; i >= 0; i--)
            if (!found[i].gameObject.CompareTag(tag)) found.RemoveAt(i);
        return Copy(found, results);
    }

    /// <summary>
    /// Returns the world's own list, not a copy. The caller has to pass it to ToArray, Copy or Any,
    /// or clear it, and must not keep it.
    /// </summary>
    static List<Collider> Query(in WorldShape shape, int layerMask, QueryTriggerInteraction triggers)
    {
        PhysicsWorld w = W;
        w.Overlap(shape, layerMask, triggers, w.overlapResults);
        return w.overlapResults;
    }

    static Collider[] ToArray(List<Collider> found)
    {
        Collider[] a = found.ToArray();
        found.Clear();
        return a;
    }

    static int Copy(List<Collider> found, Collider[] results)
    {
        // A null array counts as no room: the answer is 0, but the shared list is still emptied.
        if (results is null) { found.Clear(); return 0; }
        // Colliders that don't fit are dropped without notice: five found and an array of three
        // returns 3. A return equal to the array length may therefore mean there were more. Slots
        // past the returned count keep their earlier contents.
        int n = Math.Min(found.Count, results.Length);
        for (int i = 0; i < n; i++) results[i] = found[i];
        found.Clear();
        return n;
    }

    /// <summary>
    /// Reads the count before clearing, since the list is empty afterwards.
    /// </summary>
    static bool Any(List<Collider> found)
    {
        bool any = found.Count > 0;
        found.Clear();
        return any;
    }
}
