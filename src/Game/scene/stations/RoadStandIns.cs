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
        for (int r = 1; r <= 4; r++) rows.Add(Row(r, parent, gates[WaitingAreaBuilder.GateOf(r)]));
        for (int s = 0; s < 2; s++) WaitingAreaBuilder.SeatZone(s, parent);

        GameObject exit = StationKit.Marker("DethZOne", parent, DeskLayout.Exit);
        StationKit.Volume(exit, "D", 2f, 1f);
        exit.AddComponent<DethZOne>();
        return new Parts { Security = security, Rows = rows, Gates = gates };
    }

    static PassangerManager Row(int r, Transform? parent, PassangerDeparture gate)
    {
        PassangerManager pm = WaitingAreaBuilder.Build(r, parent);
        pm.isActive = true;
        pm.PassDe = gate;

        int side = WaitingAreaBuilder.GateOf(r);
        GameObject entrance = StationKit.Marker("Entrance" + r, parent, WaitingAreaBuilder.EntranceAt(side));
        pm._WaitingPOs = entrance.transform;
        if (r % 2 == 1)
        {
            float x = side == 0 ? -3.1f : 3.1f;
            StationKit.Volume(entrance, "W", 1.2f, 1.2f);
            var spots = entrance.AddComponent<WatingPoseContoller>();
            for (int i = 0; i < 3; i++)
                spots.Poses.Add(StationKit.Marker("Spot" + r + "_" + i, entrance.transform, new Vector3(x, 0f, 28.4f + i)).transform);
        }
        return pm;
    }

    /// <summary>A plane body that only carries the boarding path: the door and the point inside.</summary>
    static PlaneManager StandInPlane(int g, Transform? parent, PassangerDeparture gate)
    {
        string side = g == 0 ? "A" : "B";
        GameObject body = StationKit.Marker("PlaneBody" + side, parent, DeskLayout.Door(g));
        PlaneVO vo = body.AddComponent<PlaneVO>();
        vo.startPOint = StationKit.Marker("startPOint", body.transform, DeskLayout.Door(g)).transform;
        vo.EndPOint = StationKit.Marker("EndPOint", body.transform, DeskLayout.Inner(g)).transform;
        PlaneManager plane = StationKit.Marker("Plane" + side, parent, DeskLayout.Door(g)).AddComponent<PlaneManager>();
        plane.planeVO = vo;
        plane.PassangerD = gate;
        vo.planeManager = plane;
        vo.PassangerD = gate;
        return plane;
    }
}
