namespace Skyport.Platform.AI;

/// <summary>Finds what blocks the floor (live, solid colliders on static objects, carving obstacles) and stamps
/// it into a grid.</summary>
internal sealed class NavGridBaker
{
    readonly List<Collider> _colliders = new(8);
    readonly List<NavFootprint> _footprints = new(256);
    Bounds _staticBounds;
    bool _anyStatic;

    public int footprintCount => _footprints.Count;

    /// <summary>Gathers the footprints that block agents (those inside the walking height band).</summary>
    public void Collect(Engine engine, NavigationSettings s, List<NavMeshObstacle> obstacles)
    {
        _footprints.Clear();
        _anyStatic = false;
        float low = s.floorHeight + s.stepHeight, high = s.floorHeight + s.agentHeight;
        foreach (GameObject go in engine.SceneObjects)
        {
            if (!go.isStatic || !go.activeInHierarchy || PendingDestroy(go)) continue;
            go.GetComponents(_colliders);
            for (int i = 0; i < _colliders.Count; i++)
            {
                Collider c = _colliders[i];
                if (c.isTrigger || !c.IsLive || c.destroyPending) continue;
                Bounds b = c.bounds;
                if (!_anyStatic) { _staticBounds = b; _anyStatic = true; }
                else _staticBounds.Encapsulate(b);
                NavFootprint f = NavFootprint.Of(c);
                if (f.maxY > low && f.minY < high) _footprints.Add(f);
            }
        }
        _colliders.Clear();
        for (int i = 0; i < obstacles.Count; i++)
        {
            NavMeshObstacle o = obstacles[i];
            if (!o.carving || !o.isActiveAndEnabled || PendingDestroy(o.gameObject)) continue;
            NavFootprint f = o.Footprint();
            if (f.maxY > low && f.minY < high) _footprints.Add(f);
        }
    }

    /// <summary>Scene objects whose destroy is queued for this frame's end no longer count.</summary>
    static bool PendingDestroy(GameObject go)
    {
        for (Transform? t = go.transform; t is not null; t = t.parent)
            if (t.gameObject.destroyPending) return true;
        return false;
    }

    /// <summary>The area to bake when none is set: every static solid's box, grown by the padding.</summary>
    public Rect AutoArea(NavigationSettings s)
    {
        if (!_anyStatic) return new Rect(-32f, -32f, 64f, 64f);
        Vector3 min = _staticBounds.min, max = _staticBounds.max;
        float p = MathF.Max(s.autoPadding, 0f);
        return new Rect(min.x - p, min.z - p, max.x - min.x + 2f * p, max.z - min.z + 2f * p);
    }

    /// <summary>Clears cells [x0..x1] × [z0..z1] and blocks every centre closer than <paramref name="inflate"/>
    /// to a footprint.</summary>
    public void Stamp(NavGrid grid, int x0, int z0, int x1, int z1, float inflate)
    {
        x0 = Math.Max(x0, 0); z0 = Math.Max(z0, 0);
        x1 = Math.Min(x1, grid.width - 1); z1 = Math.Min(z1, grid.depth - 1);
        if (x0 > x1 || z0 > z1) return;
        bool[] blocked = grid.blocked;
        int w = grid.width;
        for (int z = z0; z <= z1; z++) Array.Clear(blocked, z * w + x0, x1 - x0 + 1);

        for (int k = 0; k < _footprints.Count; k++)
        {
            NavFootprint f = _footprints[k];
            int fx0 = Math.Max(grid.CellX(f.minX - inflate), x0), fx1 = Math.Min(grid.CellX(f.maxX + inflate), x1);
            int fz0 = Math.Max(grid.CellZ(f.minZ - inflate), z0), fz1 = Math.Min(grid.CellZ(f.maxZ + inflate), z1);
            for (int z = fz0; z <= fz1; z++)
            {
                float cz = grid.CenterZ(z);
                int row = z * w;
                for (int x = fx0; x <= fx1; x++)
                {
                    if (blocked[row + x]) continue;
                    if (f.Distance(grid.CenterX(x), cz) <= inflate) blocked[row + x] = true;
                }
            }
        }
    }
}
