using Skyport.Platform.Sdk;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Passengers;

/// <summary>
/// The passenger road from the test airport: taxis, desk lines, security, rows and gates as the game builds them,
/// zone 0 open as after the tutorial, and the player at its start. Taxis stay parked unless asked for.
/// </summary>
public sealed class PaxScene : IDisposable
{
    public TestAirport Airport { get; private set; }
    public GameFixture F => Airport.Fixture;
    public PassengerRoad Road => Airport.Scene.Road;
    public PlayerController Player => Airport.Player;
    public DataManager Data => Airport.Data;

    const AirportPieces Pieces = AirportPieces.Terminal | AirportPieces.Road | AirportPieces.ZoneZero | AirportPieces.Player;

    public static readonly Vector3 PlayerStart = Site.At(Site.PlayerStart);

    public PaxScene(bool taxis = false, Action<PaxScene>? extra = null, int seed = 1)
    {
        Airport = new TestAirport(Pieces, a =>
        {
            Airport = a;
            extra?.Invoke(this);
        }, taxis: taxis, seed: seed);
        // The first two frames: the skipped tutorial buys desk line 1, its stop, row 1 and gate A.
        Frames(2);
    }

    /// <summary>A second launch on the same data folder (the record is kept only if it was saved).</summary>
    public void Restart() => Airport.Restart();

    public DeskLine Line(int k = 1) => Road.Lines[k - 1];
    public CheckIn Desk => Line().Desk;
    public BagCollecter Belt => Line().Belt;
    public SecurityArea Security => Airport.Scene.Security;
    public PassangerManager Row(int k = 1) => Airport.Scene.WaitingRows[k - 1];
    public SimulatedHaptics Haptics => Airport.Haptics;

    public void Frames(int n) => F.Host.Frames(n);
    public void Seconds(float s) => F.Host.Seconds(s);
    public bool Until(Func<bool> condition, float maxSeconds) => F.Host.Until(condition, maxSeconds);

    /// <summary>Lets the first second pass, so the player's capacity comes from the record, then sets it.</summary>
    public void Warm(int capacity = 4)
    {
        Seconds(1.1f);
        Player.Capacity = capacity;
    }

    /// <summary>Where a taxi at stop k lets its passenger out.</summary>
    public static Vector3 Drop(int k) => new(Site.DeskX[k - 1], 0f, Site.TaxiDropZ);

    /// <summary>A passenger created for desk k's first free slot, as a taxi at the kerb would.</summary>
    public AI Spawn(int k = 1)
    {
        CheckInVO slot = Road.CheckIns.GetLInePOtions(k - 1) ?? throw new InvalidOperationException("desk queue is full");
        Road.Airport.AIGenerate(Drop(k), k - 1);
        return slot._AI!;
    }

    const float SpawnGap = 0.5f;

    /// <summary>Spawns <paramref name="n"/> passengers and waits until all stand in their slots.</summary>
    public List<AI> Queue(int n, int k = 1)
    {
        var list = new List<AI>();
        for (int i = 0; i < n; i++)
        {
            // Taxis drop one passenger at a time; a crowd dropped at once would jam the facade door.
            if (i > 0) Seconds(SpawnGap);
            list.Add(Spawn(k));
        }
        Assert.True(Until(() => list.TrueForAll(a => a.isReched && a.isWaiting), 20f), "passengers did not reach their slots");
        return list;
    }

    /// <summary>Puts the player at <paramref name="at"/> at once, as a teleport would.</summary>
    public void Place(Vector3 at) => Airport.Place(at);

    public void PlaceOnPlate(int k = 1) => Place(new Vector3(Site.DeskX[k - 1], 0f, Site.PlateZ));

    public void Hire(int k = 1) => Line(k).Plate.InsilizeValues(new CheckInUpgradeVO { isBuyed = true });

    public int Passengers => EngineObject.FindObjectsOfType<AI>().Length;

    public void Dispose() => Airport.Dispose();
}
