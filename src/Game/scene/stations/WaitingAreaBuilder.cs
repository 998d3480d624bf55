namespace Skyport.Game;

/// <summary>
/// Builds a waiting row (a <see cref="PassangerManager"/>): a double bench of ten seats, five facing south and five
/// north, searched south first from the middle out; the "PassangerM" volume where the player and porters collect
/// seated passengers; and the hidden no-seat sign. The scene links `PassDe`, `PU` and `_WaitingPOs`, and the
/// chairs' unlock pad sets `isActive`.
/// </summary>
public static class WaitingAreaBuilder
{
    public static readonly Vector2 VolumeSize = new(4.8f, 3.0f);
    public const float SeatRowOffset = 0.45f, SeatHeight = 0.45f;
    /// <summary>Seat x offsets along a bench half, in search order.</summary>
    public static readonly IReadOnlyList<float> SeatOffsets = [0f, -0.6f, 0.6f, -1.2f, 1.2f];
    public static readonly Vector2 SeatZoneSize = new(5.2f, 6.6f);

    public static PassangerManager Build(int row, Transform? parent = null) => Build(row, parent, out _);

    /// <summary>Row <paramref name="row"/> (1–4) named "Row{row}", where the site puts it; <paramref name="seats"/> is the
    /// bench with its seats.</summary>
    public static PassangerManager Build(int row, Transform? parent, out GameObject seats)
    {
        if (row < 1 || row > Site.Rows.Count)
        {
            Debug.LogError($"There is no waiting row {row}; building row 1 instead");
            row = 1;
        }
        GameObject go = SceneKit.Point("Row" + row, parent, Site.At(Site.Rows[row - 1]));
        SceneKit.AddTrigger(go, new Vector3(VolumeSize.x, 2f, VolumeSize.y), "PassangerM");
        PassangerManager area = go.AddComponent<PassangerManager>();

        seats = SceneKit.Group("Seats", go.transform);
        Transform bench = seats.transform;
        SceneKit.Box("Frame", bench, new Vector3(0f, SeatHeight - 0.08f, 0f), new Vector3(3.0f, 0.08f, 1.5f), Palette.Bench);
        SceneKit.Box("Back", bench, new Vector3(0f, 0.75f, 0f), new Vector3(3.0f, 0.55f, 0.08f), Palette.Bench);
        SceneKit.Box("Legs", bench, new Vector3(0f, (SeatHeight - 0.12f) * 0.5f, 0f), new Vector3(2.6f, SeatHeight - 0.12f, 0.1f), Palette.Bench);
        int n = 0;
        for (int half = 0; half < 2; half++)
        {
            float z = half == 0 ? -SeatRowOffset : SeatRowOffset;
            float yaw = half == 0 ? 180f : 0f;
            for (int i = 0; i < SceneTuning.RowSeats / 2; i++)
            {
                GameObject seat = SceneKit.Point("Seat" + n++, bench, new Vector3(SeatOffsets[i], 0f, z), yaw);
                SceneKit.Box("Cushion", seat.transform, new Vector3(0f, SeatHeight - 0.02f, 0f), new Vector3(0.5f, 0.06f, 0.42f), Palette.Cushion);
                area.PassengerVos.Add(seat.AddComponent<PassangerVO>());
            }
        }
        area.FullImage = SceneKit.Sign("FullImage", go.transform, new Vector3(0f, 2.4f, 0f), "NO SEATS");
        return area;
    }

    /// <summary>The "Passanger" volume of a side: passengers walking in sit down on their reserved seat.</summary>
    public static GameObject SeatZone(int side, Transform? parent = null) =>
        SceneKit.Volume("SeatZone" + Site.Letter(side), parent, Site.SeatZone(side), new Vector3(SeatZoneSize.x, 2f, SeatZoneSize.y), "Passanger").gameObject;
}
