using Skyport.Desktop.Cli;
using Skyport.Desktop.Demo;
using Skyport.Game;
using Skyport.Platform;
using Skyport.Platform.Sdk;

namespace Skyport.Desktop.App;

/// <summary>
/// One run of the game: the engine (data folder, seed, console + file logger), the SDK stand-ins and the hosted
/// scene. The window and the headless runner both drive it the same way: input in, <see cref="Step"/>, read back.
/// </summary>
internal sealed class GameSession : IDisposable
{
    readonly LogFile? _logFile;
    readonly FolderClaim _folder;
    readonly RepeatFoldingLogHandler _log;
    bool _quit;

    readonly CommandLine _cl;
    IHostedScene? _scene;

    GameSession(Engine engine, LogFile? logFile, FolderClaim folder, CommandLine cl, RepeatFoldingLogHandler log)
    {
        Engine = engine;
        _logFile = logFile;
        _log = log;
        _folder = folder;
        _cl = cl;
        App = engine.GetSystem<ApplicationState>();
    }

    public Engine Engine { get; }
    public ApplicationState App { get; }
    public IHostedScene Scene => _scene ?? throw new InvalidOperationException("the session's scene is not loaded yet");

    public double GameTime => Engine.Clock.time;
    public string? ReportDir => _cl.ReportDir;

    /// <summary>The engine, its logs and the SDK stand-ins, then the scene; null with the reason when the data
    /// folder cannot be used (see <see cref="Create"/>).</summary>
    public static GameSession? Start(CommandLine cl, bool unattended, out string? error)
    {
        GameSession? session = Create(cl, unattended, out error);
        session?.LoadScene();
        return session;
    }

    /// <summary>The engine, its logs and the SDK stand-ins, without the scene: the window can show its loading
    /// frame before the airport is built. Null with the reason when another game holds the data folder, or
    /// when a headless run's folder cannot be written (<see cref="FolderClaim"/>).</summary>
    public static GameSession? Create(CommandLine cl, bool unattended, out string? error)
    {
        // The claim comes first: the log file below would otherwise rotate the running game's log.
        FolderClaim? folder = FolderClaim.TryTake(cl, out error);
        if (folder is null) return null;
        var tee = new TeeLogHandler(new TextLogHandler(Console.Out, Console.Error));
        var log = new RepeatFoldingLogHandler(tee);
        var engine = new Engine(new EngineOptions
        {
            Seed = cl.Seed ?? 12345,
            LogHandler = log,
            DataPath = folder.Path,
        });
        string? logError = null;
        LogFile? file = folder.Unusable is null ? LogFile.Open(engine.DataPath, out logError) : null;
        if (file is not null) tee.Add(file.Handler);
        engine.Log.Log(LogType.Log, "Skyport: data folder " + engine.DataPath);
        if (folder.Unusable is { } why) engine.GetSystem<SaveGuard>().TurnOff(FolderClaim.UnusableNotice, why + "; progress will not be saved");
        else if (file is null) engine.Log.LogWarning(logError!);

        Sdks sdks = engine.GetSystem<Sdks>();
        // Nobody is there to press the ad's close button in a scripted or headless run.
        if (unattended) sdks.RunUnattended();
        return new GameSession(engine, file, folder, cl, log);
    }

    /// <summary>Builds the airport (or the demonstration scene) into the engine.</summary>
    public void LoadScene()
    {
        if (_scene is not null) return;
        if (_cl.Scene == "airport")
        {
            Engine.LoadScene(() => _scene = new AirportHost(AirportScene.Create(), _cl.Autoplay));
            // The scripted player joins after the scene is up, as a person picks up the phone.
            if (_cl.Autoplay) Skyport.Autopilot.AutoPilot.Attach();
            RunReport.Attach(Engine, _cl.ReportDir);
        }
        else
        {
            if (_cl.Autoplay) Engine.Log.LogWarning("--autoplay needs the game; the demonstration scene ignores it");
            Engine.LoadScene(() => _scene = DemoScene.Build());
        }
    }

    public void Step(float realDelta) => Engine.Step(realDelta);

    /// <summary>Pages the game asked to open (Application.OpenURL) go to the desktop's browser.</summary>
    public void OpenRequestedPages()
    {
        string? url = App.TakeOpenUrlRequest();
        if (url is null) return;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Engine.Log.LogWarning($"Application.OpenURL: '{url}' is not a web address; not opened");
            return;
        }
        Engine.Log.Log(LogType.Log, "opening " + url);
        try
        {
            System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Engine.Log.LogWarning($"could not open {url}: {e.Message}");
        }
    }

    /// <summary>Runs the quit notification once (behaviours save there).</summary>
    public void Quit()
    {
        if (_quit) return;
        _quit = true;
        App.Quit();
        // The summary printed after this stays the last thing a run says.
        _log.Flush();
    }

    public void Dispose()
    {
        Quit();
        Engine.Dispose();
        _logFile?.Dispose();
        _folder.Dispose();
    }
}
