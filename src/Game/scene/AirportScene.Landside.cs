using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{

    void BuildTaxis()
    {
        Transform taxis = Keep(SceneKit.Group("Taxis")).transform;
        for (int k = 0; k < DeskX.Count; k++)
        {
            float x = DeskX[k];
            GameObject sign = Keep(SceneKit.Group("TaxiSign" + (k + 1), taxis, active: false));
            sign.transform.localPosition = new Vector3(x + SceneTuning.TaxiLength * 0.5f + 0.4f, 0f, KerbZ + 0.7f);
            SceneKit.Round("Pole", sign.transform, new Vector3(0f, 1.1f, 0f), new Vector3(0.08f, 2.2f, 0.08f), Palette.Arch, SceneKit.Cylinder8);
            SceneKit.Box("Board", sign.transform, new Vector3(0f, 2.0f, 0f), new Vector3(0.7f, 0.5f, 0.06f), Palette.PadHire);
        }
    }

    /// <summary>The passenger road: taxis, the airport controller and the four desk lines (desk, queue, plate, pile,
    /// belt and collection area), onto the security gate, the rows and the hatches built before it.</summary>
    void BuildDesks()
    {
        Transform landside = Keep(SceneKit.Group("Landside")).transform;
        Road = PassengerRoad.Build(landside, Security, WaitingRows, Hatches, HelperPads());
        foreach (DeskLine line in Road.Lines)
        {
            int k = line.Number;
            Keep(line.Root);
            SceneKit.Pivot(line.Root, new Vector3(DeskX[k - 1], 0f, CounterZ));
            Keep(line.Plate.gameObject);
            Keep(line.Pile.gameObject);
            Keep(line.Belt.gameObject);
            KeepChild(line.Root.transform, "Desk" + k);
            KeepChild(line.Root.transform, "Belt" + k);
            MarkTaxiStop(line.Stop);
        }
    }

    /// <summary>The stop the taxis use, painted on the road, with the drop-off spot beside it.</summary>
    void MarkTaxiStop(Transform stop)
    {
        Keep(stop.gameObject);
        SceneKit.Flat("Mark", stop, Vector2.zero, new Vector2(SceneTuning.TaxiLength, 2f), Palette.Lines);
        SceneKit.Point("AiPoint", stop, new Vector3(0f, 0f, TaxiDropZ - TaxiStopZ));
    }

    /// <summary>Registers a builder's part by its name, found anywhere under <paramref name="root"/>.</summary>
    void KeepChild(Transform root, string name)
    {
        Transform? found = FindDeep(root, name);
        if (found is null) Debug.LogError($"The airport's {root.name} has no part named {name}");
        else Keep(found.gameObject);
    }

    static Transform? FindDeep(Transform t, string name)
    {
        if (t.name == name) return t;
        foreach (Transform child in t)
        {
            Transform? hit = FindDeep(child, name);
            if (hit is not null) return hit;
        }
        return null;
    }

    List<HelperUpgrade> HelperPads()
    {
        var pads = new List<HelperUpgrade>(2);
        foreach (string name in new[] { "UpHelperA", "UpHelperB" })
            if (Part<HelperUpgrade>(name) is { } pad) pads.Add(pad);
        return pads;
    }

    /// <summary>The security gate with its ten queue places, plate, officer and entry volume; the upgrade kiosk and
    /// the exit.</summary>
    void BuildSecurity()
    {
        Security = SecurityBuilder.Build();
        Transform security = Keep(Security.transform.parent!.gameObject).transform;
        Keep(Security.gameObject);
        Keep(Security.MM!.gameObject);
        KeepChild(security, "Scanner");

        GameObject kiosk = Keep(SceneKit.Group("UpgradeKiosk", security, active: false));
        kiosk.transform.localPosition = At(UpgradeKiosk);
        SceneKit.Solid("Body", kiosk.transform, new Vector3(0f, 0.65f, 0f), new Vector3(1.2f, 1.3f, 0.6f), Palette.PadHire);
        SceneKit.Box("Screen", kiosk.transform, new Vector3(0f, 0.95f, -0.31f), new Vector3(0.9f, 0.5f, 0.04f), Palette.GlassSolid);
        SceneKit.AddTrigger(kiosk, new Vector3(2.2f, 2f, 1.8f));
        Keep(SceneKit.Volume("DethZOne", security, Exit, new Vector3(2f, 2f, 0.8f), "D").gameObject).AddComponent<DethZOne>();
    }
}
