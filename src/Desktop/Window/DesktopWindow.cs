using Raylib_cs;
using Skyport.Platform;

namespace Skyport.Desktop.Window;

/// <summary>
/// The game window: opens at the saved (or a fitting first) size, keeps the letterboxed picture and the engine's
/// screen size in step with it, toggles fullscreen (F11) and "pause when unfocused" (F9), and turns minimise and
/// focus changes into the engine's pause and focus calls. Minimised, game time stops; unfocused it stops only
/// when the player asked for it, but the pause notification (where the game saves) runs either way.
/// </summary>
internal sealed partial class DesktopWindow : IDisposable
{
    readonly WindowSettings _settings;
    readonly string _dataDir;
    readonly Engine _engine;
    int _appliedFps = -2;
    bool _minimised;
    bool _focused = true;
    bool _closed;

    public Letterbox Box { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Game time does not move this frame.</summary>
    public bool TimeStopped => _minimised || (!_focused && _settings.PauseWhenUnfocused);
    public bool PauseWhenUnfocused => _settings.PauseWhenUnfocused;

    /// <summary>A short message to show for a moment (a setting was toggled), or null.</summary>
    public string? Toast { get; private set; }
    public double ToastUntil { get; private set; }

    DesktopWindow(Engine engine, WindowSettings settings, string dataDir)
    {
        _engine = engine;
        _settings = settings;
        _dataDir = dataDir;
    }

    public static DesktopWindow Open(Engine engine, bool uncapped)
    {
        string dataDir = engine.DataPath;
        WindowSettings settings = WindowSettings.Load(dataDir, m => engine.Log.LogWarning(m));
        var window = new DesktopWindow(engine, settings, dataDir);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        bool firstRun = settings.Width <= 0 || settings.Height <= 0;
        Raylib.InitWindow(firstRun ? 540 : settings.Width, firstRun ? 960 : settings.Height, "Skyport");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(90, 160);
        if (firstRun)
        {
            int monitor = Raylib.GetCurrentMonitor();
            (int w, int h) = WindowSettings.FitFirstSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            if (w != 540 || h != 960) Raylib.SetWindowSize(w, h);
            settings.Width = w;
            settings.Height = h;
        }
        if (settings.Fullscreen) Raylib.ToggleBorderlessWindowed();
        if (uncapped) { Raylib.SetTargetFPS(0); window._appliedFps = int.MinValue; }
        window.OpenAudio();
        window.Poll();
        return window;
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Reads the window's state at the start of a frame and tells the engine what changed.</summary>
    public void Poll()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullscreen();
        if (Raylib.IsKeyPressed(KeyboardKey.F9)) TogglePauseWhenUnfocused();

        Width = Raylib.GetScreenWidth();
        Height = Raylib.GetScreenHeight();
        if (!_settings.Fullscreen && !Raylib.IsWindowMinimized() && Width > 0 && Height > 0)
        {
            _settings.Width = Width;
            _settings.Height = Height;
        }
        Box = Letterbox.Fit(Width, Height);
        _engine.ScreenState.Resize(Box.Width, Box.Height);
        _engine.ScreenState.fullScreen = _settings.Fullscreen;

        ApplicationState app = _engine.GetSystem<ApplicationState>();
        bool minimised = Raylib.IsWindowMinimized();
        bool focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            app.Focus(focused);
        }
        if (minimised != _minimised) _minimised = minimised;
        bool paused = _minimised || !_focused;
        if (paused != app.isPaused) app.Pause(paused);

        if (_appliedFps != int.MinValue)
        {
            int fps = app.targetFrameRate > 0 ? app.targetFrameRate : 60;
            if (fps != _appliedFps)
            {
                _appliedFps = fps;
                Raylib.SetTargetFPS(fps);
            }
        }
    }

    void ToggleFullscreen()
    {
        Raylib.ToggleBorderlessWindowed();
        _settings.Fullscreen = !_settings.Fullscreen;
        _settings.Save(_dataDir, m => _engine.Log.LogWarning(m));
        Show(_settings.Fullscreen ? "Fullscreen (F11)" : "Windowed (F11)");
    }

    void TogglePauseWhenUnfocused()
    {
        _settings.PauseWhenUnfocused = !_settings.PauseWhenUnfocused;
        _settings.Save(_dataDir, m => _engine.Log.LogWarning(m));
        Show(_settings.PauseWhenUnfocused ? "Pause when unfocused: on (F9)" : "Pause when unfocused: off (F9)");
    }

    void Show(string message)
    {
        Toast = message;
        ToastUntil = Raylib.GetTime() + 2.0;
    }

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        _settings.Save(_dataDir, m => _engine.Log.LogWarning(m));
        _audio?.Dispose();
        Raylib.CloseWindow();
    }
}
