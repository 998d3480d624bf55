using Skyport.Platform.AI;

namespace Skyport.Autopilot;

// Routes round keep-out volumes: the navigation grid knows only walls, but walking through a waiting row with
// bags, say, would pick up passengers. The route goes by the corners of such a volume instead.
public sealed partial class PlayerSteering
{
    const int MaxDetours = 4;
    const float CornerMargin = 0.35f;

    readonly Vector3[] _way = new Vector3[MaxDetours + 1];
    readonly Vector3[] _scratch = new Vector3[64];
    readonly Vector3[] _probe = new Vector3[64];
    int _wayCount;
    int _leg;

    /// <summary>Floor rectangles (x, z) the route keeps out of, already grown by the player's size. One the
    /// player or the goal stands in does not count.</summary>
    public readonly List<Rect> KeepOut = new();

    /// <summary>Waypoints of the current route (detour corners, then the goal).</summary>
    public int WaypointCount => _wayCount;

    void BuildRoute(Vector3 from, Vector3 goal)
    {
        _wayCount = 0;
        Vector3 cur = from;
        for (int depth = 0; depth < MaxDetours && KeepOut.Count > 0; depth++)
        {
            int n = PlanCorners(cur, goal, _scratch);
            int box = FirstCrossed(cur, n, goal);
            if (box < 0 || !Detour(cur, goal, KeepOut[box], out Vector3 corner)) break;
            _way[_wayCount++] = corner;
            cur = corner;
        }
        _way[_wayCount++] = goal;
    }

    /// <summary>The first keep-out rectangle the planned path crosses, or −1.</summary>
    int FirstCrossed(Vector3 from, int n, Vector3 goal)
    {
        Vector3 a = from;
        for (int i = 0; i <= n; i++)
        {
            Vector3 b = i < n ? _scratch[i] : goal;
            for (int k = 0; k < KeepOut.Count; k++)
            {
                Rect r = KeepOut[k];
                if (Inside(r, from) || Inside(r, goal)) continue;
                if (Crosses(r, a, b)) return k;
            }
            a = b;
        }
        return -1;
    }

    /// <summary>The walkable corner of <paramref name="r"/> (pushed out a little) that makes the shortest way
    /// round it, among those the player can walk to without crossing it.</summary>
    bool Detour(Vector3 from, Vector3 goal, Rect r, out Vector3 corner)
    {
        NavGrid grid = Engine.Current.GetSystem<NavigationSystem>().grid;
        corner = default;
        float best = float.PositiveInfinity;
        for (int i = 0; i < 4; i++)
        {
            float x = (i & 1) == 0 ? r.xMin - CornerMargin : r.xMax + CornerMargin;
            float z = (i & 2) == 0 ? r.yMin - CornerMargin : r.yMax + CornerMargin;
            var c = new Vector3(x, 0f, z);
            if (Flat(c - from) < 0.2f || !grid.IsWalkable(c)) continue;
            int n = PlanCorners(from, c, _probe);
            if (PathCrosses(r, from, _probe, n, c)) continue;
            float cost = Length(from, _probe, n, c);
            if (cost >= best) continue;
            n = PlanCorners(c, goal, _probe);
            cost += Length(c, _probe, n, goal);
            if (cost >= best) continue;
            best = cost;
            corner = c;
        }
        return !float.IsPositiveInfinity(best);
    }

    static bool PathCrosses(Rect r, Vector3 from, Vector3[] corners, int n, Vector3 to)
    {
        Vector3 a = from;
        for (int i = 0; i <= n; i++)
        {
            Vector3 b = i < n ? corners[i] : to;
            if (Crosses(r, a, b)) return true;
            a = b;
        }
        return false;
    }

    static float Length(Vector3 from, Vector3[] corners, int n, Vector3 to)
    {
        float sum = 0f;
        Vector3 a = from;
        for (int i = 0; i <= n; i++)
        {
            Vector3 b = i < n ? corners[i] : to;
            sum += Flat(b - a);
            a = b;
        }
        return sum;
    }

    /// <summary>A detour corner counts as passed when the player is on it, or close and the way on from here
    /// cuts no keep-out box.</summary>
    bool WaypointPassed(Vector3 at, Vector3 way, Vector3 next)
    {
        float d = Flat(way - at);
        if (d <= WaypointTouched) return true;
        if (d > WaypointReached) return false;
        for (int k = 0; k < KeepOut.Count; k++)
            if (!Inside(KeepOut[k], at) && Crosses(KeepOut[k], at, next)) return false;
        return true;
    }

    static bool Inside(Rect r, Vector3 p) => p.x > r.xMin && p.x < r.xMax && p.z > r.yMin && p.z < r.yMax;

    /// <summary>Whether segment a–b runs through the inside of <paramref name="r"/> (touching an edge does not count).</summary>
    internal static bool Crosses(Rect r, Vector3 a, Vector3 b)
    {
        float t0 = 0f, t1 = 1f;
        float dx = b.x - a.x, dz = b.z - a.z;
        if (!Clip(-dx, a.x - r.xMin, ref t0, ref t1)) return false;
        if (!Clip(dx, r.xMax - a.x, ref t0, ref t1)) return false;
        if (!Clip(-dz, a.z - r.yMin, ref t0, ref t1)) return false;
        if (!Clip(dz, r.yMax - a.z, ref t0, ref t1)) return false;
        float len = Mathf.Sqrt(dx * dx + dz * dz);
        return (t1 - t0) * len > 0.05f;
    }

    static bool Clip(float p, float q, ref float t0, ref float t1)
    {
        if (Mathf.Abs(p) < 1e-7f) return q > 0f;
        float t = q / p;
        if (p < 0f)
        {
            if (t > t1) return false;
            if (t > t0) t0 = t;
        }
        else
        {
            if (t < t0) return false;
            if (t < t1) t1 = t;
        }
        return true;
    }
}
