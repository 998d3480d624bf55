/*
 * Collects the methods an engine runs by itself around its first scene load. For walks the
 * reference graph from a root assembly with Reachable, gathers each assembly's marked methods with
 * Declared, and joins them in name order. When then reads from a hook the phase it belongs to.
 * Results are kept in two static caches, per assembly and per root, and both are touched only
 * while For holds the lock.
 */
using System.Reflection;

namespace Skyport.Platform;

/// <summary>Finds the load hooks of an assembly and of the engine-using assemblies it references. Searching is
/// reflection, so each assembly is searched once per process and remembered.</summary>
internal static class LoadHooks
{
    static readonly object s_lock = new();
    static readonly Dictionary<Assembly, MethodInfo[]> s_byAssembly = new();
    static readonly Dictionary<Assembly, MethodInfo[]> s_byRoot = new();
    static readonly string s_engineName = typeof(Engine).Assembly.GetName().Name!;

    /// <summary>The hooks reachable from <paramref name="root"/>, in a fixed order (assembly, type, method).</summary>
    public static MethodInfo[] For(Assembly root)
    {
        // Declared takes no lock itself and relies on this one to guard s_byAssembly.
        lock (s_lock)
        {
            if (s_byRoot.TryGetValue(root, out MethodInfo[]? known)) return known;
            var hooks = new List<MethodInfo>();
            foreach (Assembly a in Reachable(root).OrderBy(a => a.GetName().Name, StringComparer.Ordinal))
                hooks.AddRange(Declared(a));
            MethodInfo[] found = hooks.ToArray();
            s_byRoot[root] = found;
            // Callers get the cached array itself, so writing to it would change the hooks of
            // later calls.
            return found;
        }
    }

    /// <summary>
    /// The hook must carry the attribute, as those from For do; any other method ends in a
    /// NullReferenceException.
    /// </summary>
    public static RuntimeInitializeLoadType When(MethodInfo hook) =>
        hook.GetCustomAttribute<RuntimeInitializeOnLoadMethodAttribute>()!.LoadType;

    static List<Assembly> Reachable(Assembly root)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var result = new List<Assembly>();
        var todo = new Stack<Assembly>();
        todo.Push(root);
        while (todo.Count > 0)
        {
            Assembly a = todo.Pop();
            // Marking the name before expanding ends reference cycles. An assembly that does not
            // use the engine is not expanded, so hooks reachable only through it are not found.
            if (!seen.Add(a.GetName().Name!) || !UsesEngine(a)) continue;
            result.Add(a);
            foreach (AssemblyName name in a.GetReferencedAssemblies())
            {
                if (seen.Contains(name.Name!)) continue;
                Assembly? referenced = TryLoad(name);
                if (referenced is not null) todo.Push(referenced);
            }
        }
        return result;
    }

    static bool UsesEngine(Assembly a) =>
        a == typeof(Engine).Assembly || a.GetReferencedAssemblies().Any(n => n.Name == s_engineName);

    static Assembly? TryLoad(AssemblyName name)
    {
        // A reference that cannot be found or loaded is left out, so one absent library does not
        // stop the search.
        try { return Assembly.Load(name); }
        catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException) { return null; }
    }

    static MethodInfo[] Declared(Assembly a)
    {
        if (s_byAssembly.TryGetValue(a, out MethodInfo[]? known)) return known;
        Type?[] types;
        // When some types fail to load, the exception still carries the others, with null in the
        // failed places; the filter below drops those.
        try { types = a.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types; }
        const BindingFlags flags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        MethodInfo[] found = types
            .Where(t => t is not null && !t.ContainsGenericParameters)
            .OrderBy(t => t!.FullName, StringComparer.Ordinal)
            .SelectMany(t => t!.GetMethods(flags).OrderBy(m => m.Name, StringComparer.Ordinal))
            .Where(m => m.IsDefined(typeof(RuntimeInitializeOnLoadMethodAttribute), false)
                && m.GetParameters().Length == 0 && !m.ContainsGenericParameters)
            .ToArray();
        s_byAssembly[a] = found;
        return found;
    }
}
