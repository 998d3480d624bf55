namespace Skyport.Platform;

/// <summary>
/// What to draw: one of the built-in shapes and how finely to tessellate it. The engine keeps no vertices; the front
/// end builds (and caches) the geometry for each shape and detail. Meshes are immutable and shared.
/// </summary>
public sealed class Mesh
{
    /// <summary>Default tessellation of round shapes (segments around the axis).</summary>
    public const int DefaultSegments = 16;

    static readonly Mesh[] s_builtIn = CreateBuiltIn();

    public Mesh(PrimitiveType primitive, int segments = DefaultSegments, string? name = null)
    {
        this.primitive = primitive;
        this.segments = segments < 3 ? 3 : segments > 128 ? 128 : segments;
        this.name = name ?? primitive.ToString();
        bounds = UnitBounds(primitive);
    }

    public string name { get; }
    public PrimitiveType primitive { get; }

    /// <summary>Segments around round shapes; flat shapes ignore it.</summary>
    public int segments { get; }

    /// <summary>The shape's box in its own space at scale 1.</summary>
    public Bounds bounds { get; }

    /// <summary>Triangles the front end draws for this mesh, for the frame budget.</summary>
    public int triangleCount => primitive switch
    {
        PrimitiveType.Cube => 12,
        PrimitiveType.Plane or PrimitiveType.Quad => 2,
        PrimitiveType.Sphere => segments * (segments / 2) * 2,
        PrimitiveType.Capsule => segments * (segments / 2) * 2 + segments * 2,
        PrimitiveType.Cylinder => segments * 4,
        _ => segments * 2,
    };

    /// <summary>The shared mesh of a built-in shape at the default detail.</summary>
    public static Mesh GetPrimitive(PrimitiveType type)
    {
        int i = (int)type;
        return (uint)i < (uint)s_builtIn.Length ? s_builtIn[i] : s_builtIn[(int)PrimitiveType.Cube];
    }

    static Mesh[] CreateBuiltIn()
    {
        PrimitiveType[] all = Enum.GetValues<PrimitiveType>();
        var meshes = new Mesh[all.Length];
        foreach (PrimitiveType t in all) meshes[(int)t] = new Mesh(t);
        return meshes;
    }

    static Bounds UnitBounds(PrimitiveType type) => type switch
    {
        PrimitiveType.Cylinder or PrimitiveType.Capsule => new Bounds(Vector3.zero, new Vector3(1f, 2f, 1f)),
        PrimitiveType.Plane => new Bounds(Vector3.zero, new Vector3(10f, 0f, 10f)),
        PrimitiveType.Quad => new Bounds(Vector3.zero, new Vector3(1f, 1f, 0f)),
        _ => new Bounds(Vector3.zero, Vector3.one),
    };

    public override string ToString() => name;
}
