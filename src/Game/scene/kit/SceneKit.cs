namespace Skyport.Game;

/// <summary>
/// Small builders for the scene made in code: empties, flat-coloured primitives, trigger volumes, labels and
/// cameras. Positions and sizes are local to the parent; under a template parent the object joins the template.
/// </summary>
public static class SceneKit
{
    // Eight sides keep round things cheap for the software renderer's triangle budget.
    public static readonly Mesh Cylinder8 = new(PrimitiveType.Cylinder, 8, "Cylinder8");
    public static readonly Mesh Sphere8 = new(PrimitiveType.Sphere, 8, "Sphere8");
    public static readonly Mesh Cone8 = new(PrimitiveType.Cone, 8, "Cone8");

    /// <summary>Height of flat floor marks (pads, plates, piles): low enough to walk over.</summary>
    public const float FlatHeight = 0.03f;

    public static GameObject Group(string name, Transform? parent = null, bool active = true)
    {
        var go = new GameObject(name, parent);
        if (!active) go.SetActive(false);
        return go;
    }

    public static GameObject Point(string name, Transform? parent, Vector3 local, float yaw = 0f)
    {
        var go = new GameObject(name, parent);
        go.transform.SetLocalPositionAndRotation(local, Quaternion.Euler(0f, yaw, 0f));
        return go;
    }

    /// <summary>A coloured box that nothing bumps into.</summary>
    public static GameObject Box(string name, Transform? parent, Vector3 local, Vector3 size, string hex, float yaw = 0f)
    {
        GameObject go = Primitives.Create(PrimitiveType.Cube, name, parent, withCollider: false);
        Place(go, local, size, Quaternion.Euler(0f, yaw, 0f), hex);
        return go;
    }

    /// <summary>A coloured static box with a solid collider: walls and counters, baked into navigation.</summary>
    public static GameObject Solid(string name, Transform? parent, Vector3 local, Vector3 size, string hex, float yaw = 0f)
    {
        GameObject go = Primitives.Create(PrimitiveType.Cube, name, parent, withCollider: true);
        Place(go, local, size, Quaternion.Euler(0f, yaw, 0f), hex);
        go.isStatic = true;
        return go;
    }

    /// <summary>A box from <paramref name="from"/> to <paramref name="to"/> (ramps, bridges).</summary>
    public static GameObject Beam(string name, Transform? parent, Vector3 from, Vector3 to, float width, float thickness, string hex)
    {
        GameObject go = Primitives.Create(PrimitiveType.Cube, name, parent, withCollider: false);
        Vector3 d = to - from;
        Place(go, (from + to) * 0.5f, new Vector3(width, thickness, d.magnitude), Quaternion.LookRotation(d), hex);
        return go;
    }

    /// <summary>A floor mark centred on <paramref name="plan"/> (local x, z), its top just above the floor.</summary>
    public static GameObject Flat(string name, Transform? parent, Vector2 plan, Vector2 size, string hex, float yaw = 0f) =>
        Box(name, parent, new Vector3(plan.x, FlatHeight * 0.5f, plan.y), new Vector3(size.x, FlatHeight, size.y), hex, yaw);

    /// <summary>A floor spot (plate, pile, pad): an empty at floor level, turned by <paramref name="yaw"/>, with its
    /// flat mark as the child "Mark", so triggers and points added to it keep metres.</summary>
    public static GameObject Plate(string name, Transform? parent, Vector2 plan, Vector2 size, string hex, float yaw = 0f)
    {
        GameObject root = Point(name, parent, new Vector3(plan.x, 0f, plan.y), yaw);
        Flat("Mark", root.transform, Vector2.zero, size, hex);
        return root;
    }

    /// <summary>A round shape (cylinder, sphere or cone mesh) of the given width, height and depth.</summary>
    public static GameObject Round(string name, Transform? parent, Vector3 local, Vector3 size, string hex, Mesh mesh, Quaternion? rotation = null)
    {
        GameObject go = Primitives.Create(mesh.primitive, name, parent, withCollider: false);
        go.GetComponent<MeshFilter>()!.sharedMesh = mesh;
        // The unit cylinder is 2 tall; spheres and cones are 1.
        Vector3 scale = mesh.primitive == PrimitiveType.Cylinder ? new Vector3(size.x, size.y * 0.5f, size.z) : size;
        Place(go, local, scale, rotation ?? Quaternion.identity, hex);
        return go;
    }

    /// <summary>A flat disc lying on the floor.</summary>
    public static GameObject Disc(string name, Transform? parent, Vector2 plan, float diameter, string hex, float lift = 0f) =>
        Round(name, parent, new Vector3(plan.x, FlatHeight * 0.5f + lift, plan.y), new Vector3(diameter, FlatHeight, diameter), hex, Cylinder8);

    /// <summary>A trigger box standing on the floor, tagged for whoever tests it; nothing is drawn.</summary>
    public static BoxCollider Volume(string name, Transform? parent, Vector2 plan, Vector3 size, string tag = "Untagged")
    {
        GameObject go = Point(name, parent, new Vector3(plan.x, 0f, plan.y));
        go.tag = tag;
        return AddTrigger(go, size);
    }

    /// <summary>A trigger box over the object's floor spot (its origin at floor level).</summary>
    public static BoxCollider AddTrigger(GameObject go, Vector3 size)
    {
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        box.center = new Vector3(0f, size.y * 0.5f, 0f);
        return box;
    }

    /// <summary>A label lying flat on the floor, reading from the camera's side.</summary>
    public static WorldLabel FloorLabel(Transform? parent, string text, float size, Vector2 plan)
    {
        var go = new GameObject("Label", parent);
        go.transform.SetLocalPositionAndRotation(new Vector3(plan.x, FlatHeight + 0.01f, plan.y), Quaternion.Euler(90f, 0f, 0f));
        WorldLabel label = go.AddComponent<WorldLabel>();
        label.text = text;
        label.fontSize = size;
        label.faceCamera = false;
        label.bold = true;
        label.color = Color.white;
        return label;
    }

    /// <summary>A switched-off camera in the player camera's pose over <paramref name="target"/> (world).</summary>
    public static GameObject ViewCamera(string name, Transform? parent, Vector3 target)
    {
        var go = new GameObject(name, parent);
        go.transform.SetPositionAndRotation(target + SceneTuning.CameraOffset, Quaternion.Euler(SceneTuning.CameraPitch, 0f, 0f));
        AddCamera(go, SceneTuning.ViewCameraDepth);
        go.SetActive(false);
        return go;
    }

    public static Camera AddCamera(GameObject go, float depth)
    {
        Camera cam = go.AddComponent<Camera>();
        cam.depth = depth;
        cam.backgroundColor = Color.FromHex(Palette.Grass);
        go.AddComponent<Letterboxing>().fixedHorizontalFOV = SceneTuning.fixedHorizontalFOV;
        return cam;
    }

    static void Place(GameObject go, Vector3 local, Vector3 scale, Quaternion rotation, string hex)
    {
        go.transform.SetLocalPositionAndRotation(local, rotation);
        go.transform.localScale = scale;
        go.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(hex);
    }
}
