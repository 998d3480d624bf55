using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Skyport.Desktop.App;
using Skyport.Desktop.Cli;
using Skyport.Desktop.Window;
using Skyport.Game;
using Skyport.Platform;
using Skyport.Platform.Sdk;

namespace Skyport.Desktop.Bench;

/// <summary>
/// <c>--bench play</c>: the grown airport (every zone, the shop, all staff; <see cref="GrownAirport"/>) on a fresh
/// data folder, played by the autopilot in the window with no frame cap, in game frames of 1/60 s; prints the
/// median frame rate and the 99th-percentile frame time over the measured frames (game step and drawing
/// together), with the median and most triangles and draw calls a frame drew. Run it at 540 × 960.
/// </summary>
internal static class PlayBench
{
    const int Frames = 1200, Warmup = 180;
    const float Step = 1f / 60f;

    public static int Run(CommandLine cl)
    {
        string data = cl.DataDir ?? Path.Combine(Path.GetTempPath(), "skyport-play-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            return Play(cl, data);
        }
        finally
        {
            if (cl.DataDir is null) DeleteQuietly(data);
        }
    }

    static int Play(CommandLine cl, string data)
    {
        using var engine = new Engine(new EngineOptions { Seed = cl.Seed ?? 12345, DataPath = Path.GetFullPath(data), LogHandler = new TextLogHandler(Console.Out) });
        engine.GetSystem<Sdks>().RunUnattended();
        using DesktopWindow window = DesktopWindow.Open(engine, uncapped: true);
        AirportScene? scene = null;
        engine.LoadScene(() => scene = GrownAirport.Build());
        engine.Step(Step);
        engine.LoadScene(() => GrownAirport.Hire(scene!));
        Skyport.Autopilot.AutoPilot.Attach();
        using var frontEnd = new FrontEnd(engine, dev: false);

        var ms = new double[Frames];
        var sim = new double[Frames];
        var tris = new int[Frames];
        var calls = new int[Frames];
        for (int i = -Warmup; i < Frames && !window.CloseRequested; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            window.Poll();
            engine.Step(Step);
            double stepped = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            frontEnd.Draw(window, i == Frames - 1 ? cl.Screenshot : null);
            if (i < 0) continue;
            ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            sim[i] = stepped;
            tris[i] = frontEnd.Scene.Stats.Triangles;
            calls[i] = frontEnd.Scene.Stats.DrawCalls;
        }
        engine.GetSystem<ApplicationState>().Quit();

        Array.Sort(ms);
        Array.Sort(sim);
        Array.Sort(tris);
        Array.Sort(calls);
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine($"play bench: the grown airport played by the autopilot, {window.Box.Width}x{window.Box.Height}, {Frames} frames after {Warmup}");
        Console.WriteLine(string.Create(inv, $"fps_median: {1000.0 / ms[Frames / 2]:0.0}"));
        Console.WriteLine(string.Create(inv, $"frame_ms_median: {ms[Frames / 2]:0.00}"));
        Console.WriteLine(string.Create(inv, $"frame_ms_p99: {ms[(int)(Frames * 0.99)]:0.00}"));
        Console.WriteLine(string.Create(inv, $"step_ms_median: {sim[Frames / 2]:0.00}"));
        Console.WriteLine(string.Create(inv, $"triangles: {tris[Frames / 2]} (most {tris[^1]})"));
        Console.WriteLine(string.Create(inv, $"draw_calls: {calls[Frames / 2]} (most {calls[^1]})"));
        Console.WriteLine("errors: " + engine.Log.ErrorCount);
        return engine.Log.ErrorCount == 0 ? 0 : 1;
    }

    static void DeleteQuietly(string dir)
    {
        try { Directory.Delete(dir, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
