using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Fixtures;

/// <summary>
/// The airport as the game builds it, or the pieces of it a test asks for (with what they stand on), in a headless
/// fixture with its own data folder. Taxis stay parked unless asked for. By default the first launch finds the
/// tutorial done and its pads paid, as most rules are those of later play; <c>tutorial: true</c> asks for a real
/// first run, with the tutorial's steps and stations in the build.
/// </summary>
public sealed class TestAirport : IDisposable
{
    readonly AirportPieces _pieces;
    readonly Action<TestAirport>? _arrange;
    readonly bool _tutorial, _taxis;

    public GameFixture Fixture { get; }
    public AirportScene Scene { get; private set; } = null!;

    /// <param name="arrange">Runs inside the scene build, after the airport is made and before anything starts.</param>
    public TestAirport(AirportPieces pieces, Action<TestAirport>? arrange = null, bool tutorial = false, bool taxis = false, int seed = 1)
    {
        _pieces = tutorial ? pieces | AirportPieces.ZoneZero : pieces;
        _arrange = arrange;
        _tutorial = tutorial;
        _taxis = taxis;
        Fixture = new GameFixture(Build, seed);
    }

    void Build()
    {
        // A restart keeps what the earlier run stored: the tutorial goes on, or stays done.
        if (_tutorial && !PlayerPrefs.HasKey("TC")) PlayerPrefs.SetInt("TC", 0);
        Scene = AirportScene.Create(_pieces);
        if (Scene.Has(AirportPieces.Road)) Scene.Road.Taxis.enabled = _taxis;
        _arrange?.Invoke(this);
        if (!PlayerPrefs.HasKey("TC")) Scene.Tutorial.SkipTutorial();
    }

    /// <summary>A second launch on the same data folder (the record is kept only if it was saved).</summary>
    public void Restart() => Fixture.Restart(Build);

    public HeadlessHost Host => Fixture.Host;
    public PlayerController Player => Scene.Player;
    public DataManager Data => Scene.Data;
    public SimulatedHaptics Haptics => (SimulatedHaptics)Sdks.Current.Haptics;

    public GameObject Named(string name) => Scene.Named(name);
    public T Part<T>(string name) where T : Component =>
        Scene.Part<T>(name) ?? throw new InvalidOperationException($"the test airport has no {typeof(T).Name} on {name}");

    /// <summary>Pays a pad for nothing, as a skipped tutorial pays its own (what it guards grows in over 0.6 s).</summary>
    public void Pay(string pad) => Part<UnlockPad>(pad).PayInFull();

    /// <summary>Marks a pad as paid in an earlier run, so that it restores itself when the scene starts (call it while
    /// arranging the scene).</summary>
    public static void PaidBefore(string pad) => PlayerPrefs.SetString(pad + "U", pad + "U");

    public void Frames(int n) => Host.Frames(n);
    public void Seconds(float s) => Host.Seconds(s);
    public bool Until(Func<bool> condition, float maxSeconds) => Host.Until(condition, maxSeconds);

    /// <summary>Puts the player at <paramref name="at"/> at once. The mover stays on: switching it off would end its
    /// overlaps without an exit, which no walking player can do.</summary>
    public void Place(Vector3 at) => Player.transform.position = at;

    /// <summary>Puts the player at <paramref name="at"/> and lets the physics see it.</summary>
    public void Walk(Vector3 at, float seconds = 0.05f)
    {
        Place(at);
        Seconds(seconds);
    }

    public void Dispose() => Fixture.Dispose();
}
