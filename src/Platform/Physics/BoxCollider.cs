namespace Skyport.Platform;

public sealed class BoxCollider : Collider
{
    /// <summary>Centre and size in the object's local space (scaled by its world scale).</summary>
    public Vector3 center;
    public Vector3 size = Vector3.one;

    public override Bounds bounds
    {
        get
        {
            Transform t = transform;
            Vector3 half = Vector3.Scale(size, t.lossyScale) * 0.5f;
            half = new Vector3(MathF.Abs(half.x), MathF.Abs(half.y), MathF.Abs(half.z));
            Quaternion r = t.rotation;
            // World box of a rotated box: sum of the absolute projected half axes.
            Vector3 ax = r * new Vector3(half.x, 0f, 0f), ay = r * new Vector3(0f, half.y, 0f), az = r * new Vector3(0f, 0f, half.z);
            var ext = new Vector3(
                MathF.Abs(ax.x) + MathF.Abs(ay.x) + MathF.Abs(az.x),
                MathF.Abs(ax.y) + MathF.Abs(ay.y) + MathF.Abs(az.y),
                MathF.Abs(ax.z) + MathF.Abs(ay.z) + MathF.Abs(az.z));
            return new Bounds(t.TransformPoint(center), ext * 2f);
        }
    }
}
