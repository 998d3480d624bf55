using static Skyport.Game.SceneTuning;

namespace Skyport.Game;

public static partial class PlaneBuilder
{
    /// <summary>
    /// The plane's look under <paramref name="body"/>, nose towards local +z: a white fuselage with a livery stripe
    /// and fin, straight wings with two engines, the passenger door on local x = <paramref name="doorSign"/> · r and
    /// the luggage hatch with its open ramp flap on the other side. About 430 triangles.
    /// </summary>
    public static Transform BuildModel(Transform body, string livery, float doorSign)
    {
        Transform model = new GameObject("Model", body).transform;
        float r = FuselageDiameter * 0.5f, y = FuselageCentreHeight, half = PlaneLength * 0.5f;
        Quaternion alongZ = Quaternion.Euler(90f, 0f, 0f);

        // Barrel 8 m, a 1.8 m half-sphere nose and a 2.2 m tail cone make the 12 m.
        const float barrel = 8f, nose = 1.8f, tail = 2.2f;
        float barrelMid = half - nose - barrel * 0.5f;
        SceneKit.Round("Fuselage", model, new Vector3(0f, y, barrelMid),
            new Vector3(FuselageDiameter, barrel, FuselageDiameter), Palette.Plane, SceneKit.Cylinder12, alongZ);
        SceneKit.Round("Nose", model, new Vector3(0f, y, half - nose),
            new Vector3(FuselageDiameter, FuselageDiameter, nose * 2f), Palette.Plane, SceneKit.Sphere12);
        SceneKit.Round("TailCone", model, new Vector3(0f, y, -half + tail * 0.5f),
            new Vector3(FuselageDiameter, tail, FuselageDiameter), Palette.Plane, SceneKit.Cone12, Quaternion.Euler(-90f, 0f, 0f));
        SceneKit.Box("Stripe", model, new Vector3(0f, y + 0.1f, barrelMid), new Vector3(FuselageDiameter + 0.04f, 0.22f, barrel), livery);

        SceneKit.Box("Wings", model, new Vector3(0f, y - 0.6f, 0.2f), new Vector3(PlaneSpan, 0.22f, 2.4f), Palette.Plane);
        for (int s = -1; s <= 1; s += 2)
            SceneKit.Round(s < 0 ? "EngineL" : "EngineR", model, new Vector3(s * 3f, y - 1.05f, 0.9f),
                new Vector3(0.8f, 1.6f, 0.8f), livery, SceneKit.Cylinder12, alongZ);
        SceneKit.Box("Stabiliser", model, new Vector3(0f, y + 0.3f, -half + 1f), new Vector3(4.2f, 0.15f, 1.2f), Palette.Plane);
        SceneKit.Box("Fin", model, new Vector3(0f, y + 1.8f, -half + 1f), new Vector3(0.18f, 2.2f, 1.8f), livery);

        // Door and hatch sit where the boarding path and the loading ramp meet the fuselage.
        float doorZ = LocalDepth(Site.DoorStart(0).z), hatchZ = LocalDepth(Site.RampEnd(0).z);
        SceneKit.Box("Door", model, new Vector3(doorSign * (r - 0.01f), 1.95f, doorZ), new Vector3(0.08f, 1.5f, 0.9f), Palette.Trim);
        SceneKit.Box("LuggageHatch", model, new Vector3(-doorSign * 1.0f, 1.3f, hatchZ), new Vector3(0.08f, 0.7f, 1.1f), Palette.PlaneHold);
        SceneKit.Box("HatchRamp", model, new Vector3(-doorSign * 1.32f, 0.97f, hatchZ), new Vector3(0.6f, 0.06f, 1.1f), Palette.Trim,
            Quaternion.Euler(0f, 0f, doorSign * 20f));

        SceneKit.Box("NoseGear", model, new Vector3(0f, 0.4f, half - 1.5f), new Vector3(0.25f, 0.8f, 0.25f), Palette.Tyre);
        for (int s = -1; s <= 1; s += 2)
            SceneKit.Box(s < 0 ? "GearL" : "GearR", model, new Vector3(s * 1.4f, 0.4f, -0.2f), new Vector3(0.3f, 0.8f, 0.5f), Palette.Tyre);
        return model;
    }

    /// <summary>How far towards the nose a world z of the parked plane A lies (the plane faces −z).</summary>
    static float LocalDepth(float worldZ) => Site.PlaneMid(0).z - worldZ;

    /// <summary>Triangles drawn for everything under <paramref name="root"/>.</summary>
    public static int Triangles(Transform root)
    {
        int n = 0;
        foreach (MeshFilter f in root.GetComponentsInChildren<MeshFilter>(true))
            if (f.sharedMesh != null) n += f.sharedMesh.triangleCount;
        return n;
    }
}
