namespace Skyport.Platform.AI;

/// <summary>
/// Walks its object over the walkable grid to a destination: plans a path round static obstacles, follows it at
/// <see cref="speed"/> with <see cref="acceleration"/>, turns toward where it goes, keeps apart from other agents
/// and keeps its y. It moves once per frame after the behaviours' Update, on game time.
/// <para>Setting a destination in the same grid cell as the current one costs nothing (followers re-issue theirs
/// every frame): the path only re-plans when the goal moves to another cell or the path gets blocked.</para>
/// <para>Switched off, it forgets its path and does not move, so other code may move the transform; switched
/// on again it starts from wherever the transform is.</para>
/// </summary>
public sealed partial class NavMeshAgent : Behaviour
{
    public float speed = 3.5f;
    /// <summary>Degrees per second the transform turns toward the way it moves.</summary>
    public float angularSpeed = 120f;
    public float acceleration = 8f;
    public float stoppingDistance;
    public float radius = 0.5f;
    public float height = 2f;
    /// <summary>Slows down to stop at the destination instead of halting at full speed.</summary>
    public bool autoBraking = true;
    /// <summary>Off: the agent moves only its <see cref="nextPosition"/>; the transform stays where other code puts it.</summary>
    public bool updatePosition = true;
    public bool updateRotation = true;
    /// <summary>0 (most important) to 99: in a squeeze the agent with the higher number gives way more.</summary>
    public int avoidancePriority = 50;
    /// <summary>Kept for game code; the grid has a single area.</summary>
    public int areaMask = NavMesh.AllAreas;

    [NoClone] NavigationSystem? _system;
    [NoClone] internal int slot = -1;
    [NoClone] internal Vector3 simPosition;
    [NoClone] Vector3 _velocity, _desired;
    [NoClone] float _speedNow;
    [NoClone] internal bool hasGoal;
    [NoClone] internal Vector3 requestedDestination;
    [NoClone] Vector3 _destination;
    [NoClone] int _goalCell = -1;
    [NoClone] NavMeshPathStatus _status = NavMeshPathStatus.PathInvalid;
    [NoClone] internal bool pending, inQueue, checkPath, resting, crowdArrived;
    [NoClone] bool _stopped, _warned;
    [NoClone] internal int planCount;

    protected override void OnEnable()
    {
        _system = Engine.Current.GetSystem<NavigationSystem>();
        simPosition = transform.position;
        _system.AddAgent(this);
    }

    protected override void OnDisable()
    {
        _system?.RemoveAgent(this);
        ResetPath();
    }

    /// <summary>Where the agent is heading: the walkable point nearest the one asked for, or its own position
    /// when it has none. Setting it is <see cref="SetDestination"/>.</summary>
    public Vector3 destination
    {
        get => hasGoal ? _destination : simPosition;
        set => SetDestination(value);
    }

    public bool isStopped
    {
        get => _stopped;
        set
        {
            _stopped = value;
            if (!value) return;
            _speedNow = 0f;
            _velocity = Vector3.zero;
            _desired = Vector3.zero;
        }
    }

    public Vector3 velocity
    {
        get => _velocity;
        set
        {
            _velocity = new Vector3(value.x, 0f, value.z);
            _speedNow = MathF.Sqrt(value.x * value.x + value.z * value.z);
        }
    }

    /// <summary>The velocity the agent wants along its path, before the crowd and the walls have their say.</summary>
    public Vector3 desiredVelocity => _desired;

    public bool pathPending => pending;
    public bool hasPath => cornerCount > 0;
    public NavMeshPathStatus pathStatus => _status;
    public bool isPathStale => false;

    /// <summary>Distance left along the path; the straight-line distance while the first plan is pending; 0 with
    /// no destination.</summary>
    public float remainingDistance
    {
        get
        {
            Vector3 p = CurrentPosition();
            if (cornerCount > 0) return RemainingFrom(p.x, p.z);
            if (hasGoal) return Flat(p, requestedDestination);
            return 0f;
        }
    }

    /// <summary>The corner the agent walks toward now.</summary>
    public Vector3 steeringTarget => cornerCount > 0 ? corners[cornerIndex] : hasGoal ? requestedDestination : simPosition;

    /// <summary>The simulated position (the transform follows it unless <see cref="updatePosition"/> is off).</summary>
    public Vector3 nextPosition
    {
        get => simPosition;
        set
        {
            simPosition = value;
            if (updatePosition && slot >= 0) transform.position = value;
        }
    }

    public bool isOnNavMesh => slot >= 0 && _system is not null && _system.grid.Contains(CurrentPosition());

    /// <summary>Plans to <paramref name="target"/> (or to the nearest walkable cell when it is off the walkable
    /// area). False when the agent is switched off.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (slot < 0 || _system is null)
        {
            if (!_warned) Debug.LogWarning($"SetDestination on {name}: the agent is switched off; ignored", this);
            _warned = true;
            return false;
        }
        if (!float.IsFinite(target.x) || !float.IsFinite(target.y) || !float.IsFinite(target.z))
        {
            Debug.LogWarning($"SetDestination on {name}: {target} is not a position; ignored", this);
            return false;
        }
        NavGrid g = _system.grid;
        int cell = g.ClampedIndexOf(target.x, target.z);
        if (hasGoal && cell == _goalCell && (cornerCount > 0 || pending))
        {
            requestedDestination = target;
            if (!pending && _status == NavMeshPathStatus.PathComplete && g.IndexOf(target.x, target.z) == cell && g.Walkable(cell))
                MoveEnd(target);
            return true;
        }
        hasGoal = true;
        _goalCell = cell;
        requestedDestination = target;
        _destination = target;
        crowdArrived = false;
        _system.RequestPlan(this);
        return true;
    }

    /// <summary>Forgets the destination and the path; the agent stops.</summary>
    public void ResetPath()
    {
        hasGoal = false;
        pending = false;
        checkPath = false;
        crowdArrived = false;
        _heldBack = _pressOn = 0f;
        cornerCount = 0;
        cornerIndex = 0;
        _goalCell = -1;
        _status = NavMeshPathStatus.PathInvalid;
        _speedNow = 0f;
        _velocity = Vector3.zero;
        _desired = Vector3.zero;
    }

    /// <summary>Puts the agent at <paramref name="newPosition"/> at once, without a path.</summary>
    public bool Warp(Vector3 newPosition)
    {
        ResetPath();
        simPosition = newPosition;
        transform.position = newPosition;
        return slot >= 0 && _system is not null && _system.grid.Contains(newPosition);
    }

    /// <summary>Moves by <paramref name="offset"/> now, sliding along walls instead of entering them.</summary>
    public void Move(Vector3 offset)
    {
        if (slot < 0 || _system is null) return;
        Vector3 p = CurrentPosition();
        float nx = p.x + offset.x, nz = p.z + offset.z;
        NavigationSystem.Constrain(_system.grid, p.x, p.z, ref nx, ref nz);
        nextPosition = new Vector3(nx, p.y, nz);
    }

    /// <summary>Plans to <paramref name="target"/> into <paramref name="path"/> without following it.</summary>
    public bool CalculatePath(Vector3 target, NavMeshPath path)
    {
        if (slot < 0 || _system is null) return false;
        return _system.CalculatePath(CurrentPosition(), target, path);
    }

    Vector3 CurrentPosition() => updatePosition && slot >= 0 ? transform.position : simPosition;
}
