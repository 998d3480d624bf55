namespace Skyport.Platform;

/// <summary>
/// The engine's physics: live colliders in a spatial grid, rigid bodies, trigger events and queries. Get it with
/// <c>Engine.Current.GetSystem&lt;PhysicsWorld&gt;()</c>; game code normally goes through <see cref="Physics"/>.
/// Each fixed step, after FixedUpdate: moved colliders are re-read from their transforms, rigid bodies integrate
/// and collide (ground plane and static solids), then trigger events are reported (see <see cref="RunTriggers"/>).
/// </summary>
public sealed partial class PhysicsWorld : EngineSystem
{
    public const float DefaultCellSize = 3f;

    Collider?[] _colliders = new Collider?[256];
    int _colliderCount, _colliderHoles;
    Rigidbody?[] _bodies = new Rigidbody?[64];
    int _bodyCount, _bodyHoles;
    int _walking;
    int _nextOrder = 1;
    int _stepStamp;
    float _cellSize = DefaultCellSize;

    /// <summary>Bumped whenever a body or a controller comes or goes, so colliders re-find their body.</summary>
    internal int bodyVersion;

    internal readonly SpatialGrid grid = new(DefaultCellSize);
    readonly List<Collider> _candidates = new(64);

    // Colliders on objects not marked static, refreshed before queries and moves; rebuilt each fixed step.
    readonly List<Collider> _moving = new(128);
    int _movingStamp = 1;

    /// <summary>Acceleration of bodies with gravity and of character controllers in <c>SimpleMove</c>.</summary>
    public Vector3 gravity = new(0f, -9.81f, 0f);

    /// <summary>An endless floor at <see cref="groundHeight"/> that bodies and controllers rest on.</summary>
    public bool groundPlane = true;
    public float groundHeight;

    /// <summary>Sliding friction of bodies resting on the ground or on a static top (coins settle).</summary>
    public float groundFriction = 0.6f;

    /// <summary>Whether queries see triggers when they pass <see cref="QueryTriggerInteraction.UseGlobal"/>.</summary>
    public bool queriesHitTriggers = true;

    /// <summary>Queries and controller moves first re-read moved (non-static) colliders; off: they see the last step.</summary>
    public bool autoSyncTransforms = true;

    /// <summary>Edge of a broad-phase cell in metres; changing it rebuilds the grid.</summary>
    public float cellSize
    {
        get => _cellSize;
        set
        {
            if (!(value > 0.05f) || float.IsInfinity(value))
            {
                Engine.Log.LogError($"PhysicsWorld.cellSize must be a positive size, got {value}");
                return;
            }
            _cellSize = value;
            grid.Clear();
            grid.SetCellSize(value);
            for (int i = 0; i < _colliderCount; i++)
            {
                Collider? c = _colliders[i];
                if (c is not null) grid.Update(c);
            }
        }
    }

    public int ColliderCount => _colliderCount - _colliderHoles;
    public int BodyCount => _bodyCount - _bodyHoles;

    protected internal override void FixedStep()
    {
        float dt = Engine.Clock.fixedDeltaTime;
        FrameProfile p = Engine.Profile;
        if (!p.enabled)
        {
            Sync(includeStatic: true, collectBodies: true);
            StepBodies(dt);
            RunTriggers();
            return;
        }
        long t = FrameProfile.Start();
        Sync(includeStatic: true, collectBodies: true);
        p.Stop("physics.sync", t);
        t = FrameProfile.Start();
        StepBodies(dt);
        p.Stop("physics.bodies", t);
        RunTriggers();
    }

    protected internal override void Shutdown()
    {
        grid.Clear();
        _moving.Clear();
        _pairs.Clear();
    }

    /// <summary>Re-reads every collider whose transform or shape changed (static objects included).</summary>
    public void SyncTransforms() => Sync(includeStatic: true, collectBodies: false);

    /// <summary>Before a query or a move: re-reads the colliders of objects not marked static.</summary>
    internal void AutoSync()
    {
        if (!autoSyncTransforms) return;
        for (int i = 0; i < _moving.Count; i++)
        {
            Collider c = _moving[i];
            if (c.slot >= 0 && c.RefreshShape()) grid.Update(c);
        }
    }

    void Sync(bool includeStatic, bool collectBodies)
    {
        if (collectBodies) _stepStamp++;
        _walking++;
        _moving.Clear();
        _movingStamp++;
        for (int i = 0; i < _colliderCount; i++)
        {
            Collider? c = _colliders[i];
            if (c is null) continue;
            c.RefreshBody(this);
            bool isStatic = c.gameObject.isStatic;
            if (!isStatic) AddMoving(c);
            if ((includeStatic || !isStatic) && c.RefreshShape()) grid.Update(c);
            if (collectBodies && c.body is not null) c.body.CollectCollider(c, _stepStamp);
        }
        _walking--;
        CompactIfIdle();
    }

    // ---- registry ----

    internal void Register(Collider c)
    {
        if (c.slot >= 0) return;
        if (_colliderCount == _colliders.Length) Array.Resize(ref _colliders, _colliders.Length * 2);
        c.world = this;
        c.order = _nextOrder++;
        c.slot = _colliderCount;
        _colliders[_colliderCount++] = c;
        c.shapeValid = false;
        c.ForgetBody();
        if (c is CharacterController) bodyVersion++;
        c.RefreshBody(this);
        c.RefreshShape();
        grid.Update(c);
        if (!c.gameObject.isStatic) AddMoving(c);
    }

    void AddMoving(Collider c)
    {
        if (c.movingStamp == _movingStamp) return;
        c.movingStamp = _movingStamp;
        _moving.Add(c);
    }

    internal void Unregister(Collider c)
    {
        if (c.slot < 0 || !ReferenceEquals(c.world, this)) return;
        _colliders[c.slot] = null;
        c.slot = -1;
        _colliderHoles++;
        grid.Remove(c);
        c.shapeValid = false;
        if (c is CharacterController) bodyVersion++;
        CompactIfIdle();
    }

    internal void Register(Rigidbody rb)
    {
        if (rb.slot >= 0) return;
        if (_bodyCount == _bodies.Length) Array.Resize(ref _bodies, _bodies.Length * 2);
        rb.world = this;
        rb.slot = _bodyCount;
        _bodies[_bodyCount++] = rb;
        bodyVersion++;
    }

    internal void Unregister(Rigidbody rb)
    {
        if (rb.slot < 0 || !ReferenceEquals(rb.world, this)) return;
        _bodies[rb.slot] = null;
        rb.slot = -1;
        rb.world = null;
        _bodyHoles++;
        bodyVersion++;
        CompactIfIdle();
    }

    void CompactIfIdle()
    {
        if (_walking > 0) return;
        if (_colliderHoles > 0)
        {
            int w = 0;
            for (int r = 0; r < _colliderCount; r++)
            {
                Collider? c = _colliders[r];
                if (c is null) continue;
                c.slot = w;
                _colliders[w++] = c;
            }
            Array.Clear(_colliders, w, _colliderCount - w);
            _colliderCount = w;
            _colliderHoles = 0;
        }
        if (_bodyHoles > 0)
        {
            int w = 0;
            for (int r = 0; r < _bodyCount; r++)
            {
                Rigidbody? b = _bodies[r];
                if (b is null) continue;
                b.slot = w;
                _bodies[w++] = b;
            }
            Array.Clear(_bodies, w, _bodyCount - w);
            _bodyCount = w;
            _bodyHoles = 0;
        }
    }

    /// <summary>A collider still registered under the same registration (re-enabling gives a new one).</summary>
    internal static bool IsCurrent(Collider c, int order) => c.slot >= 0 && c.order == order && !c.destroyed;
}
