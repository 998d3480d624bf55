namespace Skyport.Platform;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> with its material.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Draw a soft round shadow on the ground under the object (characters), instead of a cast shadow.</summary>
    public bool shadowBlob;

    /// <summary>Diameter of the shadow blob in world units.</summary>
    public float shadowBlobSize = 1f;

    /// <summary>The world box of the mesh under the object's transform; a point at the object when it has no mesh.</summary>
    public override Bounds bounds
    {
        get
        {
            Mesh? mesh = gameObject.GetComponent<MeshFilter>()?.sharedMesh;
            if (mesh is null) return new Bounds(transform.position, Vector3.zero);
            return WorldBox.Of(mesh.bounds, transform);
        }
    }
}
