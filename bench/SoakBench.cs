using System.Diagnostics;
using System.Globalization;
using Skyport.Game;
using Skyport.Platform.Sdk;

namespace Skyport.Bench;

/// <summary>
/// <c>soak [DIR] [--minutes M] [--grow S] [--desktop DLL]</c>: M minutes of game time (default 120) of the autopilot,
/// headless, in frames of 1/60 s, from a well-grown save: a copy of DIR, or a folder the desktop game's autopilot
/// first grows for S game seconds (default 3600). Prints the error count, the working set and managed heap (after a
/// full collection) at minute 10 and at the end, and the mean and median frame time of minute 10 and of the last
/// minute. Targets: no errors, the working set within 10 % and the last minute's mean frame within 20 % of minute 10's.
/// </summary>
public static class SoakBench
{
    const float Dt = 1f / 60f;
    const int FramesPerMinute = 3600, Baseline = 10;

    public static int Run(string[] args)
    {
        string? source = null, dll = null;
        int minutes = 120, grow = 3600;
        for (int i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--minutes": minutes = int.Parse(args[++i]); break;
                case "--grow": grow = int.Parse(args[++i]); break;
                case "--desktop": dll = args[++i]; break;
                default: source = args[i]; break;
            }
        }
        if (minutes <= Baseline) throw new ArgumentException($"--minutes must be over {Baseline}");
        string dataDir = Path.Combine(Path.GetTempPath(), "skyport-soak-" + Guid.NewGuid().ToString("N"));
        try
        {
            Prepare(source, dataDir, grow, dll);
            return Soak(dataDir, minutes);
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }

    static void Prepare(string? source, string dataDir, int grow, string? dll)
    {
        Directory.CreateDirectory(dataDir);
        if (source != null)
        {
            foreach (string f in Directory.GetFiles(source)) File.Copy(f, Path.Combine(dataDir, Path.GetFileName(f)));
            Console.WriteLine($"soak from a copy of {source}");
            return;
        }
        Console.WriteLine($"growing a save: {grow} s of the autopilot on a fresh folder");
        (int code, string output) = GameProcess.Find(dll).Run("--headless", "--autoplay", "--seconds", grow.ToString(), "--data-dir", dataDir);
        foreach (string line in output.Split('\n'))
            if (line.StartsWith("takeoffs:") || line.StartsWith("star_level:") || line.StartsWith("pads_bought:") || line.StartsWith("errors:"))
                Console.WriteLine("  grown " + line.Trim());
        if (code != 0) throw new InvalidOperationException($"growing the save failed (exit {code})");
    }

    static int Soak(string dataDir, int minutes)
    {
        using var host = new HeadlessHost(new EngineOptions { Seed = 2024, DataPath = dataDir, LogHandler = new QuietLog() });
        GameStatics.Reset();
        host.Engine.GetSystem<Sdks>().RunUnattended();
        host.Load(() => AirportScene.Create());
        Skyport.Autopilot.AutoPilot.Attach();

        var frame = new double[FramesPerMinute];
        Dictionary<string, int> namesAtBaseline = new();
        Minute baseline = default, last = default;
        for (int m = 1; m <= minutes; m++)
        {
            for (int f = 0; f < FramesPerMinute; f++)
            {
                long t0 = Stopwatch.GetTimestamp();
                host.Step(Dt);
                frame[f] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }
            // Every tenth minute is printed, so a trend shows apart from one minute's noise.
            if (m % Baseline != 0 && m != minutes) continue;
            Minute now = Minute.Measure(m, frame, host.Engine);
            now.Print();
            if (m == Baseline) (baseline, namesAtBaseline) = (now, Names(host.Engine));
            else last = now;
        }

        PrintGrowth(namesAtBaseline, Names(host.Engine));
        int errors = host.Engine.Log.ErrorCount;
        double memory = last.WorkingSetMb / baseline.WorkingSetMb - 1, time = last.MeanMs / baseline.MeanMs - 1;
        foreach (string line in Skyport.Autopilot.AutoPilotReport.Lines(host.Engine)) Console.WriteLine("  " + line);
        FrameStats.Print("errors", errors);
        FrameStats.Print("working_set_change_pct", memory * 100);
        FrameStats.Print("frame_mean_change_pct", time * 100);
        FrameStats.Print("frame_median_change_pct", (last.MedianMs / baseline.MedianMs - 1) * 100);
        bool ok = errors == 0 && Math.Abs(memory) <= 0.10 && time <= 0.20;
        Console.WriteLine(ok ? "soak: within the targets" : "soak: OUTSIDE the targets");
        return ok ? 0 : 1;
    }

    // Scene objects by name, numbers and clone marks dropped: what a leak is made of shows as one growing name.
    static Dictionary<string, int> Names(Engine engine)
    {
        var names = new Dictionary<string, int>();
        foreach (GameObject go in engine.SceneObjects)
        {
            string name = go.name.Replace("(Clone)", "").TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9', ' ');
            names[name] = names.GetValueOrDefault(name) + 1;
        }
        return names;
    }

    static void PrintGrowth(Dictionary<string, int> before, Dictionary<string, int> after)
    {
        foreach ((string name, int now) in after.OrderByDescending(a => a.Value - before.GetValueOrDefault(a.Key)).Take(6))
        {
            int grew = now - before.GetValueOrDefault(name);
            if (grew > 0) Console.WriteLine($"  objects named {name}: {before.GetValueOrDefault(name)} at minute {Baseline}, {now} at the end");
        }
    }

    readonly record struct Minute(int At, double WorkingSetMb, double HeapMb, double MeanMs, double MedianMs, int Objects, int Calls, int Sequences)
    {
        public static Minute Measure(int at, double[] frames, Engine engine)
        {
            // Garbage waiting for a collection is not growth: collect first, then read the process.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using Process self = Process.GetCurrentProcess();
            double[] sorted = (double[])frames.Clone();
            Array.Sort(sorted);
            return new Minute(at, self.WorkingSet64 / 1048576.0, GC.GetTotalMemory(false) / 1048576.0, frames.Average(), sorted[sorted.Length / 2],
                engine.ObjectCount, engine.PendingDelayedCalls, engine.RunningSequences);
        }

        public void Print() => Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"minute {At,3}: working set {WorkingSetMb:0.0} MB, managed heap {HeapMb:0.00} MB, frame mean {MeanMs:0.000} ms, median {MedianMs:0.000} ms, " +
            $"{Objects} objects, {Calls} delayed calls, {Sequences} sequences"));
    }
}
