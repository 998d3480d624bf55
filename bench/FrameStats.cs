/*
 * Shared measuring and printing for the benches. Measure warms the host up, times each step and
 * returns a Result, which PrintFrame writes out line by line through Print.
 */
using System.Diagnostics;
using System.Globalization;

namespace Skyport.Bench;

/// <summary>Steps a host for a number of frames and prints median / p99 frame cost and steady-state allocation.</summary>
public static class FrameStats
{
    public const double FrameBudgetMs = 1000.0 / 60.0;

    public readonly record struct Result(double MedianMs, double P99Ms, double AllocBytesPerFrame);

    public static Result Measure(HeadlessHost host, int frames, int warmup = 300, float frameSeconds = 1f / 60f)
    {
        host.Frames(warmup, frameSeconds);
        var times = new double[frames];
        long allocBefore = GC.GetAllocatedBytesForCurrentThread();
        var sw = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            host.Step(frameSeconds);
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        long alloc = GC.GetAllocatedBytesForCurrentThread() - allocBefore;
        Array.Sort(times);
        // The frame count must be at least 1, since an empty array has no median to index. With
        // 3,000 frames, p99 is index 2970.
        return new Result(times[frames / 2], times[(int)(frames * 0.99)], alloc / (double)frames);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine; at most three
    /// decimals are printed, so 0.0004 shows as 0.
    /// </summary>
    public static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));

    public static void PrintFrame(Result r)
    {
        Print("frame_ms_median", r.MedianMs);
        Print("frame_ms_p99", r.P99Ms);
        Print("alloc_bytes_per_frame", r.AllocBytesPerFrame);
        // The floor of 1e-6 ms keeps a zero median from dividing by zero.
        Print("headroom_x", FrameBudgetMs / Math.Max(r.MedianMs, 1e-6));
    }
}
