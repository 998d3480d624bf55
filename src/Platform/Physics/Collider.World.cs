namespace Skyport.Platform;

// What the physics world keeps on each collider. None of it is copied by Instantiate.
public abstract partial class Collider
{
    [NoClone] internal PhysicsWorld? world;
    [NoClone] internal int slot = -1;
    [NoClone] internal int order;
    [NoClone] internal WorldShape shape;
    [NoClone] internal bool shapeValid;
    [NoClone] Vector3 _lastPosition;
    [NoClone] Quaternion _lastRotation;
    [NoClone] Vector3 _lastScale;
    [NoClone] int _poseStamp;

    [NoClone] internal Rigidbody? body;
    [NoClone] internal CharacterController? controllerOnObject;
    [NoClone] int _bodyVersion = -1;
    [NoClone] Transform? _bodyParent;

    [NoClone] internal bool inGrid, oversized;
    [NoClone] internal int gx0, gz0, gx1, gz1;
    [NoClone] internal int queryStamp;
    [NoClone] internal int movingStamp;

    /// <summary>Counts as a body for trigger events: a rigid body above it or a character controller on its object.</summary>
    internal bool IsBodied => body is not null || controllerOnObject is not null;

    internal int LayerBit => 1 << (gameObject.layer & 31);

    internal void RefreshBody(PhysicsWorld w)
    {
        Transform? parent = transform.parentInternal;
        if (_bodyVersion == w.bodyVersion && ReferenceEquals(_bodyParent, parent)) return;
        _bodyVersion = w.bodyVersion;
        _bodyParent = parent;
        body = FindBody();
        controllerOnObject = FindController();
    }

    internal void ForgetBody()
    {
        _bodyVersion = -1;
        body = null;
        controllerOnObject = null;
    }

    /// <summary>Recomputes the world shape when the pose or a parameter changed; true when it did.</summary>
    internal bool RefreshShape()
    {
        Transform t = transform;
        bool paramsChanged = SnapshotParams();
        // Most colliders stand still: an unchanged pose stamp skips reading and comparing the world pose.
        if (shapeValid && !paramsChanged && t.poseStamp == _poseStamp) return false;
        Vector3 p = t.position, s = t.lossyScale;
        Quaternion r = t.rotation;
        if (shapeValid && !paramsChanged && Same(p, _lastPosition) && Same(s, _lastScale) &&
            r.x == _lastRotation.x && r.y == _lastRotation.y && r.z == _lastRotation.z && r.w == _lastRotation.w)
        {
            _poseStamp = t.poseStamp;
            return false;
        }
        _lastPosition = p;
        _lastRotation = r;
        _lastScale = s;
        _poseStamp = t.poseStamp;
        BuildShape(out shape);
        shapeValid = true;
        return true;
    }

    static bool Same(Vector3 a, Vector3 b) => a.x == b.x && a.y == b.y && a.z == b.z;
}
