namespace Skyport.Game;

/// <summary>The taxi: 4.2 m long along its own forward axis (it drives at yaw 90, along the road), with its
/// drop-off point 2.05 m to its left, on the kerb side.</summary>
public static class TaxiTemplate
{
    public static GameObject Create()
    {
        GameObject root = GameObject.CreateTemplate("Taxi");
        Transform t = root.transform;
        SceneKit.Box("Body", t, new Vector3(0f, 0.55f, 0f), new Vector3(1.8f, 0.7f, SceneTuning.TaxiLength), Palette.Taxi);
        SceneKit.Box("Cabin", t, new Vector3(0f, 1.2f, -0.2f), new Vector3(1.6f, 0.6f, 2.2f), Palette.GlassSolid);
        SceneKit.Box("Sign", t, new Vector3(0f, 1.6f, -0.2f), new Vector3(0.5f, 0.15f, 0.25f), Palette.TaxiSign);
        for (int i = 0; i < 4; i++)
            SceneKit.Round("Wheel", t, new Vector3(i % 2 == 0 ? -0.9f : 0.9f, 0.32f, i < 2 ? 1.35f : -1.35f), new Vector3(0.64f, 0.24f, 0.64f),
                Palette.Tyre, SceneKit.Cylinder8, Quaternion.Euler(0f, 0f, 90f));
        // Drop-off on the kerb side: the taxi drives at yaw 90, so its left is the site's +z.
        Transform drop = SceneKit.Point("AiPoint", t, new Vector3(-Site.TaxiDropOffset, 0f, 0f)).transform;
        var taxi = root.AddComponent<TaxiController>();
        taxi.AiPoint = drop;
        return root;
    }
}
