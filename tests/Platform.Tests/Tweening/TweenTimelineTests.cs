/*
 * Checks how tweens behave over time: easing, delays, loops, callback order, time scale, pausing,
 * restarting and early completion. Most tests animate the _value field through Linear01, so that
 * the expected value follows directly from the elapsed time, and count callbacks in locals. Time
 * advances through the world's Seconds and Frames, with explicit frame lengths where a result must
 * not depend on them. The last test waits for a tween inside a coroutine hosted by Runner.
 */
using System.Collections;

namespace Skyport.Platform.Tests.Tweening;

public sealed class TweenTimelineTests : IDisposable
{
    readonly TweenWorld _w = new();
    float _value;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Runs from whatever _value holds to 1, so starting from 0 the value equals elapsed time
    /// divided by duration.
    /// </summary>
    Tween Linear01(float duration = 1f) => DOTween.To(() => _value, x => _value = x, 1f, duration).SetEase(Ease.Linear);

    /// <summary>
    /// Out-quad is 1 - (1 - t)^2, which gives 1 - 0.25 = 0.75 at half time; a linear ease would
    /// give 0.5.
    /// </summary>
    [Fact]
    public void The_default_ease_is_out_quad()
    {
        DOTween.To(() => _value, x => _value = x, 1f, 1f);
        _w.Seconds(0.5f);
        Near.Equal(0.75f, _value);
    }

    /// <summary>
    /// The move to 4 happens during the delay, so the tween runs from 4 to 10 and is at 7 half-way.
    /// Had the start been read at creation, it would be at 5.
    /// </summary>
    [Fact]
    public void A_delay_holds_the_tween_and_the_start_value_is_read_when_the_delay_ends()
    {
        Transform t = _w.Object();
        int starts = 0;
        t.DOMoveX(10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => starts++);
        _w.Seconds(0.25f);
        Assert.Equal(0f, t.position.x);
        t.position = new Vector3(4f, 0f, 0f); // moved by someone else during the delay
        _w.Seconds(0.25f);
        Assert.Equal(1, starts);
        _w.Seconds(0.5f);
        Near.Equal(7f, t.position.x);
        _w.Seconds(0.5f);
        Near.Equal(10f, t.position.x);
        Assert.Equal(1, starts);
    }

    /// <summary>
    /// At 1.25 s the second loop is a quarter done: a restart is at 0.25, a yoyo has come back to
    /// 0.75, and an incremental loop has gone on to 1.25.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 1f)]
    [InlineData(LoopType.Yoyo, 0.75f, 0f)]
    [InlineData(LoopType.Incremental, 1.25f, 2f)]
    public void Two_loops_replay_reverse_or_continue_and_complete_once(LoopType type, float atOneAndAQuarter, float final)
    {
        foreach (float frame in new[] { 1f / 60f, 1f / 144f, 0.05f, 0.25f })
        {
            // Linear01 starts from the current value, and the previous pass leaves its final value
            // behind, such as 2 for incremental.
            _value = 0f;
            int steps = 0, completes = 0;
            Linear01().SetLoops(2, type).OnStepComplete(() => steps++).OnComplete(() => completes++);
            _w.Seconds(1.25f, frame);
            Near.Equal(atOneAndAQuarter, _value);
            Assert.Equal(1, steps);
            _w.Seconds(1f, frame);
            Near.Equal(final, _value);
            Assert.Equal((2, 1), (steps, completes));
        }
    }

    /// <summary>
    /// An odd number of yoyo loops finishes on a forward run: 0 to 1, back to 0, then to 1.
    /// </summary>
    [Fact]
    public void Three_yoyo_loops_end_at_the_end_value()
    {
        Linear01().SetLoops(3, LoopType.Yoyo);
        _w.Seconds(3.1f);
        Near.Equal(1f, _value);
    }

    /// <summary>
    /// 10.2 s holds 20 loops of 0.5 s and leaves 0.2 s. The 21st loop runs forward, so the value is
    /// 0.2 / 0.5 = 0.4 for each frame length.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.1f)]
    public void Infinite_loops_never_complete_and_count_every_loop(float frame)
    {
        int steps = 0, completes = 0;
        Tween t = Linear01(0.5f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => steps++).OnComplete(() => completes++);
        _w.Seconds(10.2f, frame);
        Assert.True(t.IsActive());
        Assert.Equal(0, completes);
        Assert.Equal(20, steps);
        Near.Equal(0.4f, _value);
    }

    /// <summary>
    /// A 0.33 s frame passes three whole 0.1 s loops. The second frame reaches 0.66 s, beyond the
    /// total of 0.5 s, so only the remaining two loops are reported.
    /// </summary>
    [Fact]
    public void A_long_frame_passing_several_loops_reports_each_of_them()
    {
        int steps = 0, completes = 0;
        Linear01(0.1f).SetLoops(5).OnStepComplete(() => steps++).OnComplete(() => completes++);
        _w.Frames(1, 0.33f);
        Assert.Equal(3, steps);
        _w.Frames(1, 0.33f);
        Assert.Equal((5, 1), (steps, completes));
        Near.Equal(1f, _value);
    }

    [Fact]
    public void Callbacks_run_in_order_and_completion_runs_once()
    {
        var calls = new List<string>();
        Tween t = Linear01(0.5f)
            .OnStart(() => calls.Add("start"))
            .OnStepComplete(() => calls.Add("step"))
            .OnComplete(() => calls.Add("complete"))
            .OnKill(() => calls.Add("kill"));
        _w.Seconds(1f);
        // The tween has already finished and been killed, so neither call may add another
        // callback.
        t.Kill();
        t.Complete();
        Assert.Equal(new[] { "start", "step", "complete", "kill" }, calls);
        Assert.False(t.IsActive());
        Assert.True(t.IsComplete());
    }

    /// <summary>
    /// While the time scale is 0, only the tween set to independent update and the default delayed
    /// call get through. The other two finish once the scale is 1 again, which shows they were held
    /// and not lost.
    /// </summary>
    [Fact]
    public void Independent_update_runs_while_the_time_scale_is_0_and_delayed_calls_do_by_default()
    {
        float scaled = 0f, real = 0f;
        int called = 0, gameTimeCalls = 0;
        DOTween.To(() => scaled, x => scaled = x, 1f, 0.5f);
        DOTween.To(() => real, x => real = x, 1f, 0.5f).SetUpdate(true);
        DOVirtual.DelayedCall(0.5f, () => called++);
        DOVirtual.DelayedCall(0.5f, () => gameTimeCalls++, ignoreTimeScale: false);
        Time.timeScale = 0f;
        _w.Frames(40);
        Assert.Equal((0f, 1f), (scaled, real));
        Assert.Equal((1, 0), (called, gameTimeCalls));
        Time.timeScale = 1f;
        _w.Frames(40);
        Assert.Equal((1f, 1), (scaled, gameTimeCalls));
    }

    [Fact]
    public void Pause_holds_play_resumes_and_restart_replays_from_the_start_value()
    {
        // Without this the tween would be killed on completion, and Restart would have nothing to
        // replay.
        Tween t = Linear01().SetAutoKill(false);
        _w.Seconds(0.5f);
        t.Pause();
        _w.Seconds(0.5f);
        Near.Equal(0.5f, _value);
        Near.Equal(0.5f, t.Elapsed());
        Assert.False(t.IsPlaying());
        t.Play();
        _w.Seconds(0.5f);
        Assert.True(t.IsComplete());
        Assert.True(t.IsActive());
        t.Restart();
        // Restart writes the start value straight away, before any frame runs.
        Assert.Equal(0f, _value);
        _w.Seconds(0.25f);
        Near.Equal(0.25f, _value);
        Assert.Equal(1f, t.Duration());
    }

    /// <summary>
    /// The first tween is completed while still in its delay and must reach its end at once. The
    /// endless one has done two loops after 2.5 s; Complete finishes the third, giving three steps
    /// and 3 * 10 = 30.
    /// </summary>
    [Fact]
    public void Complete_jumps_to_the_end_and_an_infinite_loop_completes_at_the_end_of_its_loop()
    {
        int completes = 0, steps = 0;
        float spin = 0f;
        Tween once = Linear01().SetDelay(1f);
        Tween endless = DOVirtual.Float(0f, 10f, 1f, x => spin = x).SetLoops(-1, LoopType.Incremental)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);
        once.Complete();
        Assert.Equal(1f, _value);
        _w.Seconds(2.5f);
        endless.Complete();
        Assert.Equal((1, 3), (completes, steps));
        Near.Equal(30f, spin);
        Assert.False(endless.IsActive());
    }

    /// <summary>
    /// The 0.5 s tween is still running at 0.4 s, so the log is empty; by 0.6 s the coroutine has
    /// resumed and sees the final value.
    /// </summary>
    [Fact]
    public void A_tween_can_be_waited_for_in_a_timed_sequence()
    {
        var log = new List<string>();
        IEnumerator Routine()
        {
            yield return Linear01(0.5f).WaitForCompletion();
            log.Add($"done at {_value}");
        }
        var runner = new GameObject("runner").AddComponent<Runner>();
        runner.StartCoroutine(Routine());
        _w.Seconds(0.4f);
        Assert.Empty(log);
        _w.Seconds(0.2f);
        Assert.Equal(new[] { "done at 1" }, log);
    }

    /// <summary>
    /// Adds nothing to Behaviour; it gives the test a component to start the coroutine on.
    /// </summary>
    sealed class Runner : Behaviour { }
}
