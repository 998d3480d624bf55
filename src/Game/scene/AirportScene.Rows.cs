using static Skyport.Game.AirportLayout;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>Rows 1–4 (the waiting areas) with their benches, which open with Unlock_Chairs{k}; seat zones,
    /// entrances and the porter and helper places of both sides.</summary>
    void BuildRows()
    {
        Transform airside = Keep(SceneKit.Group("Airside")).transform;
        for (int k = 0; k < Rows.Count; k++) BuildRow(airside, k);
        for (int side = 0; side < 2; side++)
        {
            string s = side == 0 ? "A" : "B";
            Keep(SceneKit.Volume("SeatZone" + s, airside, SeatZone(side), new Vector3(SeatZoneSize.x, 2f, SeatZoneSize.y), "Passanger").gameObject);
            GameObject entrance = Keep(SceneKit.Volume("Entr" + s, airside, Entrance(side), new Vector3(1.2f, 2f, 3.2f), "W").gameObject);
            for (int i = 0; i < EntranceSpotZ.Count; i++)
            {
                Vector2 spot = Mirror(new Vector2(EntranceSpotX, EntranceSpotZ[i]), side) - Entrance(side);
                SceneKit.Point("Spot" + i, entrance.transform, new Vector3(spot.x, 0f, spot.y));
            }
            Keep(SceneKit.Point("PorterPlace" + s, airside, At(PorterPlace(side))));
            Keep(SceneKit.Point("HelperPlace" + s, airside, At(HelperPlace(side))));
        }
    }

    void BuildRow(Transform parent, int k)
    {
        GameObject row = Keep(SceneKit.Group("Row" + (k + 1), parent));
        row.transform.localPosition = At(Rows[k]);
        row.tag = "PassangerM";
        SceneKit.AddTrigger(row, new Vector3(RowVolumeSize.x, 2f, RowVolumeSize.y));

        Transform seats = Keep(SceneKit.Group("Seats" + (k + 1), row.transform, active: false)).transform;
        SceneKit.Box("Frame", seats, new Vector3(0f, 0.18f, 0f), new Vector3(3.0f, 0.12f, 1.5f), Palette.Table);
        SceneKit.Box("Back", seats, new Vector3(0f, 0.7f, 0f), new Vector3(3.0f, 0.5f, 0.08f), Palette.Table);
        // South seats first (facing −z), then north (facing +z).
        int n = 0;
        for (int half = 0; half < 2; half++)
        {
            float z = half == 0 ? -SeatRowOffset : SeatRowOffset;
            float yaw = half == 0 ? 180f : 0f;
            foreach (float x in SeatOffsets)
            {
                GameObject seat = SceneKit.Point("Seat" + n++, seats, new Vector3(x, 0f, z), yaw);
                SceneKit.Box("Cushion", seat.transform, new Vector3(0f, 0.4f, 0f), new Vector3(0.5f, 0.1f, 0.42f), Palette.Trim);
            }
        }
    }
}
