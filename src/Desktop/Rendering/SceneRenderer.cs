using Raylib_cs;
using Skyport.Desktop.Typography;
using Skyport.Desktop.Window;
using Skyport.Platform;
using Color = Raylib_cs.Color;
using NVector3 = System.Numerics.Vector3;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// The 3D view of one frame through the main camera into the letterboxed picture: opaque meshes, shadow blobs,
/// see-through meshes, particles, world-space UI and labels. Game objects are only read, never moved.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    readonly MeshPass _meshes = new();
    readonly ShadowBlobs _blobs = new();
    readonly LabelPass _labels = new();
    readonly LitShader _shader;
    readonly SoftDot _dot = new();
    bool _warnedShader;

    public SceneRenderer() => _shader = new LitShader();

    public FrameStats Stats;
    public ViewSetup View;
    public bool HasView { get; private set; }
    public MeshPass Meshes => _meshes;

    /// <summary>Extra drawing in the 3D view after the scene's own (world-space UI), with the view's matrices set.</summary>
    public Action<ViewSetup>? WorldOverlay;

    public void Draw(Engine engine, Letterbox box, NVector3 shake, FontSet fonts)
    {
        Stats = default;
        HasView = false;
        Camera? camera = engine.GetSystem<CameraRegistry>().main;
        if (camera is null) return;
        Color bg = camera.clearFlags == CameraClearFlags.SolidColor || camera.clearFlags == CameraClearFlags.Skybox
            ? Quads.ToRaylib(camera.backgroundColor.WithAlpha(1f)) : Color.Black;
        // A clear, unlike a filled rectangle, costs a software rasteriser next to nothing.
        Raylib.BeginScissorMode(box.X, box.Y, box.Width, box.Height);
        Raylib.ClearBackground(bg);
        Raylib.EndScissorMode();

        View = ViewSetup.From(camera, box.Width / (float)box.Height, shake);
        HasView = true;
        RenderWorld world = engine.GetSystem<RenderWorld>();
        _blobs.Clear();
        _meshes.Collect(world, View, _blobs, ref Stats);

        Begin3D(box, View);
        if (_shader.IsValid)
        {
            _shader.Begin(FrameLighting.From(world), View.ViewProjection, View.Eye);
            _meshes.DrawOpaque(View, ref Stats);
            LitShader.End();
            GlFlush.Now();
        }
        else if (!_warnedShader)
        {
            _warnedShader = true;
            engine.Log.LogError("render: the lit shader did not compile; meshes are not drawn");
        }

        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        _blobs.Draw(_dot.Texture.Id);
        Rlgl.DrawRenderBatchActive();
        if (_meshes.HasTransparent && _shader.IsValid)
        {
            _shader.Begin(FrameLighting.From(world), View.ViewProjection, View.Eye);
            _meshes.DrawTransparent(ref Stats);
            LitShader.End();
        }
        ParticleSimulation? particles = engine.FindSystem<ParticleSimulation>();
        if (particles is not null) Stats.Objects += ParticlePass.Draw(particles, View, _dot.Texture.Id);
        // World UI is tested against the scene but writes no depth, so pieces that share a plane (a ring over its
        // track) draw in order instead of fighting; labels then draw over all of it.
        WorldOverlay?.Invoke(View);
        _labels.Draw(world, View, fonts, box.Width, box.Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        End3D();
    }

    static void Begin3D(Letterbox box, in ViewSetup view)
    {
        Rlgl.DrawRenderBatchActive();
        // GL counts viewport rows from the bottom of the window.
        Rlgl.Viewport(box.X, Raylib.GetRenderHeight() - box.Y - box.Height, box.Width, box.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(view.Projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(view.View);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    static void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
        _dot.Dispose();
    }
}
