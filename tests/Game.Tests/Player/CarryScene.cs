using Skyport.Platform.Sdk;
using Skyport.Platform.UI;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Player;

/// <summary>
/// The smallest world a carry exchange needs: the test airport's player (holders, follow slots, marker, templates)
/// and its HUD on the terminal floor, standing at the origin; stations are added by each test and reached by
/// moving the player onto them.
/// </summary>
public sealed class CarryScene : IDisposable
{
    public TestAirport Airport { get; private set; }

    public static readonly Vector3 Away = new(-30f, 0f, -30f);

    public CarryScene(Action? build = null) : this(AirportPieces.None, _ => build?.Invoke()) { }

    /// <param name="more">Pieces of the airport the test needs besides the player and the floor.</param>
    public CarryScene(AirportPieces more, Action<TestAirport>? build)
    {
        Airport = new TestAirport(AirportPieces.Terminal | AirportPieces.Player | more, a =>
        {
            Airport = a;
            a.Place(Vector3.zero);
            build?.Invoke(a);
        });
        // Start runs, then the delayed "UpdateCapacity" sets Capacity from the fresh record (4).
        Host.Seconds(1.1f);
    }

    public GameFixture Fixture => Airport.Fixture;
    public HeadlessHost Host => Airport.Host;
    public PlayerController Player => Airport.Player;
    public DataManager Data => Airport.Data;
    public TaxtANim Floating => Airport.Part<TaxtANim>("FloatingText");
    public SimulatedHaptics Haptics => Airport.Haptics;

    /// <summary>Puts the player at <paramref name="at"/> and lets the physics see it.</summary>
    public void Walk(Vector3 at, float seconds = 0.05f) => Airport.Walk(at, seconds);

    /// <summary>A trigger volume tagged <paramref name="tag"/> at <paramref name="at"/>, 2 × 2 × 2 m.</summary>
    public static GameObject Volume(string name, string tag, Vector3 at)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = at;
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2f, 2f, 2f);
        box.center = new Vector3(0f, 1f, 0f);
        return go;
    }

    /// <summary>Carried goods of one kind put straight on the player (what the belt and cooler would do).</summary>
    public void Carry(int bags, int cans)
    {
        for (int i = 0; i < bags; i++) Player.Bags.Add(EngineObject.Instantiate(CarriedTemplates.Current.Bag, Player.BagCOmponent));
        for (int i = 0; i < cans; i++) Player.Cans.Add(new GameObject("Can" + i, Player.CanPoint));
    }

    public void Dispose() => Airport.Dispose();
}
