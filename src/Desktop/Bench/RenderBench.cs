/*
 * Times two ways of drawing BenchScene in one window and prints how much faster the front end is.
 * Run loads and settles the scene, opens the window, then passes each way of drawing to Median as
 * a callback, PlainDrawer first and FrontEnd second. Both callbacks also step the engine by the
 * same amount, so simulation time is part of both results. The scene is not rebuilt between the
 * passes; it simply runs on.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Skyport.Desktop.App;
using Skyport.Desktop.Cli;
using Skyport.Desktop.UI;
using Skyport.Desktop.Window;
using Skyport.Platform;
using Skyport.Platform.UI;
using Color = Raylib_cs.Color;

namespace Skyport.Desktop.Bench;

/// <summary>
/// <c>--bench render</c>: the same scene drawn for 600 frames the plain way, then 600 frames the way the front end
/// draws, in one 540 × 960 window with no frame cap; prints the median frame rate of each and the ratio.
/// </summary>
internal static class RenderBench
{
    const int Frames = 600;
    const int Warmup = 30;
    const float Step = 1f / 60f;

    /// <summary>
    /// Returns 0 after a full run, or 2 for a mode it does not know. That check comes before any
    /// engine or window is made.
    /// </summary>
    public static int Run(CommandLine cl)
    {
        if (cl.BenchMode != "render")
        {
            Console.Error.WriteLine($"Skyport: unknown bench '{cl.BenchMode}' (the desktop runs: render, play, first-frame, window)");
            return 2;
        }
        string data = Path.Combine(Path.GetTempPath(), "skyport-render-bench");
        using var engine = new Engine(new EngineOptions { DataPath = data, LogHandler = new TextLogHandler(Console.Out, Console.Error) });
        var box = Letterbox.Fit(540, 960);
        engine.ScreenState.Resize(box.Width, box.Height);
        engine.LoadScene(BenchScene.Build);
        // Two seconds of game time, enough for the spark emitters to fill up before anything is
        // timed.
        for (int i = 0; i < 120; i++) engine.Step(Step);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(box.Width, box.Height, "Skyport render bench");
        // Zero lifts raylib's frame cap; with a cap, both medians would show the waiting time.
        Raylib.SetTargetFPS(0);
        int plainTris = 0, chunks = 0;
        double plain, fast, bytes;
        // Made after InitWindow because GPU resources need the window's graphics context.
        FrontEnd frontEnd = new(engine, dev: false);
        try
        {
            var ui = new UiPainter(frontEnd.Fonts);
            UIEventSystem uiSystem = engine.GetSystem<UIEventSystem>();
            // The plain pass uses the front end's bold font and a UiPainter on its fonts, so the
            // text and screen UI come from the same glyphs in both passes. plainTris ends up with
            // the count of the last frame.
            plain = Median(() =>
            {
                engine.Step(Step);
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                plainTris = PlainDrawer.Draw(engine, box, frontEnd.Fonts.Bold);
                ui.DrawScreen(uiSystem, box);
                Raylib.EndDrawing();
            }, out _);
            fast = Median(() =>
            {
                engine.Step(Step);
                frontEnd.Draw(box, false, null, null);
            }, out bytes);
            chunks = frontEnd.Scene.Meshes.Static.ChunkCount;
            // An extra frame outside the timed passes, so writing the picture does not weigh on
            // the median.
            if (cl.Screenshot is not null) frontEnd.Draw(box, false, null, cl.Screenshot);
        }
        finally
        {
            // The front end goes first, while the graphics context it drew with still exists.
            frontEnd.Dispose();
            Raylib.CloseWindow();
        }

        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine($"render bench: {BenchScene.Primitives} primitives, {BenchScene.Labels} labels, {BenchScene.Particles} particles, screen UI, {box.Width}x{box.Height}, {Frames} frames per pass");
        Console.WriteLine(string.Create(inv, $"plain_triangles: {plainTris}"));
        Console.WriteLine(string.Create(inv, $"plain_fps_median: {1.0 / plain:0.0}"));
        Console.WriteLine(string.Create(inv, $"triangles: {frontEnd.Scene.Stats.Triangles} draw_calls: {frontEnd.Scene.Stats.DrawCalls} static_chunks: {chunks}"));
        Console.WriteLine(string.Create(inv, $"fps_median: {1.0 / fast:0.0}"));
        Console.WriteLine(string.Create(inv, $"alloc_bytes_per_frame: {bytes:0}"));
        // Ratio of frame times, so above 1 means the front end is faster: 8 ms against 2 ms prints
        // 4.00.
        Console.WriteLine(string.Create(inv, $"speedup_x: {plain / fast:0.00}"));
        return 0;
    }

    /// <summary>Median seconds per frame over <see cref="Frames"/> frames after a short warm-up; also the managed
    /// bytes allocated per measured frame.</summary>
    static double Median(Action frame, out double bytesPerFrame)
    {
        // Allocated before the byte counter is first read, so the array is not charged to the
        // frames.
        var times = new double[Frames];
        var sw = new Stopwatch();
        long before = 0;
        // Negative indices are the warm-up: those frames run in full but are not recorded.
        for (int i = -Warmup; i < Frames; i++)
        {
            // Counts this thread only; what other threads allocate does not show in the result.
            if (i == 0) before = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            frame();
            if (i >= 0) times[i] = sw.Elapsed.TotalSeconds;
        }
        bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        Array.Sort(times);
        // The count is even, so this is the upper of the two middle values, not their mean.
        return times[Frames / 2];
    }
}
