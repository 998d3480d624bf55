/*
 * Turns a capsule's local centre, radius, height and axis into a world segment with a radius,
 * which BuildShape wraps as the collider's shape. SnapshotParams reports parameter edits, so that
 * RefreshShape knows when to rebuild.
 */
namespace Skyport.Platform;

/// <summary>Capsule along a local axis (<see cref="direction"/>: 0 = x, 1 = y, 2 = z).</summary>
public class CapsuleCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;
    public float height = 2f;
    public int direction = 1;

    [NoClone] Vector3 _center;
    /// <summary>
    /// NaN differs from any real radius, so the first SnapshotParams call reports a change.
    /// </summary>
    [NoClone] float _radius = float.NaN, _height;
    [NoClone] int _direction;

    /// <summary>World end points of the capsule's inner segment and its world radius.</summary>
    public void GetWorldSegment(out Vector3 a, out Vector3 b, out float worldRadius)
    {
        Transform t = transform;
        Vector3 s = t.lossyScale;
        Vector3 axis = direction == 0 ? Vector3.right : direction == 2 ? Vector3.forward : Vector3.up;
        float axisScale = MathF.Abs(direction == 0 ? s.x : direction == 2 ? s.z : s.y);
        // The cross-section stays round under uneven scale by taking the larger of the two scales
        // across the axis.
        float radialScale = direction == 0 ? MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z))
            : direction == 2 ? MathF.Max(MathF.Abs(s.x), MathF.Abs(s.y))
            : MathF.Max(MathF.Abs(s.x), MathF.Abs(s.z));
        worldRadius = MathF.Abs(radius) * radialScale;
        // Height includes both round ends: 2 with radius 0.5 leaves a half segment of 0.5, while
        // 0.8 is clamped to 0, a sphere.
        float half = MathF.Max(height * axisScale * 0.5f - worldRadius, 0f);
        Vector3 c = t.TransformPoint(center);
        Vector3 dir = t.rotation * axis;
        a = c - dir * half;
        b = c + dir * half;
    }

    internal override void BuildShape(out WorldShape shape)
    {
        GetWorldSegment(out Vector3 a, out Vector3 b, out float r);
        shape = WorldShape.Round(a, b, r);
    }

    internal override bool SnapshotParams()
    {
        if (center.Equals(_center) && radius.Equals(_radius) && height.Equals(_height) && direction == _direction) return false;
        _center = center;
        _radius = radius;
        _height = height;
        _direction = direction;
        return true;
    }
}
