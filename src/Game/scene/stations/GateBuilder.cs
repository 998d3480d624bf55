namespace Skyport.Game;

/// <summary>
/// Builds a boarding gate (a <see cref="PassangerDeparture"/>) of side 0 (A) or 1 (B): the "Departure" volume on
/// a glass floor mat, the count label over it and the boarding pile `$GA` / `$GB`. The scene links the gate's
/// `planeManager` and the helper and porter pads.
/// </summary>
public static class GateBuilder
{
    public static PassangerDeparture Build(int side, Transform? parent = null)
    {
        if (side != 0 && side != 1)
        {
            Debug.LogError($"There is no gate side {side}; building gate A instead");
            side = 0;
        }
        string s = Site.Letter(side);
        Vector2 size = Site.GateSize;
        GameObject go = SceneKit.Volume("Gate" + s, parent, Site.Gate(side), new Vector3(size.x, 2f, size.y), "Departure").gameObject;
        SceneKit.Box("Mat", go.transform, new Vector3(0f, 0.015f, 0f), new Vector3(size.x, 0.03f, size.y), Palette.GlassSolid);
        WorldLabel label = SceneKit.Label("Count", go.transform, new Vector3(0f, 2.2f, 0f), "", Palette.Label, 0.5f);

        PassangerDeparture gate = go.AddComponent<PassangerDeparture>();
        gate.LuggageText = label;
        gate.TotalCount = SceneTuning.GateTotalCount(side);
        gate.MM = SceneKit.Pile("$G" + s, parent, Site.At(Site.GatePile(side)));
        return gate;
    }
}
