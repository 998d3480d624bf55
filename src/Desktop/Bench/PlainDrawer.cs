/*
 * Draws the engine's current camera view with one immediate raylib call per object, as the slow
 * side of RenderBench's comparison. Draw reads the camera, renderers, particles and labels from
 * the engine's systems and changes none of them; DrawShape turns a primitive type into a raylib
 * call and its triangle count. The 3D part comes first and the labels follow as 2D text once 3D
 * mode has ended. It must run between BeginDrawing and EndDrawing, and the screen UI is left to
 * the caller.
 */
using Raylib_cs;
using Skyport.Desktop.Rendering;
using Skyport.Desktop.Typography;
using Skyport.Desktop.Window;
using Skyport.Platform;
using Color = Raylib_cs.Color;
using Material = Skyport.Platform.Material;
using Mesh = Skyport.Platform.Mesh;
using Transform = Skyport.Platform.Transform;
using NVector2 = System.Numerics.Vector2;
using NVector3 = System.Numerics.Vector3;

namespace Skyport.Desktop.Bench;

/// <summary>
/// The benchmark's baseline: the scene drawn the plain way, one raylib immediate call per object at raylib's
/// default detail (DrawCube, DrawCylinder, DrawSphere…), particles as small cubes, labels as 2D text at their
/// projected points. Nothing is built ahead or batched by hand.
/// </summary>
internal static class PlainDrawer
{
    /// <summary>
    /// Returns the triangles counted for meshes and particles; label text is not included. Without
    /// a main camera it draws nothing and returns 0.
    /// </summary>
    public static int Draw(Engine engine, Letterbox box, GlyphFont font)
    {
        Camera? cam = engine.GetSystem<CameraRegistry>().main;
        if (cam is null) return 0;
        Transform t = cam.transform;
        var camera = new Camera3D
        {
            Position = Coords.ToGl(t.position),
            Target = Coords.ToGl(t.position + t.forward),
            Up = Coords.ToGl(t.up),
            FovY = cam.fieldOfView,
            Projection = CameraProjection.Perspective,
        };
        // Only the letterbox is filled with the camera's colour, at full opacity; the rest of the
        // window keeps what the caller cleared it to.
        Raylib.DrawRectangle(box.X, box.Y, box.Width, box.Height, Quads.ToRaylib(cam.backgroundColor.WithAlpha(1f)));
        int triangles = 0;
        Raylib.BeginMode3D(camera);
        RenderWorld world = engine.GetSystem<RenderWorld>();
        ReadOnlySpan<Renderer> renderers = world.renderers;
        for (int i = 0; i < renderers.Length; i++)
        {
            // Both skips come before PushMatrix, so each push still meets its pop.
            if (renderers[i] is not MeshRenderer mr) continue;
            Mesh? mesh = mr.gameObject.GetComponent<MeshFilter>()?.sharedMesh;
            if (mesh is null) continue;
            Transform rt = mr.transform;
            Color c = Quads.ToRaylib((mr.sharedMaterial ?? Material.defaultMaterial).color);
            // The calls run translate, rotate, scale, which makes raylib apply them to the
            // vertices in reverse: scale, then rotate, then move. The push and pop keep one
            // object's matrix from leaking into the next.
            Rlgl.PushMatrix();
            NVector3 p = Coords.ToGl(rt.position);
            Rlgl.Translatef(p.X, p.Y, p.Z);
            System.Numerics.Quaternion q = Coords.ToGl(rt.rotation);
            // Turns the quaternion into the angle and axis Rotatef wants. W is the cosine of half
            // the angle and s its sine: a quarter turn about y has W = Y = 0.707, giving 90
            // degrees and axis (0, 1, 0). The clamp matters because rounding can push W just past
            // 1, where Acos returns NaN.
            float angle = 2f * MathF.Acos(Math.Clamp(q.W, -1f, 1f));
            float s = MathF.Sqrt(MathF.Max(1f - q.W * q.W, 0f));
            // Near zero rotation s vanishes and the axis cannot be divided out, so the turn is
            // left out.
            if (s > 1e-5f) Rlgl.Rotatef(angle * Mathf.Rad2Deg, q.X / s, q.Y / s, q.Z / s);
            Platform.Vector3 sc = rt.lossyScale;
            Rlgl.Scalef(sc.x, sc.y, sc.z);
            triangles += DrawShape(mesh.primitive, c);
            Rlgl.PopMatrix();
        }
        ParticleSimulation? sim = engine.FindSystem<ParticleSimulation>();
        if (sim is not null)
        {
            ReadOnlySpan<ParticleSystem> systems = sim.systems;
            for (int s = 0; s < systems.Length; s++)
            {
                ReadOnlySpan<ParticleSystem.Particle> ps = systems[s].particles;
                for (int i = 0; i < ps.Length; i++)
                {
                    Raylib.DrawCube(Coords.ToGl(systems[s].GetWorldPosition(ps[i])), ps[i].size, ps[i].size, ps[i].size, Quads.ToRaylib(ps[i].color));
                    triangles += 12;
                }
            }
        }
        Raylib.EndMode3D();

        ReadOnlySpan<WorldLabel> labels = world.labels;
        for (int i = 0; i < labels.Length; i++)
        {
            NVector3 at = Coords.ToGl(labels[i].transform.position);
            // Projects against the size of the whole window, which RenderBench opens at exactly
            // the letterbox's size.
            NVector2 screen = Raylib.GetWorldToScreen(at, camera);
            float size = 18f;
            NVector2 m = Raylib.MeasureTextEx(font.Font, labels[i].text, size, 0f);
            // Half the measured size is taken off so that the text is centred on the projected
            // point.
            Raylib.DrawTextEx(font.Font, labels[i].text, screen - m * 0.5f, size, 0f, Quads.ToRaylib(labels[i].color));
        }
        return triangles;
    }

    /// <summary>
    /// Draws a shape about the origin, since the caller's matrix already holds place, turn and
    /// scale. The return value is worked out by formula, not read back from raylib.
    /// </summary>
    static int DrawShape(PrimitiveType type, Color c)
    {
        switch (type)
        {
            case PrimitiveType.Cube:
                Raylib.DrawCube(NVector3.Zero, 1f, 1f, 1f, c);
                return 12;
            case PrimitiveType.Sphere:
                Raylib.DrawSphere(NVector3.Zero, 0.5f, c);
                // Counted as 18 bands of 16 slices with two triangles each, 576 in all.
                return 18 * 16 * 2;
            case PrimitiveType.Cylinder:
                Raylib.DrawCylinder(new NVector3(0f, -1f, 0f), 0.5f, 0.5f, 2f, Mesh.DefaultSegments, c);
                // Each segment has two triangles on the side and one in each end cap.
                return Mesh.DefaultSegments * 4;
            case PrimitiveType.Capsule:
                // The two points are the centres of the round ends, so with radius 0.5 the capsule
                // is 2 units tall.
                Raylib.DrawCapsule(new NVector3(0f, -0.5f, 0f), new NVector3(0f, 0.5f, 0f), 0.5f, Mesh.DefaultSegments, Mesh.DefaultSegments / 2, c);
                return Mesh.DefaultSegments * Mesh.DefaultSegments * 2;
            case PrimitiveType.Cone:
                Raylib.DrawCylinder(new NVector3(0f, -0.5f, 0f), 0f, 0.5f, 1f, Mesh.DefaultSegments, c);
                // The top radius is 0, so each segment is one side triangle and one in the base.
                return Mesh.DefaultSegments * 2;
            default:
                Raylib.DrawPlane(NVector3.Zero, type == PrimitiveType.Plane ? new NVector2(10f, 10f) : NVector2.One, c);
                return 2;
        }
    }
}
