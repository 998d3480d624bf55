using System.Reflection;

namespace Skyport.Platform;

public sealed partial class Engine
{
    MethodInfo[]? _loadHooks;

    /// <summary>Runs the load hooks of <paramref name="when"/> found from the assembly that builds the first scene.
    /// A failing hook is logged; the others still run.</summary>
    void RunLoadHooks(RuntimeInitializeLoadType when, Action build)
    {
        _loadHooks ??= LoadHooks.For(build.Method.Module.Assembly);
        foreach (MethodInfo hook in _loadHooks)
        {
            if (LoadHooks.When(hook) != when) continue;
            try { hook.Invoke(null, null); }
            catch (TargetInvocationException e) { Log.LogException(e.InnerException ?? e); }
        }
    }
}
