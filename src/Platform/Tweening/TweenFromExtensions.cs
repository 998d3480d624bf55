namespace Skyport.Platform;

/// <summary>From: play a tween towards where its target is now, or from a given start value.</summary>
public static class TweenFromExtensions
{
    /// <summary>The target jumps to the end value now and tweens back to its current value.</summary>
    public static T From<T>(this T t, bool isRelative = false) where T : Tween
    {
        if (Usable(t) is not { } r) return t;
        try { r.SwapFrom(isRelative); }
        catch (Exception e) { Fail(r, e); }
        return t;
    }

    /// <summary>Tweens from <paramref name="fromValue"/> to the end value; with <paramref name="setImmediately"/> the
    /// target takes the start value now rather than when the delay ends.</summary>
    /// <summary>A single number: the tweened axis of single-axis tweens, all three axes of a scale.</summary>
    public static T From<T>(this T t, float fromValue, bool setImmediately = true) where T : Tween =>
        SetStart(t, new TweenValue(fromValue), setImmediately, scalar: true);

    public static T From<T>(this T t, Vector2 fromValue, bool setImmediately = true) where T : Tween =>
        SetStart(t, TweenValue.From(fromValue), setImmediately, scalar: false);

    /// <summary>For rotation tweens the value is in Euler angles.</summary>
    public static T From<T>(this T t, Vector3 fromValue, bool setImmediately = true) where T : Tween =>
        SetStart(t, TweenValue.From(fromValue), setImmediately, scalar: false);

    public static T From<T>(this T t, Color fromValue, bool setImmediately = true) where T : Tween =>
        SetStart(t, TweenValue.From(fromValue), setImmediately, scalar: false);

    static T SetStart<T>(T t, TweenValue value, bool setImmediately, bool scalar) where T : Tween
    {
        if (Usable(t) is not { } r) return t;
        try { r.SetStart(value, setImmediately, scalar); }
        catch (Exception e) { Fail(r, e); }
        return t;
    }

    static void Fail(TweenRecord r, Exception e)
    {
        r.manager.Engine.Log.LogException(e, r.Context);
        r.Die(fireKill: false);
    }

    static TweenRecord? Usable(Tween t)
    {
        if (t.record is not { } r) return null;
        string? problem = !r.SupportsFrom ? "this kind of tween has no start value to set"
            : r.started ? "the tween has already started" : null;
        if (problem is null) return r;
        r.manager.Engine.Log.LogWarning("From: " + problem + "; ignored.", r.Context);
        return null;
    }
}
