/*
 * Builds one template root and hangs flat floors, thin marking boxes and simple props under it.
 * CreateTemplate lays the ground first, then calls Dashes once per runway and Parked once, passing
 * each the root's transform. Most z limits and the stand positions come from Site, while the x
 * extents and prop positions are set here. Nothing is cached, so each call creates another
 * template.
 */
using static Skyport.Game.Site;

namespace Skyport.Game;

/// <summary>
/// The level template: scenery only (grass, the two runways and their markings, taxiways, apron stand lines, a few
/// parked vehicles and the tower). The stations are not here: the data manager hands the saved records to the
/// upgrade pads when it is created and 2 s later, so they live in the scene from the start, while this template
/// is cloned after the loading screen.
/// </summary>
public static class AirportLevel
{
    public const string TemplateName = "AirportLevel";
    const float RunwayHalfLength = 45f;
    const float DashLength = 3f;
    const float DashSpacing = 7f;

    public static GameObject CreateTemplate()
    {
        GameObject root = GameObject.CreateTemplate(TemplateName);
        Transform t = root.transform;
        // The ground layers sit at separate heights so overlapping surfaces don't flicker: grass
        // at -0.02, taxiways at -0.015, runways at -0.01, with markings from 0 upwards.
        SceneKit.Floor("Grass", t, -60f, 60f, -30f, 110f, Palette.Grass, -0.02f);
        SceneKit.Floor("Runways", t, -RunwayHalfLength, RunwayHalfLength, RunwayStartZ, RunwayEndZ, Palette.Road, -0.01f);
        for (int side = 0; side < 2; side++)
        {
            float x = PlaneMid(side).x;
            // Starting 0.1 before the apron's end makes the two floors overlap, so no strip of
            // grass shows at the join.
            SceneKit.Floor(side == 0 ? "TaxiwayA" : "TaxiwayB", t, x - 1.5f, x + 1.5f, ApronEndZ - 0.1f, 70f, Palette.Road, -0.015f);
            SceneKit.Box(side == 0 ? "StandLineA" : "StandLineB", t, new Vector3(x, 0.004f, 44f), new Vector3(0.15f, 0.008f, 12f), Palette.Lines);
        }
        Dashes(t, "CentrelineA", RunwayAZ);
        Dashes(t, "CentrelineB", RunwayBZ);
        SceneKit.Box("Edge_S", t, new Vector3(0f, 0.002f, RunwayStartZ + 0.2f), new Vector3(2f * RunwayHalfLength, 0.004f, 0.15f), Palette.Wall);
        SceneKit.Box("Edge_N", t, new Vector3(0f, 0.002f, RunwayEndZ - 0.2f), new Vector3(2f * RunwayHalfLength, 0.004f, 0.15f), Palette.Wall);
        Parked(t);
        return root;
    }

    /// <summary>
    /// Props are placed by fixed coordinates, so moving the apron in Site does not move them.
    /// </summary>
    static void Parked(Transform t)
    {
        Transform tug = SceneKit.Point("Tug", t, new Vector3(-14.5f, 0f, 40f), 20f).transform;
        SceneKit.Box("Body", tug, new Vector3(0f, 0.45f, 0f), new Vector3(1.4f, 0.7f, 2.4f), Palette.Lines);
        SceneKit.Box("Cab", tug, new Vector3(0f, 1.05f, -0.5f), new Vector3(1.2f, 0.6f, 0.9f), Palette.Arch);
        for (int i = 0; i < 2; i++)
        {
            Transform cart = SceneKit.Point("BaggageCart" + i, t, new Vector3(14.5f, 0f, 39.5f + 2.6f * i)).transform;
            SceneKit.Box("Bed", cart, new Vector3(0f, 0.45f, 0f), new Vector3(1.3f, 0.12f, 2.0f), Palette.Table);
            // Uses bag colours 0 and 2, so the palette needs at least three.
            SceneKit.Box("Bags", cart, new Vector3(0f, 0.75f, 0f), new Vector3(1.0f, 0.5f, 1.6f), Palette.Bags[i * 2]);
        }
        Transform truck = SceneKit.Point("FuelTruck", t, new Vector3(0f, 0f, 47f)).transform;
        SceneKit.Box("Cab", truck, new Vector3(0f, 0.9f, 2.2f), new Vector3(1.9f, 1.5f, 1.4f), Palette.Rope);
        // The quarter turn about x lays the cylinder's 4 m height along z, from -2.6 to 1.4, just
        // behind the cab's rear at 1.5.
        SceneKit.Round("Tank", truck, new Vector3(0f, 1.2f, -0.6f), new Vector3(1.8f, 4f, 1.8f), Palette.Wall, SceneKit.Cylinder8, Quaternion.Euler(90f, 0f, 0f));
        Transform tower = SceneKit.Point("Tower", t, new Vector3(24f, 0f, 46f)).transform;
        SceneKit.Round("Shaft", tower, new Vector3(0f, 6f, 0f), new Vector3(1.6f, 12f, 1.6f), Palette.Wall, SceneKit.Cylinder8);
        // Tower parts meet exactly: shaft 0 to 12, cab 12 to 13.6, roof 13.6 to 14. Changing one
        // height means shifting those above.
        SceneKit.Round("Cab", tower, new Vector3(0f, 12.8f, 0f), new Vector3(4f, 1.6f, 4f), Palette.GlassSolid, SceneKit.Cylinder8);
        SceneKit.Round("Roof", tower, new Vector3(0f, 13.8f, 0f), new Vector3(4.4f, 0.4f, 4.4f), Palette.Trim, SceneKit.Cylinder8);
    }

    static void Dashes(Transform parent, string name, float z)
    {
        Transform line = SceneKit.Group(name, parent).transform;
        int i = 0;
        // Only whole dashes are laid: x runs from -43 in steps of 7 to 41, giving 13 dashes with 4
        // m gaps, the last ending at 44.
        for (float x = -RunwayHalfLength + 2f; x + DashLength < RunwayHalfLength; x += DashSpacing)
            SceneKit.Box("Dash" + i++, line, new Vector3(x + DashLength * 0.5f, 0.002f, z), new Vector3(DashLength, 0.004f, 0.3f), Palette.Wall);
    }
}
