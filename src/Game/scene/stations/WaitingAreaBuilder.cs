namespace Skyport.Game;

/// <summary>
/// Builds a waiting row (a <see cref="PassangerManager"/>): a double bench of ten seats, five facing south and five
/// north, searched south first from the middle out; the "PassangerM" volume where the player and porters collect
/// seated passengers; and the hidden no-seat sign. The scene links `PassDe`, `PU` and `_WaitingPOs`, and the
/// chairs' unlock pad sets `isActive`.
/// </summary>
public static class WaitingAreaBuilder
{
    public const int Rows = 4, SeatsPerRow = 10;
    public static readonly Vector2 VolumeSize = new(4.8f, 3.0f);
    public const float SeatRowOffset = 0.45f, SeatHeight = 0.45f;
    /// <summary>Seat x offsets along a bench half, in search order.</summary>
    public static readonly IReadOnlyList<float> SeatOffsets = [0f, -0.6f, 0.6f, -1.2f, 1.2f];
    public static readonly Vector2 SeatZoneSize = new(5.2f, 6.6f);

    public const string BenchColour = "#7B828C", CushionColour = "#5A6B8C";

    /// <summary>Row <paramref name="row"/> (1–4): rows 1–2 on gate A's side (x −7), rows 3–4 on gate B's.</summary>
    public static Vector3 RowAt(int row) => new(row <= 2 ? -7f : 7f, 0f, row % 2 == 1 ? 27.8f : 31.2f);

    /// <summary>The gate a row feeds: 0 (A) for rows 1–2, 1 (B) for rows 3–4.</summary>
    public static int GateOf(int row) => row <= 2 ? 0 : 1;

    /// <summary>Where passengers sit down ("Passanger" volume), one per side (0 A, 1 B).</summary>
    public static Vector3 SeatZoneAt(int side) => new(side == 0 ? -7f : 7f, 0f, 29.5f);

    /// <summary>The waiting-area entrance ("W") of a side, where soda passengers look for a seat.</summary>
    public static Vector3 EntranceAt(int side) => new(side == 0 ? -3.7f : 3.7f, 0f, 29.4f);

    public static PassangerManager Build(int row, Transform? parent = null) => Build(row, parent, out _);

    /// <summary>Row <paramref name="row"/> named "Row{row}"; <paramref name="seats"/> is the bench with its seats.</summary>
    public static PassangerManager Build(int row, Transform? parent, out GameObject seats)
    {
        if (row < 1 || row > Rows)
        {
            Debug.LogError($"There is no waiting row {row}; building row 1 instead");
            row = 1;
        }
        GameObject go = StationKit.Marker("Row" + row, parent, RowAt(row));
        StationKit.Volume(go, "PassangerM", VolumeSize.x, VolumeSize.y);
        PassangerManager area = go.AddComponent<PassangerManager>();

        seats = new GameObject("Seats", go.transform);
        Transform bench = seats.transform;
        bench.localPosition = Vector3.zero;
        StationKit.Box("Frame", bench, new Vector3(0f, SeatHeight - 0.08f, 0f), new Vector3(3.0f, 0.08f, 1.5f), BenchColour);
        StationKit.Box("Back", bench, new Vector3(0f, 0.75f, 0f), new Vector3(3.0f, 0.55f, 0.08f), BenchColour);
        StationKit.Box("Legs", bench, new Vector3(0f, (SeatHeight - 0.12f) * 0.5f, 0f), new Vector3(2.6f, SeatHeight - 0.12f, 0.1f), BenchColour);
        int n = 0;
        for (int half = 0; half < 2; half++)
        {
            float z = half == 0 ? -SeatRowOffset : SeatRowOffset;
            float yaw = half == 0 ? 180f : 0f;
            for (int i = 0; i < SeatOffsets.Count; i++)
            {
                var seat = new GameObject("Seat" + n++, bench);
                seat.transform.SetLocalPositionAndRotation(new Vector3(SeatOffsets[i], 0f, z), Quaternion.Euler(0f, yaw, 0f));
                StationKit.Box("Cushion", seat.transform, new Vector3(0f, SeatHeight - 0.02f, 0f), new Vector3(0.5f, 0.06f, 0.42f), CushionColour);
                area.PassengerVos.Add(seat.AddComponent<PassangerVO>());
            }
        }
        area.FullImage = StationKit.Sign("FullImage", go.transform, new Vector3(0f, 2.4f, 0f), "NO SEATS");
        return area;
    }

    /// <summary>The "Passanger" volume of a side: passengers walking in sit down on their reserved seat.</summary>
    public static GameObject SeatZone(int side, Transform? parent = null)
    {
        GameObject zone = StationKit.Marker(side == 0 ? "SeatZoneA" : "SeatZoneB", parent, SeatZoneAt(side));
        StationKit.Volume(zone, "Passanger", SeatZoneSize.x, SeatZoneSize.y);
        return zone;
    }
}
