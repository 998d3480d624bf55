namespace Skyport.Platform;

/// <summary>
/// An upright capsule mover. <see cref="Move"/> goes where it is told but slides along solids (any non-trigger
/// collider outside its own hierarchy) and rests on the ground plane and on tops of solids; it moves in sub-steps
/// no longer than half its radius, so no frame length carries it through a wall. <see cref="SimpleMove"/> takes a
/// horizontal speed and adds gravity while airborne. A controller counts as a body for trigger events. Switched
/// off, it ignores moves and other code may set its transform directly. Touching a solid while moving reports
/// <c>OnControllerColliderHit</c> to the behaviours on its object (once per solid per move, after the move).
/// </summary>
public sealed partial class CharacterController : Collider
{
    public Vector3 center;
    public float radius = 0.5f;
    public float height = 2f;

    /// <summary>Steepest surface in degrees that counts as ground.</summary>
    public float slopeLimit = 45f;

    /// <summary>Ledges up to this height are stepped onto while walking on the ground.</summary>
    public float stepOffset = 0.3f;

    /// <summary>Kept with the scene data; contacts here resolve exactly, so it does not change movement.</summary>
    public float skinWidth = 0.08f;

    /// <summary>Moves shorter than this are skipped (the controller still settles onto what it stands on).</summary>
    public float minMoveDistance;

    [NoClone] Vector3 _center;
    [NoClone] float _radius = float.NaN, _height;
    [NoClone] Vector3 _velocity;
    [NoClone] Vector3 _fallVelocity;
    [NoClone] CollisionFlags _flags;

    public bool isGrounded => (_flags & CollisionFlags.Below) != 0;

    /// <summary>Displacement of the last move over its frame time.</summary>
    public Vector3 velocity => _velocity;

    public CollisionFlags collisionFlags => _flags;

    /// <summary>World radius (largest horizontal scale) and total height (vertical scale).</summary>
    internal void WorldSize(out float worldRadius, out float worldHeight)
    {
        Vector3 s = transform.lossyScale;
        worldRadius = MathF.Abs(radius) * MathF.Max(MathF.Abs(s.x), MathF.Abs(s.z));
        worldHeight = MathF.Max(MathF.Abs(height * s.y), worldRadius * 2f);
    }

    /// <summary>The capsule at <paramref name="position"/>: always upright, whatever the object's rotation.</summary>
    internal WorldShape ShapeAt(Vector3 position)
    {
        WorldSize(out float r, out float h);
        Vector3 c = position + Vector3.Scale(center, transform.lossyScale);
        float half = h * 0.5f - r;
        return WorldShape.Round(c - new Vector3(0f, half, 0f), c + new Vector3(0f, half, 0f), r);
    }

    internal override void BuildShape(out WorldShape shape) => shape = ShapeAt(transform.position);

    internal override bool SnapshotParams()
    {
        if (center.Equals(_center) && radius.Equals(_radius) && height.Equals(_height)) return false;
        _center = center;
        _radius = radius;
        _height = height;
        return true;
    }

    /// <summary>Moves by <paramref name="speed"/> × frame time on the ground plane (its y is ignored) plus the fall
    /// speed gravity builds while not grounded. Returns whether it ends grounded.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        if (!IsLive || world is null) return false;
        float dt = Time.deltaTime;
        if (isGrounded) _fallVelocity = Vector3.zero;
        _fallVelocity += world.gravity * dt;
        Move(new Vector3(speed.x * dt, 0f, speed.z * dt) + _fallVelocity * dt);
        if (isGrounded) _fallVelocity = Vector3.zero;
        return isGrounded;
    }
}
