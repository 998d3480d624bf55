/*
 * Advances one rigid body by a fixed step. Simulate moves a kinematic body straight to its
 * requested pose; for others it integrates velocity, moves the collider shapes, lets the world's
 * ResolveBodyContacts correct position and velocity, applies friction when grounded, then writes
 * the pose. RefreshColliders brings shapes and grid back in line with the transform after it
 * changes. Accumulated forces and move requests last for one step only.
 */
namespace Skyport.Platform;

public sealed partial class Rigidbody
{
    /// <summary>One fixed step: forces, gravity and drag into velocity, velocity into pose, then contacts.</summary>
    internal void Simulate(float dt, PhysicsWorld w)
    {
        Transform t = transform;
        if (isKinematic)
        {
            bool moved = _hasMovePosition || _hasMoveRotation;
            if (_hasMovePosition) t.position = _movePosition;
            if (_hasMoveRotation) t.rotation = _moveRotation;
            _hasMovePosition = _hasMoveRotation = false;
            if (moved) RefreshColliders(w);
            ClearForces();
            _grounded = false;
            return;
        }

        Vector3 start = t.position;
        Quaternion startRot = t.rotation;
        // A requested position replaces the starting point, and this step's velocity is still
        // added to it.
        Vector3 pos = _hasMovePosition ? _movePosition : start;
        Quaternion rot = _hasMoveRotation ? _moveRotation : startRot;
        _hasMovePosition = _hasMoveRotation = false;

        Vector3 v = _velocity;
        if (useGravity) v += w.gravity * dt;
        v += (_force / _mass + _acceleration) * dt;
        // The clamp stops strong drag from reversing the motion: drag 5 at dt 0.02 keeps 0.9 of
        // the speed, while drag 60 gives 0 and not -0.2.
        if (drag > 0f) v *= Mathf.Clamp01(1f - drag * dt);
        v = FreezeLinear(v);
        Vector3 av = _angularVelocity + _torque * dt;
        if (angularDrag > 0f) av *= Mathf.Clamp01(1f - angularDrag * dt);
        av = Vector3.ClampMagnitude(FreezeAngular(av), MathF.Max(maxAngularVelocity, 0f));
        ClearForces();

        pos += v * dt;
        float spin = av.magnitude;
        // Spin is in radians per second about av. The threshold avoids dividing by a zero length.
        if (spin > 1e-6f) rot = Quaternion.Normalize(Quaternion.AngleAxis(spin * dt * Mathf.Rad2Deg, av / spin) * rot);
        bool rotated = rot.x != startRot.x || rot.y != startRot.y || rot.z != startRot.z || rot.w != startRot.w;

        // Put the shapes where the body is about to be, then let contacts push them.
        if (rotated)
        {
            // Turned shapes have to be re-read from the transform; an unturned body only needs its
            // shapes shifted, with the transform left until contacts are settled.
            t.SetPositionAndRotation(pos, rot);
            RefreshColliders(w);
        }
        else
        {
            Vector3 delta = pos - start;
            for (int i = 0; i < colliders.Count; i++) colliders[i].shape.Translate(delta);
        }
        w.ResolveBodyContacts(this, ref pos, ref v, out bool grounded);
        if (grounded) ApplyFriction(ref v, ref av, dt, w);
        // Contacts may have pushed along a frozen axis, so velocity is frozen again and position
        // restored. This also cancels a requested move along that axis.
        v = FreezeLinear(v);
        if ((constraints & RigidbodyConstraints.FreezePositionX) != 0) pos.x = start.x;
        if ((constraints & RigidbodyConstraints.FreezePositionY) != 0) pos.y = start.y;
        if ((constraints & RigidbodyConstraints.FreezePositionZ) != 0) pos.z = start.z;

        // A resting body keeps its exact pose rather than float noise from the ground push.
        if ((pos - start).sqrMagnitude > 1e-12f) t.position = pos;
        else if (rotated) t.position = start;
        // Contacts can leave the final pose different from where the shapes were put, so they are
        // read once more.
        RefreshColliders(w);
        _velocity = v;
        _angularVelocity = av;
        _grounded = grounded;
    }

    void RefreshColliders(PhysicsWorld w)
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider c = colliders[i];
            // An unregistered collider must not be put back into the grid.
            if (c.slot < 0) continue;
            c.shapeValid = false;
            c.RefreshShape();
            w.grid.Update(c);
        }
    }

    static void ApplyFriction(ref Vector3 v, ref Vector3 av, float dt, PhysicsWorld w)
    {
        // Most speed friction can take in one step: 0.6 * 9.81 * 0.02 is about 0.118 m/s. Slower
        // sliding stops dead; 1 m/s is scaled by about 0.882. Vertical speed is untouched.
        float decel = MathF.Max(w.groundFriction, 0f) * w.gravity.magnitude * dt;
        float sp = MathF.Sqrt(v.x * v.x + v.z * v.z);
        if (sp <= decel)
        {
            v.x = 0f;
            v.z = 0f;
        }
        else
        {
            float k = (sp - decel) / sp;
            v.x *= k;
            v.z *= k;
        }
        // Rolling resistance, so a coin that landed spinning comes to rest.
        av *= Mathf.Clamp01(1f - 4f * dt);
        // The scaling alone never reaches zero, so spin below 0.01 rad/s is cut off.
        if (av.sqrMagnitude < 1e-4f) av = Vector3.zero;
    }

    Vector3 FreezeLinear(Vector3 v)
    {
        if ((constraints & RigidbodyConstraints.FreezePositionX) != 0) v.x = 0f;
        if ((constraints & RigidbodyConstraints.FreezePositionY) != 0) v.y = 0f;
        if ((constraints & RigidbodyConstraints.FreezePositionZ) != 0) v.z = 0f;
        return v;
    }

    /// <summary>
    /// Zeroes components about the world axes, not the body's own.
    /// </summary>
    Vector3 FreezeAngular(Vector3 av)
    {
        if ((constraints & RigidbodyConstraints.FreezeRotationX) != 0) av.x = 0f;
        if ((constraints & RigidbodyConstraints.FreezeRotationY) != 0) av.y = 0f;
        if ((constraints & RigidbodyConstraints.FreezeRotationZ) != 0) av.z = 0f;
        return av;
    }
}
