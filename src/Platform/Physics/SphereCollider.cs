/*
 * Turns a local centre and radius into a round world shape whose segment has zero length, and
 * reports when either parameter has changed since the last snapshot.
 */
namespace Skyport.Platform;

public sealed class SphereCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;

    [NoClone] Vector3 _center;
    /// <summary>
    /// NaN equals no ordinary radius, so the first SnapshotParams reports a change.
    /// </summary>
    [NoClone] float _radius = float.NaN;

    /// <summary>Radius scaled by the largest axis of the world scale.</summary>
    public float worldRadius
    {
        get
        {
            Vector3 s = transform.lossyScale;
            return radius * MathF.Max(MathF.Abs(s.x), MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z)));
        }
    }

    internal override void BuildShape(out WorldShape shape)
    {
        Vector3 c = transform.TransformPoint(center);
        shape = WorldShape.Round(c, c, worldRadius);
    }

    internal override bool SnapshotParams()
    {
        if (center.Equals(_center) && radius.Equals(_radius)) return false;
        _center = center;
        _radius = radius;
        return true;
    }
}
