using NVector3 = System.Numerics.Vector3;
using NVector4 = System.Numerics.Vector4;
using NQuaternion = System.Numerics.Quaternion;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// This frame's opaque level planes (grass, floors, roads), held back from the instances until all are known, then
/// drawn as the pieces no higher plane covers (<see cref="GroundCut"/>), each piece culled on its own.
/// </summary>
internal sealed class GroundLayer
{
    /// <summary>The unit plane's half size in metres.</summary>
    const float Half = 5f;

    struct Item
    {
        public MeshEntry Mesh;
        public NVector4 Color;
    }

    GroundRect[] _rects = new GroundRect[16];
    Item[] _items = new Item[16];
    int _count;
    readonly List<GroundRect> _pieces = new();
    readonly List<GroundRect> _scratch = new();

    public void Clear() => _count = 0;

    /// <summary>Takes a plane that lies level and faces up; false (not taken) for any other.</summary>
    public bool TryAdd(MeshEntry mesh, NVector3 position, NQuaternion rotation, NVector3 scale, NVector4 color)
    {
        if (mesh.Type != Platform.PrimitiveType.Plane || scale.X <= 0f || scale.Y <= 0f || scale.Z <= 0f) return false;
        if (MathF.Abs(rotation.W) < 0.99999f) return false;
        if (_count == _rects.Length)
        {
            Array.Resize(ref _rects, _count * 2);
            Array.Resize(ref _items, _count * 2);
        }
        float hx = Half * scale.X, hz = Half * scale.Z;
        _rects[_count] = new GroundRect(position.X - hx, position.Z - hz, position.X + hx, position.Z + hz, position.Y);
        _items[_count] = new Item { Mesh = mesh, Color = color };
        _count++;
        return true;
    }

    /// <summary>Adds the visible pieces to their meshes' instances; counts the pieces out of view as culled.</summary>
    public void Emit(in ViewSetup view, ref FrameStats stats)
    {
        ReadOnlySpan<GroundRect> rects = _rects.AsSpan(0, _count);
        float top = float.MinValue;
        foreach (GroundRect r in rects) top = MathF.Max(top, r.Y);
        // Cuts hold only for an eye above every plane.
        bool cut = view.Eye.Y > top;
        for (int i = 0; i < _count; i++)
        {
            if (cut) GroundCut.Visible(rects, i, _pieces, _scratch);
            else
            {
                _pieces.Clear();
                _pieces.Add(rects[i]);
            }
            foreach (GroundRect p in _pieces)
            {
                var centre = new NVector3((p.X0 + p.X1) * 0.5f, p.Y, (p.Z0 + p.Z1) * 0.5f);
                var scale = new NVector3(p.Width / (2f * Half), 1f, p.Depth / (2f * Half));
                float radius = _items[i].Mesh.Radius * MathF.Max(scale.X, scale.Z);
                if (!view.Sees(centre, radius))
                {
                    stats.Culled++;
                    continue;
                }
                _items[i].Mesh.Opaque.Add(centre, NQuaternion.Identity, scale, _items[i].Color);
            }
        }
    }
}
