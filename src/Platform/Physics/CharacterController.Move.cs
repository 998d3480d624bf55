/*
 * Moves the controller's capsule through the world in short sub-steps and reports what it touched.
 * Move advances a trial position, and after each sub-step Resolve pushes it out of solids, trims
 * the motion still to come and sets the side flags; TryStepUp may lift it onto a ledge instead.
 * The transform is written once, at the end, then the grid entry is refreshed. Contacts gathered
 * in _hits reach the behaviours last, when the move is complete.
 */
namespace Skyport.Platform;

public sealed partial class CharacterController
{
    /// <summary>
    /// Overlaps up to this depth are left alone, while gaps up to TouchDistance still count as
    /// contact.
    /// </summary>
    const float ContactSlop = 1e-5f;
    const float TouchDistance = 1e-4f;
    const int MaxSubSteps = 4096;

    struct HitRecord
    {
        public Collider collider;
        public Vector3 point, normal;
    }

    readonly List<HitRecord> _hits = new(4);
    /// <summary>
    /// These objects are reused by later moves, so a handler that keeps one will see its values
    /// change.
    /// </summary>
    readonly List<ControllerColliderHit> _hitPool = new(4);
    readonly List<Collider> _nearby = new(16);
    /// <summary>
    /// True while handlers run: a Move made by one neither clears nor adds to the list being
    /// walked, and starts no dispatch of its own.
    /// </summary>
    [NoClone] bool _dispatchingHits;

    /// <summary>Moves by <paramref name="motion"/> (world metres), sliding along what it meets. Returns which sides
    /// touched something. Does nothing while the controller is switched off.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsLive || world is null) return CollisionFlags.None;
        if (!float.IsFinite(motion.x) || !float.IsFinite(motion.y) || !float.IsFinite(motion.z))
        {
            Debug.LogError($"CharacterController.Move: motion {motion} on {name} is not finite", this);
            return _flags;
        }
        PhysicsWorld w = world;
        w.AutoSync();
        Transform t = transform;
        Vector3 start = t.position;
        // Read before the flags are cleared, since stepping up depends on the ground state the
        // previous move left.
        bool wasGrounded = isGrounded;
        bool recordHits = !_dispatchingHits;
        if (recordHits) _hits.Clear();
        _flags = CollisionFlags.None;

        WorldSize(out float r, out _);
        // With radius 0.5 a sub-step is at most 0.25 m, so a free 1 m move takes four.
        float maxStep = MathF.Max(r * 0.5f, 0.005f);
        Vector3 pos = start;
        // A motion below the minimum becomes zero, yet the loop still runs Resolve once.
        Vector3 remaining = motion.sqrMagnitude >= minMoveDistance * minMoveDistance ? motion : Vector3.zero;
        int steps = 0;
        do
        {
            Vector3 step = remaining;
            float len = step.magnitude;
            // Once MaxSubSteps is reached, the rest of the motion is taken in one step, which
            // bounds the loop.
            if (len > maxStep && steps < MaxSubSteps) step *= maxStep / len;
            remaining -= step;
            pos += step;
            Resolve(w, ref pos, ref remaining, motion, wasGrounded, recordHits);
            steps++;
        } while (remaining.sqrMagnitude > 1e-12f && steps <= MaxSubSteps);

        if (!Same(pos, start)) t.position = pos;
        float dt = Time.deltaTime;
        _velocity = dt > 0f ? (pos - start) / dt : Vector3.zero;
        // The grid learns the new shape before handlers run, so their queries find the controller
        // where it now stands.
        if (slot >= 0 && RefreshShape()) w.grid.Update(this);
        if (recordHits) DispatchHits(motion);
        return _flags;
    }

    void Resolve(PhysicsWorld w, ref Vector3 pos, ref Vector3 remaining, Vector3 motion, bool wasGrounded, bool recordHits)
    {
        float groundCos = MathF.Cos(Mathf.Clamp(slopeLimit, 0f, 90f) * Mathf.Deg2Rad);
        // Leaving one solid may push the capsule into another, so up to four passes run, ending
        // early when nothing was pushed.
        for (int iteration = 0; iteration < 4; iteration++)
        {
            bool pushed = false;
            WorldShape cap = ShapeAt(pos);
            float feet = cap.a.y - cap.radius;
            if (w.groundPlane && feet < w.groundHeight + TouchDistance)
            {
                if (feet < w.groundHeight)
                {
                    float up = w.groundHeight - feet;
                    pos.y += up;
                    cap.Translate(new Vector3(0f, up, 0f));
                    feet = w.groundHeight;
                }
                // Upward motion doesn't count as grounded, even while the feet are still within
                // touch distance at take-off.
                if (motion.y <= 0f) _flags |= CollisionFlags.Below;
                if (remaining.y < 0f) remaining.y = 0f;
            }

            Bounds query = cap.bounds;
            query.Expand(TouchDistance * 2f);
            _nearby.Clear();
            w.grid.Query(query, _nearby);
            for (int k = 0; k < _nearby.Count; k++)
            {
                Collider o = _nearby[k];
                if (o.isTrigger || ReferenceEquals(o, this) || o.slot < 0 || !w.LayersTouch(this, o) || InOwnHierarchy(o)) continue;
                if (!query.Intersects(o.shape.bounds)) continue;
                Narrowphase.Collide(cap, o.shape, out Vector3 n, out float depth);
                if (depth < -TouchDistance) continue;

                // With a slope limit of 45 the ground cosine is about 0.707: a normal y of 0.8 is
                // ground, 0.5 a side and -0.8 a ceiling.
                CollisionFlags side = n.y >= groundCos ? CollisionFlags.Below : n.y <= -0.7f ? CollisionFlags.Above : CollisionFlags.Sides;
                if (side == CollisionFlags.Sides && wasGrounded && TryStepUp(o, ref pos, feet))
                {
                    cap = ShapeAt(pos);
                    feet = cap.a.y - cap.radius;
                    // Asks for another pass at the lifted height, where the ledge top can register
                    // as ground; the remaining motion is kept whole.
                    pushed = true;
                    continue;
                }
                if (depth > ContactSlop)
                {
                    pos += n * depth;
                    // The capsule must follow pos, because the next solids in this pass are tested
                    // against it.
                    cap.Translate(n * depth);
                    pushed = true;
                }
                float into = Vector3.Dot(remaining, n);
                // Removes only the part heading into the surface: (0.2, 0, 0.1) against normal
                // (-1, 0, 0) leaves (0, 0, 0.1) to slide.
                if (into < 0f) remaining -= n * into;
                _flags |= side;
                if (recordHits) RecordHit(o, n, cap);
            }
            if (!pushed) break;
        }
        _nearby.Clear();
    }

    /// <summary>Walks onto a ledge no higher than <see cref="stepOffset"/> when the capsule fits on top of it.</summary>
    bool TryStepUp(Collider o, ref Vector3 pos, float feet)
    {
        float top = o.shape.bounds.center.y + o.shape.bounds.extents.y;
        float rise = top - feet;
        // With feet at 0 and an offset of 0.3, a top at 0.25 is climbed and one at 0.35 is
        // refused.
        if (stepOffset <= 0f || rise <= 0f || rise > stepOffset) return false;
        // Half a touch distance of clearance avoids overlap yet still counts as contact with the
        // top.
        Vector3 lifted = new(pos.x, pos.y + rise + TouchDistance * 0.5f, pos.z);
        Narrowphase.Collide(ShapeAt(lifted), o.shape, out _, out float depth);
        if (depth > ContactSlop) return false;
        pos = lifted;
        return true;
    }

    bool InOwnHierarchy(Collider o)
    {
        Transform mine = transform;
        for (Transform? t = o.transform; t is not null; t = t.parentInternal)
            if (ReferenceEquals(t, mine)) return true;
        return false;
    }

    void RecordHit(Collider o, Vector3 normal, in WorldShape cap)
    {
        Vector3 p = Narrowphase.ClosestPoint(o.shape, cap.center);
        for (int i = 0; i < _hits.Count; i++)
        {
            // A solid met in several sub-steps keeps one record, holding its latest point and
            // normal.
            if (!ReferenceEquals(_hits[i].collider, o)) continue;
            _hits[i] = new HitRecord { collider = o, point = p, normal = normal };
            return;
        }
        _hits.Add(new HitRecord { collider = o, point = p, normal = normal });
    }

    void DispatchHits(Vector3 motion)
    {
        int n = _hits.Count;
        if (n == 0) return;
        _dispatchingHits = true;
        try
        {
            float length = motion.magnitude;
            Vector3 dir = length > 1e-6f ? motion / length : Vector3.zero;
            while (_hitPool.Count < n) _hitPool.Add(new ControllerColliderHit());
            List<Component> list = gameObject.components;
            for (int h = 0; h < n; h++)
            {
                HitRecord rec = _hits[h];
                // A handler called for an earlier hit may have destroyed this collider.
                if (rec.collider.destroyed) continue;
                ControllerColliderHit hit = _hitPool[h];
                hit.controller = this;
                hit.collider = rec.collider;
                hit.point = rec.point;
                hit.normal = rec.normal;
                hit.moveDirection = dir;
                hit.moveLength = length;
                for (int i = 0; i < list.Count; i++)
                {
                    // Checked before each call, since the previous handler may have destroyed or
                    // switched off this object.
                    if (destroyed || !gameObject.activeInHierarchyCached) return;
                    if (list[i] is not Behaviour b || (b.hooks & HookFlags.ControllerHit) == 0 || b.destroyed || !b.awakened) continue;
                    try { b.OnControllerColliderHit(hit); }
                    catch (Exception e) { Engine.Current.Log.LogException(e, b); }
                }
            }
        }
        finally
        {
            // Runs on the early return too; a flag left set would silence the hits of later moves.
            _hits.Clear();
            _dispatchingHits = false;
        }
    }

    static bool Same(Vector3 a, Vector3 b) => a.x == b.x && a.y == b.y && a.z == b.z;
}
