namespace Skyport.Platform;

public sealed partial class Rigidbody
{
    /// <summary>Adds a force; see <see cref="ForceMode"/>. Kinematic bodies ignore forces.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        if (!float.IsFinite(force.x) || !float.IsFinite(force.y) || !float.IsFinite(force.z))
        {
            Debug.LogError($"Rigidbody.AddForce: force {force} on {name} is not finite", this);
            return;
        }
        switch (mode)
        {
            case ForceMode.Force: _force += force; break;
            case ForceMode.Acceleration: _acceleration += force; break;
            case ForceMode.Impulse: _velocity += force / _mass; break;
            case ForceMode.VelocityChange: _velocity += force; break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(transform.rotation * force, mode);

    /// <summary>Adds spin; the body is treated as having unit inertia per unit mass.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: _torque += torque / _mass; break;
            case ForceMode.Acceleration: _torque += torque; break;
            case ForceMode.Impulse: _angularVelocity += torque / _mass; break;
            case ForceMode.VelocityChange: _angularVelocity += torque; break;
        }
    }

    /// <summary>
    /// A blast at <paramref name="explosionPosition"/>: the body is pushed away from it with
    /// <paramref name="explosionForce"/> scaled by 1 − distance / radius (distance to the body's position; nothing
    /// at or beyond the radius; full force everywhere when the radius is 0). <paramref name="upwardsModifier"/>
    /// lowers the apparent centre by that many metres, so the push gains lift.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        Vector3 p = worldCenterOfMass;
        float scale = 1f;
        if (explosionRadius > 0f)
        {
            float dist = Vector3.Distance(p, explosionPosition);
            if (dist >= explosionRadius) return;
            scale = 1f - dist / explosionRadius;
        }
        Vector3 centre = explosionPosition;
        centre.y -= upwardsModifier;
        Vector3 dir = (p - centre).normalized;
        if (dir.sqrMagnitude == 0f) dir = Vector3.up;
        AddForce(dir * (explosionForce * scale), mode);
    }

    void ClearForces()
    {
        _force = Vector3.zero;
        _acceleration = Vector3.zero;
        _torque = Vector3.zero;
    }
}
