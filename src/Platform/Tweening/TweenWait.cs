namespace Skyport.Platform;

/// <summary>Holds a timed sequence until a tween completes (or is killed), or until it is killed.</summary>
internal sealed class TweenWait : CustomYieldInstruction
{
    readonly Tween _tween;
    readonly bool _untilKilled;

    public TweenWait(Tween tween, bool untilKilled)
    {
        _tween = tween;
        _untilKilled = untilKilled;
    }

    public override bool keepWaiting => _tween.IsActive() && (_untilKilled || !_tween.IsComplete());
}
