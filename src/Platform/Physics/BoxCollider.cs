namespace Skyport.Platform;

/// <summary>An oriented box: it turns with the object (any rotation) and scales with its world scale.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Centre and size in the object's local space (scaled by its world scale).</summary>
    public Vector3 center;
    public Vector3 size = Vector3.one;

    [NoClone] Vector3 _center, _size;

    internal override void BuildShape(out WorldShape shape)
    {
        Transform t = transform;
        Vector3 half = Vector3.Scale(size, t.lossyScale) * 0.5f;
        shape = WorldShape.Box(t.TransformPoint(center), t.rotation, half);
    }

    internal override bool SnapshotParams()
    {
        if (center.Equals(_center) && size.Equals(_size)) return false;
        _center = center;
        _size = size;
        return true;
    }
}
