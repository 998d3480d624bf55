using static Skyport.Game.FlightTuning;

namespace Skyport.Game;

/// <summary>
/// Builds the unload zone: the player's volume with its room counter, the cargo van on its path past the roller
/// door, and the floor places east of the zone where each unloaded bag leaves a coin.
/// </summary>
public static class UnloadZoneBuilder
{
    public const string ZoneColour = "#F2C230", VanColour = "#F6F5F0", VanTrim = "#2D9CDB", TyreColour = "#2B2F36";

    public static UnloadBags Build(Transform? parent = null)
    {
        GameObject root = FlightParts.Volume("UnloadZone", parent, UnloadVolume, UnloadVolumeSize, "Untagged");
        FlightParts.Box("Marking", root.transform, new Vector3(0f, 0.01f, 0f), new Vector3(UnloadVolumeSize.x, 0.02f, UnloadVolumeSize.z), ZoneColour);

        UnloadBags zone = root.AddComponent<UnloadBags>();
        zone.Capacity = SceneTuning.UnloadCapacity;
        zone.Money = CoinTemplates.Current.RoadsideCoin;
        zone.txt = FlightParts.Label("Room", root.transform, new Vector3(0f, 2.2f, 0f), SceneTuning.UnloadCapacity.ToString(System.Globalization.CultureInfo.InvariantCulture), "#FFFFFF");

        Transform path = new GameObject("VanPath", root.transform).transform;
        zone.start = FlightParts.Point("start", path, VanPath[0]).gameObject;
        zone.Middle = FlightParts.Point("Middle", path, VanPath[1]).gameObject;
        zone.end = FlightParts.Point("end", path, VanPath[2]).gameObject;
        zone.Flights = BuildVan(parent);
        zone.Flights.transform.position = VanPath[1];

        Transform places = new GameObject("CoinPlaces", root.transform).transform;
        for (int i = 0; i < UnloadCoinPlaces; i++)
        {
            Vector2 at = UnloadCoinPlace(i);
            zone.G_Points.Add(FlightParts.Point("CoinPlace" + i, places, new Vector3(at.x, 0.2f, at.y)));
        }
        return zone;
    }

    /// <summary>A 2 × 4.4 m van driving along z: box body, cab, a stripe and four wheels.</summary>
    static GameObject BuildVan(Transform? parent)
    {
        var van = new GameObject("CargoVan", parent);
        Transform t = van.transform;
        FlightParts.Box("Body", t, new Vector3(0f, 1.35f, -0.5f), new Vector3(2f, 1.9f, 3.2f), VanColour);
        FlightParts.Box("Cab", t, new Vector3(0f, 1.05f, 1.6f), new Vector3(2f, 1.3f, 1.2f), VanColour);
        FlightParts.Box("Stripe", t, new Vector3(0f, 1.2f, -0.5f), new Vector3(2.04f, 0.3f, 3.2f), VanTrim);
        FlightParts.Box("Windscreen", t, new Vector3(0f, 1.4f, 2.21f), new Vector3(1.7f, 0.5f, 0.02f), "#7FC4DE");
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -0.9f : 0.9f, z = i < 2 ? 1.4f : -1.4f;
            FlightParts.Shape("Wheel" + i, t, FlightParts.Cylinder8, new Vector3(x, 0.35f, z), new Vector3(0.7f, 0.15f, 0.7f),
                TyreColour, Quaternion.Euler(0f, 0f, 90f));
        }
        return van;
    }
}
