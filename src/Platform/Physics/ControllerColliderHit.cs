namespace Skyport.Platform;

/// <summary>What a character controller touched while moving. The engine reuses these records: read them in
/// the callback, keep the collider or the values rather than the record itself.</summary>
public sealed class ControllerColliderHit
{
    public CharacterController controller = null!;
    public Collider collider = null!;
    public Vector3 point;
    public Vector3 normal;
    public Vector3 moveDirection;
    public float moveLength;

    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;
}
