using Skyport.Game.Tests.Boarding;
using Skyport.Game.Tests.Fixtures;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Security;

/// <summary>
/// Security and the rows from the test airport, Row1 open as its chairs pad leaves it, the player far away, and
/// passengers queued by hand the way the check-in desk queues them (their place from <c>AddAis</c>, their waiting
/// area Row1).
/// </summary>
public sealed class SecurityScene : IDisposable
{
    public readonly TestAirport Scene;
    public readonly List<AI> Queue = new();

    public SecurityScene(bool tutorial = false)
    {
        Scene = new TestAirport(AirportPieces.Terminal | AirportPieces.Security | AirportPieces.Rows | AirportPieces.Pads | AirportPieces.Player,
            tutorial: tutorial);
        Scene.Pay("Unlock_Chairs1");
        // Start runs, then the delayed "UpdateCapacity" sets the capacity from the fresh record (4).
        Scene.Walk(CarryScene.Away, 1.1f);
    }

    public SecurityArea Gate => Scene.Scene.Security;
    public PassangerManager Row => Scene.Scene.WaitingRows[0];
    public PorterUpgrade Porter => Scene.Part<PorterUpgrade>("UpPorterA");
    public TutorialManager Tutorial => Scene.Scene.Tutorial;
    public HeadlessHost Host => Scene.Host;
    public MoneyManager Pile => Gate.MM!;
    public static Vector3 PlateAt => Site.At(Site.SecPlate);

    /// <summary>Queues <paramref name="n"/> more passengers; <paramref name="atGate"/> of them are recorded by the entry volume.</summary>
    public void Enqueue(int n, int atGate = int.MaxValue)
    {
        for (int i = 0; i < n; i++)
        {
            AI ai = PassengerKit.Create("Passenger" + Queue.Count, new Vector3(-20f, 0f, Queue.Count), Row);
            ai.end = Gate.AddAis(ai);
            Queue.Add(ai);
            if (i < atGate) Gate.AddConectedAis(ai);
        }
    }

    public AI? SeatedFor(int seat) => Row.PassengerVos[seat].ConnectedAI;

    /// <summary>Game seconds from now until the queue is shorter than <paramref name="count"/> (or −1).</summary>
    public float SecondsUntilQueueBelow(int count, float max = 5f)
    {
        float from = Time.fixedTime;
        return Host.Until(() => Gate._AIs.Count < count, max) ? Time.fixedTime - from : -1f;
    }

    public void Dispose() => Scene.Dispose();
}
