using Skyport.Game.Tests.Boarding;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Security;

/// <summary>
/// The security gate and Row1 from their builders, a player far away, and passengers queued by hand the way the
/// check-in desk queues them (their place from <c>AddAis</c>, their waiting area Row1).
/// </summary>
public sealed class SecurityScene : IDisposable
{
    public readonly CarryScene Scene;
    public SecurityArea Gate = null!;
    public PassangerManager Row = null!;
    public PorterUpgrade Porter = null!;
    public TutorialManager Tutorial = null!;
    public readonly List<AI> Queue = new();

    public SecurityScene(bool tutorial = false)
    {
        Scene = new CarryScene(() =>
        {
            PlayerPrefs.SetInt("TC", tutorial ? 0 : 1);
            Gate = SecurityBuilder.Build();
            Row = WaitingAreaBuilder.Build(1);
            Row.isActive = true;
            Porter = new GameObject("UpPorterA").AddComponent<PorterUpgrade>();
            Gate.PU = Porter;
            Tutorial = new GameObject("Tutorial").AddComponent<TutorialManager>();
        });
        Scene.Walk(CarryScene.Away);
    }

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
