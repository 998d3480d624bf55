namespace Skyport.Platform.AI;

public sealed partial class NavGrid
{
    /// <summary>
    /// True when the straight segment from a to b (x/z) crosses only walkable cells. The start cell is not
    /// tested, so an agent the crowd pushed into a wall margin can still see its way out. A segment through a
    /// cell corner needs both side cells free, the same no-corner-cutting rule the search follows.
    /// </summary>
    public bool LineOfSight(Vector3 a, Vector3 b) => LineOfSight(a.x, a.z, b.x, b.z);

    internal bool LineOfSight(float ax, float az, float bx, float bz)
    {
        float gx0 = (ax - originX) / cellSize, gz0 = (az - originZ) / cellSize;
        float gx1 = (bx - originX) / cellSize, gz1 = (bz - originZ) / cellSize;
        int x = (int)MathF.Floor(gx0), z = (int)MathF.Floor(gz0);
        int xEnd = (int)MathF.Floor(gx1), zEnd = (int)MathF.Floor(gz1);
        float dx = gx1 - gx0, dz = gz1 - gz0;
        int stepX = dx > 0f ? 1 : -1, stepZ = dz > 0f ? 1 : -1;
        float tDeltaX = dx != 0f ? MathF.Abs(1f / dx) : float.PositiveInfinity;
        float tDeltaZ = dz != 0f ? MathF.Abs(1f / dz) : float.PositiveInfinity;
        float tMaxX = dx > 0f ? (x + 1 - gx0) * tDeltaX : dx < 0f ? (gx0 - x) * tDeltaX : float.PositiveInfinity;
        float tMaxZ = dz > 0f ? (z + 1 - gz0) * tDeltaZ : dz < 0f ? (gz0 - z) * tDeltaZ : float.PositiveInfinity;

        int left = Math.Abs(xEnd - x) + Math.Abs(zEnd - z);
        while (left > 0)
        {
            float diff = tMaxX - tMaxZ;
            if (left >= 2 && MathF.Abs(diff) < 1e-5f)
            {
                if (!IsWalkable(x + stepX, z) || !IsWalkable(x, z + stepZ)) return false;
                x += stepX; z += stepZ;
                tMaxX += tDeltaX; tMaxZ += tDeltaZ;
                left -= 2;
            }
            else if (diff < 0f)
            {
                x += stepX; tMaxX += tDeltaX; left--;
            }
            else
            {
                z += stepZ; tMaxZ += tDeltaZ; left--;
            }
            if (!IsWalkable(x, z)) return false;
        }
        return true;
    }
}
