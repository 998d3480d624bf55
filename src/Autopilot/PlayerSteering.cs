using Skyport.Platform.AI;

namespace Skyport.Autopilot;

/// <summary>
/// Walks the player to a point the way a thumb would: it plans a route round the walls and pushes the stick
/// toward the next corner. It never moves the player itself; only the stick.
/// </summary>
public sealed class PlayerSteering
{
    readonly NavMeshPath _path = new();
    readonly Vector3[] _corners = new Vector3[64];
    int _cornerCount;
    int _next;
    Vector3 _goal = new(float.NaN, 0f, float.NaN);
    float _replanAt;

    /// <summary>How close counts as there.</summary>
    public float arriveRadius = 0.35f;

    public bool Arrived { get; private set; }

    /// <summary>One frame of steering; returns the stick deflection to feed.</summary>
    public Vector2 Steer(Vector3 from, Vector3 goal)
    {
        from.y = 0f;
        goal.y = 0f;
        if ((goal - _goal).sqrMagnitude > 0.04f || Time.time >= _replanAt) Plan(from, goal);
        Vector3 flat = goal - from;
        if (flat.magnitude <= arriveRadius)
        {
            Arrived = true;
            return Vector2.zero;
        }
        Arrived = false;
        Vector3 target = goal;
        while (_next < _cornerCount)
        {
            Vector3 c = _corners[_next];
            c.y = 0f;
            if ((c - from).magnitude > 0.3f) { target = c; break; }
            _next++;
        }
        Vector3 d = target - from;
        d.y = 0f;
        if (d.sqrMagnitude < 1e-6f) return Vector2.zero;
        Vector3 n = d.normalized;
        // Ease off in the last half metre so the player stops on its mark.
        float push = Mathf.Clamp01(flat.magnitude / 0.5f);
        return new Vector2(n.x, n.z) * Mathf.Max(push, 0.35f);
    }

    void Plan(Vector3 from, Vector3 goal)
    {
        _goal = goal;
        _replanAt = Time.time + 0.75f;
        _next = 0;
        if (NavMesh.CalculatePath(from, goal, NavMesh.AllAreas, _path)) _cornerCount = _path.GetCornersNonAlloc(_corners);
        else _cornerCount = 0;
        // The first corner is where the player stands.
        if (_cornerCount > 0) _next = 1;
    }
}
