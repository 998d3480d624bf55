using System.Numerics;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// Opaque objects marked static, merged into a few big meshes (one per floor cell, so culling still works) with
/// their colours baked into the vertices. The merge is redone only when the static set changes: every frame the
/// objects are listed and hashed, and an unchanged hash draws the meshes built before.
/// </summary>
internal sealed class StaticBatch : IDisposable
{
    const float CellSize = 6f;

    struct Item
    {
        public MeshEntry Mesh;
        public Matrix4x4 Model;
        public uint Color;
    }

    sealed class Chunk
    {
        public required GpuMesh Gpu;
        public Vector3 Center;
        public float Radius;
    }

    readonly List<Chunk> _chunks = new();
    Item[] _items = new Item[256];
    int _count;
    HashCode _hash;
    int _builtHash;
    int _builtCount = -1;
    static readonly float[] Identity = IdentityInstance();

    public int ChunkCount => _chunks.Count;
    public int TriangleCount { get; private set; }
    public int Rebuilds { get; private set; }

    public void Begin()
    {
        _count = 0;
        _hash = new HashCode();
    }

    public void Add(MeshEntry mesh, Vector3 position, Quaternion rotation, Vector3 scale, uint color)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        Matrix4x4 model = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        _items[_count++] = new Item { Mesh = mesh, Model = model, Color = color };
        _hash.Add(mesh.Index);
        _hash.Add(model);
        _hash.Add(color);
    }

    /// <summary>Rebuilds the merged meshes if the static set changed since the last build.</summary>
    public void End()
    {
        int hash = _hash.ToHashCode();
        if (hash == _builtHash && _count == _builtCount) return;
        _builtHash = hash;
        _builtCount = _count;
        Rebuild();
    }

    float[] _order = new float[16];
    int[] _index = new int[16];

    /// <summary>Draws the visible chunks nearest first, so the software rasteriser's depth test skips the pixels
    /// of what lies behind.</summary>
    public void Draw(in ViewSetup view, ref FrameStats stats)
    {
        if (_order.Length < _chunks.Count)
        {
            _order = new float[_chunks.Count];
            _index = new int[_chunks.Count];
        }
        int n = 0;
        for (int i = 0; i < _chunks.Count; i++)
        {
            Chunk c = _chunks[i];
            if (!view.Sees(c.Center, c.Radius)) continue;
            _order[n] = Vector3.DistanceSquared(c.Center, view.Eye);
            _index[n++] = i;
        }
        Array.Sort(_order, _index, 0, n);
        for (int k = 0; k < n; k++)
        {
            Chunk c = _chunks[_index[k]];
            c.Gpu.Draw(Identity, 1);
            stats.DrawCalls++;
            stats.Triangles += c.Gpu.TriangleCount;
        }
    }

    void Rebuild()
    {
        Rebuilds++;
        DisposeChunks();
        TriangleCount = 0;
        var cells = new Dictionary<(int, int), ChunkBuilder>();
        for (int i = 0; i < _count; i++)
        {
            ref Item it = ref _items[i];
            var key = ((int)MathF.Floor(it.Model.M41 / CellSize), (int)MathF.Floor(it.Model.M43 / CellSize));
            if (!cells.TryGetValue(key, out ChunkBuilder? b)) cells[key] = b = new ChunkBuilder();
            // 16-bit indices: a full chunk is closed and a new one started for the same cell.
            if (b.Vertices.Count + it.Mesh.Geometry.Vertices.Length > ushort.MaxValue)
            {
                Close(b);
                cells[key] = b = new ChunkBuilder();
            }
            b.Append(it);
        }
        foreach (ChunkBuilder b in cells.Values) Close(b);
    }

    void Close(ChunkBuilder b)
    {
        if (b.Indices.Count == 0) return;
        Vertex[] verts = b.Vertices.ToArray();
        Bounds(verts, out Vector3 center, out float radius);
        _chunks.Add(new Chunk { Gpu = new GpuMesh(verts, b.Indices.ToArray(), 1), Center = center, Radius = radius });
        TriangleCount += b.Indices.Count / 3;
    }

    sealed class ChunkBuilder
    {
        public readonly List<Vertex> Vertices = new();
        public readonly List<ushort> Indices = new();

        public void Append(in Item it)
        {
            // Normals go through the inverse transpose so squashed round shapes still shade right.
            Matrix4x4.Invert(it.Model, out Matrix4x4 inverse);
            Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
            IndexedGeometry g = it.Mesh.Geometry;
            int first = Vertices.Count;
            foreach (Vertex v in g.Vertices)
            {
                Vector3 p = Vector3.Transform(v.Position, it.Model);
                Vector3 n = Vector3.TransformNormal(v.Normal, normalMatrix);
                float len = n.Length();
                Vertices.Add(new Vertex(p, len > 1e-8f ? n / len : Vector3.UnitY, it.Color));
            }
            foreach (ushort i in g.Indices) Indices.Add((ushort)(first + i));
        }
    }

    static void Bounds(Vertex[] verts, out Vector3 center, out float radius)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vertex v in verts)
        {
            min = Vector3.Min(min, v.Position);
            max = Vector3.Max(max, v.Position);
        }
        center = (min + max) * 0.5f;
        radius = verts.Length == 0 ? 0f : (max - min).Length() * 0.5f;
    }

    static float[] IdentityInstance()
    {
        var f = new float[GpuMesh.InstanceFloats];
        Coords.WriteInstance(f, Vector3.Zero, Quaternion.Identity, Vector3.One, Vector4.One);
        return f;
    }

    void DisposeChunks()
    {
        foreach (Chunk c in _chunks) c.Gpu.Dispose();
        _chunks.Clear();
    }

    public void Dispose() => DisposeChunks();
}
