using System.Numerics;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// Collects triangles given in the engine's left-handed space and stores them in the front end's right-handed
/// space (z mirrored), each wound counter-clockwise as seen from the side its normals point to, so back-face
/// culling works after the mirror.
/// </summary>
internal sealed class GeometryBuilder
{
    readonly List<Vertex> _vertices = new();

    public int Count => _vertices.Count;

    public void Triangle(Vector3 a, Vector3 na, Vector3 b, Vector3 nb, Vector3 c, Vector3 nc)
    {
        a = Coords.Mirror(a); b = Coords.Mirror(b); c = Coords.Mirror(c);
        na = Coords.Mirror(na); nb = Coords.Mirror(nb); nc = Coords.Mirror(nc);
        Vector3 face = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(face, na + nb + nc) < 0f)
        {
            (b, c) = (c, b);
            (nb, nc) = (nc, nb);
        }
        _vertices.Add(new Vertex(a, na, Vertex.White));
        _vertices.Add(new Vertex(b, nb, Vertex.White));
        _vertices.Add(new Vertex(c, nc, Vertex.White));
    }

    public void FlatTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) => Triangle(a, normal, b, normal, c, normal);

    /// <summary>A flat quad a-b-c-d (in order around its edge).</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        FlatTriangle(a, b, c, normal);
        FlatTriangle(a, c, d, normal);
    }

    /// <summary>The triangles as shared vertices and 16-bit indices (the software rasteriser shades each shared
    /// vertex once).</summary>
    public IndexedGeometry ToIndexed()
    {
        var unique = new Dictionary<(System.Numerics.Vector3, System.Numerics.Vector3), ushort>();
        var verts = new List<Vertex>();
        var indices = new ushort[_vertices.Count];
        for (int i = 0; i < _vertices.Count; i++)
        {
            Vertex v = _vertices[i];
            var key = (v.Position, v.Normal);
            if (!unique.TryGetValue(key, out ushort index))
            {
                index = checked((ushort)verts.Count);
                unique[key] = index;
                verts.Add(v);
            }
            indices[i] = index;
        }
        return new IndexedGeometry(verts.ToArray(), indices);
    }
}
