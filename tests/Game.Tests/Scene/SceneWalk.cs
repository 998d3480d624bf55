using System.Collections;
using System.Reflection;

namespace Skyport.Game.Tests.Scene;

/// <summary>Walks a built scene: object paths, and the engine references that the game's components hold.</summary>
public static class SceneWalk
{
    /// <summary>"Root/Child/Leaf" of <paramref name="t"/>.</summary>
    public static string PathOf(Transform t)
    {
        var parts = new List<string>();
        for (Transform? p = t; p is not null; p = p.parent) parts.Add(p.name);
        parts.Reverse();
        return string.Join('/', parts);
    }

    public static Transform RootOf(Transform t)
    {
        while (t.parent is not null) t = t.parent;
        return t;
    }

    /// <summary>Engine objects and the assets a component links: what a reference field holds.</summary>
    public static bool IsEngineType(Type t) =>
        typeof(EngineObject).IsAssignableFrom(t) || t == typeof(Material) || t == typeof(Mesh) || t == typeof(RuntimeAnimatorController);

    /// <summary>The element type of an array or list of engine objects, or null.</summary>
    public static Type? EngineElementType(Type t)
    {
        Type? element = t.IsArray ? t.GetElementType()
            : t.IsGenericType && typeof(IList).IsAssignableFrom(t) ? t.GetGenericArguments()[0] : null;
        return element is not null && IsEngineType(element) ? element : null;
    }

    public static bool IsGameType(Type t) =>
        t.Namespace is { } ns && (ns.StartsWith("Skyport.Game", StringComparison.Ordinal) || ns.StartsWith("Corvesta", StringComparison.Ordinal));

    /// <summary>A plain game class held in a field (a data asset such as the level list): its fields are walked too.</summary>
    static bool IsGameRecord(Type t) =>
        t.IsClass && IsGameType(t) && !IsEngineType(t) && !typeof(IEnumerable).IsAssignableFrom(t) && !typeof(Delegate).IsAssignableFrom(t);

    /// <summary>Every component of the game's own types on every scene object, active or not, in creation order.</summary>
    public static List<Component> GameComponents(Engine engine)
    {
        var found = new List<Component>();
        foreach (GameObject go in engine.SceneObjects)
            foreach (Component c in go.GetComponents<Component>())
                if (IsGameType(c.GetType())) found.Add(c);
        return found;
    }

    /// <summary>One reference field of a component (or of a plain game class it holds), with its value.</summary>
    public readonly record struct Link(Component Owner, string Field, Type ElementType, object? Value, bool IsList);

    /// <summary>The public instance fields of <paramref name="c"/> that hold engine objects or lists of them, named
    /// "Type.field" (or "Type.holder.field" inside a held game class).</summary>
    public static IEnumerable<Link> Links(Component c)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        return LinksOf(c, c, c.GetType().Name, seen);
    }

    static IEnumerable<Link> LinksOf(Component owner, object holder, string prefix, HashSet<object> seen)
    {
        if (!seen.Add(holder)) yield break;
        foreach (FieldInfo f in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken))
        {
            object? value = f.GetValue(holder);
            string name = prefix + "." + f.Name;
            if (IsEngineType(f.FieldType)) yield return new Link(owner, name, f.FieldType, value, false);
            else if (EngineElementType(f.FieldType) is { } element) yield return new Link(owner, name, element, value, true);
            else if (IsGameRecord(f.FieldType) && value is not null)
                foreach (Link inner in LinksOf(owner, value, name, seen)) yield return inner;
        }
    }

    /// <summary>The values a link holds: the one value, or the list's elements.</summary>
    public static IEnumerable<object?> Values(Link link) =>
        link.IsList ? (link.Value as IList)?.Cast<object?>() ?? [] : [link.Value];

    /// <summary>None, or an engine object that has been destroyed.</summary>
    public static bool IsNone(object? value) => value is null || (value is EngineObject o && !o);

    /// <summary>The object an engine reference stands on, if it is one.</summary>
    public static GameObject? ObjectOf(object? value) => value switch
    {
        GameObject g when g => g,
        Component c when c => c.gameObject,
        _ => null,
    };
}
