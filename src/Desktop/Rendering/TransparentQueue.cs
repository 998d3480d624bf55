/*
 * Collects instances in parallel arrays, then sorts just depths and slot numbers, so the wide
 * instance data stays where Add wrote it. Draw walks the sorted slots and copies neighbours that
 * share a mesh into a scratch buffer for one instanced call. The count survives Draw, so Clear has
 * to run before the next frame's Adds or the old instances are drawn again.
 */
using System.Numerics;

namespace Skyport.Desktop.Rendering;

/// <summary>See-through meshes of one frame, drawn far to near after everything opaque (runs of one mesh share a call).</summary>
internal sealed class TransparentQueue
{
    float[] _depth = new float[64];
    int[] _order = new int[64];
    MeshEntry[] _mesh = new MeshEntry[64];
    float[] _data = new float[64 * GpuMesh.InstanceFloats];
    /// <summary>
    /// As large as _data, because a single run may hold the whole queue.
    /// </summary>
    float[] _run = new float[64 * GpuMesh.InstanceFloats];
    int _count;

    public int Count => _count;

    public void Clear() => _count = 0;

    public void Add(MeshEntry mesh, float depth, Vector3 position, Quaternion rotation, Vector3 scale, Vector4 color)
    {
        if (_count == _depth.Length)
        {
            int n = _count * 2;
            Array.Resize(ref _depth, n);
            Array.Resize(ref _order, n);
            Array.Resize(ref _mesh, n);
            Array.Resize(ref _data, n * GpuMesh.InstanceFloats);
            Array.Resize(ref _run, n * GpuMesh.InstanceFloats);
        }
        // Negated so an ascending sort puts the farthest first.
        _depth[_count] = -depth;
        // The slot number travels with its depth through the sort and still finds the mesh and
        // data.
        _order[_count] = _count;
        _mesh[_count] = mesh;
        Coords.WriteInstance(_data.AsSpan(_count * GpuMesh.InstanceFloats, GpuMesh.InstanceFloats), position, rotation, scale, color);
        _count++;
    }

    public void Draw(ref FrameStats stats)
    {
        if (_count == 0) return;
        Array.Sort(_depth, _order, 0, _count);
        int i = 0;
        while (i < _count)
        {
            MeshEntry mesh = _mesh[_order[i]];
            int n = 0;
            // A different mesh in between ends the run: A A B A takes three calls, since joining
            // the last A would break the depth order.
            while (i < _count && ReferenceEquals(_mesh[_order[i]], mesh))
            {
                _data.AsSpan(_order[i] * GpuMesh.InstanceFloats, GpuMesh.InstanceFloats)
                    .CopyTo(_run.AsSpan(n * GpuMesh.InstanceFloats));
                n++;
                i++;
            }
            mesh.Gpu.Draw(_run, n);
            stats.DrawCalls++;
            stats.Triangles += mesh.Gpu.TriangleCount * n;
        }
    }
}
