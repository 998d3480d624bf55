/*
 * Covers methods that run around the first scene load of an engine, and the typed lookup of named
 * resources. The hooks are static and run for any engine in this assembly, so each writes to a
 * list that belongs to the current engine. A test creates a host, loads a scene, and compares that
 * engine's list with the expected order.
 */
using System.Runtime.CompilerServices;

namespace Skyport.Platform.Tests.Hosting;

public sealed class LoadHookTests
{
    // Every scene load of this test assembly runs these hooks, so they only write down what they see, per engine.
    static readonly ConditionalWeakTable<Engine, List<string>> Seen = new();
    const string ThrowMarker = "throw please";

    /// <summary>
    /// The list is made on first request, and the table holds the engine only weakly, so a finished
    /// engine can be collected together with its list.
    /// </summary>
    static List<string> Of(Engine e) => Seen.GetOrCreateValue(e);
    static List<string> Here => Of(Engine.Current);

    sealed class Probe : Behaviour
    {
        protected override void Awake() => Here.Add("Awake");
        protected override void OnEnable() => Here.Add("OnEnable");
        protected override void Start() => Here.Add("Start");
    }

    [RuntimeInitializeOnLoadMethod(RuntimeInitializeLoadType.AfterAssembliesLoaded)]
    static void Assemblies() => Here.Add("assemblies");

    [RuntimeInitializeOnLoadMethod(RuntimeInitializeLoadType.BeforeSceneLoad)]
    static void Before() => Here.Add("before, objects " + Engine.Current.ObjectCount);

    [RuntimeInitializeOnLoadMethod]
    static void After() => Here.Add("after");

    [RuntimeInitializeOnLoadMethod]
    static void A_throwing_hook()
    {
        // Remove returns true only where a test planted the marker, so loads on other engines pass
        // quietly; it also takes the marker out, which keeps it from the compared list.
        if (Here.Remove(ThrowMarker)) throw new InvalidOperationException("hook failed");
    }

    [Fact]
    public void The_first_scene_load_runs_the_hooks_around_creation_and_later_loads_do_not()
    {
        using var host = new HeadlessHost();
        List<string> seen = Of(host.Engine);
        host.Load(() =>
        {
            new GameObject("a").AddComponent<Probe>();
            seen.Add("built");
        });
        host.Step();
        // "objects 1" shows that the second hook runs once the scene is built but before Awake;
        // "after" follows OnEnable, while Start waits for the step.
        Assert.Equal(["assemblies", "built", "before, objects 1", "Awake", "OnEnable", "after", "Start"], seen);

        seen.Clear();
        host.Load(() => new GameObject("b").AddComponent<Probe>());
        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start"], seen);

        // Each engine is its own run of the game.
        using var second = new HeadlessHost();
        second.Load(() => { });
        Assert.Equal(["assemblies", "before, objects 0", "after"], Of(second.Engine));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_others_still_run()
    {
        using var host = new HeadlessHost(new EngineOptions { LogHandler = NullLogHandler.Instance });
        // The marker has to be in place before the load, since the hooks run only on the first
        // one.
        Of(host.Engine).Add(ThrowMarker);
        host.Load(() => { });
        Assert.Equal(1, host.Engine.Log.ErrorCount);
        Assert.Equal(["assemblies", "before, objects 0", "after"], Of(host.Engine));
    }

    [Fact]
    public void Shipped_assets_load_by_type_and_name()
    {
        using var host = new HeadlessHost(new EngineOptions { LogHandler = NullLogHandler.Instance });
        Resources.Add("Settings", "first");
        Resources.Add("Settings", "second");
        Resources.Add("Other", "third");
        Resources.Add("Settings", 42);

        Assert.Equal(["first", "second"], Resources.LoadAll<string>("Settings"));
        // The name is optional but the type still filters, so the number 42 is left out.
        Assert.Equal(["first", "second", "third"], Resources.LoadAll<string>());
        // Removal goes by name alone: two strings and the number make three.
        Assert.Equal(3, Resources.Remove("Settings"));
        Assert.Equal(["third"], Resources.LoadAll<string>());
        Assert.Empty(Resources.LoadAll<string>("Settings"));
    }
}
