namespace Skyport.Platform.AI;

internal sealed partial class NavPathfinder
{
    int[] _cand = Array.Empty<int>();

    /// <summary>
    /// Pulls the last search's cell path tight: from the start point, jumps to the furthest turn cell still in
    /// sight, and so on to the end point. Writes the corners (end point last) and returns their count.
    /// </summary>
    public int Smooth(float sx, float sz, float ex, float ez, float y, ref Vector3[] corners)
    {
        NavGrid g = _grid;
        int n = cellCount;
        int cand = 0;
        for (int i = 1; i < n - 1; i++)
        {
            int a = cells[i - 1], b = cells[i], c = cells[i + 1];
            if (b - a != c - b) _cand[cand++] = b;
        }

        int count = 0;
        float ax = sx, az = sz;
        bool atStart = true;
        int first = cells[0];
        if (g.IndexOf(sx, sz) != first)
        {
            // The start lies in a blocked cell (or off the grid): step onto the path's first cell.
            ax = g.CenterX(first % g.width);
            az = g.CenterZ(first / g.width);
            Add(ref corners, ref count, ax, az, y);
            atStart = false;
        }

        int k = 0;
        int guard = n + cand + 4;
        while (guard-- > 0)
        {
            if (g.LineOfSight(ax, az, ex, ez)) break;
            int target = k < cand ? _cand[k] : cells[n - 1];
            float tx = g.CenterX(target % g.width), tz = g.CenterZ(target / g.width);
            if (!g.LineOfSight(ax, az, tx, tz))
            {
                if (atStart)
                {
                    // Off the centre of the first cell the run of free cells may not be in sight; start from it.
                    ax = g.CenterX(first % g.width);
                    az = g.CenterZ(first / g.width);
                    Add(ref corners, ref count, ax, az, y);
                    atStart = false;
                    continue;
                }
                // Along a run of free cells this cannot fail; take the turn as it is.
                Add(ref corners, ref count, tx, tz, y);
                ax = tx; az = tz; k++;
                if (k > cand) break;
                continue;
            }
            int j = k;
            while (j + 1 < cand && g.LineOfSight(ax, az, g.CenterX(_cand[j + 1] % g.width), g.CenterZ(_cand[j + 1] / g.width))) j++;
            if (k < cand)
            {
                target = _cand[j];
                tx = g.CenterX(target % g.width);
                tz = g.CenterZ(target / g.width);
            }
            Add(ref corners, ref count, tx, tz, y);
            ax = tx; az = tz;
            atStart = false;
            k = k < cand ? j + 1 : cand + 1;
            if (k > cand) break;
        }
        Add(ref corners, ref count, ex, ez, y);
        return count;
    }

    static void Add(ref Vector3[] corners, ref int count, float x, float z, float y)
    {
        if (count > 0)
        {
            Vector3 last = corners[count - 1];
            if (MathF.Abs(last.x - x) < 1e-4f && MathF.Abs(last.z - z) < 1e-4f) return;
        }
        if (count == corners.Length) Array.Resize(ref corners, count * 2);
        corners[count++] = new Vector3(x, y, z);
    }
}
