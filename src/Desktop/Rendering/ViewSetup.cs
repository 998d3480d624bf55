using System.Numerics;
using Skyport.Platform;
using Vector3 = System.Numerics.Vector3;
using Vector4 = System.Numerics.Vector4;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// The main camera's view for one frame in GL space: view and projection matrices (raylib's layout), the eye,
/// the camera's right and up (for things that face it) and the frustum planes for culling.
/// </summary>
internal struct ViewSetup
{
    public Matrix4x4 View;
    public Matrix4x4 Projection;
    public Matrix4x4 ViewProjection;
    public Vector3 Eye;
    public Vector3 Right;
    public Vector3 Up;
    public Vector3 Forward;
    Plane _p0, _p1, _p2, _p3, _p4, _p5;

    /// <summary>The camera's pose and lens with the render-side shake added to its position.</summary>
    public static ViewSetup From(Camera camera, float aspect, Vector3 shake)
    {
        Transform t = camera.transform;
        Skyport.Platform.Quaternion r = t.rotation;
        var v = new ViewSetup
        {
            Eye = Coords.ToGl(t.position) + shake,
            Forward = Vector3.Normalize(Coords.ToGl(r * Skyport.Platform.Vector3.forward)),
            Up = Vector3.Normalize(Coords.ToGl(r * Skyport.Platform.Vector3.up)),
        };
        v.Right = Vector3.Normalize(Vector3.Cross(v.Forward, v.Up));
        float near = MathF.Max(camera.nearClipPlane, 0.01f), far = MathF.Max(camera.farClipPlane, near + 0.1f);
        // Raymath builds matrices for column vectors (its M14 is the x translation), as raylib's GL side expects.
        v.View = Raylib_cs.Raymath.MatrixLookAt(v.Eye, v.Eye + v.Forward, v.Up);
        v.Projection = camera.orthographic
            ? Raylib_cs.Raymath.MatrixOrtho(-camera.orthographicSize * aspect, camera.orthographicSize * aspect,
                -camera.orthographicSize, camera.orthographicSize, near, far)
            : Raylib_cs.Raymath.MatrixPerspective(camera.fieldOfView * Mathf.Deg2Rad, aspect, near, far);
        v.ViewProjection = Raylib_cs.Raymath.MatrixMultiply(v.View, v.Projection);
        v.ExtractPlanes();
        return v;
    }

    void ExtractPlanes()
    {
        // Rows of the clip matrix (column-vector convention: row i = (Mi1, Mi2, Mi3, Mi4)).
        Matrix4x4 m = ViewProjection;
        var r0 = new Vector4(m.M11, m.M12, m.M13, m.M14);
        var r1 = new Vector4(m.M21, m.M22, m.M23, m.M24);
        var r2 = new Vector4(m.M31, m.M32, m.M33, m.M34);
        var r3 = new Vector4(m.M41, m.M42, m.M43, m.M44);
        _p0 = Norm(r3 + r0); _p1 = Norm(r3 - r0);
        _p2 = Norm(r3 + r1); _p3 = Norm(r3 - r1);
        _p4 = Norm(r3 + r2); _p5 = Norm(r3 - r2);
    }

    static Plane Norm(Vector4 p) => Plane.Normalize(new Plane(p.X, p.Y, p.Z, p.W));

    /// <summary>Whether a sphere (GL space) touches the view.</summary>
    public readonly bool Sees(Vector3 center, float radius) =>
        Inside(_p0, center, radius) && Inside(_p1, center, radius) && Inside(_p2, center, radius)
        && Inside(_p3, center, radius) && Inside(_p4, center, radius) && Inside(_p5, center, radius);

    static bool Inside(Plane p, Vector3 c, float r) => Plane.DotCoordinate(p, c) >= -r;
}
