namespace Skyport.Platform;

/// <summary>
/// A body the physics world moves each fixed step: gravity, forces and drag, then contacts with the ground plane
/// and static solids (pushed out along the least overlap, no bounce, sliding friction on what it rests on).
/// Bodies do not collide with each other. A kinematic body is moved only by its transform or
/// <see cref="MovePosition"/>, yet still counts as a body for trigger events. Colliders on its object and its
/// children belong to it. Destroying the component stops its simulation and its trigger events at once.
/// </summary>
public sealed partial class Rigidbody : Component
{
    float _mass = 1f;

    public float drag;
    public float angularDrag = 0.05f;
    public bool useGravity = true;
    public bool isKinematic;
    public RigidbodyConstraints constraints;

    /// <summary>Radians per second the body may spin at most.</summary>
    public float maxAngularVelocity = 7f;

    [NoClone] Vector3 _velocity, _angularVelocity;
    [NoClone] Vector3 _force, _acceleration, _torque;
    [NoClone] bool _hasMovePosition, _hasMoveRotation;
    [NoClone] Vector3 _movePosition;
    [NoClone] Quaternion _moveRotation = Quaternion.identity;
    [NoClone] bool _grounded;

    [NoClone] internal PhysicsWorld? world;
    [NoClone] internal int slot = -1;
    [NoClone] internal int colliderStamp;
    internal readonly List<Collider> colliders = new(2);

    public float mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                Debug.LogWarning($"Rigidbody.mass must be positive, got {value}; keeping {_mass}");
                return;
            }
            _mass = value;
        }
    }

    public Vector3 velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 angularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = value;
    }

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    public Vector3 worldCenterOfMass => transform.position;

    public bool freezeRotation
    {
        get => (constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => constraints = value ? constraints | RigidbodyConstraints.FreezeRotation : constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    /// <summary>Resting on something with no speed left.</summary>
    public bool IsSleeping() => _grounded && _velocity.sqrMagnitude < 1e-6f && _angularVelocity.sqrMagnitude < 1e-6f;

    public void Sleep()
    {
        _velocity = Vector3.zero;
        _angularVelocity = Vector3.zero;
    }

    public void WakeUp() { }

    /// <summary>Moves the body to <paramref name="target"/> in the next fixed step (kinematic bodies follow it
    /// exactly; dynamic ones are placed there and keep their velocity).</summary>
    public void MovePosition(Vector3 target)
    {
        _movePosition = target;
        _hasMovePosition = true;
    }

    public void MoveRotation(Quaternion target)
    {
        _moveRotation = Quaternion.Normalize(target);
        _hasMoveRotation = true;
    }

    internal override void EngineEnable()
    {
        Scene? scene = gameObject.scene;
        if (scene is null) return;
        scene.engine.GetSystem<PhysicsWorld>().Register(this);
    }

    internal override void EngineDisable() => world?.Unregister(this);

    internal override void EngineDestroy() => world?.Unregister(this);

    internal void CollectCollider(Collider c, int stamp)
    {
        if (colliderStamp != stamp)
        {
            colliderStamp = stamp;
            colliders.Clear();
        }
        colliders.Add(c);
    }
}
