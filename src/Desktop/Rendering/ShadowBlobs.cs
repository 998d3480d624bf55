/*
 * Collects shadow positions and sizes in two parallel arrays between Clear and Draw; entry i of
 * both describes one shadow.
 */
using Skyport.Platform;
using NVector3 = System.Numerics.Vector3;

namespace Skyport.Desktop.Rendering;

/// <summary>Soft round shadows on the ground under characters: one quad each, under the object's lowest point.</summary>
internal sealed class ShadowBlobs
{
    static readonly Raylib_cs.Color Shade = new(20, 24, 40, 95);

    NVector3[] _centers = new NVector3[32];
    float[] _sizes = new float[32];
    int _count;

    /// <summary>
    /// Only the count is reset, so the arrays keep their grown size for later frames.
    /// </summary>
    public void Clear() => _count = 0;

    public void Add(MeshRenderer renderer, Transform t)
    {
        if (_count == _centers.Length)
        {
            Array.Resize(ref _centers, _count * 2);
            Array.Resize(ref _sizes, _count * 2);
        }
        Bounds b = renderer.bounds;
        Platform.Vector3 p = t.position;
        // The 0.02 lift keeps the quad from lying in the same plane as the ground and flickering
        // against it.
        _centers[_count] = Coords.ToGl(new Platform.Vector3(p.x, b.min.y + 0.02f, p.z));
        _sizes[_count] = renderer.shadowBlobSize;
        _count++;
    }

    public void Draw(uint texture)
    {
        // X and -Z span the ground plane, so the squares lie flat instead of facing the camera.
        for (int i = 0; i < _count; i++)
            Quads.Square(texture, _centers[i], NVector3.UnitX, -NVector3.UnitZ, _sizes[i], Shade);
    }
}
