using Raylib_cs;
using Skyport.Desktop.Input;
using Skyport.Desktop.Rendering;
using Skyport.Desktop.Sdk;
using Skyport.Desktop.Typography;
using Skyport.Desktop.UI;
using Skyport.Desktop.Window;
using Skyport.Platform;
using Color = Raylib_cs.Color;
using Skyport.Platform.Sdk;
using Skyport.Platform.UI;

namespace Skyport.Desktop.App;

/// <summary>
/// Everything drawn in one frame, in order: the 3D view (with world-space UI and labels), the screen UI, the
/// floating stick, the SDK stand-ins (banners, full-screen ad), notices; and the last frame's screenshot.
/// </summary>
internal sealed class FrontEnd : IDisposable
{
    static readonly Color Veil = new(10, 14, 22, 150);

    readonly Engine _engine;
    readonly FontSet _fonts;
    readonly SceneRenderer _scene = new();
    readonly UiPainter _ui;
    readonly JoystickView _joystick = new();
    readonly ScreenText _text;
    readonly AdOverlay _ads;
    readonly CameraShake _shake = new();
    readonly DevOverlay? _dev;
    int _drawFaults;

    public FrontEnd(Engine engine, bool dev)
    {
        _engine = engine;
        _fonts = new FontSet(m => engine.Log.LogWarning(m));
        _ui = new UiPainter(_fonts);
        _text = new ScreenText(_fonts);
        _ads = new AdOverlay(_text);
        _shake.Attach(engine.GetSystem<Sdks>());
        UIEventSystem ui = engine.GetSystem<UIEventSystem>();
        _scene.WorldOverlay = _ => _ui.DrawWorld(ui);
        if (dev) _dev = new DevOverlay(_text);
    }

    public SceneRenderer Scene => _scene;
    public FontSet Fonts => _fonts;

    /// <summary>Lets what sits in front of the game (a full-screen ad) take the pointer before the game sees it.</summary>
    public void Capture(FrameInput input, Letterbox box) => _ads.Capture(_engine.GetSystem<Sdks>(), input, box);

    /// <summary>Draws the frame; with <paramref name="screenshot"/> also writes it there as a PNG (false if that failed).</summary>
    public bool Draw(DesktopWindow window, string? screenshot) =>
        Draw(window.Box, window.TimeStopped, Raylib.GetTime() < window.ToastUntil ? window.Toast : null, screenshot);

    public bool Draw(Letterbox box, bool stopped, string? toast, string? screenshot)
    {
        Raylib.BeginDrawing();
        bool ok = true;
        try
        {
            Raylib.ClearBackground(Color.Black);
            _scene.Draw(_engine, box, _shake.Offset(Raylib.GetTime()), _fonts);
            DrawOverlays(box, stopped, toast);
            ok = screenshot is null || Screenshot.Write(screenshot, m => _engine.Log.LogError(m));
            RequestedScreenshots.WriteAll(_engine);
        }
        catch (Exception e)
        {
            // A drawing fault costs a frame, not the game; the first few are logged.
            if (_drawFaults++ < 5) _engine.Log.LogException(e);
            ok = screenshot is null;
        }
        finally
        {
            Raylib.EndDrawing();
        }
        return ok;
    }

    void DrawOverlays(Letterbox box, bool stopped, string? toast)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginScissorMode(box.X, box.Y, box.Width, box.Height);
        _ui.DrawScreen(_engine.GetSystem<UIEventSystem>(), box);
        _joystick.Draw(_engine, box);
        _ads.Draw(_engine.GetSystem<Sdks>(), box);
        if (stopped)
        {
            Raylib.DrawRectangle(box.X, box.Y, box.Width, box.Height, Veil);
            _text.Draw("Paused", box.X, box.Y, box.Width, box.Height, box.Height * 0.05f, true, Color.White);
        }
        if (toast is not null)
            _text.Draw(toast, box.X, box.Y + box.Height * 0.88f, box.Width, box.Height * 0.05f, box.Height * 0.024f, true, Color.White);
        _dev?.Draw(_scene.Stats, box);
        Raylib.EndScissorMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        _scene.Dispose();
        _fonts.Dispose();
    }
}
