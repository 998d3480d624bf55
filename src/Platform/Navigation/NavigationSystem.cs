namespace Skyport.Platform.AI;

/// <summary>
/// Navigation of one engine. Bakes the walkable grid from the scene's static solid colliders on first use and
/// again after <see cref="Rebake"/> or <see cref="MarkDirty"/>; plans agents' paths under a per-frame budget;
/// moves every live agent once per frame, right after the behaviours' Update, on game time.
/// </summary>
public sealed partial class NavigationSystem : EngineSystem
{
    readonly NavGridBaker _baker = new();
    readonly List<NavMeshObstacle> _obstacles = new();
    NavGrid? _grid;
    NavPathfinder? _finder;
    bool _fullDirty = true;
    bool _regionDirty;
    float _dirtyMinX, _dirtyMinZ, _dirtyMaxX, _dirtyMaxZ;

    NavMeshAgent[] _agents = new NavMeshAgent[64];
    int _agentCount;

    public NavigationSettings settings { get; } = new();

    /// <summary>The walkable grid, baked first if the scene was marked changed.</summary>
    public NavGrid grid
    {
        get
        {
            EnsureBaked();
            return _grid!;
        }
    }

    public int agentCount => _agentCount;

    /// <summary>Whole and partial bakes so far.</summary>
    public int bakeCount { get; private set; }

    /// <summary>Grid growth of obstacles: the agent radius, at least half a cell.</summary>
    public float obstacleMargin => MathF.Max(settings.agentRadius, (_grid?.cellSize ?? settings.cellSize) * 0.5f);

    /// <summary>Bakes the whole grid again before the next query or move (walls opened or built). Objects whose
    /// destroy is queued for this frame already count as gone. Every agent with a destination re-plans.</summary>
    public void Rebake() => _fullDirty = true;

    /// <summary>Re-bakes only the cells near <paramref name="region"/> before the next query or move; agents whose
    /// path it now blocks re-plan.</summary>
    public void MarkDirty(Bounds region)
    {
        Vector3 min = region.min, max = region.max;
        if (!_regionDirty)
        {
            _dirtyMinX = min.x; _dirtyMinZ = min.z; _dirtyMaxX = max.x; _dirtyMaxZ = max.z;
            _regionDirty = true;
            return;
        }
        _dirtyMinX = MathF.Min(_dirtyMinX, min.x); _dirtyMinZ = MathF.Min(_dirtyMinZ, min.z);
        _dirtyMaxX = MathF.Max(_dirtyMaxX, max.x); _dirtyMaxZ = MathF.Max(_dirtyMaxZ, max.z);
    }

    protected internal override void Update()
    {
        CheckObstacles();
        EnsureBaked();
        RunQueue();
        float dt = Engine.Clock.frameDeltaTime;
        if (_agentCount > 0 && dt > 0f) StepCrowd(dt);
    }

    internal void EnsureBaked()
    {
        if (_fullDirty || _grid is null) BakeAll();
        else if (_regionDirty) BakeRegion();
    }

    void BakeAll()
    {
        _fullDirty = false;
        _regionDirty = false;
        NavigationSettings s = settings;
        _baker.Collect(Engine, s, _obstacles);
        Rect area = s.area.width > 0f && s.area.height > 0f ? s.area : _baker.AutoArea(s);
        float cell = s.cellSize;
        if (!(cell >= 0.1f && cell <= 2f))
        {
            Engine.Log.LogWarning($"Navigation: cell size {s.cellSize} is outside 0.1–2 m; using 0.5 m");
            cell = 0.5f;
        }
        int w = Math.Max(1, (int)MathF.Ceiling(area.width / cell)), d = Math.Max(1, (int)MathF.Ceiling(area.height / cell));
        while ((long)w * d > Math.Max(s.maxCells, 1024))
        {
            cell *= 1.25f;
            w = Math.Max(1, (int)MathF.Ceiling(area.width / cell));
            d = Math.Max(1, (int)MathF.Ceiling(area.height / cell));
        }
        if (cell != s.cellSize && s.cellSize >= 0.1f && s.cellSize <= 2f)
            Engine.Log.LogWarning($"Navigation: area {area} is too large for {s.cellSize} m cells; using {cell:F2} m");

        int version = _grid?.version ?? 0;
        if (_grid is null || _grid.width != w || _grid.depth != d || _grid.cellSize != cell
            || _grid.originX != area.x || _grid.originZ != area.y)
        {
            _grid = new NavGrid(area.x, area.y, w, d, cell);
        }
        _baker.Stamp(_grid, 0, 0, w - 1, d - 1, obstacleMargin);
        _grid.version = version + 1;
        bakeCount++;
        if (_finder is null) _finder = new NavPathfinder(_grid);
        else _finder.Resize(_grid);
        if (_grid.walkableCount == 0) Engine.Log.LogWarning("Navigation: no walkable cell in the baked area");
        for (int i = 0; i < _obstacles.Count; i++)
        {
            NavMeshObstacle o = _obstacles[i];
            o.carved = o.carving && o.isActiveAndEnabled;
            if (o.carved) RecordCarved(o);
        }
        OnGridChanged(true);
    }

    void BakeRegion()
    {
        _regionDirty = false;
        NavGrid g = _grid!;
        _baker.Collect(Engine, settings, _obstacles);
        float m = obstacleMargin;
        _baker.Stamp(g, g.CellX(_dirtyMinX - m) - 1, g.CellZ(_dirtyMinZ - m) - 1,
            g.CellX(_dirtyMaxX + m) + 1, g.CellZ(_dirtyMaxZ + m) + 1, m);
        g.version++;
        bakeCount++;
        OnGridChanged(false);
    }

    void OnGridChanged(bool whole)
    {
        for (int i = 0; i < _agentCount; i++)
        {
            NavMeshAgent a = _agents[i];
            if (!a.hasGoal) continue;
            if (whole) RequestPlan(a, queueOnly: true);
            else a.checkPath = true;
        }
    }

    // ---- agents and obstacles ----

    internal void AddAgent(NavMeshAgent a)
    {
        if (a.slot >= 0) return;
        if (_agentCount == _agents.Length) Array.Resize(ref _agents, _agents.Length * 2);
        a.slot = _agentCount;
        _agents[_agentCount++] = a;
    }

    /// <summary>Keeps the others in order, so the crowd steps in the same order on every run.</summary>
    internal void RemoveAgent(NavMeshAgent a)
    {
        int s = a.slot;
        if (s < 0 || s >= _agentCount || _agents[s] != a) return;
        for (int i = s + 1; i < _agentCount; i++)
        {
            _agents[i - 1] = _agents[i];
            _agents[i - 1].slot = i - 1;
        }
        _agents[--_agentCount] = null!;
        a.slot = -1;
    }

    internal void AddObstacle(NavMeshObstacle o)
    {
        if (!_obstacles.Contains(o)) _obstacles.Add(o);
    }

    internal void RemoveObstacle(NavMeshObstacle o)
    {
        _obstacles.Remove(o);
        if (!o.carved) return;
        o.carved = false;
        MarkDirty(o.carvedBounds);
    }

    /// <summary>Re-cuts carving obstacles that switched carving or moved past their threshold.</summary>
    void CheckObstacles()
    {
        for (int i = 0; i < _obstacles.Count; i++)
        {
            NavMeshObstacle o = _obstacles[i];
            bool want = o.carving && o.isActiveAndEnabled;
            if (!want)
            {
                if (o.carved) { o.carved = false; MarkDirty(o.carvedBounds); }
                continue;
            }
            if (o.carved)
            {
                Transform t = o.transform;
                float th = MathF.Max(o.carvingMoveThreshold, 0.001f);
                if ((t.position - o.carvedPosition).sqrMagnitude < th * th && Quaternion.Angle(t.rotation, o.carvedRotation) < 1f) continue;
                MarkDirty(o.carvedBounds);
            }
            o.carved = true;
            RecordCarved(o);
            MarkDirty(o.carvedBounds);
        }
    }

    static void RecordCarved(NavMeshObstacle o)
    {
        Transform t = o.transform;
        o.carvedPosition = t.position;
        o.carvedRotation = t.rotation;
        o.carvedBounds = o.WorldBounds();
    }
}
