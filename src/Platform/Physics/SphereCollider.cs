namespace Skyport.Platform;

public sealed class SphereCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;

    /// <summary>Radius scaled by the largest axis of the world scale.</summary>
    public float worldRadius
    {
        get
        {
            Vector3 s = transform.lossyScale;
            return radius * MathF.Max(MathF.Abs(s.x), MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z)));
        }
    }

    public override Bounds bounds
    {
        get
        {
            float r = worldRadius;
            return new Bounds(transform.TransformPoint(center), new Vector3(r, r, r) * 2f);
        }
    }
}
