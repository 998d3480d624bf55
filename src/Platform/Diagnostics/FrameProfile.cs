using System.Diagnostics;

namespace Skyport.Platform;

/// <summary>
/// Where a frame's time goes, per engine phase and per system: off unless switched on (a bench asks for it), so a
/// normal frame pays one flag test per slot. Times accumulate until <see cref="Clear"/>.
/// </summary>
public sealed class FrameProfile
{
    readonly Dictionary<string, long> _ticks = new();
    readonly Dictionary<string, long> _longest = new();
    public bool enabled { get; set; }

    /// <summary>Milliseconds per slot name.</summary>
    public IEnumerable<KeyValuePair<string, double>> Totals() => InMilliseconds(_ticks);

    /// <summary>The longest single stretch of each slot in milliseconds: where the slow frames come from.</summary>
    public IEnumerable<KeyValuePair<string, double>> Longest() => InMilliseconds(_longest);

    static IEnumerable<KeyValuePair<string, double>> InMilliseconds(Dictionary<string, long> ticks)
    {
        foreach (KeyValuePair<string, long> kv in ticks)
            yield return new(kv.Key, kv.Value * 1000.0 / Stopwatch.Frequency);
    }

    public void Clear()
    {
        _ticks.Clear();
        _longest.Clear();
    }

    /// <summary>A start mark for <see cref="Stop"/>; slots may nest (a system's own parts inside its slot).</summary>
    public static long Start() => Stopwatch.GetTimestamp();

    public void Stop(string slot, long started)
    {
        long spent = Stopwatch.GetTimestamp() - started;
        _ticks[slot] = _ticks.GetValueOrDefault(slot) + spent;
        if (spent > _longest.GetValueOrDefault(slot)) _longest[slot] = spent;
    }
}
