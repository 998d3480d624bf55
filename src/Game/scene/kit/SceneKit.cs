namespace Skyport.Game;

/// <summary>
/// The one kit of the scene made in code: empties, flat-coloured shapes, floor spots, trigger volumes, labels,
/// cameras, particles and small props. Every position, size and turn is local to the given parent (a station root
/// placed from <see cref="Site"/>, or a group at the origin); under a template parent the object joins the template.
/// </summary>
public static partial class SceneKit
{
    // Eight sides keep round things cheap for the software renderer's triangle budget; the planes, seen close,
    // take twelve.
    public static readonly Mesh Cylinder8 = new(PrimitiveType.Cylinder, 8, "Cylinder8");
    public static readonly Mesh Sphere8 = new(PrimitiveType.Sphere, 8, "Sphere8");
    public static readonly Mesh Cone8 = new(PrimitiveType.Cone, 8, "Cone8");
    public static readonly Mesh Cylinder12 = new(PrimitiveType.Cylinder, 12, "Cylinder12");
    public static readonly Mesh Sphere12 = new(PrimitiveType.Sphere, 12, "Sphere12");
    public static readonly Mesh Cone12 = new(PrimitiveType.Cone, 12, "Cone12");

    public static GameObject Group(string name, Transform? parent = null, bool active = true)
    {
        var go = new GameObject(name, parent);
        if (!active) go.SetActive(false);
        return go;
    }

    /// <summary>Moves a group's origin to <paramref name="world"/> without moving its parts, so that it grows and
    /// shrinks about that point (an unlocked station grows in place, not out of the world's origin).</summary>
    public static void Pivot(GameObject group, Vector3 world)
    {
        Transform t = group.transform;
        var parts = new List<(Transform part, Vector3 at, Quaternion turn)>();
        foreach (Transform c in t) parts.Add((c, c.position, c.rotation));
        t.position = world;
        foreach ((Transform part, Vector3 at, Quaternion turn) in parts) part.SetPositionAndRotation(at, turn);
    }

    /// <summary>An empty at <paramref name="local"/> turned to <paramref name="yaw"/>.</summary>
    public static GameObject Point(string name, Transform? parent, Vector3 local, float yaw = 0f)
    {
        var go = new GameObject(name, parent);
        go.transform.SetLocalPositionAndRotation(local, Quaternion.Euler(0f, yaw, 0f));
        return go;
    }

    /// <summary>A coloured box that nothing bumps into.</summary>
    public static GameObject Box(string name, Transform? parent, Vector3 local, Vector3 size, string hex, Quaternion? rotation = null)
    {
        GameObject go = Primitives.Create(PrimitiveType.Cube, name, parent, withCollider: false);
        Place(go, local, size, rotation ?? Quaternion.identity, hex);
        return go;
    }

    /// <summary>A coloured static box with a solid collider: walls and counters, baked into navigation.</summary>
    public static GameObject Solid(string name, Transform? parent, Vector3 local, Vector3 size, string hex, Quaternion? rotation = null)
    {
        GameObject go = Primitives.Create(PrimitiveType.Cube, name, parent, withCollider: true);
        Place(go, local, size, rotation ?? Quaternion.identity, hex);
        go.isStatic = true;
        return go;
    }

    /// <summary>A box from <paramref name="from"/> to <paramref name="to"/> (ramps, bridges, belts).</summary>
    public static GameObject Beam(string name, Transform? parent, Vector3 from, Vector3 to, float width, float thickness, string hex)
    {
        Vector3 d = to - from;
        return Box(name, parent, (from + to) * 0.5f, new Vector3(width, thickness, d.magnitude), hex, Quaternion.LookRotation(d));
    }

    /// <summary>A round shape of the given width, height and depth; the mesh sets its kind (cylinder, sphere, cone)
    /// and its detail.</summary>
    public static GameObject Round(string name, Transform? parent, Vector3 local, Vector3 size, string hex, Mesh mesh, Quaternion? rotation = null)
    {
        GameObject go = Primitives.Create(mesh.primitive, name, parent, withCollider: false);
        go.GetComponent<MeshFilter>()!.sharedMesh = mesh;
        // The unit cylinder is 2 tall; spheres and cones are 1.
        Vector3 scale = mesh.primitive == PrimitiveType.Cylinder ? new Vector3(size.x, size.y * 0.5f, size.z) : size;
        Place(go, local, scale, rotation ?? Quaternion.identity, hex);
        return go;
    }

    static void Place(GameObject go, Vector3 local, Vector3 scale, Quaternion rotation, string hex)
    {
        go.transform.SetLocalPositionAndRotation(local, rotation);
        go.transform.localScale = scale;
        go.GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex(hex);
    }
}
