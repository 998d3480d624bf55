/*
 * Creates the passenger road's later stations from plain markers, volumes and piles, at places
 * taken mostly from the desk layout. Build makes security first, then the gates, then the rows,
 * because each row is handed the gate it sends to. The seating areas and the exit follow, and the
 * finished stations go back to the caller in one Parts object. Nothing is kept between calls.
 */
namespace Skyport.Game;

/// <summary>
/// The stations after check-in that are still stand-ins, built just enough for the passenger road to run:
/// the security queue, the four rows of seats (open from the start, until their chairs pads exist) with the
/// seating areas and entrances, the two boarding gates and the exit. Replace piece by piece as the real
/// stations are built.
/// </summary>
public static class RoadStandIns
{
    /// <summary>
    /// Rows and Gates are in building order, so Rows[0] is row 1 and Gates[0] is gate A.
    /// </summary>
    public sealed class Parts
    {
        public SecurityArea Security { get; init; } = null!;
        public List<PassangerManager> Rows { get; init; } = null!;
        public List<PassangerDeparture> Gates { get; init; } = null!;
    }

    public static Parts Build(Transform? parent)
    {
        GameObject sec = SceneParts.Marker("Security", parent, new Vector3(0f, 0f, 19.4f));
        var security = sec.AddComponent<SecurityArea>();
        for (int i = 0; i < DeskLayout.SecurityPlaces; i++)
            security.StandPositions.Add(SceneParts.Marker("SecPlace" + i, sec.transform, DeskLayout.SecurityPlace(i)).transform);
        security.MM = SceneParts.Pile("$Sec", parent, DeskLayout.SecurityPile);

        var gates = new List<PassangerDeparture>(2);
        for (int g = 0; g < 2; g++)
        {
            string side = g == 0 ? "A" : "B";
            GameObject go = SceneParts.Marker("Gate" + side, parent, DeskLayout.Gate(g));
            SceneParts.Volume(go, "Departure", 2f, 1.4f);
            var gate = go.AddComponent<PassangerDeparture>();
            gate.TotalCount = DeskLayout.GateCapacity[g];
            gate.startPOint = SceneParts.Marker("Door" + side, go.transform, DeskLayout.Door(g)).transform;
            gate.EndPOint = SceneParts.Marker("Cabin" + side, go.transform, DeskLayout.Inner(g)).transform;
            // The pile stands 1.9 m to the side of its gate, mirrored between A (+x) and B (-x),
            // and hangs under the parent, not the gate.
            gate.MM = SceneParts.Pile("$G" + side, parent, DeskLayout.Gate(g) + new Vector3(g == 0 ? 1.9f : -1.9f, 0f, 0f));
            gates.Add(gate);
        }

        var rows = new List<PassangerManager>(4);
        // Rows count from 1 and gates from 0: rows 1 and 2 get gate A, rows 3 and 4 gate B.
        for (int r = 1; r <= 4; r++) rows.Add(Row(r, parent, gates[r <= 2 ? 0 : 1]));
        for (int s = 0; s < 2; s++)
        {
            float side = s == 0 ? -1f : 1f;
            SceneParts.Volume(SceneParts.Marker("Seats" + (s == 0 ? "A" : "B"), parent, new Vector3(7f * side, 0f, 29.5f)), "Passanger", 5.2f, 6.6f);
        }

        GameObject exit = SceneParts.Marker("DethZOne", parent, DeskLayout.Exit);
        SceneParts.Volume(exit, "D", 2f, 1f);
        exit.AddComponent<DethZOne>();
        return new Parts { Security = security, Rows = rows, Gates = gates };
    }

    static PassangerManager Row(int r, Transform? parent, PassangerDeparture gate)
    {
        Vector3 c = DeskLayout.Row(r);
        float side = DeskLayout.Side(r);
        GameObject go = SceneParts.Marker("Row" + r, parent, c);
        SceneParts.Volume(go, "PassangerM", 4.8f, 3f);
        var pm = go.AddComponent<PassangerManager>();
        pm.isActive = true;
        pm.PassDe = gate;
        // Seats fill from the middle outwards, five a side of the bench. Seat 7, for example,
        // takes offsets[2] = 0.6 on the north side; an eleventh seat would land on top of seat 5.
        float[] offsets = [0f, -0.6f, 0.6f, -1.2f, 1.2f];
        for (int i = 0; i < DeskLayout.RowSeats; i++)
        {
            bool south = i < 5;
            // The row's centre is included although the parent already stands there: markers take
            // full positions, not offsets from their parent.
            var at = c + new Vector3(offsets[i % 5], 0f, south ? -0.45f : 0.45f);
            pm.PassengerVos.Add(SceneParts.Marker("Seat" + r + "_" + i, go.transform, at, south ? 180f : 0f).AddComponent<PassangerVO>());
        }
        SceneParts.Box("Bench" + r, go.transform, c + new Vector3(0f, 0.22f, 0f), new Vector3(3f, 0.45f, 1.4f), "#7B828C", solid: false);

        // Only the side affects this position, so rows on the same side have entrances at the same
        // point.
        GameObject entrance = SceneParts.Marker("Entrance" + r, parent, new Vector3(3.7f * side, 0f, 29.4f));
        pm._WaitingPOs = entrance.transform;
        // Rows 1 and 3 alone get the volume and the three waiting spots; the entrances of rows 2
        // and 4 stay bare markers.
        if (r % 2 == 1)
        {
            SceneParts.Volume(entrance, "W", 1.2f, 1.2f);
            var spots = entrance.AddComponent<WatingPoseContoller>();
            for (int i = 0; i < 3; i++)
                spots.Poses.Add(SceneParts.Marker("Spot" + r + "_" + i, entrance.transform, new Vector3(3.1f * side, 0f, 28.4f + i)).transform);
        }
        return pm;
    }
}
