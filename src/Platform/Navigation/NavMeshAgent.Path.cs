namespace Skyport.Platform.AI;

public sealed partial class NavMeshAgent
{
    [NoClone] internal Vector3[] corners = new Vector3[16];
    [NoClone] float[] _suffix = new float[16];
    [NoClone] internal int cornerCount, cornerIndex;

    /// <summary>Takes the corners the planner just wrote (the destination last).</summary>
    internal void AcceptPath(int count, NavMeshPathStatus status, Vector3 end)
    {
        _status = status;
        cornerIndex = 0;
        checkPath = false;
        if (status == NavMeshPathStatus.PathInvalid || count == 0)
        {
            cornerCount = 0;
            return;
        }
        cornerCount = count;
        _destination = end;
        RebuildSuffix();
    }

    /// <summary>The goal moved inside its cell: walk to the new point without planning again.</summary>
    void MoveEnd(Vector3 target)
    {
        Vector3 last = corners[cornerCount - 1];
        corners[cornerCount - 1] = new Vector3(target.x, last.y, target.z);
        _destination = target;
        RebuildSuffix();
    }

    void RebuildSuffix()
    {
        if (_suffix.Length < corners.Length) _suffix = new float[corners.Length];
        float total = 0f;
        _suffix[cornerCount - 1] = 0f;
        for (int k = cornerCount - 2; k >= 0; k--)
        {
            total += Flat(corners[k], corners[k + 1]);
            _suffix[k] = total;
        }
    }

    internal float RemainingFrom(float x, float z)
    {
        Vector3 c = corners[cornerIndex];
        float dx = c.x - x, dz = c.z - z;
        return MathF.Sqrt(dx * dx + dz * dz) + _suffix[cornerIndex];
    }

    /// <summary>True while the way to the next corner (and, after a grid change, the whole rest of the path)
    /// crosses only walkable cells.</summary>
    bool PathClear(NavGrid g, float x, float z, bool whole)
    {
        Vector3 c = corners[cornerIndex];
        if (!g.LineOfSight(x, z, c.x, c.z)) return false;
        if (!whole) return true;
        for (int k = cornerIndex; k < cornerCount - 1; k++)
        {
            Vector3 a = corners[k], b = corners[k + 1];
            if (!g.LineOfSight(a.x, a.z, b.x, b.z)) return false;
        }
        return true;
    }

    /// <summary>Walks <paramref name="step"/> metres along the corners, turning at each one reached.</summary>
    void Advance(ref float x, ref float z, float step)
    {
        while (step > 0f)
        {
            Vector3 c = corners[cornerIndex];
            float dx = c.x - x, dz = c.z - z;
            float d = MathF.Sqrt(dx * dx + dz * dz);
            if (d <= step)
            {
                x = c.x;
                z = c.z;
                step -= d;
                if (cornerIndex == cornerCount - 1) return;
                cornerIndex++;
            }
            else
            {
                x += dx / d * step;
                z += dz / d * step;
                return;
            }
        }
    }

    static float Flat(Vector3 a, Vector3 b)
    {
        float dx = a.x - b.x, dz = a.z - b.z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
