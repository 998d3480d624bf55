namespace Skyport.Platform;

/// <summary>The tweens of the current engine: ad-hoc tweens of any property, sequences, and control by id or target.
/// Ids are any object or number (boxed numbers and strings compare by value); targets compare by reference.</summary>
public static class DOTween
{
    static TweenManager M => TweenManager.Current;

    /// <summary>The ease of new tweens that set none; out-quad unless changed.</summary>
    public static Ease defaultEaseType
    {
        get => M.DefaultEase;
        set => M.DefaultEase = value;
    }

    public static Sequence Sequence() => (Sequence)M.Rent(TweenKind.Sequence, 0f, null, null).handle!;

    public static Tween To(DOGetter<float> getter, DOSetter<float> setter, float endValue, float duration) =>
        Property(TweenKind.Float, getter, setter, new TweenValue(endValue), duration);

    /// <summary>Whole numbers, rounded each frame (coin counters).</summary>
    public static Tween To(DOGetter<int> getter, DOSetter<int> setter, int endValue, float duration) =>
        Property(TweenKind.Int, getter, setter, new TweenValue(endValue), duration);

    public static Tween To(DOGetter<Vector2> getter, DOSetter<Vector2> setter, Vector2 endValue, float duration) =>
        Property(TweenKind.Vector2, getter, setter, TweenValue.From(endValue), duration);

    public static Tween To(DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3 endValue, float duration) =>
        Property(TweenKind.Vector3, getter, setter, TweenValue.From(endValue), duration);

    public static Tween To(DOGetter<Color> getter, DOSetter<Color> setter, Color endValue, float duration) =>
        Property(TweenKind.ColorValue, getter, setter, TweenValue.From(endValue), duration);

    /// <summary>A float from <paramref name="startValue"/> to <paramref name="endValue"/> with no getter.</summary>
    public static Tween To(DOSetter<float> setter, float startValue, float endValue, float duration)
    {
        TweenRecord r = M.Rent(TweenKind.Float, duration, null, null);
        r.setter = setter;
        r.start = new TweenValue(startValue);
        r.startSet = true;
        r.endInput = new TweenValue(endValue);
        return TweenFactory.Checked(r, setter is not null);
    }

    public static int Kill(object? targetOrId, bool complete = false) =>
        M.Apply(targetOrId, false, complete ? TweenManager.Op.KillAndComplete : TweenManager.Op.Kill);

    public static int KillAll(bool complete = false) =>
        M.Apply(null, true, complete ? TweenManager.Op.KillAndComplete : TweenManager.Op.Kill);

    public static int Complete(object? targetOrId) => M.Apply(targetOrId, false, TweenManager.Op.Complete);
    public static int CompleteAll() => M.Apply(null, true, TweenManager.Op.Complete);
    public static int Pause(object? targetOrId) => M.Apply(targetOrId, false, TweenManager.Op.Pause);
    public static int PauseAll() => M.Apply(null, true, TweenManager.Op.Pause);
    public static int Play(object? targetOrId) => M.Apply(targetOrId, false, TweenManager.Op.Play);
    public static int PlayAll() => M.Apply(null, true, TweenManager.Op.Play);
    public static int Restart(object? targetOrId) => M.Apply(targetOrId, false, TweenManager.Op.Restart);

    /// <summary>True while a live tween has this id or target (and, when asked, is playing).</summary>
    public static bool IsTweening(object? targetOrId, bool alsoCheckIfIsPlaying = false) =>
        M.Apply(targetOrId, false, alsoCheckIfIsPlaying ? TweenManager.Op.CountPlaying : TweenManager.Op.Count) > 0;

    public static int TotalActiveTweens() => M.ActiveCount;
    public static int TotalPlayingTweens() => M.PlayingCount;

    /// <summary>A new list of the live tweens with this id (empty when none).</summary>
    public static List<Tween> TweensById(object id) => M.Collect(id, byId: true);

    public static List<Tween> TweensByTarget(object target) => M.Collect(target, byId: false);

    static Tween Property(TweenKind kind, object? getter, object? setter, TweenValue endValue, float duration)
    {
        TweenRecord r = M.Rent(kind, duration, null, null);
        r.getter = getter;
        r.setter = setter;
        r.endInput = endValue;
        return TweenFactory.Checked(r, getter is not null && setter is not null);
    }
}
