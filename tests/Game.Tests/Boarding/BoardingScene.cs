using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Boarding;

/// <summary>
/// Row1 and gate A from their builders with a plane body whose door points lie behind the gate, and the player
/// far away. Passengers are seated by hand the way they sit down after security.
/// </summary>
public sealed class BoardingScene : IDisposable
{
    public readonly CarryScene Scene;
    public PassangerManager Row = null!;
    public PassangerDeparture Gate = null!;
    public PlaneManager Plane = null!;
    public PorterUpgrade Porter = null!;
    public TutorialManager Tutorial = null!;

    public static readonly Vector3 Door = new(-8.2f, 1.2f, 39.4f), Inner = new(-7f, 1.2f, 40.4f);

    public BoardingScene(bool tutorial = false)
    {
        Scene = new CarryScene(() =>
        {
            PlayerPrefs.SetInt("TC", tutorial ? 0 : 1);
            Row = WaitingAreaBuilder.Build(1);
            Row.isActive = true;
            Gate = GateBuilder.Build(0);
            Row.PassDe = Gate;
            Plane = BuildPlane(Gate);
            Porter = new GameObject("UpPorterA").AddComponent<PorterUpgrade>();
            Row.PU = Porter;
            Tutorial = new GameObject("Tutorial").AddComponent<TutorialManager>();
        });
        Scene.Walk(CarryScene.Away);
    }

    public HeadlessHost Host => Scene.Host;
    public PlayerController Player => Scene.Player;
    public MoneyManager Pile => Gate.MM!;
    public string Label => Gate.LuggageText!.text;
    public static Vector3 RowAt => Site.At(Site.Rows[0]);
    public static Vector3 GateAt => Site.At(Site.Gate(0));

    static PlaneManager BuildPlane(PassangerDeparture gate)
    {
        var body = new GameObject("PlaneA");
        PlaneVO vo = body.AddComponent<PlaneVO>();
        vo.startPOint = new GameObject("startPOint", body.transform).transform;
        vo.startPOint.position = Door;
        vo.EndPOint = new GameObject("EndPOint", body.transform).transform;
        vo.EndPOint.position = Inner;
        PlaneManager plane = new GameObject("PlaneManagerA").AddComponent<PlaneManager>();
        plane.planeVO = vo;
        plane.PassangerD = gate;
        vo.planeManager = plane;
        vo.PassangerD = gate;
        gate.planeManager = plane;
        return plane;
    }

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
