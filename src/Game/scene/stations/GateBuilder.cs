namespace Skyport.Game;

/// <summary>
/// Builds a boarding gate (a <see cref="PassangerDeparture"/>) of side 0 (A) or 1 (B): the "Departure" volume on
/// a glass floor mat, the count label over it and the boarding pile `$GA` / `$GB`. The scene links the gate's
/// `planeManager` and the helper and porter pads.
/// </summary>
public static class GateBuilder
{
    public static readonly Vector2 Size = new(2.0f, 1.4f);
    public const string MatColour = "#7FC4DE", LabelColour = "#FFFFFF";

    public static Vector3 GateAt(int side) => new(side == 0 ? -8.8f : 8.8f, 0f, 34.9f);
    public static Vector3 PileAt(int side) => new(side == 0 ? -6.9f : 6.9f, 0f, 34.9f);

    public static PassangerDeparture Build(int side, Transform? parent = null)
    {
        if (side != 0 && side != 1)
        {
            Debug.LogError($"There is no gate side {side}; building gate A instead");
            side = 0;
        }
        string s = side == 0 ? "A" : "B";
        GameObject go = StationKit.Marker("Gate" + s, parent, GateAt(side));
        StationKit.Volume(go, "Departure", Size.x, Size.y);
        StationKit.Box("Mat", go.transform, new Vector3(0f, 0.015f, 0f), new Vector3(Size.x, 0.03f, Size.y), MatColour);

        var labelGo = new GameObject("Count", go.transform);
        labelGo.transform.localPosition = new Vector3(0f, 2.2f, 0f);
        WorldLabel label = labelGo.AddComponent<WorldLabel>();
        label.bold = true;
        label.fontSize = 0.5f;
        label.color = Color.FromHex(LabelColour);

        PassangerDeparture gate = go.AddComponent<PassangerDeparture>();
        gate.LuggageText = label;
        gate.TotalCount = side == 0 ? SceneTuning.GateATotalCount : SceneTuning.GateBTotalCount;
        gate.MM = MoneyPiles.Create("$G" + s, PileAt(side), parent);
        return gate;
    }
}
