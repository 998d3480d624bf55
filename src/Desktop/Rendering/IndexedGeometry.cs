namespace Skyport.Desktop.Rendering;

/// <summary>A triangle list as shared vertices and 16-bit indices, three per triangle.</summary>
internal sealed record IndexedGeometry(Vertex[] Vertices, ushort[] Indices)
{
    public int TriangleCount => Indices.Length / 3;
}
