/*
 * Searches the registered objects in creation order by name, path, tag or component type. The name
 * and tag searches use the Objects iterator and see active objects only. The type searches index
 * the list directly and can include inactive objects.
 */
namespace Skyport.Platform;

internal sealed partial class Scene
{
    public GameObject? Find(string name)
    {
        // A name with a slash is split at the first one: "A/B/C" looks for a root "A" and passes
        // "B/C" to its transform's Find.
        int slash = name.IndexOf('/');
        if (slash >= 0)
        {
            string rootName = name[..slash];
            string rest = name[(slash + 1)..];
            foreach (GameObject go in Objects)
            {
                // Several roots may share the name, so a root without an active match does not end
                // the search.
                if (go.transform.parentInternal is not null || go.name != rootName || !go.activeInHierarchy) continue;
                Transform? t = go.transform.Find(rest);
                if (t is not null && t.gameObject.activeInHierarchy) return t.gameObject;
            }
            return null;
        }
        foreach (GameObject go in Objects)
            if (go.activeInHierarchy && go.name == name) return go;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (GameObject go in Objects)
            if (go.activeInHierarchy && go.CompareTag(tag)) return go;
        return null;
    }

    public GameObject[] FindAllWithTag(string tag)
    {
        // No match gives an empty array, not null.
        var result = new List<GameObject>();
        foreach (GameObject go in Objects)
            if (go.activeInHierarchy && go.CompareTag(tag)) result.Add(go);
        return result.ToArray();
    }

    public T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            GameObject? go = _objects[i];
            // Objects inside templates are never registered, so even includeInactive does not
            // reach them.
            if (go is null || go.destroyed || (!includeInactive && !go.activeInHierarchy)) continue;
            List<Component> list = go.components;
            for (int c = 0; c < list.Count; c++)
                if (list[c] is T t && !list[c].destroyed) return t;
        }
        return null;
    }

    // Walks the list itself rather than the Objects iterator: searches run over every object in the scene.
    public T[] FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var result = new List<T>();
        for (int i = 0; i < _objects.Count; i++)
        {
            GameObject? go = _objects[i];
            if (go is null || go.destroyed || (!includeInactive && !go.activeInHierarchy)) continue;
            List<Component> list = go.components;
            // One object can contribute several components. Disabled ones count, since only the
            // destroyed flag is tested.
            for (int c = 0; c < list.Count; c++)
                if (list[c] is T t && !list[c].destroyed) result.Add(t);
        }
        return result.ToArray();
    }
}
