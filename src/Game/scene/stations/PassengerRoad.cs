namespace Skyport.Game;

/// <summary>
/// The passenger road in one call for the airport scene: the taxi manager with its pool template and end points,
/// the airport controller with the passenger looks, the check-in manager and the four desk lines, onto security,
/// the rows and the hatches built before it. Every line waits for its unlock pads.
/// </summary>
public sealed class PassengerRoad
{
    public TaxiManager Taxis { get; private init; } = null!;
    public AIController Airport { get; private init; } = null!;
    public CheckInManager CheckIns { get; private init; } = null!;
    public List<DeskLine> Lines { get; } = new(Site.Lines);

    /// <summary>Builds the road under <paramref name="parent"/> onto the given security gate and rows 1–4. Helper pads
    /// and hatches link each belt when given (index 0 for lines 1–2, 1 for lines 3–4).</summary>
    public static PassengerRoad Build(Transform? parent, SecurityArea security, IReadOnlyList<PassangerManager> rows,
        IReadOnlyList<LaguageDeparture>? hatches, IReadOnlyList<HelperUpgrade>? helperPads)
    {
        var anims = new PassengerAnimations();
        GameObject managers = SceneKit.Group("PassengerFlow", parent);
        managers.AddComponent<AIManager>().Taxi_Timer = SceneTuning.Taxi_Timer;
        var checkIns = managers.AddComponent<CheckInManager>();
        var taxis = managers.AddComponent<TaxiManager>();
        taxis.TaxiObj = TaxiTemplate.Create();
        taxis.TaxiCount = SceneTuning.TaxiCount;
        taxis.startPoint = SceneKit.Point("TaxiStart", parent, Site.TaxiStart, Site.TaxiYaw).transform;
        taxis.endPoint = SceneKit.Point("TaxiEnd", parent, Site.TaxiEnd, Site.TaxiYaw).transform;
        var airport = managers.AddComponent<AIController>();
        airport.AIS = PassengerTemplates.CreateLooks(anims);
        airport.GoldAI = PassengerTemplates.CreateGold(anims);

        var road = new PassengerRoad { Taxis = taxis, Airport = airport, CheckIns = checkIns };
        for (int k = 1; k <= Site.Lines; k++)
        {
            int side = Site.GateOf(k);
            DeskLine line = DeskBuilder.Build(k, parent, security, rows[k - 1], At(hatches, side), At(helperPads, side));
            line.Root.SetActive(false);
            airport.chekIns.Add(line.Desk);
            airport.ChekinPose.Add(line.Queue[0]);
            road.Lines.Add(line);
        }
        return road;
    }

    static T? At<T>(IReadOnlyList<T>? list, int i) where T : class => list != null && i < list.Count ? list[i] : null;
}
