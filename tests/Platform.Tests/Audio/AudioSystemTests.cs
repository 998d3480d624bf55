/*
 * Checks how AudioSystem filters, forwards, counts and remembers sound requests. Requests come in
 * through Platform.Audio.Play or straight to the system; those kept go to the Sink, the counts and
 * the Recent list. The test framework makes a new instance of this class, and so a new host, for
 * each test, which is why counts start at zero. Gaps are measured in game time, so the tests move
 * it with the host.
 */
namespace Skyport.Platform.Tests.Audio;

public sealed class AudioSystemTests : IDisposable
{
    /// <summary>
    /// Notes the names it is asked to play, in order; with Broken set it throws instead, like a
    /// failing device.
    /// </summary>
    sealed class Ear : IAudioSink
    {
        public readonly List<string> Heard = new();
        public bool Broken;
        public void Play(string name)
        {
            if (Broken) throw new InvalidOperationException("device lost");
            Heard.Add(name);
        }
    }

    readonly HeadlessHost _host = new(1);
    readonly List<(LogType Type, string Line)> _lines = new();

    public AudioSystemTests()
    {
        _host.Load(() => { });
        // Attached after Load, so lines logged while loading stay out of the warning counts.
        _host.Engine.Log.LineLogged += (t, l) => _lines.Add((t, l));
    }

    public void Dispose() => _host.Dispose();

    AudioSystem Sounds => _host.Engine.GetSystem<AudioSystem>();

    [Fact]
    public void A_gap_drops_only_repeats_of_the_same_name_inside_it_and_the_sink_hears_what_is_kept()
    {
        var ear = new Ear();
        Sounds.Sink = ear;
        var kept = new List<bool>();
        // Game time of each request: 0, 0, 0.05, 0.1, 0.2 for "tick" with a gap of 0.1; "ding" between them.
        kept.Add(Platform.Audio.Play("tick", 0.1f));
        kept.Add(Platform.Audio.Play("ding", 0.1f));
        kept.Add(Platform.Audio.Play("tick", 0.1f));
        _host.Seconds(0.05f);
        kept.Add(Platform.Audio.Play("tick", 0.1f));
        _host.Seconds(0.05f);
        // Kept at 0.1 because the gap runs from the last tick that was kept, at 0. Had the dropped
        // one at 0.05 restarted it, this would be dropped too.
        kept.Add(Platform.Audio.Play("tick", 0.1f));
        // Without a gap, a repeat at the very same time is kept.
        kept.Add(Platform.Audio.Play("tick"));
        _host.Seconds(0.1f);
        kept.Add(Platform.Audio.Play("tick", 0.1f));

        Assert.Equal([true, true, false, false, true, true, true], kept);
        // Two of the seven requests were dropped, so the sink hears five.
        Assert.Equal(["tick", "ding", "tick", "tick", "tick"], ear.Heard);
        Assert.Equal((4, 1, 5), (Sounds.Count("tick"), Sounds.Count("ding"), Sounds.Total));
        Assert.Equal(0, Sounds.Count("whoosh"));
        Assert.Equal("sounds: ding 1, tick 4", Sounds.Summary());
        IReadOnlyList<SoundRequest> recent = Sounds.Recent;
        // Entries 0 and 1 are the tick and ding at 0, 2 and 3 the ticks at 0.1, and 4 the tick at
        // 0.2.
        Assert.Equal(0.0, recent[0].Time, 6);
        Assert.Equal(0.1, recent[2].Time, 2);
        Assert.Equal(0.2, recent[4].Time, 2);
    }

    [Fact]
    public void The_latest_requests_are_kept_in_order_past_the_limit_while_the_counts_keep_everything()
    {
        // Ten more than the list holds, so requests 0 to 9 fall out. The equal halves below need
        // n, and with it KeptRequests, to be even.
        int n = AudioSystem.KeptRequests + 10;
        for (int i = 0; i < n; i++) Sounds.Play(i % 2 == 0 ? "even" : "odd");
        IReadOnlyList<SoundRequest> recent = Sounds.Recent;
        Assert.Equal(AudioSystem.KeptRequests, recent.Count);
        Assert.Equal((n / 2, n / 2, n), (Sounds.Count("even"), Sounds.Count("odd"), Sounds.Total));
        // The oldest kept is request 10 (even), and they alternate from there to the last one (odd).
        Assert.Equal("even", recent[0].Name);
        Assert.Equal("odd", recent[^1].Name);
        Assert.All(Enumerable.Range(1, recent.Count - 1), i => Assert.NotEqual(recent[i - 1].Name, recent[i].Name));
    }

    [Fact]
    public void A_failing_sink_is_reported_once_and_a_nameless_request_is_refused_without_an_error()
    {
        Assert.Equal("sounds: none", Sounds.Summary());
        Sounds.Sink = new Ear { Broken = true };
        // Play answers true although the sink throws: the request was accepted and counted.
        for (int i = 0; i < 3; i++) Assert.True(Platform.Audio.Play("coin"));
        Assert.False(Platform.Audio.Play(""));
        Assert.Equal(3, Sounds.Total);
        // One warning for the sink, however often it fails, and one for the refused request, which
        // is not in the total either.
        Assert.Equal(2, _lines.Count(l => l.Type == LogType.Warning));
        Assert.Single(_lines, l => l.Line.Contains("device lost", StringComparison.Ordinal));
        Assert.Equal(0, _host.Engine.Log.ErrorCount);
    }

    [Fact]
    public void Without_an_engine_a_request_is_dropped_quietly()
    {
        // Runs again when the class is disposed after the test, so the host must accept a second
        // Dispose.
        _host.Dispose();
        Assert.False(Engine.HasCurrent);
        Assert.False(Platform.Audio.Play("coin"));
    }
}
