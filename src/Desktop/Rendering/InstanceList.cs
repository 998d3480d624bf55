/*
 * Add appends one packed matrix per instance and Clear only resets the count, so the array keeps
 * its capacity between frames.
 */
using System.Numerics;

namespace Skyport.Desktop.Rendering;

/// <summary>Packed instance matrices of one mesh for one frame; grows once, then reused.</summary>
internal sealed class InstanceList
{
    float[] _data = new float[GpuMesh.InstanceFloats * 64];

    public int Count { get; private set; }
    public ReadOnlySpan<float> Data => _data.AsSpan(0, Count * GpuMesh.InstanceFloats);

    public void Clear() => Count = 0;

    public void Add(Vector3 position, Quaternion rotation, Vector3 scale, Vector4 color)
    {
        int need = (Count + 1) * GpuMesh.InstanceFloats;
        // One doubling is enough since Count rises by one: the 65th instance needs 1040 floats and
        // 1024 become 2048.
        if (need > _data.Length) Array.Resize(ref _data, _data.Length * 2);
        Coords.WriteInstance(_data.AsSpan(Count * GpuMesh.InstanceFloats, GpuMesh.InstanceFloats), position, rotation, scale, color);
        Count++;
    }
}
