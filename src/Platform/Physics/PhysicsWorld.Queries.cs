/*
 * Answers ray and overlap queries from the colliders held in the grid. PrepareRay checks and
 * normalises a ray, then WalkRay hands the grid's oversized list and each crossed cell to TestRay,
 * which filters, casts and records hits. Overlap takes candidates from the grid by bounds and
 * confirms them with Narrowphase. Accepted queries run AutoSync before reading the grid, because
 * it may move colliders between cells. The scratch lists belong to the world, so one query's list
 * contents last only until the next query of its kind.
 */
namespace Skyport.Platform;

// Ray and overlap queries over the grid. Rays walk the cells they cross in order and stop once the nearest hit
// lies behind them.
public sealed partial class PhysicsWorld
{
    readonly List<Collider> _queryCandidates = new(32);
    readonly List<RaycastHit> _rayHits = new(16);
    internal readonly List<Collider> overlapResults = new(32);

    internal bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, QueryTriggerInteraction triggers)
    {
        hit = default;
        if (!PrepareRay(origin, ref direction, maxDistance)) return false;
        AutoSync();
        _rayHits.Clear();
        bool found = WalkRay(origin, direction, maxDistance, layerMask, triggers, nearestOnly: true, ref hit);
        _rayHits.Clear();
        return found;
    }

    /// <summary>Every hit along the ray, nearest first, into <see cref="_rayHits"/>.</summary>
    internal List<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers)
    {
        // Cleared before the check, so a rejected ray returns an empty list and not the previous
        // hits. Callers get the shared list itself, not a copy.
        _rayHits.Clear();
        if (!PrepareRay(origin, ref direction, maxDistance)) return _rayHits;
        AutoSync();
        RaycastHit unused = default;
        WalkRay(origin, direction, maxDistance, layerMask, triggers, nearestOnly: false, ref unused);
        // Insertion sort: hits arrive roughly near to far, so few move, and equal distances keep
        // the order in which they were found.
        for (int i = 1; i < _rayHits.Count; i++)
        {
            RaycastHit h = _rayHits[i];
            int j = i - 1;
            while (j >= 0 && _rayHits[j].distance > h.distance) { _rayHits[j + 1] = _rayHits[j]; j--; }
            _rayHits[j + 1] = h;
        }
        return _rayHits;
    }

    bool PrepareRay(Vector3 origin, ref Vector3 direction, float maxDistance)
    {
        // An infinite maxDistance is accepted; only NaN and negative lengths are refused.
        if (!float.IsFinite(origin.x) || !float.IsFinite(origin.y) || !float.IsFinite(origin.z) || float.IsNaN(maxDistance) || maxDistance < 0f)
            return false;
        float m = direction.magnitude;
        // Written as a negated test so that a NaN magnitude fails too. The unit direction makes
        // every ray parameter t below a distance.
        if (!(m > 1e-9f) || float.IsInfinity(m)) return false;
        direction /= m;
        return true;
    }

    bool WalkRay(Vector3 o, Vector3 d, float maxDistance, int mask, QueryTriggerInteraction triggers, bool nearestOnly, ref RaycastHit best)
    {
        bool found = false;
        // A collider can lie in several cells; the stamp lets TestRay try it once per walk.
        int stamp = grid.NextStamp();
        TestRay(grid.Oversized, stamp, o, d, maxDistance, mask, triggers, nearestOnly, ref best, ref found);
        if (grid.IsEmpty) return found;

        float cell = grid.CellSize;
        float t0 = 0f, t1 = maxDistance;
        // Trims t0..t1 to the occupied rectangle in x and z. Height plays no part, since cells
        // divide only those two axes.
        if (!Clip(o.x, d.x, grid.minX * cell, (grid.maxX + 1) * cell, ref t0, ref t1)) return found;
        if (!Clip(o.z, d.z, grid.minZ * cell, (grid.maxZ + 1) * cell, ref t0, ref t1)) return found;
        Vector3 p = o + d * t0;
        // Rounding, or entry exactly on the far border, can put p one cell outside, hence the
        // clamp.
        int cx = Math.Clamp(grid.CellOf(p.x), grid.minX, grid.maxX);
        int cz = Math.Clamp(grid.CellOf(p.z), grid.minZ, grid.maxZ);
        int stepX = d.x > 0f ? 1 : -1, stepZ = d.z > 0f ? 1 : -1;
        // Distance along the ray to the next x border. With cell 3, origin x 1 in cell 0 and d.x
        // 0.5, it is (3 - 1) / 0.5 = 4, then another border every 3 / 0.5 = 6.
        float tMaxX = MathF.Abs(d.x) < 1e-12f ? float.PositiveInfinity : ((stepX > 0 ? cx + 1 : cx) * cell - o.x) / d.x;
        float tMaxZ = MathF.Abs(d.z) < 1e-12f ? float.PositiveInfinity : ((stepZ > 0 ? cz + 1 : cz) * cell - o.z) / d.z;
        float tDeltaX = MathF.Abs(d.x) < 1e-12f ? float.PositiveInfinity : cell / MathF.Abs(d.x);
        float tDeltaZ = MathF.Abs(d.z) < 1e-12f ? float.PositiveInfinity : cell / MathF.Abs(d.z);
        // Steps never turn back on either axis, so a walk visits fewer cells than width plus
        // depth; the bound ends the loop whatever rounding does.
        int guard = (grid.maxX - grid.minX + 1) + (grid.maxZ - grid.minZ + 1) + 2;
        while (guard-- > 0)
        {
            List<Collider>? list = grid.Cell(cx, cz);
            if (list is not null) TestRay(list, stamp, o, d, maxDistance, mask, triggers, nearestOnly, ref best, ref found);
            float tExit = MathF.Min(tMaxX, tMaxZ);
            // A hit beyond this cell's exit does not end the walk: with exit 4 and a hit at 5, a
            // collider in the next cell may still be met at 4.5.
            if (tExit > t1 || (nearestOnly && found && best.distance <= tExit)) break;
            if (tMaxX < tMaxZ) { cx += stepX; tMaxX += tDeltaX; }
            else { cz += stepZ; tMaxZ += tDeltaZ; }
            if (cx < grid.minX || cx > grid.maxX || cz < grid.minZ || cz > grid.maxZ) break;
        }
        return found;
    }

    static bool Clip(float o, float d, float lo, float hi, ref float t0, ref float t1)
    {
        // Parallel to this pair of borders: the ray is between them for its whole length or not at
        // all.
        if (MathF.Abs(d) < 1e-12f) return o >= lo && o <= hi;
        float a = (lo - o) / d, b = (hi - o) / d;
        if (a > b) (a, b) = (b, a);
        if (a > t0) t0 = a;
        if (b < t1) t1 = b;
        return t0 <= t1;
    }

    void TestRay(List<Collider> list, int stamp, Vector3 o, Vector3 d, float maxDistance, int mask, QueryTriggerInteraction triggers,
        bool nearestOnly, ref RaycastHit best, ref bool found)
    {
        for (int i = 0; i < list.Count; i++)
        {
            Collider c = list[i];
            if (c.queryStamp == stamp) continue;
            c.queryStamp = stamp;
            if (!PassesFilter(c, mask, triggers)) continue;
            // Once something is hit, the cast reaches only as far as that hit, so a success can
            // replace best without comparing distances. At equal distance the later one tested
            // wins.
            float limit = nearestOnly && found ? best.distance : maxDistance;
            if (!RayTests.Cast(c.shape, o, d, limit, out float dist, out Vector3 n)) continue;
            var hit = new RaycastHit(c, o + d * dist, n, dist);
            if (nearestOnly) { best = hit; found = true; }
            else { _rayHits.Add(hit); found = true; }
        }
    }

    /// <summary>Colliders overlapping <paramref name="shape"/>, in registration order, into <paramref name="results"/>.</summary>
    internal void Overlap(in WorldShape shape, int layerMask, QueryTriggerInteraction triggers, List<Collider> results)
    {
        results.Clear();
        if (!shape.IsFinite) return;
        AutoSync();
        _queryCandidates.Clear();
        grid.Query(shape.bounds, _queryCandidates);
        for (int i = 0; i < _queryCandidates.Count; i++)
        {
            Collider c = _queryCandidates[i];
            if (!PassesFilter(c, layerMask, triggers) || !Narrowphase.Overlaps(shape, c.shape)) continue;
            // Inserts by registration order, so the result does not depend on the order in which
            // the grid yields candidates.
            int j = results.Count;
            results.Add(c);
            while (j > 0 && results[j - 1].order > c.order) { results[j] = results[j - 1]; j--; }
            results[j] = c;
        }
        _queryCandidates.Clear();
    }
}
