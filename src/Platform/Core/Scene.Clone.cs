namespace Skyport.Platform;

internal sealed partial class Scene
{
    /// <summary>Instantiate: the clone's Awake and OnEnable run inside this call, Start before its first update.</summary>
    public T Clone<T>(T original, Transform? parent, bool worldSpace, Vector3? position, Quaternion? rotation) where T : EngineObject
    {
        if (!EngineObject.IsAlive(original)) throw new ArgumentNullException(nameof(original), "Instantiate: the original is none or destroyed");
        GameObject src = original as GameObject ?? ((Component)(EngineObject)original).gameObject;
        if (!EngineObject.IsAlive(parent)) parent = null;

        Dictionary<object, object> map = RentMap();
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
        T result = original is GameObject ? (T)(EngineObject)clone : (T)map[original];
        // Before the clone joins the scene: its Awake may instantiate again and take the map.
        ReturnMap(map);
        if (parent is null || !parent.gameObject.isTemplate)
        {
            if (clone.isTemplate) clone.JoinScene(this);
        }
        return result;
    }

    // One map serves clone after clone; taken while in use, so an instantiate from inside gets its own.
    Dictionary<object, object>? _spareMap;

    Dictionary<object, object> RentMap()
    {
        Dictionary<object, object>? map = _spareMap;
        _spareMap = null;
        return map ?? new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
    }

    void ReturnMap(Dictionary<object, object> map)
    {
        map.Clear();
        _spareMap = map;
    }
}
