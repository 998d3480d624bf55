using Skyport.Platform.Sdk;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Passengers;

/// <summary>
/// A small airport for the passenger and belt tests: a floor, a data manager with a fresh record, the tutorial
/// marked complete, a player (controller, character controller and a trigger beside it) and the passenger road
/// from the real builders, desk 1 open. Taxis stay parked unless asked for.
/// </summary>
public sealed class PaxScene : IDisposable
{
    public GameFixture F { get; }
    public PassengerRoad Road { get; private set; } = null!;
    public PlayerController Player { get; private set; } = null!;
    public DataManager Data { get; private set; } = null!;

    public static readonly Vector3 PlayerStart = new(-2.4f, 0f, 8.2f);

    readonly bool _taxis;
    readonly Action<PaxScene>? _extra;

    public PaxScene(bool taxis = false, Action<PaxScene>? extra = null, int seed = 1)
    {
        _taxis = taxis;
        _extra = extra;
        F = new GameFixture(Build, seed);
    }

    /// <summary>A second launch on the same data folder (the record is kept only if it was saved).</summary>
    public void Restart() => F.Restart(Build);

    public DeskLine Line(int k = 1) => Road.Lines[k - 1];
    public CheckIn Desk => Line().Desk;
    public BagCollecter Belt => Line().Belt;
    public SecurityArea Security => Road.StandIns!.Security;
    public SimulatedHaptics Haptics => (SimulatedHaptics)Sdks.Current.Haptics;

    void Build()
    {
        PlayerPrefs.SetInt("TC", 1);
        var floor = new GameObject("Floor") { isStatic = true };
        floor.transform.position = new Vector3(0f, -0.05f, 20f);
        floor.AddComponent<BoxCollider>().size = new Vector3(60f, 0.1f, 50f);

        Data = new GameObject("DataManager").AddComponent<DataManager>();
        Data.data = FreshRecord.Create();
        new GameObject("AdManager").AddComponent<AdManager>();
        GameObject model = GameObject.CreateTemplate("Model");
        model.AddComponent<PlayerModelVO>();
        new GameObject("Bank").AddComponent<PlayerPrefabsBank>().Characters.Add(model);

        var p = new GameObject("Player") { tag = "Player" };
        p.transform.position = PlayerStart;
        var cc = p.AddComponent<CharacterController>();
        cc.radius = 0.35f;
        cc.height = 1.8f;
        cc.center = new Vector3(0f, 0.9f, 0f);
        var trigger = p.AddComponent<CapsuleCollider>();
        trigger.isTrigger = true;
        trigger.radius = 0.35f;
        trigger.height = 1.8f;
        trigger.center = new Vector3(0f, 0.9f, 0f);
        Player = p.AddComponent<PlayerController>();
        Player.characterController = cc;
        Player.BagCOmponent = new GameObject("BagCOmponent", p.transform).transform;

        Road = PassengerRoad.Build();
        Road.Taxis.enabled = _taxis;
        _extra?.Invoke(this);
    }

    public void Frames(int n) => F.Host.Frames(n);
    public void Seconds(float s) => F.Host.Seconds(s);
    public bool Until(Func<bool> condition, float maxSeconds) => F.Host.Until(condition, maxSeconds);

    /// <summary>Lets the first second pass, so the player's capacity comes from the record, then sets it.</summary>
    public void Warm(int capacity = 4)
    {
        Seconds(1.1f);
        Player.Capacity = capacity;
    }

    /// <summary>A passenger created for desk k's first free slot, as a taxi at the kerb would.</summary>
    public AI Spawn(int k = 1)
    {
        CheckInVO slot = Road.CheckIns.GetLInePOtions(k - 1) ?? throw new InvalidOperationException("desk queue is full");
        Road.Airport.AIGenerate(new Vector3(Site.DeskX[k - 1], 0f, 3.8f), k - 1);
        return slot._AI!;
    }

    /// <summary>Spawns <paramref name="n"/> passengers and waits until all stand in their slots.</summary>
    public List<AI> Queue(int n, int k = 1)
    {
        var list = new List<AI>();
        for (int i = 0; i < n; i++) list.Add(Spawn(k));
        Assert.True(Until(() => list.TrueForAll(a => a.isReched && a.isWaiting), 20f), "passengers did not reach their slots");
        return list;
    }

    /// <summary>Puts the player at <paramref name="at"/> at once, as a teleport would.</summary>
    public void Place(Vector3 at)
    {
        CharacterController cc = Player.characterController!;
        cc.enabled = false;
        Player.transform.position = at;
        cc.enabled = true;
    }

    public void PlaceOnPlate(int k = 1) => Place(new Vector3(Site.DeskX[k - 1], 0f, Site.PlateZ));

    public void Hire(int k = 1) => Line(k).Plate.InsilizeValues(new CheckInUpgradeVO { isBuyed = true });

    public int Passengers => EngineObject.FindObjectsOfType<AI>().Length;

    public void Dispose() => F.Dispose();
}
