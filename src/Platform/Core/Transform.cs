/*
 * Stores a local pose and derives the world pose from it on demand. Setters for world values
 * convert through the parent into local ones, and a local change calls MarkDirty, which flags this
 * transform and its descendants; world getters call EnsureWorld, which refreshes stale ancestors
 * first. The rule that ties the two together is that a clean transform has only clean ancestors,
 * so a stale one has only stale descendants. Code that writes the local fields directly must call
 * MarkDirty afterwards.
 */
namespace Skyport.Platform;

/// <summary>
/// Position, rotation and scale relative to the parent, children in order. World values are cached and
/// recomputed lazily after a change anywhere up the parent chain.
/// </summary>
public partial class Transform : Component
{
    internal Transform? parentInternal;
    internal readonly List<Transform> children = new(0);

    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.identity;
    Vector3 _localScale = Vector3.one;

    Vector3 _worldPosition;
    Quaternion _worldRotation = Quaternion.identity;
    Vector3 _worldScale = Vector3.one;
    /// <summary>
    /// Starts true so that the first world read computes the pose instead of returning the defaults
    /// above.
    /// </summary>
    bool _dirty = true;

    /// <summary>Bumped each time the cached world pose goes stale: a reader that saw the pose (which cleans it) and
    /// finds the same stamp later knows nothing here or up the parent chain has moved since.</summary>
    internal int poseStamp;

    /// <summary>Set whenever this transform or a parent moves; renderers and game code may clear it.</summary>
    public bool hasChanged { get; set; } = true;

    public Transform? parent
    {
        get => parentInternal;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.parentInternal is not null) t = t.parentInternal;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];

    // Writing back the value already held (stacks and followers do it every frame) leaves the world pose as it
    // is, so the children below are not marked stale for nothing. Compared bit for bit, so -0 and NaN count too.
    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            if (Same(value, _localPosition)) { hasChanged = true; return; }
            _localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            // Normalized before the comparison, so writing a scaled copy of a rotation is judged
            // by the unit value that would be stored. A quaternion and its negation still count as
            // different, though they turn alike.
            Quaternion q = Quaternion.Normalize(value);
            if (Same(q.x, _localRotation.x) && Same(q.y, _localRotation.y) && Same(q.z, _localRotation.z) && Same(q.w, _localRotation.w))
            {
                hasChanged = true;
                return;
            }
            _localRotation = q;
            MarkDirty();
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            if (Same(value, _localScale)) { hasChanged = true; return; }
            _localScale = value;
            MarkDirty();
        }
    }

    static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
    static bool Same(Vector3 a, Vector3 b) => Same(a.x, b.x) && Same(a.y, b.y) && Same(a.z, b.z);

    public Vector3 localEulerAngles
    {
        get => _localRotation.eulerAngles;
        set => localRotation = Quaternion.Euler(value);
    }

    public Vector3 position
    {
        get { EnsureWorld(); return _worldPosition; }
        // Only the parent's pose enters the conversion, so this transform's own rotation and scale
        // have no effect on the result.
        set => localPosition = parentInternal is null ? value : parentInternal.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get { EnsureWorld(); return _worldRotation; }
        set => localRotation = parentInternal is null ? value : Quaternion.Inverse(parentInternal.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Quaternion.Euler(value);
    }

    /// <summary>World scale as the product of local scales (exact without skew).</summary>
    public Vector3 lossyScale
    {
        get { EnsureWorld(); return _worldScale; }
    }

    public Vector3 forward
    {
        get => rotation * Vector3.forward;
        set => rotation = Quaternion.LookRotation(value);
    }

    public Vector3 right
    {
        get => rotation * Vector3.right;
        // Replaces the whole rotation with one that turns the world right axis onto the value; the
        // roll held before is not carried over. The up setter works the same way.
        set => rotation = Quaternion.FromToRotation(Vector3.right, value);
    }

    public Vector3 up
    {
        get => rotation * Vector3.up;
        set => rotation = Quaternion.FromToRotation(Vector3.up, value);
    }

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        rotation = worldRotation;
        position = worldPosition;
    }

    /// <summary>
    /// Writes both fields and marks once. Unlike the single setters it does not compare first, so a
    /// clean transform goes stale even when the values are equal.
    /// </summary>
    public void SetLocalPositionAndRotation(Vector3 localPos, Quaternion localRot)
    {
        _localPosition = localPos;
        _localRotation = Quaternion.Normalize(localRot);
        MarkDirty();
    }

    public Vector3 TransformPoint(Vector3 p)
    {
        EnsureWorld();
        // Scale first, then rotation, then offset: with position (10,0,0), no rotation and scale
        // 2, the point (1,0,0) becomes (12,0,0).
        return _worldPosition + _worldRotation * Vector3.Scale(_worldScale, p);
    }

    /// <summary>
    /// Undoes TransformPoint in reverse order: (12,0,0) less position (10,0,0) is 2, divided by
    /// scale 2 is 1. An axis scaled to about zero comes back as 0, so the round trip loses it.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 p)
    {
        EnsureWorld();
        Vector3 local = Quaternion.Inverse(_worldRotation) * (p - _worldPosition);
        return new Vector3(SafeDiv(local.x, _worldScale.x), SafeDiv(local.y, _worldScale.y), SafeDiv(local.z, _worldScale.z));
    }

    public Vector3 TransformDirection(Vector3 d) => rotation * d;
    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(rotation) * d;
    /// <summary>
    /// Applies scale and rotation but not position; TransformDirection applies rotation alone and
    /// keeps the length.
    /// </summary>
    public Vector3 TransformVector(Vector3 v) { EnsureWorld(); return _worldRotation * Vector3.Scale(_worldScale, v); }

    /// <summary>
    /// A Self translation is turned but not scaled, so one unit forward is one world unit even on
    /// an enlarged object.
    /// </summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.World ? translation : TransformDirection(translation);

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        Quaternion q = Quaternion.Euler(eulers);
        // Multiplying on the right turns about the transform's own axes, on the left about the
        // world's; swapping the operands swaps the two meanings.
        if (relativeTo == Space.Self) localRotation = _localRotation * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.Self) localRotation = _localRotation * Quaternion.AngleAxis(angle, axis);
        else rotation = Quaternion.AngleAxis(angle, axis) * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        Quaternion q = Quaternion.AngleAxis(angle, axis);
        // Turns the offset from the point: 180 degrees about up through the origin takes (1,0,0)
        // to (-1,0,0). The rotation below gets the same turn, so the same side keeps facing the
        // point.
        position = point + q * (position - point);
        rotation = q * rotation;
    }

    public void LookAt(Transform target) => LookAt(target.position, Vector3.up);
    public void LookAt(Transform target, Vector3 worldUp) => LookAt(target.position, worldUp);
    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.up);

    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        Vector3 dir = worldPosition - position;
        // Closer than about 1e-6 units there is no usable direction, so the current rotation
        // stays.
        if (dir.sqrMagnitude < 1e-12f) return;
        rotation = Quaternion.LookRotation(dir, worldUp);
    }

    /// <summary>
    /// Lets foreach run over the direct children. It walks the live list, so re-parenting a child
    /// inside the loop makes the next step throw.
    /// </summary>
    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    internal void MarkDirty()
    {
        hasChanged = true;
        // Already stale means the descendants are stale too, so the walk can stop. Two writes with
        // no read between them raise poseStamp once.
        if (_dirty) return;
        _dirty = true;
        poseStamp++;
        for (int i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

    void EnsureWorld()
    {
        if (!_dirty) return;
        if (parentInternal is null)
        {
            _worldPosition = _localPosition;
            _worldRotation = _localRotation;
            _worldScale = _localScale;
        }
        else
        {
            Transform p = parentInternal;
            // Recurses up to the nearest clean ancestor or the root; the fields read below are
            // valid only after this.
            p.EnsureWorld();
            // A parent at x 10 with scale 2 and no rotation puts local x 3 at world x 16.
            _worldPosition = p._worldPosition + p._worldRotation * Vector3.Scale(p._worldScale, _localPosition);
            _worldRotation = p._worldRotation * _localRotation;
            _worldScale = Vector3.Scale(p._worldScale, _localScale);
        }
        _dirty = false;
    }

    /// <summary>
    /// Leaves parent and children alone, so the world poses match only if the parents' poses do.
    /// </summary>
    internal void CopyLocalFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        MarkDirty();
    }

    /// <summary>
    /// Gives 0 for a divisor near zero, keeping infinities out of the local values.
    /// </summary>
    static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? 0f : a / b;
}

/// <summary>
/// Picks the axes for Translate and Rotate, which default to Self although the enum's own default
/// value is World.
/// </summary>
public enum Space
{
    World,
    Self,
}
