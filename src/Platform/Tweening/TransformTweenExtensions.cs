/*
 * Builds tweens that move, hop or scale a transform. Plain moves and scales hand a kind, an end
 * value and an axis to TweenFactory.Value, while hops go through Jump because they carry extra
 * settings. Either way the record comes from the current TweenManager and first moves on its next
 * tick, and the start value is normally read only once the delay has passed. A null target gives a
 * dead handle and a logged warning.
 */
namespace Skyport.Platform;

/// <summary>Tweens of a transform's position and scale. The transform is the tween's target: DOKill on it stops
/// them, and they die silently with its object.</summary>
public static class TransformTweenExtensions
{
    public static Tween DOMove(this Transform target, Vector3 endValue, float duration, bool snapping = false) =>
        TweenFactory.Value(TweenKind.Position, target, duration, TweenValue.From(endValue), -1, snapping);

    /// <summary>
    /// The value goes in the slot that the axis index names: DOMoveX(5) passes (5, 0, 0) with axis
    /// 0. The zeros are filler, not a destination, so slot and index must change together.
    /// </summary>
    public static Tween DOMoveX(this Transform target, float endValue, float duration, bool snapping = false) =>
        TweenFactory.Value(TweenKind.Position, target, duration, new TweenValue(endValue, 0f, 0f), 0, snapping);

    public static Tween DOMoveY(this Transform target, float endValue, float duration, bool snapping = false) =>
        TweenFactory.Value(TweenKind.Position, target, duration, new TweenValue(0f, endValue, 0f), 1, snapping);

    public static Tween DOMoveZ(this Transform target, float endValue, float duration, bool snapping = false) =>
        TweenFactory.Value(TweenKind.Position, target, duration, new TweenValue(0f, 0f, endValue), 2, snapping);

    public static Tween DOLocalMove(this Transform target, Vector3 endValue, float duration, bool snapping = false) =>
        TweenFactory.Value(TweenKind.LocalPosition, target, duration, TweenValue.From(endValue), -1, snapping);

    public static Tween DOLocalMoveX(this Transform target, float endValue, float duration, bool snapping = false) =>
        TweenFactory.Value(TweenKind.LocalPosition, target, duration, new TweenValue(endValue, 0f, 0f), 0, snapping);

    public static Tween DOLocalMoveY(this Transform target, float endValue, float duration, bool snapping = false) =>
        TweenFactory.Value(TweenKind.LocalPosition, target, duration, new TweenValue(0f, endValue, 0f), 1, snapping);

    public static Tween DOLocalMoveZ(this Transform target, float endValue, float duration, bool snapping = false) =>
        TweenFactory.Value(TweenKind.LocalPosition, target, duration, new TweenValue(0f, 0f, endValue), 2, snapping);

    /// <summary>Moves to <paramref name="endValue"/> in world space in <paramref name="numJumps"/> hops of
    /// <paramref name="jumpPower"/> height above the straight line.</summary>
    public static Tween DOJump(this Transform target, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false) =>
        Jump(TweenKind.Jump, target, endValue, jumpPower, numJumps, duration, snapping);

    public static Tween DOLocalJump(this Transform target, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false) =>
        Jump(TweenKind.LocalJump, target, endValue, jumpPower, numJumps, duration, snapping);

    public static Tween DOScale(this Transform target, Vector3 endValue, float duration) =>
        TweenFactory.Value(TweenKind.Scale, target, duration, TweenValue.From(endValue));

    /// <summary>
    /// Fills all three slots, so 2 becomes (2, 2, 2), and leaves the axis at its default of -1,
    /// which picks no single axis.
    /// </summary>
    public static Tween DOScale(this Transform target, float endValue, float duration) =>
        TweenFactory.Value(TweenKind.Scale, target, duration, new TweenValue(endValue, endValue, endValue));

    public static Tween DOScaleX(this Transform target, float endValue, float duration) =>
        TweenFactory.Value(TweenKind.Scale, target, duration, new TweenValue(endValue, 0f, 0f), 0);

    public static Tween DOScaleY(this Transform target, float endValue, float duration) =>
        TweenFactory.Value(TweenKind.Scale, target, duration, new TweenValue(0f, endValue, 0f), 1);

    public static Tween DOScaleZ(this Transform target, float endValue, float duration) =>
        TweenFactory.Value(TweenKind.Scale, target, duration, new TweenValue(0f, 0f, endValue), 2);

    static Tween Jump(TweenKind kind, Transform target, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping)
    {
        // Rent has already put the record in the manager's running list, but it does not advance
        // before the next tick, so its fields can still be filled in here.
        TweenRecord r = TweenFactory.Rent(kind, duration, target);
        r.endInput = TweenValue.From(endValue);
        r.jumpPower = jumpPower;
        // Zero or negative counts become one hop, since TweenCurves.JumpArc returns a flat 0 for
        // them. With two hops that arc peaks at progress 0.25 and 0.75.
        r.numJumps = Math.Max(numJumps, 1);
        r.snapping = snapping;
        // Comes last because a null target makes Checked kill the record, which detaches it from
        // the returned handle.
        return TweenFactory.Checked(r, target is not null);
    }
}
