namespace Skyport.Game;

/// <summary>
/// The stations after check-in, built for the passenger road to run: security, the four rows (open from the start,
/// until their chairs pads exist) with the seating areas and entrances, the two boarding gates with stand-in plane
/// bodies for their door points (until the planes are built), and the exit.
/// </summary>
public static class RoadStandIns
{
    public sealed class Parts
    {
        public SecurityArea Security { get; init; } = null!;
        public List<PassangerManager> Rows { get; init; } = null!;
        public List<PassangerDeparture> Gates { get; init; } = null!;
    }

    public static Parts Build(Transform? parent)
    {
        SecurityArea security = SecurityBuilder.Build(parent);

        var gates = new List<PassangerDeparture>(2);
        for (int g = 0; g < 2; g++)
        {
            PassangerDeparture gate = GateBuilder.Build(g, parent);
            gate.planeManager = StandInPlane(g, parent, gate);
            gates.Add(gate);
        }

        var rows = new List<PassangerManager>(4);
        for (int r = 1; r <= 4; r++) rows.Add(Row(r, parent, gates[Site.GateOf(r)]));
        for (int s = 0; s < 2; s++) WaitingAreaBuilder.SeatZone(s, parent);

        GameObject exit = Marker("DethZOne", parent, Site.At(Site.Exit));
        SceneKit.AddTrigger(exit, new Vector3(2f, 2f, 1f), "D");
        exit.AddComponent<DethZOne>();
        return new Parts { Security = security, Rows = rows, Gates = gates };
    }

    static PassangerManager Row(int r, Transform? parent, PassangerDeparture gate)
    {
        PassangerManager pm = WaitingAreaBuilder.Build(r, parent);
        pm.isActive = true;
        pm.PassDe = gate;

        int side = Site.GateOf(r);
        GameObject entrance = Marker("Entrance" + r, parent, Site.At(Site.Entrance(side)));
        pm._WaitingPOs = entrance.transform;
        if (r % 2 == 1)
        {
            float x = side == 0 ? -3.1f : 3.1f;
            SceneKit.AddTrigger(entrance, new Vector3(1.2f, 2f, 1.2f), "W");
            var spots = entrance.AddComponent<WatingPoseContoller>();
            for (int i = 0; i < 3; i++)
                spots.Poses.Add(Marker("Spot" + r + "_" + i, entrance.transform, new Vector3(x, 0f, 28.4f + i)).transform);
        }
        return pm;
    }

    /// <summary>A plane body that only carries the boarding path: the door and the point inside.</summary>
    static PlaneManager StandInPlane(int g, Transform? parent, PassangerDeparture gate)
    {
        string side = g == 0 ? "A" : "B";
        GameObject body = Marker("PlaneBody" + side, parent, Door(g));
        PlaneVO vo = body.AddComponent<PlaneVO>();
        vo.startPOint = Marker("startPOint", body.transform, Door(g)).transform;
        vo.EndPOint = Marker("EndPOint", body.transform, Inner(g)).transform;
        PlaneManager plane = Marker("Plane" + side, parent, Door(g)).AddComponent<PlaneManager>();
        plane.planeVO = vo;
        plane.PassangerD = gate;
        vo.planeManager = plane;
        vo.PassangerD = gate;
        return plane;
    }

    // Stand-in plane doors of the fixture road.
    static Vector3 Door(int g) => new(g == 0 ? -8.2f : 8.2f, 1.2f, 39.4f);
    static Vector3 Inner(int g) => new(g == 0 ? -7f : 7f, 1.2f, 40.4f);

    /// <summary>An empty object at world <paramref name="at"/> facing <paramref name="yaw"/>.</summary>
    static GameObject Marker(string name, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = new GameObject(name, parent);
        go.transform.SetPositionAndRotation(at, Quaternion.Euler(0f, yaw, 0f));
        return go;
    }
}
