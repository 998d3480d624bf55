namespace Skyport.Game;

/// <summary>
/// Builds the unload zone: the player's volume with its room counter, the cargo van on its path past the roller
/// door, and the floor places east of the zone where each unloaded bag leaves a coin. The zone stands where the site
/// puts it; its path and coin places hang under it, relative to it.
/// </summary>
public static class UnloadZoneBuilder
{
    public static readonly Vector3 VolumeSize = new(2.4f, 2f, 2.4f);

    public static UnloadBags Build(Transform? parent = null)
    {
        GameObject root = SceneKit.Volume("UnloadZone", parent, Site.UnloadVolume, VolumeSize).gameObject;
        Vector3 at = root.transform.localPosition;
        SceneKit.Box("Marking", root.transform, new Vector3(0f, 0.01f, 0f), new Vector3(VolumeSize.x, 0.02f, VolumeSize.z), Palette.Lines);

        UnloadBags zone = root.AddComponent<UnloadBags>();
        zone.Capacity = SceneTuning.UnloadCapacity;
        zone.Money = CoinTemplates.Current.RoadsideCoin;
        zone.txt = SceneKit.Label("Room", root.transform, new Vector3(0f, 2.2f, 0f),
            SceneTuning.UnloadCapacity.ToString(System.Globalization.CultureInfo.InvariantCulture), Palette.Label);

        Transform path = SceneKit.Group("VanPath", root.transform).transform;
        zone.start = SceneKit.Point("start", path, Site.VanPath[0] - at);
        zone.Middle = SceneKit.Point("Middle", path, Site.VanPath[1] - at);
        zone.end = SceneKit.Point("end", path, Site.VanPath[2] - at);
        zone.Flights = BuildVan(parent);
        zone.Flights.transform.localPosition = Site.VanPath[1];

        Transform places = SceneKit.Group("CoinPlaces", root.transform).transform;
        for (int i = 0; i < SceneTuning.UnloadCoinPlaces; i++)
            zone.G_Points.Add(SceneKit.Point("CoinPlace" + i, places, Site.At(Site.UnloadCoinPlace(i), 0.2f) - at).transform);
        return zone;
    }

    /// <summary>A 2 × 4.4 m van driving along z: box body, cab, a stripe and four wheels.</summary>
    static GameObject BuildVan(Transform? parent)
    {
        GameObject van = SceneKit.Group("CargoVan", parent);
        Transform t = van.transform;
        SceneKit.Box("Body", t, new Vector3(0f, 1.35f, -0.5f), new Vector3(2f, 1.9f, 3.2f), Palette.Van);
        SceneKit.Box("Cab", t, new Vector3(0f, 1.05f, 1.6f), new Vector3(2f, 1.3f, 1.2f), Palette.Van);
        SceneKit.Box("Stripe", t, new Vector3(0f, 1.2f, -0.5f), new Vector3(2.04f, 0.3f, 3.2f), Palette.VanStripe);
        SceneKit.Box("Windscreen", t, new Vector3(0f, 1.4f, 2.21f), new Vector3(1.7f, 0.5f, 0.02f), Palette.GlassSolid);
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -0.9f : 0.9f, z = i < 2 ? 1.4f : -1.4f;
            SceneKit.Round("Wheel" + i, t, new Vector3(x, 0.35f, z), new Vector3(0.7f, 0.3f, 0.7f), Palette.Tyre,
                SceneKit.Cylinder8, Quaternion.Euler(0f, 0f, 90f));
        }
        return van;
    }
}
