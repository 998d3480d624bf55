/*
 * Covers how a sequence places its parts in time, loops them and carries on when a target is
 * destroyed. It also covers ownership: once nested, a part is controlled through its sequence
 * only, and a tween that is already running or nested is refused with a warning. Each test builds
 * its sequence first, then steps the clock and samples positions at times where the expected value
 * can be worked out by hand.
 */
namespace Skyport.Platform.Tests.Tweening;

public sealed class SequenceTests : IDisposable
{
    readonly TweenWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A linear ease keeps progress proportional to time, so half the duration means half the
    /// distance.
    /// </summary>
    static Tween L(Tween t) => t.SetEase(Ease.Linear);

    [Fact]
    public void Appended_joined_inserted_and_prepended_parts_play_at_their_places_on_the_timeline()
    {
        Transform t = _w.Object();
        var log = new List<string>();
        // Append places a part at the current end, Join at the start of the last appended part,
        // and Insert at a fixed time. The final prepend moves them all by 0.5 s, including the
        // inserted one.
        Sequence s = DOTween.Sequence()
            .Append(L(t.DOMoveX(1f, 1f)))                 // 0.5 .. 1.5 once the prepend below shifts it
            .Join(L(t.DOScale(2f, 1f)))                   // 0.5 .. 1.5
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"callback x={t.position.x}"))  // 2.0
            .Append(L(t.DOMoveX(3f, 1f)))                 // 2.0 .. 3.0, starting from where the first move ended
            .Insert(0.5f, L(t.DOMoveY(1f, 0.5f)))         // 1.0 .. 1.5
            .PrependInterval(0.5f);
        s.OnComplete(() => log.Add("complete"));
        // 0.5 prepended + 1 for the first move + 0.5 interval + 1 for the second move; the joined,
        // inserted and callback parts add no length.
        Assert.Equal(3f, s.Duration());
        _w.Seconds(0.25f);
        Assert.Equal(Vector3.zero, t.position);
        // The clock reaches 1.0 s, half-way through the first move and the scale, just as the y
        // move begins.
        _w.Seconds(0.75f);
        Near.Equal(new Vector3(0.5f, 0f, 0f), t.position, 0.02f);
        Near.Equal(1.5f, t.localScale.x, 0.02f);
        _w.Seconds(0.25f);
        Near.Equal(0.5f, t.position.y, 0.02f);
        // At 1.75 s the sequence is inside the interval: the first moves are finished and the
        // callback at 2.0 s is still to come.
        _w.Seconds(0.5f);
        Near.Equal(new Vector3(1f, 1f, 0f), t.position);
        Assert.Empty(log);
        _w.Seconds(0.75f);
        Near.Equal(2f, t.position.x, 0.02f);
        // The clock is at 2.5 s, yet the entry says x=1, so the callback ran before the second
        // move had changed the position.
        Assert.Equal(new[] { "callback x=1" }, log);
        _w.Seconds(1f);
        Near.Equal(new Vector3(3f, 1f, 0f), t.position);
        Assert.Equal(new[] { "callback x=1", "complete" }, log);
        Assert.Equal(0, DOTween.TotalActiveTweens());
    }

    [Theory]
    [InlineData(LoopType.Restart, 1f, 2f)]
    [InlineData(LoopType.Yoyo, 1f, 0f)]
    public void A_looping_sequence_replays_its_parts_and_completes_once(LoopType type, float atOneAndAHalf, float final)
    {
        Transform t = _w.Object();
        int callbacks = 0, completes = 0, childStarts = 0;
        DOTween.Sequence()
            .Append(L(t.DOMoveX(2f, 1f)).OnStart(() => childStarts++))
            .AppendCallback(() => callbacks++)
            .SetLoops(2, type)
            .OnComplete(() => completes++);
        _w.Seconds(1.5f);
        // Half-way through the second loop x is 1 whether it runs forwards or backwards, so only
        // the final value tells the two loop types apart.
        Near.Equal(atOneAndAHalf, t.position.x, 0.02f);
        Assert.Equal(1, callbacks);
        _w.Seconds(0.6f);
        Near.Equal(final, t.position.x);
        // The callback sits at the turning point, so Yoyo runs it once and Restart once per loop.
        // The child's OnStart fires once in both cases, not once per loop.
        Assert.Equal((type == LoopType.Restart ? 2 : 1, 1, 1), (callbacks, completes, childStarts));
    }

    [Fact]
    public void A_part_whose_target_is_destroyed_drops_out_silently_and_the_sequence_goes_on()
    {
        Transform doomed = _w.Object("doomed"), kept = _w.Object("kept");
        bool done = false;
        DOTween.Sequence()
            .Append(doomed.DOMoveX(1f, 0.5f))
            .Join(kept.DOMoveX(1f, 0.5f))
            .AppendCallback(() => done = true);
        _w.Seconds(0.2f);
        EngineObject.Destroy(doomed.gameObject);
        _w.Seconds(0.5f);
        // The callback comes after the destroyed part, so it is reached only if the timeline keeps
        // its length and goes on.
        Assert.True(done);
        Assert.Equal(1f, kept.position.x);
        Assert.Equal((0, 0), (_w.Errors, _w.Warnings));
    }

    [Fact]
    public void Killing_a_sequence_stops_its_parts_and_a_part_cannot_be_controlled_alone()
    {
        Transform t = _w.Object();
        int childKills = 0;
        Tween part = t.DOMoveX(1f, 1f).OnKill(() => childKills++);
        Sequence s = DOTween.Sequence().Append(part).SetId("intro");
        _w.Seconds(0.5f);
        // The part belongs to the sequence, so this call changes nothing and only adds a warning.
        part.Kill();
        Assert.Equal(1, _w.Warnings);
        Assert.Equal(0, t.DOKill());        // parts are not matched on their own
        Assert.Equal(1, DOTween.Kill("intro"));
        float x = t.position.x;
        _w.Seconds(1f);
        Assert.Equal(x, t.position.x);
        Assert.False(part.IsActive() || s.IsActive());
        // Killing the sequence ends the part without running the part's own OnKill.
        Assert.Equal(0, childKills);
    }

    [Fact]
    public void A_tween_already_running_or_already_nested_is_left_out_with_a_warning()
    {
        Transform t = _w.Object();
        Tween running = t.DOMoveX(1f, 1f);
        // One frame is enough to start the tween, and after that it can no longer be nested.
        _w.Frames(1);
        Tween nested = t.DOMoveY(1f, 1f);
        DOTween.Sequence().Append(nested);
        Sequence s = DOTween.Sequence().Append(running).Append(nested);
        Assert.Equal(2, _w.Warnings);
        // Both parts were left out with one warning each, so the sequence stays empty and has no
        // length.
        Assert.Equal(0f, s.Duration());
    }
}
