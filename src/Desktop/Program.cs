using Raylib_cs;
using Skyport.Desktop.App;
using Skyport.Desktop.Bench;
using Skyport.Desktop.Cli;
using Skyport.Desktop.Input;
using Skyport.Desktop.Window;

namespace Skyport.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["save", ..]) return SaveCommand.Run(args[1..]);
        if (args is ["sounds", ..]) return Audio.SoundsCommand.Run(args[1..]);
        CommandLine cl = CommandLine.Parse(args, out string? error);
        if (error is not null) return Fail(error);
        if (cl.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (cl.Screenshot is not null && FileArgument.DirectoryProblem(cl.Screenshot) is { } folder)
            return Fail($"--screenshot {folder}; give the picture's file name (such as shot.png)");
        InputScript? script = null;
        if (cl.InputScript is not null && !ScriptFile.TryLoad(cl.InputScript, out script, out error)) return Fail(error!);
        if (cl.Headless) return HeadlessRun.Run(cl, script);
        // Raylib takes the process down when it cannot open a window, so look first.
        if (!DisplayProbe.HasDisplay(out string reason)) return Fail(reason);
        return cl.BenchMode switch
        {
            null => RunWindow(cl, script),
            "window" => BareWindow.Run(),
            "first-frame" => RunWindow(cl, script, firstFrameOnly: true),
            "play" => PlayBench.Run(cl),
            _ => RenderBench.Run(cl),
        };
    }

    /// <param name="firstFrameOnly">Stop once the loading frame is presented (the startup benchmark).</param>
    static int RunWindow(CommandLine cl, InputScript? script, bool firstFrameOnly = false)
    {
        // A scripted or autoplayed window run has nobody at the ad's close button either.
        using GameSession? session = GameSession.Create(cl, unattended: script is not null || cl.Autoplay, out string? error);
        if (session is null) return Fail(error!, FolderExitCode);
        using DesktopWindow window = DesktopWindow.Open(session.Engine, uncapped: false);
        // Something to look at first; the airport is built, and the front end loads its fonts, behind it.
        LoadingFrame.Present(window);
        if (firstFrameOnly) return 0;
        session.LoadScene();
        using var frontEnd = new FrontEnd(session.Engine, cl.Dev);
        var devices = new DeviceReader(script is null ? null : new ScriptPlayer(script), script);
        var feed = new EngineFeed(cl.Dev);
        var stop = new StopRule(cl.Seconds);
        bool last = false, shotOk = true;
        while (!last)
        {
            window.Poll();
            FrameInput input = devices.Read(window.Box, window.Width, window.Height, session.GameTime, windowDevices: true);
            window.ReadKeys(input);
            frontEnd.Capture(input, window.Box);
            // While time stands still the game sees no input either (it would pile up until the resume).
            if (!window.TimeStopped)
            {
                feed.Feed(input, session.Engine);
                session.Step(Raylib.GetFrameTime());
            }
            session.OpenRequestedPages();
            last = window.CloseRequested || stop.Reached(session, devices.ScriptQuit);
            shotOk = frontEnd.Draw(window, last ? cl.Screenshot : null);
        }
        int code = Finish(session);
        return shotOk ? code : 1;
    }

    /// <summary>The quit notification (the game saves there), the run's summary line, the exit code.</summary>
    internal static int Finish(GameSession session)
    {
        session.Quit();
        RunReport.Write(session.Engine, session.ReportDir);
        Console.WriteLine(session.Engine.GetSystem<Skyport.Platform.AudioSystem>().Summary());
        if (session.Scene.Summary is { } summary) Console.WriteLine(summary);
        return session.App.QuitRequested ? session.App.QuitExitCode : 0;
    }

    /// <summary>The exit code when the data folder is held by another game or, headless, cannot be written.</summary>
    internal const int FolderExitCode = 3;

    internal static int Fail(string message, int code = 2)
    {
        Console.Error.WriteLine("Skyport: " + message);
        return code;
    }
}
