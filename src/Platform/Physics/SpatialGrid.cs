namespace Skyport.Platform;

/// <summary>
/// Uniform grid over x/z. A collider sits in every cell its bounds touch and moves only when that cell range
/// changes, so colliders that never move are inserted once. Colliders spanning more than
/// <see cref="MaxCellsPerCollider"/> cells (floors, huge volumes) go to one list that every query checks.
/// Empty cells are kept, so a warm grid allocates nothing.
/// </summary>
internal sealed class SpatialGrid
{
    public const int MaxCellsPerCollider = 1024;

    readonly Dictionary<long, List<Collider>> _cells = new(512);
    readonly List<Collider> _oversized = new();
    float _cellSize;
    float _inv;
    int _stamp;

    // The cells again as one array over the occupied range, for queries: a query asks for every cell it covers,
    // and an array read is far cheaper than a hash look-up. Rebuilt only when a new cell appears.
    List<Collider>?[] _dense = Array.Empty<List<Collider>?>();
    int _denseX0, _denseZ0, _denseW;
    bool _denseStale = true;
    const int MaxDenseCells = 1 << 20;

    public int minX = int.MaxValue, maxX = int.MinValue, minZ = int.MaxValue, maxZ = int.MinValue;

    public SpatialGrid(float cellSize) => SetCellSize(cellSize);

    public float CellSize => _cellSize;
    public List<Collider> Oversized => _oversized;
    public bool IsEmpty => minX > maxX;

    public void SetCellSize(float cellSize)
    {
        _cellSize = cellSize;
        _inv = 1f / cellSize;
    }

    /// <summary>Forgets every cell; the owner re-inserts its colliders.</summary>
    public void Clear()
    {
        _cells.Clear();
        _oversized.Clear();
        _denseStale = true;
        minX = minZ = int.MaxValue;
        maxX = maxZ = int.MinValue;
    }

    public int CellOf(float v) => (int)MathF.Floor(Math.Clamp(v * _inv, -1e9f, 1e9f));

    static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    public List<Collider>? Cell(int x, int z) => _cells.TryGetValue(Key(x, z), out List<Collider>? list) ? list : null;

    /// <summary>Puts the collider where its current shape's bounds say; does nothing when the cells are the same.</summary>
    public void Update(Collider c)
    {
        Bounds b = c.shape.bounds;
        bool oversized;
        int x0 = 0, z0 = 0, x1 = 0, z1 = 0;
        if (!c.shape.IsFinite)
        {
            oversized = true;
        }
        else
        {
            x0 = CellOf(b.center.x - b.extents.x); x1 = CellOf(b.center.x + b.extents.x);
            z0 = CellOf(b.center.z - b.extents.z); z1 = CellOf(b.center.z + b.extents.z);
            oversized = (long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsPerCollider;
        }
        if (c.inGrid)
        {
            if (oversized && c.oversized) return;
            if (!oversized && !c.oversized && x0 == c.gx0 && x1 == c.gx1 && z0 == c.gz0 && z1 == c.gz1) return;
            Remove(c);
        }
        c.inGrid = true;
        c.oversized = oversized;
        if (oversized)
        {
            _oversized.Add(c);
            return;
        }
        c.gx0 = x0; c.gx1 = x1; c.gz0 = z0; c.gz1 = z1;
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
        {
            long key = Key(x, z);
            if (!_cells.TryGetValue(key, out List<Collider>? list))
            {
                list = new List<Collider>(4);
                _cells.Add(key, list);
                _denseStale = true;
            }
            list.Add(c);
        }
        if (x0 < minX) minX = x0;
        if (x1 > maxX) maxX = x1;
        if (z0 < minZ) minZ = z0;
        if (z1 > maxZ) maxZ = z1;
    }

    public void Remove(Collider c)
    {
        if (!c.inGrid) return;
        c.inGrid = false;
        if (c.oversized)
        {
            RemoveRef(_oversized, c);
            return;
        }
        for (int x = c.gx0; x <= c.gx1; x++)
        for (int z = c.gz0; z <= c.gz1; z++)
            if (_cells.TryGetValue(Key(x, z), out List<Collider>? list)) RemoveRef(list, c);
    }

    // By reference: the engine's object equality treats all destroyed objects as equal.
    static void RemoveRef(List<Collider> list, Collider c)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(list[i], c)) continue;
            int last = list.Count - 1;
            list[i] = list[last];
            list.RemoveAt(last);
            return;
        }
    }

    /// <summary>Starts a query: colliders seen under the same stamp are reported once.</summary>
    public int NextStamp() => ++_stamp;

    /// <summary>Appends every collider whose cells touch <paramref name="b"/>'s x/z range, once each.</summary>
    public void Query(Bounds b, List<Collider> results)
    {
        int stamp = NextStamp();
        AddUnique(_oversized, results, stamp);
        if (IsEmpty) return;
        int x0 = Math.Max(CellOf(b.center.x - b.extents.x), minX), x1 = Math.Min(CellOf(b.center.x + b.extents.x), maxX);
        int z0 = Math.Max(CellOf(b.center.z - b.extents.z), minZ), z1 = Math.Min(CellOf(b.center.z + b.extents.z), maxZ);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > 65536)
        {
            // A query wider than the occupied grid: walk the cells that exist instead.
            foreach (List<Collider> list in _cells.Values) AddUnique(list, results, stamp);
            return;
        }
        if (_denseStale) RebuildDense();
        if (_dense.Length == 0)
        {
            for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                if (_cells.TryGetValue(Key(x, z), out List<Collider>? list)) AddUnique(list, results, stamp);
            return;
        }
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
        {
            List<Collider>? list = _dense[(z - _denseZ0) * _denseW + (x - _denseX0)];
            if (list is not null) AddUnique(list, results, stamp);
        }
    }

    // New cells only ever widen the occupied range, so the array covers every cell a clamped query can ask for.
    // A range too wide for an array (a stray collider far away) keeps to the hash look-ups.
    void RebuildDense()
    {
        _denseStale = false;
        long w = (long)maxX - minX + 1, d = (long)maxZ - minZ + 1;
        if (IsEmpty || w * d > MaxDenseCells)
        {
            _dense = Array.Empty<List<Collider>?>();
            return;
        }
        if (_dense.Length < w * d) _dense = new List<Collider>?[w * d];
        else Array.Clear(_dense);
        _denseX0 = minX;
        _denseZ0 = minZ;
        _denseW = (int)w;
        foreach (KeyValuePair<long, List<Collider>> cell in _cells)
        {
            int x = (int)(cell.Key >> 32), z = (int)(uint)cell.Key;
            _dense[(z - minZ) * _denseW + (x - minX)] = cell.Value;
        }
    }

    public static void AddUnique(List<Collider> source, List<Collider> results, int stamp)
    {
        for (int i = 0; i < source.Count; i++)
        {
            Collider c = source[i];
            if (c.queryStamp == stamp) continue;
            c.queryStamp = stamp;
            results.Add(c);
        }
    }
}
