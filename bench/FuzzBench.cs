using System.Diagnostics;
using Skyport.Game;

namespace Skyport.Bench;

/// <summary>
/// Feeds the save reader N damaged copies of a fresh and a grown save (default a million, numbered from 1 or from
/// the second argument: <c>fuzz 1 K</c> replays input K alone) and prints inputs per second, how many read, the exceptions
/// that escaped the reader (0 expected, each printed with its input number), the slowest input and its number,
/// the most one input allocated and the peak working set.
/// </summary>
public static class FuzzBench
{
    public static int Run(string[] args)
    {
        int count = args.Length > 1 ? int.Parse(args[1]) : 1_000_000;
        int from = args.Length > 2 ? int.Parse(args[2]) : 1;
        IReadOnlyList<byte[]> saves =
        [
            GameDataFile.Write(FreshRecord.Create()),
            File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Saves", "grown.Tq")),
        ];

        // The first reads pay for the decoder's start-up; they are not an input's cost.
        foreach (byte[] save in saves) GameDataFile.TryRead(save, out _, out _);
        int read = 0, escaped = 0, slowest = 0, hungriest = 0;
        double slowestMs = 0;
        long mostBytes = 0;
        var reasons = new Dictionary<string, int>();
        long start = Stopwatch.GetTimestamp();
        for (int n = from; n < from + count; n++)
        {
            byte[] input = SaveMutator.Make(saves, n);
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            try
            {
                if (GameDataFile.TryRead(input, out _, out string reason)) read++;
                else Tally(reasons, reason);
            }
            catch (Exception e)
            {
                if (escaped++ < 20) Console.Error.WriteLine($"input {n}: {e.GetType().Name}: {e.Message}");
            }
            double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            if (ms > slowestMs) (slowestMs, slowest) = (ms, n);
            if (bytes > mostBytes) (mostBytes, hungriest) = (bytes, n);
        }
        double wall = Stopwatch.GetElapsedTime(start).TotalSeconds;

        foreach ((string reason, int times) in reasons.OrderByDescending(r => r.Value).Take(8))
            Console.WriteLine($"refused {times,8}: {reason}");
        FrameStats.Print("inputs", count);
        FrameStats.Print("inputs_per_s", count / wall);
        FrameStats.Print("read", read);
        FrameStats.Print("refused", count - read - escaped);
        FrameStats.Print("unhandled_exceptions", escaped);
        FrameStats.Print("slowest_input_ms", slowestMs);
        FrameStats.Print("slowest_input", slowest);
        FrameStats.Print("most_allocated_mb", mostBytes / 1048576.0);
        FrameStats.Print("most_allocated_input", hungriest);
        FrameStats.Print("peak_working_set_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        return escaped == 0 && slowestMs < 1000 ? 0 : 1;
    }

    // Reasons carry offsets and numbers; their words before the first colon or digit group them.
    static void Tally(Dictionary<string, int> reasons, string reason)
    {
        int cut = reason.IndexOfAny([':', '0', '1', '2', '3', '4', '5', '6', '7', '8', '9', '[']);
        string key = cut > 0 ? reason[..cut].TrimEnd() : reason;
        reasons[key] = reasons.GetValueOrDefault(key) + 1;
    }
}
