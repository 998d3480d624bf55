namespace Skyport.Platform;

/// <summary>
/// The pooled state of one tween or sequence. Game code holds a <see cref="Tween"/> handle instead, which lets go
/// of the record when the tween dies, so a record can be reused without an old handle steering the new tween.
/// </summary>
internal sealed partial class TweenRecord
{
    /// <summary>Slack for sums of float frame times landing a hair short of a duration.</summary>
    internal const double Epsilon = 1e-6;

    internal TweenManager manager = null!;
    internal Tween? handle;
    internal TweenState state;
    internal TweenKind kind;
    internal TweenRecord? parent;

    // settings
    internal double duration;
    internal double delay;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal float overshoot = Easing.DefaultOvershoot;
    internal bool independentUpdate;
    internal bool relative;
    internal bool autoKill = true;
    internal bool snapping;
    internal object? id;
    internal object? target;
    internal EngineObject? subjectGuard;
    internal EngineObject? targetGuard;

    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill;

    // timeline
    internal bool playing;
    internal bool started;
    internal bool finished;
    internal double delayElapsed;
    internal double elapsed;
    internal int completedLoops;
    int _restarts;
    double _lastGoto = -1;

    internal void Init(TweenManager owner, TweenKind tweenKind, double seconds, object? tweenSubject, EngineObject? guard)
    {
        manager = owner;
        state = TweenState.Alive;
        kind = tweenKind;
        duration = seconds;
        subject = tweenSubject;
        subjectGuard = guard;
        target = tweenSubject;
        ease = tweenKind == TweenKind.Sequence ? Ease.Linear : owner.DefaultEase;
        playing = true;
    }

    /// <summary>Back to a blank record for the pool; drops every reference so nothing is kept alive.</summary>
    internal void Reset()
    {
        handle = null;
        state = TweenState.Free;
        kind = TweenKind.Empty;
        parent = null;
        duration = delay = 0;
        loops = 1;
        loopType = LoopType.Restart;
        overshoot = Easing.DefaultOvershoot;
        independentUpdate = relative = snapping = false;
        autoKill = true;
        id = target = null;
        subjectGuard = targetGuard = null;
        onStart = onUpdate = onStepComplete = onComplete = onKill = null;
        playing = started = finished = false;
        delayElapsed = elapsed = 0;
        completedLoops = 0;
        _lastGoto = -1;
        ResetValues();
        ResetSequence();
    }

    internal bool GuardDead() =>
        (subjectGuard is not null && subjectGuard.destroyed) || (targetGuard is not null && targetGuard.destroyed);

    internal EngineObject? Context => targetGuard ?? subjectGuard;

    internal bool Matches(object key) => SameKey(id, key) || SameKey(target, key);
    internal bool MatchesId(object key) => SameKey(id, key);
    internal bool MatchesTarget(object key) => SameKey(target, key);

    /// <summary>Ids compare by value (boxed numbers, strings); scene objects only by reference, since a destroyed
    /// object equals every other destroyed one.</summary>
    static bool SameKey(object? stored, object key) =>
        stored is not null && (ReferenceEquals(stored, key) || (stored is not EngineObject && stored.Equals(key)));

    internal double FullDuration => loops < 0 ? double.PositiveInfinity : duration * loops;

    /// <summary>Time a sequence gives this record: its delay plus every loop.</summary>
    internal double Span => delay + duration * Math.Max(loops, 1);

    internal void SetTarget(object? newTarget)
    {
        target = newTarget;
        targetGuard = newTarget as EngineObject;
    }
}
