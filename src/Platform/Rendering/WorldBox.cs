namespace Skyport.Platform;

internal static class WorldBox
{
    /// <summary>The world axis-aligned box around a local box under a transform (position, rotation and scale).</summary>
    public static Bounds Of(Bounds local, Transform t)
    {
        Vector3 half = Vector3.Scale(local.extents, t.lossyScale);
        Quaternion r = t.rotation;
        Vector3 ax = r * new Vector3(half.x, 0f, 0f), ay = r * new Vector3(0f, half.y, 0f), az = r * new Vector3(0f, 0f, half.z);
        var ext = new Vector3(
            MathF.Abs(ax.x) + MathF.Abs(ay.x) + MathF.Abs(az.x),
            MathF.Abs(ax.y) + MathF.Abs(ay.y) + MathF.Abs(az.y),
            MathF.Abs(ax.z) + MathF.Abs(ay.z) + MathF.Abs(az.z));
        return new Bounds(t.TransformPoint(local.center), ext * 2f);
    }
}
