using Skyport.Game.Tests.Fixtures;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Boarding;

/// <summary>
/// Row1 and gate A with its plane from the test airport, open as their pads leave them, and the player far
/// away. Passengers are seated by hand the way they sit down after security.
/// </summary>
public sealed class BoardingScene : IDisposable
{
    public readonly TestAirport Scene;

    public static readonly Vector3 Door = Site.DoorStart(0), Inner = Site.DoorEnd(0);

    public BoardingScene(bool tutorial = false)
    {
        Scene = new TestAirport(AirportPieces.Terminal | AirportPieces.Rows | AirportPieces.Pads | AirportPieces.Player,
            tutorial: tutorial);
        Scene.Pay("Unlock_Chairs1");
        Scene.Pay("Unlock_GateA");
        // Start runs, then the delayed "UpdateCapacity" sets the capacity from the fresh record (4).
        Scene.Walk(CarryScene.Away, 1.1f);
    }

    public PassangerManager Row => Scene.Scene.WaitingRows[0];
    public PassangerDeparture Gate => Scene.Scene.Gates[0];
    public PlaneManager Plane => Scene.Scene.Planes[0];
    public PorterUpgrade Porter => Scene.Part<PorterUpgrade>("UpPorterA");
    public TutorialManager Tutorial => Scene.Scene.Tutorial;
    public HeadlessHost Host => Scene.Host;
    public PlayerController Player => Scene.Player;
    public MoneyManager Pile => Gate.MM!;
    public string Label => Gate.LuggageText!.text;
    public static Vector3 RowAt => Site.At(Site.Rows[0]);
    public static Vector3 GateAt => Site.At(Site.Gate(0));

    /// <summary>Seats passengers on the given seats of Row1, in order.</summary>
    public List<AI> Seat(params int[] seats)
    {
        var list = new List<AI>();
        foreach (int i in seats) list.Add(PassengerKit.Seated(Row.PassengerVos[i], "Seated" + i));
        return list;
    }

    /// <summary><paramref name="n"/> passengers already following the player.</summary>
    public List<AI> Followers(int n, bool vip = false)
    {
        var list = new List<AI>();
        for (int i = 0; i < n; i++)
        {
            AI ai = PassengerKit.Create("Follower" + i, new Vector3(-9f, 0f, 30f + i * 0.3f), null, vip);
            ai.FollowPlayer(Player.GetPoses());
            list.Add(ai);
        }
        return list;
    }

    public void Dispose() => Scene.Dispose();
}
