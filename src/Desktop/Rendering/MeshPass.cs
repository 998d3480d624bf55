/*
 * Sorts the scene's mesh renderers into draw lists once per frame, then draws them in two stages.
 * Collect empties last frame's lists and sends each mesh to the static batch, the ground layer,
 * the transparent queue or its entry's instance list. DrawOpaque and DrawTransparent then use
 * those lists, so Collect must run first, and the caller must have the lit shader bound for both.
 * The mesh library is shared: it supplies the entries that Collect fills and DrawOpaque walks.
 */
using Skyport.Platform;
using NVector3 = System.Numerics.Vector3;
using NVector4 = System.Numerics.Vector4;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// Every live mesh renderer of the scene, drawn through the lit shader: static opaque objects from the merged
/// batch, other opaque objects instanced per shape, see-through ones sorted after them. Characters' shadow
/// blobs are listed on the way.
/// </summary>
internal sealed class MeshPass : IDisposable
{
    readonly MeshLibrary _library = new();
    readonly StaticBatch _static = new();
    readonly TransparentQueue _transparent = new();
    readonly GroundLayer _ground = new();

    public MeshLibrary Library => _library;
    public StaticBatch Static => _static;

    public void Collect(RenderWorld world, in ViewSetup view, ShadowBlobs blobs, ref FrameStats stats)
    {
        // Instance lists outlive the frame with their entries, so without this the previous
        // frame's objects would be drawn again.
        _library.ClearInstances();
        _transparent.Clear();
        _static.Begin();
        _ground.Clear();
        ReadOnlySpan<Renderer> renderers = world.renderers;
        for (int i = 0; i < renderers.Length; i++)
        {
            if (renderers[i] is not MeshRenderer mr) continue;
            Mesh? mesh = mr.gameObject.GetComponent<MeshFilter>()?.sharedMesh;
            if (mesh is null) continue;
            stats.Objects++;
            Transform t = mr.transform;
            Material mat = mr.sharedMaterial ?? world.Engine.GetSystem<MaterialCache>().defaultMaterial;
            MeshEntry entry = _library.Get(mesh);
            NVector3 pos = Coords.ToGl(t.position);
            System.Numerics.Quaternion rot = Coords.ToGl(t.rotation);
            Platform.Vector3 s = t.lossyScale;
            var scale = new NVector3(s.x, s.y, s.z);
            // Listed before the culling test, because a shadow can be in view while its object is
            // not.
            if (mr.shadowBlob) blobs.Add(mr, t);

            Color c = mat.shownColor;
            bool transparent = mat.isTransparent;
            if (mr.gameObject.isStatic && !transparent)
            {
                // Static objects carry their colour in the packed value with emission already
                // added. Alpha is fixed at 1, so the unlit mark isn't passed on.
                Color lit = mat.hasEmission ? c + mat.emissionColor : c;
                _static.Add(entry, pos, rot, scale, Vertex.Pack(lit.r, lit.g, lit.b, 1f));
                continue;
            }
            var color = new NVector4(c.r, c.g, c.b, c.a);
            if (mat.hasEmission)
            {
                Color e = mat.emissionColor;
                // Adding 2 to alpha is the emissive mark that LitShader removes: opacity 1 is sent
                // as 3. Colour channels are capped at 1, so 0.7 plus 0.5 emission gives 1.
                color = new NVector4(MathF.Min(c.r + e.r, 1f), MathF.Min(c.g + e.g, 1f), MathF.Min(c.b + e.b, 1f), c.a + 2f);
            }
            // A true result means the ground layer took the object; it is emitted after the loop
            // and must not also be instanced here.
            if (!transparent && _ground.TryAdd(entry, pos, rot, scale, color)) continue;
            // The largest absolute axis scale keeps the sphere around the whole shape, even when
            // mirrored: a cube scaled (2, -3, 1) gets 0.867 * 3 = 2.6.
            float radius = entry.Radius * MathF.Max(MathF.Abs(s.x), MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z)));
            if (!view.Sees(pos, radius))
            {
                stats.Culled++;
                continue;
            }
            if (transparent) _transparent.Add(entry, NVector3.Distance(pos, view.Eye), pos, rot, scale, color);
            else entry.Opaque.Add(pos, rot, scale, color);
        }
        _ground.Emit(view, ref stats);
        _static.End();
    }

    public void DrawOpaque(in ViewSetup view, ref FrameStats stats)
    {
        _static.Draw(view, ref stats);
        IReadOnlyList<MeshEntry> entries = _library.Entries;
        for (int i = 0; i < entries.Count; i++)
        {
            MeshEntry e = entries[i];
            // The library keeps shapes from earlier frames, so an entry may have no instances now.
            if (e.Opaque.Count == 0) continue;
            e.Gpu.Draw(e.Opaque.Data, e.Opaque.Count);
            stats.DrawCalls++;
            stats.Triangles += e.Gpu.TriangleCount * e.Opaque.Count;
        }
    }

    public bool HasTransparent => _transparent.Count > 0;

    public void DrawTransparent(ref FrameStats stats) => _transparent.Draw(ref stats);

    public void Dispose()
    {
        _static.Dispose();
        _library.Dispose();
    }
}
