namespace Skyport.Platform;

/// <summary>Chained settings of a tween or sequence; each returns the same handle and does nothing on a dead one.</summary>
public static class TweenSettingsExtensions
{
    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        if (t.record is { } r) r.ease = ease;
        return t;
    }

    /// <summary><paramref name="overshoot"/>: how far the back eases swing past the ends (1.70158 by default).</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshoot) where T : Tween
    {
        if (t.record is { } r)
        {
            r.ease = ease;
            r.overshoot = overshoot;
        }
        return t;
    }

    /// <summary>Seconds to wait before starting; the start value is read when the delay ends.</summary>
    public static T SetDelay<T>(this T t, float delay) where T : Tween
    {
        if (t.record is { } r && !r.started) r.delay = delay > 0f ? delay : 0f;
        return t;
    }

    /// <summary><paramref name="loops"/>: how many times to play; -1 loops forever (and never completes).</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (t.record is { } r)
        {
            r.loops = loops < 0 ? -1 : Math.Max(loops, 1);
            r.loopType = loopType;
        }
        return t;
    }

    /// <summary>Any object or number; DOTween.Kill(id) and friends find the tween by it (boxed numbers and
    /// strings compare by value).</summary>
    public static T SetId<T>(this T t, object? id) where T : Tween
    {
        if (t.record is { } r) r.id = id;
        return t;
    }

    /// <summary>The object DOKill and DOTween.Kill(target) find the tween by; when it is a scene object, the tween
    /// also dies silently with it.</summary>
    public static T SetTarget<T>(this T t, object? target) where T : Tween
    {
        t.record?.SetTarget(target);
        return t;
    }

    /// <summary>True: the tween runs in real time, unaffected by the time scale.</summary>
    public static T SetUpdate<T>(this T t, bool isIndependentUpdate) where T : Tween
    {
        if (t.record is { } r) r.independentUpdate = isIndependentUpdate;
        return t;
    }

    /// <summary>The end value is an offset from the start value.</summary>
    public static T SetRelative<T>(this T t, bool isRelative = true) where T : Tween
    {
        if (t.record is { } r && !r.started) r.relative = isRelative;
        return t;
    }

    /// <summary>False keeps a completed tween alive (paused at its end) so it can be restarted.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKillOnCompletion = true) where T : Tween
    {
        if (t.record is { } r) r.autoKill = autoKillOnCompletion;
        return t;
    }

    public static T Pause<T>(this T t) where T : Tween
    {
        if (t.record is { } r) r.playing = false;
        return t;
    }

    public static T Play<T>(this T t) where T : Tween
    {
        if (t.record is { } r && !r.finished) r.playing = true;
        return t;
    }

    public static T OnStart<T>(this T t, Action? action) where T : Tween
    {
        if (t.record is { } r) r.onStart = action;
        return t;
    }

    public static T OnUpdate<T>(this T t, Action? action) where T : Tween
    {
        if (t.record is { } r) r.onUpdate = action;
        return t;
    }

    /// <summary>At the end of every loop, the last one included.</summary>
    public static T OnStepComplete<T>(this T t, Action? action) where T : Tween
    {
        if (t.record is { } r) r.onStepComplete = action;
        return t;
    }

    /// <summary>Once, when the last loop ends (never for infinite loops unless completed by hand).</summary>
    public static T OnComplete<T>(this T t, Action? action) where T : Tween
    {
        if (t.record is { } r) r.onComplete = action;
        return t;
    }

    /// <summary>When the tween is killed or completes; not when it dies with a destroyed target.</summary>
    public static T OnKill<T>(this T t, Action? action) where T : Tween
    {
        if (t.record is { } r) r.onKill = action;
        return t;
    }
}
