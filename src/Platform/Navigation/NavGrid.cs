namespace Skyport.Platform.AI;

/// <summary>
/// The walkable grid over a rectangle in x/z: one flag per cell, baked from the scene's static colliders grown by
/// the agent radius. Cell (x, z) covers [originX + x·cellSize, +cellSize) × [originZ + z·cellSize, +cellSize).
/// </summary>
public sealed partial class NavGrid
{
    internal readonly bool[] blocked;

    public float originX { get; }
    public float originZ { get; }
    public float cellSize { get; }
    public int width { get; }
    public int depth { get; }

    /// <summary>Bumps every time cells change (a bake or a dirty region).</summary>
    public int version { get; internal set; }

    internal NavGrid(float minX, float minZ, int width, int depth, float cellSize)
    {
        originX = minX;
        originZ = minZ;
        this.width = width;
        this.depth = depth;
        this.cellSize = cellSize;
        blocked = new bool[width * depth];
    }

    public int cellCount => width * depth;

    public Rect area => new(originX, originZ, width * cellSize, depth * cellSize);

    public int walkableCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < blocked.Length; i++) if (!blocked[i]) n++;
            return n;
        }
    }

    public bool Contains(Vector3 p) =>
        p.x >= originX && p.z >= originZ && p.x < originX + width * cellSize && p.z < originZ + depth * cellSize;

    public bool IsWalkable(int x, int z) => (uint)x < (uint)width && (uint)z < (uint)depth && !blocked[z * width + x];

    public bool IsWalkable(Vector3 p) => IsWalkable(CellX(p.x), CellZ(p.z));

    /// <summary>The cell under <paramref name="p"/>; false when it lies outside the grid.</summary>
    public bool TryGetCell(Vector3 p, out int x, out int z)
    {
        x = CellX(p.x);
        z = CellZ(p.z);
        return (uint)x < (uint)width && (uint)z < (uint)depth;
    }

    public Vector3 CellCenter(int x, int z, float y) => new(CenterX(x), y, CenterZ(z));

    internal int CellX(float wx) => (int)MathF.Floor((wx - originX) / cellSize);
    internal int CellZ(float wz) => (int)MathF.Floor((wz - originZ) / cellSize);
    internal float CenterX(int x) => originX + (x + 0.5f) * cellSize;
    internal float CenterZ(int z) => originZ + (z + 0.5f) * cellSize;
    internal bool Walkable(int index) => !blocked[index];

    /// <summary>Index of the cell under the point, or -1 outside the grid.</summary>
    internal int IndexOf(float wx, float wz)
    {
        int x = CellX(wx), z = CellZ(wz);
        return (uint)x < (uint)width && (uint)z < (uint)depth ? z * width + x : -1;
    }

    /// <summary>Index of the cell under the point clamped into the grid.</summary>
    internal int ClampedIndexOf(float wx, float wz)
    {
        int x = Math.Clamp(CellX(wx), 0, width - 1), z = Math.Clamp(CellZ(wz), 0, depth - 1);
        return z * width + x;
    }

    /// <summary>The walkable cell whose centre is nearest to the point (clamped into the grid first), searched in
    /// rings out to <paramref name="maxDistance"/>; -1 when there is none.</summary>
    internal int NearestWalkable(float wx, float wz, float maxDistance = float.PositiveInfinity)
    {
        float px = Math.Clamp(wx, originX, originX + width * cellSize - 1e-4f);
        float pz = Math.Clamp(wz, originZ, originZ + depth * cellSize - 1e-4f);
        int cx = Math.Clamp(CellX(px), 0, width - 1), cz = Math.Clamp(CellZ(pz), 0, depth - 1);
        if (!blocked[cz * width + cx]) return cz * width + cx;

        int maxRing = Math.Max(width, depth);
        if (!float.IsPositiveInfinity(maxDistance)) maxRing = Math.Min(maxRing, (int)MathF.Ceiling(maxDistance / cellSize) + 1);
        int best = -1;
        float bestD2 = float.PositiveInfinity;
        for (int r = 1; r <= maxRing; r++)
        {
            // Every centre in ring r is at least (r - 0.75) cells from the point, so a closer one cannot follow.
            float ringMin = (r - 0.75f) * cellSize;
            if (best >= 0 && ringMin * ringMin > bestD2) break;
            int x0 = cx - r, x1 = cx + r, z0 = cz - r, z1 = cz + r;
            for (int z = Math.Max(z0, 0); z <= Math.Min(z1, depth - 1); z++)
            {
                bool edgeRow = z == z0 || z == z1;
                int step = edgeRow ? 1 : x1 - x0;
                for (int x = x0; x <= x1; x += step)
                {
                    if ((uint)x >= (uint)width) continue;
                    int i = z * width + x;
                    if (blocked[i]) continue;
                    float dx = CenterX(x) - px, dz = CenterZ(z) - pz;
                    float d2 = dx * dx + dz * dz;
                    if (d2 < bestD2) { bestD2 = d2; best = i; }
                }
            }
        }
        if (best >= 0 && bestD2 > maxDistance * maxDistance) return -1;
        return best;
    }
}
