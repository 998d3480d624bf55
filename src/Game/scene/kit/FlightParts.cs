namespace Skyport.Game;

/// <summary>Small building blocks of the airside builders: coloured shapes, points, volumes, labels and cameras.</summary>
public static class FlightParts
{
    public static readonly Mesh Cylinder12 = new(PrimitiveType.Cylinder, 12, "Cylinder12");
    public static readonly Mesh Sphere12 = new(PrimitiveType.Sphere, 12, "Sphere12");
    public static readonly Mesh Cone12 = new(PrimitiveType.Cone, 12, "Cone12");
    public static readonly Mesh Cylinder8 = new(PrimitiveType.Cylinder, 8, "Cylinder8");

    /// <summary>A box of <paramref name="size"/> at <paramref name="local"/>, without a collider.</summary>
    public static GameObject Box(string name, Transform parent, Vector3 local, Vector3 size, string hex, Quaternion? rotation = null) =>
        Shape(name, parent, Mesh.GetPrimitive(PrimitiveType.Cube), local, size, hex, rotation);

    /// <summary>A built-in shape with its own mesh detail, scaled to <paramref name="scale"/>, without a collider.</summary>
    public static GameObject Shape(string name, Transform parent, Mesh mesh, Vector3 local, Vector3 scale, string hex, Quaternion? rotation = null)
    {
        GameObject go = Primitives.Create(mesh.primitive, name, parent, withCollider: false);
        go.GetComponent<MeshFilter>()!.sharedMesh = mesh;
        go.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(hex);
        go.transform.SetLocalPositionAndRotation(local, rotation ?? Quaternion.identity);
        go.transform.localScale = scale;
        return go;
    }

    /// <summary>A flat box from <paramref name="from"/> to <paramref name="to"/> (world), like a ramp or a beam.</summary>
    public static GameObject Beam(string name, Transform parent, Vector3 from, Vector3 to, float width, float thickness, string hex)
    {
        Vector3 along = to - from;
        GameObject go = Box(name, parent, Vector3.zero, new Vector3(width, thickness, along.magnitude), hex);
        go.transform.SetPositionAndRotation((from + to) * 0.5f, Quaternion.LookRotation(along));
        return go;
    }

    /// <summary>An empty point at the world position <paramref name="world"/>, turned to <paramref name="yaw"/>.</summary>
    public static Transform Point(string name, Transform? parent, Vector3 world, float yaw = 0f) =>
        StationKit.Marker(name, parent, world, yaw).transform;

    /// <summary>A trigger volume tagged <paramref name="tag"/>, standing on the floor at <paramref name="plan"/>.</summary>
    public static GameObject Volume(string name, Transform? parent, Vector2 plan, Vector3 size, string tag)
    {
        var go = new GameObject(name, parent) { tag = tag };
        go.transform.position = new Vector3(plan.x, 0f, plan.y);
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        box.center = new Vector3(0f, size.y * 0.5f, 0f);
        return go;
    }

    /// <summary>A bold label floating at <paramref name="local"/> over its parent.</summary>
    public static WorldLabel Label(string name, Transform parent, Vector3 local, string text, string hex, float size = 0.45f)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = local;
        WorldLabel label = go.AddComponent<WorldLabel>();
        label.text = text;
        label.bold = true;
        label.fontSize = size;
        label.color = Color.FromHex(hex);
        return label;
    }

    /// <summary>
    /// A view camera at <paramref name="world"/> looking at <paramref name="target"/>, switched off; it draws over
    /// the player camera while shown.
    /// </summary>
    public static GameObject ViewCamera(string name, Transform? parent, Vector3 world, Vector3 target)
    {
        var go = new GameObject(name, parent);
        go.transform.SetPositionAndRotation(world, Quaternion.LookRotation(target - world));
        Camera cam = go.AddComponent<Camera>();
        cam.depth = FlightTuning.ViewCameraDepth;
        go.AddComponent<Letterboxing>().fixedHorizontalFOV = FlightTuning.HorizontalFov;
        go.SetActive(false);
        return go;
    }

    /// <summary>A one-shot burst of <paramref name="count"/> particles that does not start by itself.</summary>
    public static ParticleSystem Burst(string name, Transform parent, Vector3 local, int count, string hex, float speed, float size, float lifetime, float gravity)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = local;
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ParticleSystem.MainModule main = ps.main;
        main.playOnAwake = false;
        main.loop = false;
        main.duration = lifetime;
        main.startLifetime = lifetime;
        main.startSpeed = speed;
        main.startSize = size;
        main.startColor = Color.FromHex(hex);
        main.gravityModifier = gravity;
        main.maxParticles = count;
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.emission.rateOverTime = 0f;
        ps.emission.SetBursts([new ParticleSystem.Burst(0f, count)]);
        return ps;
    }
}
