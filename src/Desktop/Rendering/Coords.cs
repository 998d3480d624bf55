using System.Numerics;
using Quaternion = Skyport.Platform.Quaternion;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// The engine is left-handed (x right, y up, z forward); raylib and OpenGL are right-handed. Everything the front
/// end draws goes through one mirror of z: positions, directions and rotations alike.
/// </summary>
internal static class Coords
{
    public static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    public static Vector3 ToGl(Skyport.Platform.Vector3 v) => new(v.x, v.y, -v.z);

    /// <summary>The same turn seen in the mirrored space: conjugating by the z mirror flips x and y.</summary>
    public static System.Numerics.Quaternion ToGl(Quaternion q) => new(-q.x, -q.y, q.z, q.w);

    /// <summary>
    /// The column-major 4×4 model matrix of a transform in GL space, written into 16 floats, with the bottom row
    /// carrying the instance colour (the shader puts (0, 0, 0, 1) back).
    /// </summary>
    public static void WriteInstance(Span<float> dst, Vector3 position, System.Numerics.Quaternion rotation, Vector3 scale, Vector4 color)
    {
        Matrix4x4 r = Matrix4x4.CreateFromQuaternion(rotation);
        // System.Numerics is row-vector: row i of r is the image of axis i, i.e. column i of the column-vector matrix.
        dst[0] = r.M11 * scale.X; dst[1] = r.M12 * scale.X; dst[2] = r.M13 * scale.X; dst[3] = color.X;
        dst[4] = r.M21 * scale.Y; dst[5] = r.M22 * scale.Y; dst[6] = r.M23 * scale.Y; dst[7] = color.Y;
        dst[8] = r.M31 * scale.Z; dst[9] = r.M32 * scale.Z; dst[10] = r.M33 * scale.Z; dst[11] = color.Z;
        dst[12] = position.X; dst[13] = position.Y; dst[14] = position.Z; dst[15] = color.W;
    }
}
