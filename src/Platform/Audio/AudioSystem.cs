using System.Globalization;
using System.Text;

namespace Skyport.Platform;

/// <summary>
/// The engine's sounds: every request is counted by name and the latest ones kept with their game time, so tests
/// and headless runs can check what was asked; the sink the window installs (if any) hears each one.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    /// <summary>How many of the latest requests <see cref="Recent"/> keeps; the counts keep everything.</summary>
    public const int KeptRequests = 4096;

    // Game times are sums of steps: a request on the gap's edge passes.
    const double Edge = 1e-6;

    readonly Dictionary<string, int> _counts = new(StringComparer.Ordinal);
    readonly Dictionary<string, double> _lastAt = new(StringComparer.Ordinal);
    readonly SoundRequest[] _recent = new SoundRequest[KeptRequests];
    int _next;
    bool _sinkFailed;

    /// <summary>Hears every request as it is made; none plays nothing.</summary>
    public IAudioSink? Sink { get; set; }

    public int Total { get; private set; }

    public int Count(string name) => _counts.TryGetValue(name, out int n) ? n : 0;

    public IReadOnlyDictionary<string, int> Counts => _counts;

    /// <summary>The latest requests, oldest first.</summary>
    public IReadOnlyList<SoundRequest> Recent
    {
        get
        {
            int kept = Math.Min(Total, KeptRequests);
            var list = new List<SoundRequest>(kept);
            int start = Total > KeptRequests ? _next : 0;
            for (int i = 0; i < kept; i++) list.Add(_recent[(start + i) % KeptRequests]);
            return list;
        }
    }

    /// <summary>Records the request and hands it to the sink; see <see cref="Audio.Play"/>.</summary>
    public bool Play(string name, float minGap = 0f)
    {
        if (string.IsNullOrEmpty(name))
        {
            Engine.Log.LogWarning("[audio] a sound without a name was asked for; ignored");
            return false;
        }
        double now = Engine.Clock.time;
        if (minGap > 0f && _lastAt.TryGetValue(name, out double last) && now - last + Edge < minGap && now >= last) return false;
        _lastAt[name] = now;
        _counts[name] = Count(name) + 1;
        _recent[_next] = new SoundRequest(name, now);
        _next = (_next + 1) % KeptRequests;
        Total++;
        Hand(name);
        return true;
    }

    void Hand(string name)
    {
        if (Sink is not { } sink) return;
        try { sink.Play(name); }
        catch (Exception e)
        {
            // A mixer that fails once usually fails every time: say it once, keep counting.
            if (_sinkFailed) return;
            _sinkFailed = true;
            Engine.Log.LogWarning("[audio] the sound output failed (" + e.Message + "); later failures are not logged");
        }
    }

    /// <summary>"sounds: name N, …" in name order, or "sounds: none".</summary>
    public string Summary()
    {
        if (_counts.Count == 0) return "sounds: none";
        var sb = new StringBuilder("sounds:");
        bool first = true;
        foreach (KeyValuePair<string, int> kv in _counts.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            sb.Append(first ? " " : ", ").Append(kv.Key).Append(' ').Append(kv.Value.ToString(CultureInfo.InvariantCulture));
            first = false;
        }
        return sb.ToString();
    }
}
