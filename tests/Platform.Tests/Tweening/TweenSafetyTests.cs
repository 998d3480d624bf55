/*
 * Checks that a tween in trouble harms nothing but itself: destroyed targets, throwing callbacks
 * and setters, bad arguments, and tweens started from within a completion. Most tests start
 * several tweens side by side, break some, step the world or complete them by id, and then compare
 * callback records with the engine's error and warning counts. The last test measures that a large
 * mix of looping tweens runs without allocating on the managed heap. Active totals come from the
 * static DOTween calls, so each test needs its own world, disposed afterwards.
 */
namespace Skyport.Platform.Tests.Tweening;

public sealed class TweenSafetyTests : IDisposable
{
    readonly TweenWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Covers four ways to lose a target: through a destroyed parent, by removing just the
    /// component, by destroying its object, and through an object bound with SetTarget. In none of
    /// them may complete or kill callbacks run.
    /// </summary>
    [Fact]
    public void A_tween_whose_target_is_destroyed_dies_silently()
    {
        Transform parent = _w.Object("parent");
        Transform child = _w.Object("child");
        child.SetParent(parent);
        var image = new GameObject("icon").AddComponent<FakeImage>();
        var anchor = new GameObject("anchor").AddComponent<FakeRect>();
        var calls = new List<string>();
        float plain = 0f;
        child.DOMoveX(5f, 1f).OnUpdate(() => calls.Add("update")).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        image.DOFade(0f, 1f).OnComplete(() => calls.Add("fade"));
        anchor.DOAnchorPosY(3f, 1f).OnComplete(() => calls.Add("anchor"));
        // A getter and setter pair has no scene object of its own, so SetTarget ties this tween's
        // life to the parent.
        Tween bound = DOTween.To(() => plain, x => plain = x, 1f, 1f).SetTarget(parent.gameObject).OnKill(() => calls.Add("bound"));
        _w.Seconds(0.25f);
        // Drops the updates of the first quarter second, so the list shows only what runs from the
        // destroy onwards.
        calls.Clear();
        EngineObject.Destroy(parent.gameObject);     // takes the child with it
        EngineObject.Destroy(image);                 // the component only; its object lives on
        EngineObject.Destroy(anchor.gameObject);
        _w.Frames(2);
        Assert.Equal(new[] { "update" }, calls);     // the frame of the destroy still runs
        Assert.False(bound.IsActive());
        // Goes past the tweens' one second length, when a surviving tween would have reported its
        // completion.
        _w.Seconds(1f);
        Assert.Equal(new[] { "update" }, calls);
        Assert.Equal(0, DOTween.TotalActiveTweens());
        Assert.Equal((0, 0), (_w.Errors, _w.Warnings));
    }

    /// <summary>
    /// Two errors are expected, one from the throwing OnUpdate and one from the throwing setter.
    /// The run spans many frames, so a count of exactly two also proves that a failed tween isn't
    /// tried again.
    /// </summary>
    [Fact]
    public void A_throwing_callback_is_logged_and_kills_only_its_own_tween()
    {
        Transform a = _w.Object("a"), b = _w.Object("b");
        int completes = 0;
        Tween bad = a.DOMoveX(5f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        Tween good = b.DOMoveX(5f, 1f).OnComplete(() => completes++);
        DOTween.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 1f);
        _w.Seconds(1.1f);
        Assert.Equal(2, _w.Errors);
        Assert.False(bad.IsActive());
        // The completed state can still be read after the tween has finished.
        Assert.True(good.IsComplete());
        Assert.Equal(1, completes);
    }

    /// <summary>
    /// Kill returns 4 because the tween with the destroyed target is counted as well. The errors
    /// come from the throwing completion and the throwing setter; the last tween still completes,
    /// and the ghost's callbacks stay silent.
    /// </summary>
    [Fact]
    public void Completing_several_tweens_at_once_goes_on_past_throwing_ones_and_skips_destroyed_targets()
    {
        int completes = 0, ghost = 0;
        Transform gone = _w.Object("gone");
        DOVirtual.Float(0f, 1f, 1f, _ => { }).SetId(1).OnComplete(() => throw new InvalidOperationException());
        DOTween.To(() => 0f, _ => throw new InvalidOperationException(), 1f, 1f).SetId(1);
        gone.DOMoveX(3f, 1f).SetId(1).OnComplete(() => ghost++).OnKill(() => ghost++);
        DOVirtual.Float(0f, 1f, 1f, _ => { }).SetId(1).OnComplete(() => completes++);
        // Destroyed immediately because no frame runs before Kill, so the target must already be
        // gone by then.
        EngineObject.DestroyImmediate(gone.gameObject);
        Assert.Equal(4, DOTween.Kill(1, complete: true));
        Assert.Equal((2, 1, 0), (_w.Errors, completes, ghost));
        Assert.Equal(0, DOTween.TotalActiveTweens());
    }

    /// <summary>
    /// Each tween starts the next from its own completion callback, while tweens are being updated.
    /// The second runs linearly from 1 to 2, so 0.25 s in it is near 1.5; the last second covers
    /// its remaining 0.25 s and the third's 0.5 s.
    /// </summary>
    [Fact]
    public void A_completion_that_starts_the_next_tween_chains_cleanly()
    {
        Transform t = _w.Object();
        var order = new List<string>();
        t.DOMoveX(1f, 0.5f).OnComplete(() =>
        {
            order.Add("first");
            t.DOMoveX(2f, 0.5f).SetEase(Ease.Linear).OnComplete(() =>
            {
                order.Add("second");
                t.DOMoveX(3f, 0.5f).OnComplete(() => order.Add("third"));
            });
        });
        _w.Seconds(0.5f);
        Assert.Equal(new[] { "first" }, order);
        Assert.Equal(1f, t.position.x);
        _w.Seconds(0.25f);
        Near.Equal(1.5f, t.position.x, 0.02f);
        _w.Seconds(1f);
        Assert.Equal(new[] { "first", "second", "third" }, order);
        Assert.Equal(3f, t.position.x);
    }

    /// <summary>
    /// Each bad call gives one warning and an inactive tween, not an exception. The negative
    /// duration still brings v to its end value of 1.
    /// </summary>
    [Fact]
    public void Bad_input_is_logged_and_made_safe()
    {
        float v = 0f;
        Transform? none = null;
        Tween negative = DOTween.To(() => v, x => v = x, 1f, -2f);
        Tween missing = none!.DOMoveX(1f, 1f);
        Tween nullSetter = DOTween.To(() => v, null!, 1f, 1f);
        _w.Frames(1);
        Assert.Equal(1f, v);
        Assert.False(negative.IsActive() || missing.IsActive() || nullSetter.IsActive());
        Assert.Equal(3, _w.Warnings);
        Assert.Equal(0, _w.Errors);
    }

    /// <summary>
    /// Each pass of the loop adds ten top-level tweens, and 20 passes make 200. The two tweens
    /// inside a sequence belong to it and aren't counted separately.
    /// </summary>
    [Fact]
    public void Warm_frames_with_200_running_tweens_allocate_nothing()
    {
        var colors = new FakeColor[20];
        float[] values = new float[20];
        for (int i = 0; i < 20; i++) colors[i] = new FakeColor();
        var group = new FakeGroup();
        for (int i = 0; i < 20; i++)
        {
            Transform t = _w.Object("t" + i);
            // The lambdas need their own copy: a for loop has a single i, which would be 20 by the
            // time they run and fall outside the array.
            int k = i;
            t.DOMove(new Vector3(i, 1f, 2f), 0.7f).SetLoops(-1, LoopType.Yoyo);
            t.DOLocalJump(new Vector3(1f, 0f, i), 2f, 2, 0.9f).SetLoops(-1);
            t.DOScale(1.5f, 0.4f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack);
            t.DOLocalRotate(new Vector3(0f, 360f, 0f), 1.3f, RotateMode.FastBeyond360).SetLoops(-1, LoopType.Incremental);
            t.DORotate(new Vector3(0f, 90f, 30f), 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutElastic);
            t.DOPunchScale(Vector3.one * 0.2f, 0.5f).SetLoops(-1);
            t.DOShakePosition(0.8f, 0.3f).SetLoops(-1).SetDelay(0.1f);
            colors[i].DOColor(Color.red, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBounce);
            DOTween.To(() => values[k], x => values[k] = x, 10f, 1.1f).SetLoops(-1).OnUpdate(() => values[k] += 0f);
            DOTween.Sequence()
                .Append(t.DOLocalMoveY(2f, 0.3f))
                .Join(group.DOFade(0.5f, 0.2f))
                .AppendCallback(() => values[k] += 1f)
                .SetLoops(-1, LoopType.Yoyo);
        }
        Assert.Equal(200, DOTween.TotalActiveTweens());
        // Warm-up: three seconds take even the longest tween, 1.3 s, through two loops, so
        // first-time work is done before measuring.
        _w.Seconds(3f);
        // The counter covers the current thread only, so allocations made by other threads don't
        // disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _w.Frames(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(200, DOTween.TotalActiveTweens());
        Assert.Equal(0, _w.Errors);
    }
}
