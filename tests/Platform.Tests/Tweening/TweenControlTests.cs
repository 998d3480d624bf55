/*
 * Checks how tweens are found and steered from outside: by id, by target, through a handle and
 * from inside a callback. The counts returned by the DOTween calls are backed by positions read
 * after more time has passed, since a count alone would not show that the motion stopped. Tween
 * records are pooled and reused, so the tests also cover a stale handle and the moment at which a
 * killed tween's record is given back.
 */
namespace Skyport.Platform.Tests.Tweening;

public sealed class TweenControlTests : IDisposable
{
    readonly TweenWorld _w = new();

    public void Dispose() => _w.Dispose();

    static readonly object SharedKey = new();

    public static TheoryData<object, object> SameIds() => new()
    {
        { 7, 7 },                                   // two separate boxes of the same number
        { "pad" + 3.ToString(), "pad3" },           // equal strings, different instances
        { SharedKey, SharedKey },                   // any object, by reference
        { LoopType.Yoyo, LoopType.Yoyo },           // enums box by value too
    };

    [Theory]
    [MemberData(nameof(SameIds))]
    public void Kill_by_id_finds_tweens_by_value_for_numbers_and_strings_and_by_reference_for_objects(object id, object key)
    {
        int kills = 0;
        Transform a = _w.Object("a"), b = _w.Object("b");
        Tween tagged = a.DOMoveX(5f, 1f).SetId(id).OnKill(() => kills++);
        // The control case: its id matches none of the keys, so it must run to its end while the
        // tagged tween is stopped.
        Tween other = b.DOMoveX(5f, 1f).SetId(8);
        Assert.True(DOTween.IsTweening(key));
        Assert.Single(DOTween.TweensById(key));
        _w.Seconds(0.5f);
        Assert.Equal(1, DOTween.Kill(key));
        float stopped = a.position.x;
        // The clock reaches 1.1 s, past the 1 s duration, so b has arrived and its tween has ended
        // by itself.
        _w.Seconds(0.6f);
        Assert.Equal(stopped, a.position.x);
        Assert.Equal(1, kills);
        Assert.False(tagged.IsActive() || DOTween.IsTweening(key));
        Assert.Equal(5f, b.position.x);
        Assert.False(other.IsActive());
    }

    [Fact]
    public void Kill_by_target_stops_only_that_targets_tweens_and_completing_jumps_to_the_end()
    {
        Transform a = _w.Object("a"), b = _w.Object("b");
        var tint = new FakeColor();
        int completes = 0;
        a.DOMoveX(5f, 1f);
        a.DOScale(2f, 1f).OnComplete(() => completes++);
        b.DOMoveX(5f, 1f);
        tint.DOFade(0f, 1f).SetId(a); // an id that happens to be the transform
        _w.Seconds(0.25f);
        // Matches by target only, so it counts the move and the scale of a but not the fade that
        // merely carries a as its id.
        Assert.Equal(2, a.DOKill(complete: true));
        Assert.Equal((1, 2f), (completes, a.localScale.x));
        Assert.True(DOTween.IsTweening(a));   // the fade still has it as id
        // Unlike DOKill, this call also matches ids, which is how it finds the fade.
        Assert.Equal(1, DOTween.Kill(a));
        Assert.Equal(1, DOTween.TotalActiveTweens());
        Assert.Equal(0, tint.DOKill());
        Assert.Equal(1, b.DOKill());
        Assert.Equal(0, DOTween.TotalActiveTweens());
    }

    [Fact]
    public void Pausing_by_id_and_kill_all_work_on_every_matching_tween()
    {
        Transform t = _w.Object();
        t.DOMoveX(5f, 1f).SetId("ui");
        t.DOMoveY(5f, 1f).SetId("ui");
        t.DOMoveZ(5f, 1f);
        Assert.Equal(2, DOTween.Pause("ui"));
        // A paused tween still counts as active, so 3 are active while only the z move is playing.
        Assert.Equal((3, 1), (DOTween.TotalActiveTweens(), DOTween.TotalPlayingTweens()));
        _w.Seconds(0.5f);
        Assert.Equal(0f, t.position.x);
        Assert.Equal(2, DOTween.Play("ui"));
        // KillAll ignores ids, so it takes the untagged z move along with the two resumed tweens.
        Assert.Equal(3, DOTween.KillAll());
        Assert.False(DOTween.IsTweening(t));
    }

    [Fact]
    public void Dead_records_go_back_to_the_pool_and_an_old_handle_never_steers_the_tween_reusing_its_record()
    {
        Transform a = _w.Object("a"), b = _w.Object("b");
        Tween old = a.DOMoveX(1f, 0.1f);
        _w.Seconds(0.2f);
        Assert.Equal(1, _w.Tweens.PooledCount);
        // Takes the record that the finished tween gave back, which empties the pool and leaves
        // the old handle pointing at a record in use.
        Tween fresh = b.DOMoveX(5f, 1f);
        Assert.Equal(0, _w.Tweens.PooledCount);
        // If one of these calls reached the reused record, b would stop short or loop forever and
        // the checks below would fail.
        old.Kill();
        old.SetLoops(-1).OnComplete(() => throw new InvalidOperationException());
        old.Pause();
        _w.Seconds(1f);
        Assert.True(fresh.IsComplete());
        Assert.Equal(5f, b.position.x);
        Assert.Equal(0, _w.Errors);
    }

    [Fact]
    public void A_killed_tween_stays_in_the_list_until_the_tick_ends_so_killing_inside_a_callback_is_safe()
    {
        Transform t = _w.Object();
        // Declared before it has a value because the first tween's callback captures it; the
        // callback runs only on a tick, when it has been assigned.
        Tween? second = null;
        int updates = 0;
        t.DOMoveX(5f, 1f).OnUpdate(() => { second!.Kill(); DOTween.Kill("later"); });
        second = t.DOMoveY(5f, 1f).OnUpdate(() => updates++);
        t.DOMoveZ(5f, 1f).SetId("later");
        _w.Frames(2);
        // The first tween updates first and kills the other two within the same tick, so the
        // second must be skipped although it is still in the list.
        Assert.Equal(0, updates);
        Assert.Equal(1, DOTween.TotalActiveTweens());
        // Both killed records are back in the pool once the tick is over, and killing them again
        // on the second frame does not return them twice.
        Assert.Equal(2, _w.Tweens.PooledCount);
    }
}
