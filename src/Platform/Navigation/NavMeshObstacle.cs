namespace Skyport.Platform.AI;

/// <summary>
/// A moving or switchable obstacle. With <see cref="carving"/> on, its footprint is cut out of the walkable grid
/// while it is live (re-cut when it moves more than <see cref="carvingMoveThreshold"/>), and agents whose path
/// it blocks re-plan. With carving off it is only a marker: agents do not steer round it.
/// </summary>
public sealed class NavMeshObstacle : Behaviour
{
    public NavMeshObstacleShape shape = NavMeshObstacleShape.Box;
    public Vector3 center;
    public Vector3 size = Vector3.one;
    public float radius = 0.5f;
    public float height = 2f;
    public bool carving;
    public float carvingMoveThreshold = 0.1f;

    [NoClone] NavigationSystem? _system;
    [NoClone] internal bool carved;
    [NoClone] internal Bounds carvedBounds;
    [NoClone] internal Vector3 carvedPosition;
    [NoClone] internal Quaternion carvedRotation = Quaternion.identity;

    protected override void OnEnable()
    {
        _system = Engine.Current.GetSystem<NavigationSystem>();
        _system.AddObstacle(this);
    }

    protected override void OnDisable() => _system?.RemoveObstacle(this);

    /// <summary>The floor area the obstacle covers.</summary>
    internal NavFootprint Footprint()
    {
        Transform t = transform;
        if (shape == NavMeshObstacleShape.Box) return NavFootprint.Box(t, center, size, WorldBounds());
        Vector3 c = t.TransformPoint(center);
        Vector3 s = t.lossyScale;
        float r = radius * MathF.Max(MathF.Abs(s.x), MathF.Abs(s.z));
        float half = MathF.Max(height * MathF.Abs(s.y) * 0.5f - r, 0f);
        return NavFootprint.Capsule(c - Vector3.up * half, c + Vector3.up * half, r);
    }

    internal Bounds WorldBounds()
    {
        Transform t = transform;
        Vector3 c = t.TransformPoint(center);
        if (shape == NavMeshObstacleShape.Capsule)
        {
            Vector3 s = t.lossyScale;
            float r = radius * MathF.Max(MathF.Abs(s.x), MathF.Abs(s.z));
            return new Bounds(c, new Vector3(r * 2f, MathF.Abs(height * s.y), r * 2f));
        }
        Vector3 half = Vector3.Scale(size, t.lossyScale) * 0.5f;
        Quaternion q = t.rotation;
        Vector3 ax = q * new Vector3(half.x, 0f, 0f), ay = q * new Vector3(0f, half.y, 0f), az = q * new Vector3(0f, 0f, half.z);
        var ext = new Vector3(
            MathF.Abs(ax.x) + MathF.Abs(ay.x) + MathF.Abs(az.x),
            MathF.Abs(ax.y) + MathF.Abs(ay.y) + MathF.Abs(az.y),
            MathF.Abs(ax.z) + MathF.Abs(ay.z) + MathF.Abs(az.z));
        return new Bounds(c, ext * 2f);
    }
}
