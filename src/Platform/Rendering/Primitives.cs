namespace Skyport.Platform;

/// <summary>Builds objects that show a built-in shape: a mesh filter, a mesh renderer with the engine's default
/// material, and (unless asked not to) a collider that fits the shape at scale 1.</summary>
public static class Primitives
{
    /// <summary>Under a template parent the object becomes part of that template.</summary>
    public static GameObject Create(PrimitiveType type, string? name = null, Transform? parent = null, bool withCollider = true)
    {
        var go = new GameObject(name ?? type.ToString(), parent);
        go.AddComponent<MeshFilter>().sharedMesh = Mesh.GetPrimitive(type);
        go.AddComponent<MeshRenderer>().sharedMaterial = Material.defaultMaterial;
        if (withCollider) AddCollider(go, type);
        return go;
    }

    /// <summary>Box for boxy and flat shapes, sphere for the sphere, capsule for the capsule and the cylinder.</summary>
    public static Collider AddCollider(GameObject go, PrimitiveType type)
    {
        switch (type)
        {
            case PrimitiveType.Sphere:
                return go.AddComponent<SphereCollider>();
            case PrimitiveType.Capsule:
            case PrimitiveType.Cylinder:
                return go.AddComponent<CapsuleCollider>();
            default:
                BoxCollider box = go.AddComponent<BoxCollider>();
                box.size = Mesh.GetPrimitive(type).bounds.size;
                return box;
        }
    }
}
