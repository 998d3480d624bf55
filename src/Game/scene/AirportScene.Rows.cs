/*
 * Builds the airside waiting area in two passes. The first makes a seat zone, an entrance with
 * standing spots, and the porter and helper places for side A (0) and side B (1); the second
 * builds the rows and ties each to its gate's entrance, so the entrances must come first.
 */
using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>Rows 1–4 (the waiting areas) with their benches, which open with Unlock_Chairs{k}; seat zones,
    /// entrances with their standing spots and the porter and helper places of both sides.</summary>
    void BuildRows()
    {
        Transform airside = Keep(SceneKit.Group("Airside")).transform;
        var entrances = new WatingPoseContoller[2];
        for (int side = 0; side < 2; side++)
        {
            string s = side == 0 ? "A" : "B";
            Keep(WaitingAreaBuilder.SeatZone(side, airside));
            GameObject entrance = Keep(SceneKit.Volume("Entr" + s, airside, Entrance(side), new Vector3(1.2f, 2f, 3.2f), "W").gameObject);
            entrances[side] = entrance.AddComponent<WatingPoseContoller>();
            for (int i = 0; i < EntranceSpotZ.Count; i++)
            {
                // Made relative to the entrance that parents the spot; the map's y becomes the
                // scene's z.
                Vector2 spot = EntranceSpot(side, i) - Entrance(side);
                entrances[side].Poses.Add(SceneKit.Point("Spot" + i, entrance.transform, new Vector3(spot.x, 0f, spot.y)).transform);
            }
            Keep(SceneKit.Point("PorterPlace" + s, airside, At(PorterPlace(side))));
            Keep(SceneKit.Point("HelperPlace" + s, airside, At(HelperPlace(side))));
        }
        for (int k = 1; k <= Rows.Count; k++)
        {
            PassangerManager row = WaitingAreaBuilder.Build(k, airside, out GameObject seats);
            seats.name = "Seats" + k;
            seats.SetActive(false);
            row._WaitingPOs = entrances[Site.GateOf(k)].transform;
            Keep(row.gameObject);
            Keep(seats);
            // Row k lands at index k - 1, and WireUnlockPads relies on that order.
            WaitingRows.Add(row);
        }
    }
}
