using Skyport.Platform.AI;

namespace Skyport.Autopilot;

/// <summary>
/// Walks the player to a point the way a thumb would: it plans a route round the walls (and round the volumes
/// in <see cref="KeepOut"/>) and pushes the stick toward the next corner. It never moves the player itself; only
/// the stick. A player that stops moving while pushed sidesteps once and plans again.
/// </summary>
public sealed partial class PlayerSteering
{
    const float CornerReached = 0.3f;
    const float WaypointReached = 0.6f;
    const float WaypointTouched = 0.2f;
    const float StuckWindow = 0.5f;
    const float StuckDistance = 0.08f;
    const float SidestepSeconds = 0.35f;

    readonly NavMeshPath _path = new();
    readonly Vector3[] _corners = new Vector3[64];
    int _cornerCount;
    int _next;
    Vector3 _goal = new(float.NaN, 0f, float.NaN);
    float _replanAt;

    Vector3 _sample;
    float _sampleAt = float.NegativeInfinity;
    float _sidestepUntil;
    Vector2 _sidestep;
    float _sideSign = 1f;

    /// <summary>How close counts as there.</summary>
    public float arriveRadius = 0.35f;

    /// <summary>Seconds between fresh plans toward the same goal (walls open, the crowd pushes).</summary>
    public float replanInterval = 0.75f;

    public bool Arrived { get; private set; }

    /// <summary>Times the player stood still while pushed and had to sidestep.</summary>
    public int StuckCount { get; private set; }

    /// <summary>Plans again on the next call, even toward the same goal.</summary>
    public void Reset()
    {
        _goal = new Vector3(float.NaN, 0f, float.NaN);
        _sidestepUntil = 0f;
        _sampleAt = float.NegativeInfinity;
    }

    /// <summary>One frame of steering; returns the stick deflection to feed.</summary>
    public Vector2 Steer(Vector3 from, Vector3 goal)
    {
        from.y = 0f;
        goal.y = 0f;
        float now = Time.time;
        if (float.IsNaN(_goal.x) || (goal - _goal).sqrMagnitude > 0.04f || now >= _replanAt) Plan(from, goal, now);
        float left = Flat(goal - from);
        if (left <= arriveRadius)
        {
            Arrived = true;
            _sampleAt = float.NegativeInfinity;
            return Vector2.zero;
        }
        Arrived = false;
        if (now < _sidestepUntil) return _sidestep;

        Vector3 target = NextTarget(from, now);
        Vector3 d = target - from;
        d.y = 0f;
        if (d.sqrMagnitude < 1e-6f) return Vector2.zero;
        Vector3 n = d.normalized;
        if (Stuck(from, now))
        {
            // Slide off whatever holds the player, alternating sides, then plan from where it ends up.
            _sideSign = -_sideSign;
            _sidestep = new Vector2(-n.z, n.x) * _sideSign;
            _sidestepUntil = now + SidestepSeconds;
            _replanAt = _sidestepUntil;
            StuckCount++;
            return _sidestep;
        }
        // Ease off in the last half metre so the player stops on its mark.
        bool last = _leg == _wayCount - 1;
        float push = last ? Mathf.Max(Mathf.Clamp01(left / 0.5f), 0.35f) : 1f;
        return new Vector2(n.x, n.z) * push;
    }

    Vector3 NextTarget(Vector3 from, float now)
    {
        Vector3 way = _way[_leg];
        if (_leg < _wayCount - 1 && WaypointPassed(from, way, _way[_leg + 1]))
        {
            _leg++;
            PlanLeg(from);
            way = _way[_leg];
        }
        while (_next < _cornerCount)
        {
            Vector3 c = _corners[_next];
            c.y = 0f;
            if (Flat(c - from) > CornerReached) return c;
            _next++;
        }
        return way;
    }

    bool Stuck(Vector3 at, float now)
    {
        if (now < _sampleAt + StuckWindow && !float.IsNegativeInfinity(_sampleAt)) return false;
        bool still = !float.IsNegativeInfinity(_sampleAt) && Flat(at - _sample) < StuckDistance;
        _sample = at;
        _sampleAt = now;
        return still;
    }

    void Plan(Vector3 from, Vector3 goal, float now)
    {
        _goal = goal;
        _replanAt = now + replanInterval;
        BuildRoute(from, goal);
        _leg = 0;
        PlanLeg(from);
    }

    void PlanLeg(Vector3 from)
    {
        _next = 0;
        _cornerCount = PlanCorners(from, _way[_leg], _corners);
    }

    int PlanCorners(Vector3 from, Vector3 to, Vector3[] into) =>
        NavMesh.CalculatePath(from, to, NavMesh.AllAreas, _path) ? _path.GetCornersNonAlloc(into) : 0;

    static float Flat(Vector3 v) => Mathf.Sqrt(v.x * v.x + v.z * v.z);
}
