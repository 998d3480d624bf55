/*
 * Finds by reflection which frame, trigger and application hooks a behaviour type overrides and
 * packs the answer into flags. For looks the type up in a shared cache and runs Compute on a miss,
 * which tests the hook names one by one through Overrides. Scene reads such flags from a behaviour
 * to choose its per-frame lists and to pick the receivers of application events.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Skyport.Platform;

/// <summary>
/// Each value is a separate bit, so hooks combine: Update with LateUpdate is 2 | 4 = 6.
/// </summary>
[Flags]
internal enum HookFlags
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    Trigger = 8,
    ControllerHit = 16,
    ApplicationEvents = 32,
}

/// <summary>Learns once per type which per-frame hooks a behaviour overrides.</summary>
internal static class HookTable
{
    /// <summary>
    /// Threads that miss at the same moment may both run Compute; it depends only on the type, so
    /// they store the same result.
    /// </summary>
    static readonly ConcurrentDictionary<Type, HookFlags> s_cache = new();

    public static HookFlags For(Type type) => s_cache.GetOrAdd(type, Compute);

    static HookFlags Compute(Type type)
    {
        HookFlags f = HookFlags.None;
        if (Overrides(type, "FixedUpdate")) f |= HookFlags.FixedUpdate;
        if (Overrides(type, "Update")) f |= HookFlags.Update;
        if (Overrides(type, "LateUpdate")) f |= HookFlags.LateUpdate;
        // One flag covers the three trigger hooks, so overriding any of them sets it.
        if (Overrides(type, "OnTriggerEnter") || Overrides(type, "OnTriggerStay") || Overrides(type, "OnTriggerExit"))
            f |= HookFlags.Trigger;
        if (Overrides(type, "OnControllerColliderHit")) f |= HookFlags.ControllerHit;
        if (Overrides(type, "OnApplicationPause") || Overrides(type, "OnApplicationFocus") || Overrides(type, "OnApplicationQuit"))
            f |= HookFlags.ApplicationEvents;
        return f;
    }

    /// <summary>
    /// Climbs from the type to just below Behaviour, looking at declared methods only, so an
    /// override inherited from an intermediate class is found too.
    /// </summary>
    static bool Overrides(Type type, string name)
    {
        for (Type? t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            MethodInfo? m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            // The base definition must belong to Behaviour; a method that merely shares the name,
            // such as one declared with new, starts its own chain and does not count.
            if (m is not null && m.IsVirtual && m.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }
}
