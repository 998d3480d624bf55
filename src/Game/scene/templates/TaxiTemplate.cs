namespace Skyport.Game;

/// <summary>The taxi: 4.2 m long along its own forward axis (it drives at yaw 90, along the road), with its
/// drop-off point 2.05 m to its left, on the kerb side.</summary>
public static class TaxiTemplate
{
    static readonly Mesh Wheel = new(PrimitiveType.Cylinder, 8, "TaxiWheel");

    public static GameObject Create()
    {
        GameObject root = GameObject.CreateTemplate("Taxi");
        Transform t = root.transform;
        Box(t, "Body", new Vector3(0f, 0.55f, 0f), new Vector3(1.8f, 0.7f, SceneTuning.TaxiLength), Palette.Taxi);
        Box(t, "Cabin", new Vector3(0f, 1.2f, -0.2f), new Vector3(1.6f, 0.6f, 2.2f), Palette.GlassSolid);
        Box(t, "Sign", new Vector3(0f, 1.6f, -0.2f), new Vector3(0.5f, 0.15f, 0.25f), Palette.TaxiSign);
        for (int i = 0; i < 4; i++)
        {
            GameObject wheel = Primitives.Create(PrimitiveType.Cylinder, "Wheel", t, withCollider: false);
            wheel.GetComponent<MeshFilter>()!.sharedMesh = Wheel;
            wheel.transform.localPosition = new Vector3(i % 2 == 0 ? -0.9f : 0.9f, 0.32f, i < 2 ? 1.35f : -1.35f);
            wheel.transform.localRotation = Quaternion.Euler(0f, 0f, 90f);
            wheel.transform.localScale = new Vector3(0.64f, 0.12f, 0.64f);
            wheel.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(Palette.Tyre);
        }
        var drop = new GameObject("AiPoint", t);
        drop.transform.localPosition = new Vector3(-Site.TaxiDropOffset, 0f, 0f);
        var taxi = root.AddComponent<TaxiController>();
        taxi.AiPoint = drop.transform;
        return root;
    }

    static void Box(Transform parent, string name, Vector3 at, Vector3 size, string hex)
    {
        GameObject go = Primitives.Create(PrimitiveType.Cube, name, parent, withCollider: false);
        go.transform.localPosition = at;
        go.transform.localScale = size;
        go.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(hex);
    }
}
