/*
 * Fixes the order in which the engine calls a behaviour's lifecycle methods during a scene load,
 * on late activation, on destruction and when an update throws. Probe writes its id and the method
 * name to a static list, and the tests compare that list with the expected sequence. The list is
 * shared by the tests of this class, so the constructor empties it before each one.
 */
namespace Skyport.Platform.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    readonly HeadlessHost _host = new();
    static readonly List<string> Log = new();

    public LifecycleTests() => Log.Clear();
    public void Dispose() => _host.Dispose();

    sealed class Probe : Behaviour
    {
        public string id = "";
        protected override void Awake() => Log.Add(id + ".Awake");
        protected override void OnEnable() => Log.Add(id + ".OnEnable");
        protected override void Start() => Log.Add(id + ".Start");
        protected override void Update() => Log.Add(id + ".Update");
        protected override void OnDisable() => Log.Add(id + ".OnDisable");
        protected override void OnDestroy() => Log.Add(id + ".OnDestroy");
    }

    [Fact]
    public void Scene_load_runs_every_awake_then_every_enable_then_start_before_the_first_update()
    {
        _host.Load(() =>
        {
            // The id is set only after AddComponent returns, yet the log reads "a.Awake": during a
            // load, Awake waits until the callback has finished.
            new GameObject("a").AddComponent<Probe>().id = "a";
            new GameObject("b").AddComponent<Probe>().id = "b";
            Log.Add("built");
        });
        Assert.Equal(new[] { "built", "a.Awake", "b.Awake", "a.OnEnable", "b.OnEnable" }, Log);
        Log.Clear();
        _host.Step();
        Assert.Equal(new[] { "a.Start", "b.Start", "a.Update", "b.Update" }, Log);
    }

    [Fact]
    public void An_object_switched_on_later_awakes_at_once_and_destroy_waits_for_the_frame_end()
    {
        GameObject go = null!;
        _host.Load(() =>
        {
            go = new GameObject("late");
            go.SetActive(false);
            go.AddComponent<Probe>().id = "p";
        });
        _host.Step();
        Assert.Empty(Log);
        go.SetActive(true);
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, Log);
        Log.Clear();
        _host.Step();
        // Destroy only marks the object here, so the next step still gives it one more Update
        // before OnDisable and OnDestroy.
        EngineObject.Destroy(go);
        Assert.True(go != null);
        _host.Step();
        Assert.Equal(new[] { "p.Start", "p.Update", "p.Update", "p.OnDisable", "p.OnDestroy" }, Log);
        // The variable was never reassigned; the engine's own equality and bool conversion make a
        // destroyed object read as null.
        Assert.True(go == null);
        Assert.False(go);
    }

    sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void An_exception_in_one_update_is_logged_and_the_others_still_run()
    {
        _host.Load(() =>
        {
            // The thrower is added first, so its exception comes before the probe's turn in the
            // same frame.
            new GameObject("t").AddComponent<Thrower>();
            new GameObject("p").AddComponent<Probe>().id = "p";
        });
        _host.Step();
        Assert.Contains("p.Update", Log);
        Assert.Equal(1, _host.Engine.Log.ErrorCount);
    }
}
