/*
 * Spreads agents' path planning over frames and turns two points into corners on the walkable
 * grid. RequestPlan either plans at once or puts the agent in a first-in, first-out ring, which
 * Update empties through RunQueue as far as TakeBudget allows. Both ways end in PlanAgent, which
 * runs Compute and hands the result to the agent. CalculatePath shares Compute but asks for no
 * budget.
 */
namespace Skyport.Platform.AI;

public sealed partial class NavigationSystem
{
    /// <summary>
    /// Ring buffer: the waiting agents are the _queueCount entries from _queueHead on, wrapping
    /// past the end of the array.
    /// </summary>
    NavMeshAgent?[] _queue = new NavMeshAgent?[256];
    int _queueHead, _queueCount;
    int _budgetFrame = -1, _plansLeft, _nodesLeft;
    bool _warnedNoWalkable;

    /// <summary>Plans made so far (searches, straight-line plans and path queries).</summary>
    public int planCount { get; private set; }

    /// <summary>A* searches run so far (a goal in plain sight needs none).</summary>
    public int searchCount { get; private set; }

    /// <summary>Agents waiting for their turn to plan.</summary>
    public int queuedPlans => _queueCount;

    /// <summary>Plans this agent now if this frame's budget allows, else queues it; it keeps walking its old path
    /// (or straight at the goal) meanwhile.</summary>
    internal void RequestPlan(NavMeshAgent a, bool queueOnly = false)
    {
        // Plans at once only when nobody waits, so a new request can't overtake agents already in
        // line.
        if (!queueOnly && _queueCount == 0 && TakeBudget())
        {
            PlanAgent(a);
            return;
        }
        a.pending = true;
        // An agent already in line keeps its place; its goal is read when its turn comes, so the
        // newest one counts.
        if (a.inQueue) return;
        a.inQueue = true;
        if (_queueCount == _queue.Length)
        {
            var bigger = new NavMeshAgent?[_queue.Length * 2];
            // Unrolls the ring so the oldest entry lands at index 0: with head 250 of 256, entry 6
            // comes from slot 0.
            for (int i = 0; i < _queueCount; i++) bigger[i] = _queue[(_queueHead + i) % _queue.Length];
            _queue = bigger;
            _queueHead = 0;
        }
        _queue[(_queueHead + _queueCount) % _queue.Length] = a;
        _queueCount++;
    }

    bool TakeBudget()
    {
        int frame = Engine.Clock.frameCount;
        if (frame != _budgetFrame)
        {
            _budgetFrame = frame;
            // At least one plan a frame, so a setting of zero can't stall the queue.
            _plansLeft = Math.Max(1, settings.maxPlansPerFrame);
            _nodesLeft = Math.Max(1, settings.maxSearchNodesPerFrame);
        }
        // Nodes are charged after a search, so one node left still lets a whole search start and
        // the count may fall below zero.
        if (_plansLeft <= 0 || _nodesLeft <= 0) return false;
        _plansLeft--;
        return true;
    }

    void RunQueue()
    {
        while (_queueCount > 0)
        {
            NavMeshAgent a = _queue[_queueHead]!;
            bool wanted = a.pending && a.slot >= 0;
            // Out of budget, the agent stays at the head for a later frame; entries no longer
            // pending or without a slot are dropped at no cost.
            if (wanted && !TakeBudget()) return;
            _queue[_queueHead] = null;
            _queueHead = (_queueHead + 1) % _queue.Length;
            _queueCount--;
            a.inQueue = false;
            if (wanted) PlanAgent(a);
        }
    }

    void PlanAgent(NavMeshAgent a)
    {
        a.pending = false;
        a.planCount++;
        Vector3 from = a.simPosition;
        NavMeshPathStatus status = Compute(from, a.requestedDestination, from.y, ref a.corners, out int count, out Vector3 end);
        a.AcceptPath(count, status, end);
    }

    /// <summary>Corners from <paramref name="from"/> to the walkable point nearest <paramref name="to"/>;
    /// <paramref name="end"/> is where the path stops.</summary>
    internal NavMeshPathStatus Compute(Vector3 from, Vector3 to, float y, ref Vector3[] corners, out int count, out Vector3 end)
    {
        EnsureBaked();
        NavGrid g = _grid!;
        planCount++;
        count = 0;
        end = to;
        int start = g.IndexOf(from.x, from.z);
        if (start < 0 || !g.Walkable(start)) start = g.NearestWalkable(from.x, from.z);
        int goal = g.IndexOf(to.x, to.z);
        float ex = to.x, ez = to.z;
        if (goal < 0 || !g.Walkable(goal))
        {
            goal = g.NearestWalkable(to.x, to.z);
            // The goal moves to the cell's centre; with width 10, index 23 is column 3, row 2.
            if (goal >= 0) { ex = g.CenterX(goal % g.width); ez = g.CenterZ(goal / g.width); }
        }
        if (start < 0 || goal < 0)
        {
            if (!_warnedNoWalkable) Engine.Log.LogWarning("Navigation: no walkable cell to plan on; agents stand still");
            _warnedNoWalkable = true;
            return NavMeshPathStatus.PathInvalid;
        }
        end = new Vector3(ex, to.y, ez);

        // A start that was moved to another cell skips this shortcut, since the line would begin
        // outside that cell.
        if (g.IndexOf(from.x, from.z) == start && g.LineOfSight(from.x, from.z, ex, ez))
        {
            if (corners.Length == 0) corners = new Vector3[4];
            corners[0] = new Vector3(ex, y, ez);
            count = 1;
            return NavMeshPathStatus.PathComplete;
        }

        searchCount++;
        NavPathfinder f = _finder!;
        NavMeshPathStatus status = f.Find(start, goal, g.cellCount);
        // Searches made for CalculatePath are charged here too, which leaves fewer nodes for
        // agents in the same frame.
        _nodesLeft -= f.expanded;
        if (status == NavMeshPathStatus.PathPartial)
        {
            int last = f.cells[f.cellCount - 1];
            ex = g.CenterX(last % g.width);
            ez = g.CenterZ(last / g.width);
            end = new Vector3(ex, to.y, ez);
        }
        count = f.Smooth(from.x, from.z, ex, ez, y, ref corners);
        return status;
    }

    // ---- queries ----

    /// <summary>The walkable point nearest <paramref name="source"/> within <paramref name="maxDistance"/> (x/z),
    /// at floor height.</summary>
    public bool SamplePosition(Vector3 source, out NavMeshHit hit, float maxDistance)
    {
        NavGrid g = grid;
        hit = default;
        int i = g.IndexOf(source.x, source.z);
        float y = settings.floorHeight;
        Vector3 p;
        if (i >= 0 && g.Walkable(i)) p = new Vector3(source.x, y, source.z);
        else
        {
            i = g.NearestWalkable(source.x, source.z, maxDistance);
            if (i < 0) return false;
            p = g.CellCenter(i % g.width, i / g.width, y);
        }
        float dx = p.x - source.x, dz = p.z - source.z;
        float dist = MathF.Sqrt(dx * dx + dz * dz);
        // A substitute point is a cell centre, so the distance is checked again: 3 m by 4 m away
        // is 5 m and fails a limit of 4.
        if (dist > maxDistance) return false;
        hit = new NavMeshHit { position = p, normal = Vector3.up, distance = dist, mask = 1, hit = true };
        return true;
    }

    /// <summary>Plans at once (outside the per-frame budget) from source to target; false when no path.</summary>
    public bool CalculatePath(Vector3 source, Vector3 target, NavMeshPath path)
    {
        NavMeshPathStatus s = Compute(source, target, source.y, ref path.buffer, out path.count, out _);
        path.status = s;
        return s != NavMeshPathStatus.PathInvalid;
    }
}
