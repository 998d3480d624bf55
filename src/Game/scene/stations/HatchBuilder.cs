using static Skyport.Game.FlightTuning;

namespace Skyport.Game;

/// <summary>
/// Builds a plane's luggage hatch: the "LDeparture" volume with its counter, the money pile beside it and the
/// belt loader from the top of the ramp to the plane's hold, and links it with its plane both ways.
/// </summary>
public static class HatchBuilder
{
    public const string MatColour = "#7B828C", LoaderColour = "#2B2F36", LoaderBaseColour = "#F2C230";

    public static LaguageDeparture Build(int side, PlaneManager plane, Transform? parent = null)
    {
        string s = Letter(side);
        GameObject root = FlightParts.Volume("Hatch" + s, parent, Hatch(side), new Vector3(HatchSize.x, 2f, HatchSize.y), "LDeparture");
        FlightParts.Box("Mat", root.transform, new Vector3(0f, 0.015f, 0f), new Vector3(HatchSize.x, 0.03f, HatchSize.y), MatColour);

        LaguageDeparture hatch = root.AddComponent<LaguageDeparture>();
        hatch.TotalCount = HoldSize[side];
        hatch.planeManager = plane;
        hatch.VOParent = plane.planeVO != null ? plane.planeVO.planeParent : null;
        hatch._AIhelper = plane._AIhelper;
        hatch._porterUpgrade = plane._porterUpgrade;
        hatch.LuggageText = FlightParts.Label("Counter", root.transform, new Vector3(0f, 2.2f, 0f), "0/" + hatch.TotalCount, "#FFFFFF");

        Vector2 pile = HatchPile(side);
        hatch.MM = MoneyPiles.Create("$H" + s, new Vector3(pile.x, 0f, pile.y), parent);

        Vector3 from = RampStart(side), to = RampEnd(side);
        hatch.startPoint = FlightParts.Point("startPoint", root.transform, from);
        hatch.endPOint = FlightParts.Point("endPOint", root.transform, to);
        Transform loader = new GameObject("BeltLoader" + s, parent).transform;
        FlightParts.Beam("Belt", loader, from - new Vector3(0f, 0.1f, 0f), to - new Vector3(0f, 0.1f, 0f), 0.6f, 0.12f, LoaderColour);
        Vector3 mid = (from + to) * 0.5f;
        FlightParts.Box("Base", loader, new Vector3(mid.x, 0.35f, mid.z), new Vector3(1.3f, 0.7f, 3f), LoaderBaseColour);

        plane.LuggageD = hatch;
        return hatch;
    }
}
