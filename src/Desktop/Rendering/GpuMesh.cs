/*
 * The constructor uploads vertices and indices once and records the attribute layout in a vertex
 * array, so Draw only has to bind that array, refill the instance buffer and issue the call. The
 * caller binds the shader beforehand, and construction, drawing and disposal all need the GL
 * context current.
 */
using Raylib_cs;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// An indexed triangle list on the GPU with a stream of per-instance matrices (colour in their bottom row): one vertex
/// array, built once, drawn any number of times in one call.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const int InstanceFloats = 16;
    const int GlFloat = 0x1406;
    const int GlUnsignedByte = 0x1401;

    readonly uint _vao;
    readonly uint _vbo;
    readonly uint _instanceVbo;
    readonly uint _ebo;
    bool _disposed;

    public GpuMesh(IndexedGeometry geometry, int instanceCapacity) : this(geometry.Vertices, geometry.Indices, instanceCapacity) { }

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, int instanceCapacity)
    {
        VertexCount = vertices.Length;
        IndexCount = indices.Length;
        // At least 1, because Draw advances by this amount and a step of zero would loop forever.
        InstanceCapacity = Math.Max(1, instanceCapacity);
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        fixed (Vertex* p = vertices) _vbo = Rlgl.LoadVertexBuffer(p, Math.Max(1, vertices.Length) * Vertex.Size, false);
        Rlgl.SetVertexAttribute(LitShader.PositionLocation, 3, GlFloat, false, Vertex.Size, 0);
        Rlgl.EnableVertexAttribute(LitShader.PositionLocation);
        Rlgl.SetVertexAttribute(LitShader.NormalLocation, 3, GlFloat, false, Vertex.Size, 12);
        Rlgl.EnableVertexAttribute(LitShader.NormalLocation);
        // Four bytes after two 12-byte vectors, hence offset 24; normalised, so 255 reaches the
        // shader as 1.0.
        Rlgl.SetVertexAttribute(LitShader.ColorLocation, 4, GlUnsignedByte, true, Vertex.Size, 24);
        Rlgl.EnableVertexAttribute(LitShader.ColorLocation);
        // The index buffer binding is stored in the bound vertex array, so this must run before
        // DisableVertexArray.
        fixed (ushort* ip = indices) _ebo = Rlgl.LoadVertexBufferElement(ip, Math.Max(1, indices.Length) * sizeof(ushort), false);

        _instanceVbo = Rlgl.LoadVertexBuffer(null, InstanceCapacity * InstanceFloats * sizeof(float), true);
        // A matrix fills four consecutive vec4 attributes: i = 2 starts at byte 32 of the 64-byte
        // stride. Divisor 1 advances them once per instance instead of per vertex.
        for (uint i = 0; i < 4; i++)
        {
            uint loc = LitShader.InstanceLocation + i;
            Rlgl.SetVertexAttribute(loc, 4, GlFloat, false, InstanceFloats * sizeof(float), (int)(i * 4 * sizeof(float)));
            Rlgl.EnableVertexAttribute(loc);
            Rlgl.SetVertexAttributeDivisor(loc, 1);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
    }

    public int VertexCount { get; }
    public int IndexCount { get; }
    public int TriangleCount => IndexCount / 3;
    public int InstanceCapacity { get; }

    /// <summary>Draws <paramref name="count"/> instances from packed floats (16 per instance) with the bound shader.</summary>
    public void Draw(ReadOnlySpan<float> instances, int count)
    {
        if (count <= 0 || IndexCount == 0) return;
        Rlgl.EnableVertexArray(_vao);
        // Larger counts go out in batches that each overwrite the buffer from its start: capacity
        // 64 and count 150 draw 64, 64 and 22. Slice throws if instances holds fewer than count *
        // 16 floats.
        for (int start = 0; start < count; start += InstanceCapacity)
        {
            int n = Math.Min(InstanceCapacity, count - start);
            fixed (float* p = instances.Slice(start * InstanceFloats, n * InstanceFloats))
                Rlgl.UpdateVertexBuffer(_instanceVbo, p, n * InstanceFloats * sizeof(float), 0);
            Rlgl.DrawVertexArrayElementsInstanced(0, IndexCount, null, n);
        }
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Rlgl.UnloadVertexBuffer(_instanceVbo);
        Rlgl.UnloadVertexBuffer(_ebo);
        Rlgl.UnloadVertexBuffer(_vbo);
        Rlgl.UnloadVertexArray(_vao);
    }
}
