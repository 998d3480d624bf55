/*
 * Finds a behaviour's methods by name through reflection and wraps them in delegates, kept in a
 * static table shared by all callers. Get builds an entry on the first request for a type and
 * name; Build sorts matches by parameter count and by whether they return an IEnumerator. A name
 * without a match is cached too, as an entry with empty delegates.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Skyport.Platform;

/// <summary>Call-by-name, resolved once per (type, name) into a delegate, so later calls do not reflect.</summary>
internal static class MethodCache
{
    internal sealed class Entry
    {
        public Action<Behaviour>? NoArgs;
        public Action<Behaviour, object?>? OneArg;
        public Func<Behaviour, IEnumerator>? Routine;
        public Func<Behaviour, object?, IEnumerator>? RoutineWithArg;
        public Type? ArgType;
        public bool Exists => NoArgs is not null || OneArg is not null || Routine is not null || RoutineWithArg is not null;
    }

    static readonly ConcurrentDictionary<(Type, string), Entry> s_entries = new();
    static readonly MethodInfo s_makeNoArgs = typeof(MethodCache).GetMethod(nameof(MakeNoArgs), BindingFlags.NonPublic | BindingFlags.Static)!;

    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    public static Entry Get(Type type, string name) => s_entries.GetOrAdd((type, name), static key => Build(key.Item1, key.Item2));

    static Entry Build(Type type, string name)
    {
        var entry = new Entry();
        // Walks from the type itself up through its bases, one level at a time, so private base
        // methods are found as well; with ??= the most derived match fills each slot.
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (MethodInfo m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                ParameterInfo[] ps = m.GetParameters();
                bool routine = typeof(IEnumerator).IsAssignableFrom(m.ReturnType);
                if (ps.Length == 0)
                {
                    // A method returning IEnumerator does not fill NoArgs, so Invoker cannot
                    // schedule it.
                    if (routine) entry.Routine ??= b => (IEnumerator)m.Invoke(b, null)!;
                    else entry.NoArgs ??= m.ReturnType == typeof(void)
                        ? (Action<Behaviour>)s_makeNoArgs.MakeGenericMethod(t).Invoke(null, [m])!
                        : b => m.Invoke(b, null);
                }
                else if (ps.Length == 1)
                {
                    entry.ArgType ??= ps[0].ParameterType;
                    if (routine) entry.RoutineWithArg ??= (b, a) => (IEnumerator)m.Invoke(b, [a])!;
                    else entry.OneArg ??= (b, a) => m.Invoke(b, [a]);
                }
            }
        }
        return entry;
    }

    static Action<Behaviour> MakeNoArgs<T>(MethodInfo m) where T : class
    {
        // An open-instance delegate is a direct call: no reflection per invoke.
        var call = m.CreateDelegate<Action<T>>();
        // The cast goes through object because T, the declaring type, has no constraint tying it
        // to Behaviour.
        return b => call((T)(object)b);
    }
}
