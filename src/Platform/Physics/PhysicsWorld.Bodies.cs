namespace Skyport.Platform;

// Rigid bodies: integration order and contacts with the ground plane and static solids.
public sealed partial class PhysicsWorld
{
    const float ContactSlop = 1e-5f;
    const float GroundNormalY = 0.7f;

    void StepBodies(float dt)
    {
        _walking++;
        for (int i = 0; i < _bodyCount; i++)
        {
            Rigidbody? rb = _bodies[i];
            if (rb is null) continue;
            if (rb.colliderStamp != _stepStamp) rb.colliders.Clear();
            try { rb.Simulate(dt, this); }
            catch (Exception e) { Engine.Log.LogException(e, rb); }
        }
        _walking--;
        CompactIfIdle();
    }

    /// <summary>A solid that bodies and controllers stop against: not a trigger and not part of any body.</summary>
    internal static bool IsStaticSolid(Collider c) => !c.isTrigger && !c.IsBodied;

    /// <summary>
    /// Pushes a body's solid colliders out of the ground plane and static solids, along the least-overlap
    /// direction, and removes the velocity into each contact (no bounce). Moves the body's shapes with it.
    /// </summary>
    internal void ResolveBodyContacts(Rigidbody rb, ref Vector3 pos, ref Vector3 v, out bool grounded)
    {
        grounded = false;
        List<Collider> own = rb.colliders;
        if (groundPlane)
        {
            float lowest = float.MaxValue;
            for (int i = 0; i < own.Count; i++)
                if (!own[i].isTrigger) lowest = MathF.Min(lowest, own[i].shape.bounds.center.y - own[i].shape.bounds.extents.y);
            if (lowest == float.MaxValue) lowest = pos.y;
            if (lowest <= groundHeight + 1e-3f)
            {
                grounded = true;
                if (lowest < groundHeight) Translate(rb, ref pos, new Vector3(0f, groundHeight - lowest, 0f));
                if (v.y < 0f) v.y = 0f;
            }
        }
        for (int iteration = 0; iteration < 3; iteration++)
        {
            bool pushed = false;
            for (int i = 0; i < own.Count; i++)
            {
                Collider c = own[i];
                if (c.isTrigger) continue;
                _candidates.Clear();
                grid.Query(c.shape.bounds, _candidates);
                for (int k = 0; k < _candidates.Count; k++)
                {
                    Collider o = _candidates[k];
                    if (!IsStaticSolid(o) || !LayersTouch(c, o) || !c.shape.bounds.Intersects(o.shape.bounds)) continue;
                    if (!Narrowphase.Collide(c.shape, o.shape, out Vector3 n, out float depth)) continue;
                    if (n.y > GroundNormalY && depth > -1e-3f) grounded = true;
                    if (depth <= ContactSlop) continue;
                    Translate(rb, ref pos, n * depth);
                    pushed = true;
                    float vn = Vector3.Dot(v, n);
                    if (vn < 0f) v -= n * vn;
                }
            }
            if (!pushed) break;
        }
        _candidates.Clear();
    }

    static void Translate(Rigidbody rb, ref Vector3 pos, Vector3 d)
    {
        pos += d;
        List<Collider> own = rb.colliders;
        for (int i = 0; i < own.Count; i++) own[i].shape.Translate(d);
    }
}
