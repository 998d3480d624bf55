namespace Skyport.Platform;

/// <summary>
/// One running game: scene, clock, random source, logger and systems. The engine made (or made current) last on
/// a thread is what the static views (<see cref="Time"/>, <see cref="Debug"/>, <see cref="Random"/>, …) read.
/// <see cref="Step"/> advances one frame.
/// </summary>
public sealed partial class Engine : IDisposable
{
    [ThreadStatic] static Engine? s_current;

    readonly List<EngineSystem> _systems = new();
    readonly Dictionary<Type, EngineSystem> _systemsByType = new();
    bool _disposed;
    bool _sceneLoaded;

    internal readonly Scene Scene;
    internal readonly Invoker Invoker;
    internal readonly CoroutineRunner Coroutines;

    public Clock Clock { get; } = new();
    public Logger Log { get; }
    public RandomSource RandomSource { get; }
    public EngineOptions Options { get; }
    public ScreenState ScreenState { get; } = new();
    public FrameProfile Profile { get; } = new();

    /// <summary>The persistent data folder: the option when given, else the user's data folder for the game
    /// ($XDG_DATA_HOME/Skyport, or ~/.local/share/Skyport).</summary>
    public string DataPath { get; set; }

    public Engine(EngineOptions? options = null)
    {
        Options = options ?? new EngineOptions();
        Log = new Logger(Options.LogHandler ?? new TextLogHandler(Console.Out));
        RandomSource = new RandomSource(Options.Seed);
        DataPath = Options.DataPath ?? DefaultDataPath();
        Scene = new Scene(this);
        Invoker = new Invoker(this);
        Coroutines = new CoroutineRunner(this);
        MakeCurrent();
    }

    /// <summary>The user's data folder for the game, where a run without a data folder option keeps its files.</summary>
    public static string DefaultDataPath()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string root = !string.IsNullOrEmpty(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "Skyport");
    }

    public static Engine Current => s_current ?? throw new InvalidOperationException(
        "no engine on this thread: create an Engine or a HeadlessHost before touching scene objects");

    public static bool HasCurrent => s_current is not null;

    public void MakeCurrent() => s_current = this;

    public int ObjectCount => Scene.ObjectCount;
    public int PendingDelayedCalls => Invoker.Count;
    public int RunningSequences => Coroutines.Count;

    /// <summary>Live scene objects in creation order.</summary>
    public IEnumerable<GameObject> SceneObjects => Scene.Objects;

    /// <summary>The system of type T, made and attached on first use.</summary>
    public T GetSystem<T>() where T : EngineSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out EngineSystem? s)) return (T)s;
        var created = new T { Engine = this };
        _systemsByType[typeof(T)] = created;
        _systems.Add(created);
        created.OnCreated();
        return created;
    }

    public T? FindSystem<T>() where T : EngineSystem =>
        _systemsByType.TryGetValue(typeof(T), out EngineSystem? s) ? (T)s : null;

    /// <summary>Builds a scene: lifecycle calls wait until <paramref name="build"/> returns, then every active
    /// component gets Awake, then OnEnable; Start runs at the beginning of the next frame. The first load also runs
    /// the load hooks (<see cref="RuntimeInitializeOnLoadMethodAttribute"/>) before the build, before Awake and after
    /// OnEnable.</summary>
    public void LoadScene(Action build)
    {
        MakeCurrent();
        bool first = !_sceneLoaded;
        _sceneLoaded = true;
        Scene.BeginLoad();
        try
        {
            if (first) RunLoadHooks(RuntimeInitializeLoadType.AfterAssembliesLoaded, build);
            build();
            if (first) RunLoadHooks(RuntimeInitializeLoadType.BeforeSceneLoad, build);
        }
        finally { Scene.EndLoad(); }
        if (first) RunLoadHooks(RuntimeInitializeLoadType.AfterSceneLoad, build);
    }

    /// <summary>One frame of <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void Step(float realDeltaSeconds)
    {
        MakeCurrent();
        Clock.frameCount++;
        Clock.BeginFrame(realDeltaSeconds);
        Scene.RunPendingStarts();

        FrameProfile p = Profile;
        bool timed = p.enabled;
        while (Clock.NextFixedStep())
        {
            Clock.inFixedStep = true;
            long tFixedUpdate = timed ? FrameProfile.Start() : 0;
            Scene.fixedList.Run(Log);
            if (timed) p.Stop("FixedUpdate", tFixedUpdate);
            Systems(SystemPhase.Fixed, timed);
            Coroutines.ResumeFixed();
            Clock.inFixedStep = false;
            Scene.RunPendingStarts();
        }

        Systems(SystemPhase.PreUpdate, timed);
        Scene.RunPendingStarts();
        long tUpdate = timed ? FrameProfile.Start() : 0;
        Scene.updateList.Run(Log);
        if (timed) p.Stop("Update", tUpdate);
        Systems(SystemPhase.Update, timed);
        long tCoroutines = timed ? FrameProfile.Start() : 0;
        Coroutines.ResumeFrame();
        if (timed) p.Stop("Coroutines", tCoroutines);
        long tInvoke = timed ? FrameProfile.Start() : 0;
        Invoker.Run();
        if (timed) p.Stop("Invoke", tInvoke);
        Systems(SystemPhase.AfterDelayedCalls, timed);
        long tLateUpdate = timed ? FrameProfile.Start() : 0;
        Scene.lateList.Run(Log);
        if (timed) p.Stop("LateUpdate", tLateUpdate);
        Systems(SystemPhase.LateUpdate, timed);
        Coroutines.ResumeEndOfFrame();
        long tDestroy = timed ? FrameProfile.Start() : 0;
        Scene.ProcessDestroys();
        if (timed) p.Stop("Destroy", tDestroy);
        Systems(SystemPhase.EndFrame, timed);
    }

    void Systems(SystemPhase phase, bool timed)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            if (!timed)
            {
                Guard(_systems[i], phase);
                continue;
            }
            long started = FrameProfile.Start();
            Guard(_systems[i], phase);
            Profile.Stop(_systems[i].ProfileSlot(phase), started);
        }
    }

    internal enum SystemPhase { Fixed, PreUpdate, Update, AfterDelayedCalls, LateUpdate, EndFrame }

    void Guard(EngineSystem s, SystemPhase phase)
    {
        try
        {
            switch (phase)
            {
                case SystemPhase.Fixed: s.FixedStep(); break;
                case SystemPhase.PreUpdate: s.PreUpdate(); break;
                case SystemPhase.Update: s.Update(); break;
                case SystemPhase.AfterDelayedCalls: s.AfterDelayedCalls(); break;
                case SystemPhase.LateUpdate: s.LateUpdate(); break;
                default: s.EndFrame(); break;
            }
        }
        catch (Exception e)
        {
            Log.LogException(e);
        }
    }

    /// <summary>Tells every live behaviour that declares it (OnApplicationPause / Focus / Quit).</summary>
    public void BroadcastPause(bool paused) => Scene.BroadcastApplicationEvent(b => b.OnApplicationPause(paused));
    public void BroadcastFocus(bool focused) => Scene.BroadcastApplicationEvent(b => b.OnApplicationFocus(focused));
    public void BroadcastQuit() => Scene.BroadcastApplicationEvent(static b => b.OnApplicationQuit());

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (EngineSystem s in _systems)
        {
            try { s.Shutdown(); }
            catch (Exception e) { Log.LogException(e); }
        }
        // Anything still holding a scene object (a static singleton cache) now sees none.
        Scene.ForgetAll();
        if (ReferenceEquals(s_current, this)) s_current = null;
    }
}

public sealed class EngineOptions
{
    /// <summary>Seed of the engine's random source; one seed, one game.</summary>
    public int Seed { get; init; } = 12345;

    /// <summary>Where log lines go; the console when not set.</summary>
    public ILogHandler? LogHandler { get; init; }

    /// <summary>The persistent data folder; the user's data folder for the game when not set.</summary>
    public string? DataPath { get; init; }
}
