using Skyport.Platform;

namespace Skyport.Desktop.Rendering;

/// <summary>One built shape at one detail: its triangles on the GPU and on the CPU (for merging), and this frame's
/// opaque instances.</summary>
internal sealed class MeshEntry : IDisposable
{
    public MeshEntry(int index, PrimitiveType type, int segments, IndexedGeometry geometry)
    {
        Index = index;
        Type = type;
        Segments = segments;
        Geometry = geometry;
        Radius = PrimitiveGeometry.BoundingRadius(type);
        Gpu = new GpuMesh(geometry, 4096);
    }

    public int Index { get; }
    public PrimitiveType Type { get; }
    public int Segments { get; }
    public IndexedGeometry Geometry { get; }
    public float Radius { get; }
    public GpuMesh Gpu { get; }
    public InstanceList Opaque { get; } = new();

    public void Dispose() => Gpu.Dispose();
}
