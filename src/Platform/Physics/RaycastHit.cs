namespace Skyport.Platform;

/// <summary>Where a ray met a collider.</summary>
public struct RaycastHit
{
    Collider? _collider;

    public Vector3 point;
    public Vector3 normal;
    public float distance;

    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        _collider = collider;
        this.point = point;
        this.normal = normal;
        this.distance = distance;
    }

    public readonly Collider collider => _collider!;
    public readonly Rigidbody? rigidbody => _collider is null ? null : _collider.attachedRigidbody;

    /// <summary>The rigid body's transform when the collider has one, else the collider's.</summary>
    public readonly Transform transform
    {
        get
        {
            Rigidbody? rb = rigidbody;
            return rb is not null ? rb.transform : _collider!.transform;
        }
    }
}
