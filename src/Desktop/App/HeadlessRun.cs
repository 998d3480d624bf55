using Skyport.Desktop.Cli;
using Skyport.Desktop.Input;
using Skyport.Desktop.Window;

namespace Skyport.Desktop.App;

/// <summary>
/// The scene without a window: frames of 1/60 s as fast as the machine goes, for --seconds of game time, with the
/// input script (if any) played against a 540 × 960 picture. Never touches raylib.
/// </summary>
internal static class HeadlessRun
{
    const float Frame = 1f / 60f;

    public static int Run(CommandLine cl, InputScript? script)
    {
        using GameSession? session = GameSession.Start(cl, unattended: true, out string? error);
        if (session is null) return Program.Fail(error!, Program.FolderExitCode);
        var devices = new DeviceReader(script is null ? null : new ScriptPlayer(script), script);
        var feed = new EngineFeed(cl.Dev);
        var stop = new StopRule(cl.Seconds);
        Letterbox box = Letterbox.Fit(540, 960);
        session.Engine.ScreenState.Resize(box.Width, box.Height);
        while (!stop.Reached(session, devices.ScriptQuit))
        {
            FrameInput input = devices.Read(box, box.Width, box.Height, session.GameTime, windowDevices: false);
            feed.Feed(input, session.Engine);
            session.Step(Frame);
            RequestedScreenshots.LogAll(session.Engine);
        }
        return Program.Finish(session);
    }
}
