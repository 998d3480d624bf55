using System.Reflection;

namespace Skyport.Game.Tests.Scene;

/// <summary>
/// The wiring check of a built airport, before its first frame. Faults, one per line:
/// <list type="bullet">
/// <item>a reference field of a game component (on any object, active or not, and on the templates the scene links)
/// that is none: <c>Type.field on path</c>; a none element: <c>Type.field[i] on path</c>; an empty list:
/// <c>Type.field on path (empty)</c>;</item>
/// <item>a game singleton that the game reads through its <c>instance</c> and that nothing in the scene provides;</item>
/// <item>a name that must be unique and is carried by several objects (see <see cref="MustBeUnique"/>);</item>
/// <item>an allowance for a later feature that no longer excuses anything (the feature came: take it off the list).</item>
/// </list>
/// </summary>
public static class WiringCheck
{
    /// <summary>A field left unset on purpose: "Type.field", on every object, only on <paramref name="Path"/>, or only
    /// on the objects whose name <paramref name="Kind"/> accepts (a pad field that only some kinds of pad use).
    /// <paramref name="Later"/> marks what a later feature fills, which must still be unset.</summary>
    public sealed record Allowance(string Field, string? Path = null, bool Later = false, Func<string, bool>? Kind = null)
    {
        public bool Excuses(string field, string path) =>
            Field == field && (Path is null || Path == path) && (Kind is null || Kind(path[(path.LastIndexOf('/') + 1)..]));
    }

    public static List<string> Run(Engine engine, AirportScene scene, IReadOnlyList<Allowance> allowed)
    {
        var faults = new List<string>();
        var used = new HashSet<Allowance>();
        List<Component> components = WithLinkedTemplates(SceneWalk.GameComponents(engine));

        bool Excused(string field, string path)
        {
            Allowance? a = allowed.FirstOrDefault(x => x.Excuses(field, path));
            if (a is not null) used.Add(a);
            return a is not null;
        }

        foreach (Component c in components)
        {
            string path = SceneWalk.PathOf(c.transform);
            foreach (SceneWalk.Link link in SceneWalk.Links(c))
            {
                if (Excused(link.Field, path)) continue;
                if (!link.IsList)
                {
                    if (SceneWalk.IsNone(link.Value)) faults.Add($"{link.Field} on {path}");
                    continue;
                }
                List<object?> items = SceneWalk.Values(link).ToList();
                if (link.Value is null) faults.Add($"{link.Field} on {path}");
                else if (items.Count == 0) faults.Add($"{link.Field} on {path} (empty)");
                for (int i = 0; i < items.Count; i++)
                    if (SceneWalk.IsNone(items[i])) faults.Add($"{link.Field}[{i}] on {path}");
            }
        }

        foreach (Type t in ReadSingletons())
            if (!components.Any(c => t.IsInstanceOfType(c) && !c.gameObject.IsTemplate) && !Excused(t.Name + ".instance", ""))
                faults.Add($"{t.Name}.instance on (nothing in the scene)");

        faults.AddRange(DuplicateNames(engine, scene, components));
        foreach (Allowance a in allowed)
            if (a.Later && !used.Contains(a)) faults.Add($"allow-list entry {a.Field}{(a.Path is null ? "" : " on " + a.Path)} excuses nothing now: remove it");
        return faults;
    }

    /// <summary>
    /// The rule for names. A name must be carried by one object only (active or not) when the object is
    /// (1) top-level, (2) registered by the airport by name or keys preferences (stations, station roots, pads, piles,
    /// cameras), or (3) referenced by a game component under another top-level object, since such a link crosses
    /// stations and a reader (or a lookup) finds it by its name. Parts referenced only within their own top-level
    /// group, and unreferenced parts ("Mark", "Label", "Body", "Slot0"), may repeat; so may everything in templates.
    /// </summary>
    public static IEnumerable<GameObject> MustBeUnique(Engine engine, AirportScene scene, IEnumerable<Component> components)
    {
        foreach (GameObject go in engine.SceneObjects)
            if (go.transform.parent is null) yield return go;
        foreach (GameObject go in scene.NamedObjects) yield return go;
        foreach (GameObject go in scene.KeyedObjects) yield return go;
        foreach (Component c in components)
        {
            if (c.gameObject.IsTemplate) continue;
            Transform root = SceneWalk.RootOf(c.transform);
            foreach (SceneWalk.Link link in SceneWalk.Links(c))
                foreach (object? v in SceneWalk.Values(link))
                    if (SceneWalk.ObjectOf(v) is { IsTemplate: false } target && SceneWalk.RootOf(target.transform) != root)
                        yield return target;
        }
    }

    static IEnumerable<string> DuplicateNames(Engine engine, AirportScene scene, IEnumerable<Component> components)
    {
        Dictionary<string, List<GameObject>> byName = engine.SceneObjects.GroupBy(g => g.name).ToDictionary(g => g.Key, g => g.ToList());
        return MustBeUnique(engine, scene, components)
            .Select(g => g.name).Distinct()
            .Where(n => byName[n].Count > 1)
            .OrderBy(n => n, StringComparer.Ordinal)
            .Select(n => $"duplicate name {n} on " + string.Join(", ", byName[n].Select(g => SceneWalk.PathOf(g.transform))));
    }

    /// <summary>The scene's components plus those of every template a component links, once each.</summary>
    static List<Component> WithLinkedTemplates(List<Component> sceneComponents)
    {
        var all = new List<Component>(sceneComponents);
        var seen = new HashSet<GameObject>();
        for (int i = 0; i < all.Count; i++)
            foreach (SceneWalk.Link link in SceneWalk.Links(all[i]))
                foreach (object? v in SceneWalk.Values(link))
                    if (SceneWalk.ObjectOf(v) is { IsTemplate: true } t && seen.Add(SceneWalk.RootOf(t.transform).gameObject))
                        foreach (Component tc in SceneWalk.RootOf(t.transform).gameObject.GetComponentsInChildren<Component>(true))
                            if (SceneWalk.IsGameType(tc.GetType())) all.Add(tc);
        return all;
    }

    /// <summary>The game's singletons that others reach through a public static <c>instance</c> of their own type
    /// (the <see cref="GenericS{T}"/> ones make themselves when missing, so they are not asked for).</summary>
    static IEnumerable<Type> ReadSingletons() =>
        typeof(GameAssembly).Assembly.GetTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t) && t.GetField("instance", BindingFlags.Public | BindingFlags.Static) is { } f && f.FieldType == t)
            .OrderBy(t => t.Name, StringComparer.Ordinal);
}
