/*
 * Copies an object graph and places the copy in the scene or under a parent. Given a component, it
 * clones the whole owning object and returns the matching component of the copy. Name and pose are
 * set before JoinScene, so Awake and OnEnable already see them there.
 */
namespace Skyport.Platform;

internal sealed partial class Scene
{
    /// <summary>Instantiate: the clone's Awake and OnEnable run inside this call, Start before its first update.</summary>
    public T Clone<T>(T original, Transform? parent, bool worldSpace, Vector3? position, Quaternion? rotation) where T : EngineObject
    {
        if (!EngineObject.IsAlive(original)) throw new ArgumentNullException(nameof(original), "Instantiate: the original is none or destroyed");
        GameObject src = original as GameObject ?? ((Component)(EngineObject)original).gameObject;
        if (!EngineObject.IsAlive(parent)) parent = null;

        // Keys compare by reference because EngineObject.Equals treats all destroyed objects as
        // equal, which would merge their entries.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        GameObject clone = Cloner.CloneTree(src, map);
        clone.name = src.name + "(Clone)";
        Transform ct = clone.transform;

        if (position.HasValue)
        {
            ct.SetLocalPositionAndRotation(position.Value, rotation ?? Quaternion.identity);
        }
        else if (parent is null || worldSpace)
        {
            ct.SetLocalPositionAndRotation(src.transform.position, src.transform.rotation);
            ct.localScale = src.transform.lossyScale;
        }

        if (parent is not null) ct.SetParentInternal(parent, position.HasValue || worldSpace);
        // A clone placed under a template stays out of the scene. Otherwise it joins only if it is
        // still a template, so one that already joined is not moved twice.
        if (parent is null || !parent.gameObject.isTemplate)
        {
            if (clone.isTemplate) clone.JoinScene(this);
        }

        return original is GameObject ? (T)(EngineObject)clone : (T)map[original];
    }
}
