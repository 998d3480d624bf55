namespace Skyport.Platform;

/// <summary>
/// Base of box, sphere, capsule and character-controller colliders: a solid or a trigger volume. A live collider
/// (on, on an active object) is known to the engine's <see cref="PhysicsWorld"/>: it blocks movers and bodies
/// (solid), reports trigger events (trigger, or overlapped by one) and answers queries. A collider belongs to the
/// nearest <see cref="Rigidbody"/> on its object or a parent.
/// </summary>
public abstract partial class Collider : Component
{
    /// <summary>A trigger reports overlaps and stops nothing; a solid stops movers and blocks navigation when static.</summary>
    public bool isTrigger;

    public bool enabled
    {
        get => EnabledSelf;
        set => SetEnabled(value);
    }

    /// <summary>The world-space box around the collider, from the transform as it is now.</summary>
    public Bounds bounds
    {
        get
        {
            BuildShape(out WorldShape s);
            return s.bounds;
        }
    }

    /// <summary>The body this collider moves with: a rigid body on its object or the nearest parent.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            if (world is not null && slot >= 0)
            {
                RefreshBody(world);
                return body;
            }
            return FindBody();
        }
    }

    /// <summary>The point of the collider nearest <paramref name="position"/>; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position)
    {
        BuildShape(out WorldShape s);
        return Narrowphase.ClosestPoint(s, position);
    }

    public Vector3 ClosestPointOnBounds(Vector3 position) => bounds.ClosestPoint(position);

    /// <summary>Casts a ray against this collider only (triggers included, layers ignored).</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        BuildShape(out WorldShape s);
        Vector3 dir = ray.direction.normalized;
        if (dir.sqrMagnitude == 0f || !RayTests.Cast(s, ray.origin, dir, maxDistance, out float d, out Vector3 n)) return false;
        hitInfo = new RaycastHit(this, ray.origin + dir * d, n, d);
        return true;
    }

    /// <summary>The shape in world space from the transform as it is now.</summary>
    internal abstract void BuildShape(out WorldShape shape);

    /// <summary>True when a shape parameter (centre, size, radius…) changed since the last call; keeps the new values.</summary>
    internal abstract bool SnapshotParams();

    internal override void EngineEnable()
    {
        Scene? scene = gameObject.scene;
        if (scene is null) return;
        scene.engine.GetSystem<PhysicsWorld>().Register(this);
    }

    internal override void EngineDisable() => world?.Unregister(this);

    internal override void EngineDestroy() => world?.Unregister(this);

    Rigidbody? FindBody()
    {
        for (Transform? t = transform; t is not null; t = t.parentInternal)
        {
            List<Component> list = t.gameObject.components;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is Rigidbody rb && rb.world is not null && !rb.destroyed) return rb;
        }
        return null;
    }

    CharacterController? FindController()
    {
        List<Component> list = gameObject.components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is CharacterController cc && cc.slot >= 0 && !cc.destroyed) return cc;
        return null;
    }
}
