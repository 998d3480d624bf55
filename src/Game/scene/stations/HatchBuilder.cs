namespace Skyport.Game;

/// <summary>
/// Builds a plane's luggage hatch: the "LDeparture" volume with its counter, the money pile beside it and the
/// belt loader from the top of the ramp to the plane's hold, and links it with its plane both ways. The parent is
/// the gate group at the origin, so the ramp's site points are its local points.
/// </summary>
public static class HatchBuilder
{
    public static LaguageDeparture Build(int side, PlaneManager plane, Transform? parent = null)
    {
        string s = Site.Letter(side);
        Vector2 size = Site.GateSize;
        GameObject root = SceneKit.Volume("Hatch" + s, parent, Site.Hatch(side), new Vector3(size.x, 2f, size.y), "LDeparture").gameObject;
        SceneKit.Box("Mat", root.transform, new Vector3(0f, 0.015f, 0f), new Vector3(size.x, 0.03f, size.y), Palette.Table);

        LaguageDeparture hatch = root.AddComponent<LaguageDeparture>();
        hatch.TotalCount = SceneTuning.GateTotalCount(side);
        hatch.planeManager = plane;
        hatch.VOParent = plane.planeVO != null ? plane.planeVO.planeParent : null;
        hatch._AIhelper = plane._AIhelper;
        hatch._porterUpgrade = plane._porterUpgrade;
        hatch.LuggageText = SceneKit.Label("Counter", root.transform, new Vector3(0f, 2.2f, 0f), "0/" + hatch.TotalCount, Palette.Label);
        hatch.MM = SceneKit.Pile("$H" + s, parent, Site.At(Site.HatchPile(side)));

        // The ramp points hang under the hatch, relative to it.
        Vector3 from = Site.RampStart(side), to = Site.RampEnd(side), at = root.transform.localPosition;
        hatch.startPoint = SceneKit.Point("startPoint", root.transform, from - at).transform;
        hatch.endPOint = SceneKit.Point("endPOint", root.transform, to - at).transform;
        Transform loader = SceneKit.Group("BeltLoader" + s, parent).transform;
        var below = new Vector3(0f, 0.1f, 0f);
        SceneKit.Beam("Belt", loader, from - below, to - below, 0.6f, 0.12f, Palette.Belt);
        Vector3 mid = (from + to) * 0.5f;
        SceneKit.Box("Base", loader, new Vector3(mid.x, 0.35f, mid.z), new Vector3(1.3f, 0.7f, 3f), Palette.LoaderBase);

        plane.LuggageD = hatch;
        return hatch;
    }
}
