/*
 * Caches built meshes so that objects with the same primitive and segment count share one
 * MeshEntry, and with it one GPU mesh and one instance list. Entries stay until Dispose; only
 * their instances are emptied between frames.
 */
using Skyport.Platform;

namespace Skyport.Desktop.Rendering;

/// <summary>The shapes built so far, one per primitive and detail, each built the first time it is drawn.</summary>
internal sealed class MeshLibrary : IDisposable
{
    readonly List<MeshEntry> _entries = new();
    readonly Dictionary<int, MeshEntry> _byKey = new();

    public IReadOnlyList<MeshEntry> Entries => _entries;

    public MeshEntry Get(Mesh mesh) => Get(mesh.primitive, PrimitiveGeometry.SegmentsFor(mesh));

    public MeshEntry Get(PrimitiveType type, int segments)
    {
        // Packs both values into one int: type value 2 with 8 segments gives 520. Keys stay
        // distinct only while segments is below 256; SegmentsFor caps it at 32.
        int key = (int)type * 256 + segments;
        if (_byKey.TryGetValue(key, out MeshEntry? e)) return e;
        // The count before adding becomes the entry's Index, so Index equals its position in
        // Entries.
        e = new MeshEntry(_entries.Count, type, segments, PrimitiveGeometry.Build(type, segments));
        _entries.Add(e);
        _byKey[key] = e;
        return e;
    }

    public void ClearInstances()
    {
        for (int i = 0; i < _entries.Count; i++) _entries[i].Opaque.Clear();
    }

    public void Dispose()
    {
        foreach (MeshEntry e in _entries) e.Dispose();
        _entries.Clear();
        _byKey.Clear();
    }
}
