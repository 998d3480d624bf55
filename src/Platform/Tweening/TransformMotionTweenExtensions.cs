/*
 * Starts rotation, punch and shake tweens by filling in a tween record; no motion is computed
 * here. Euler rotations go straight through TweenFactory.Value, quaternion rotations through
 * RotateTo, and punches and shakes through Offset. The last two rent a record, set its fields and
 * hand it to TweenFactory.Checked together with whether the target exists. The tween kind chosen
 * here, with those fields, is what distinguishes one motion from another.
 */
namespace Skyport.Platform;

/// <summary>Tweens of a transform's rotation, and punches and shakes (which end where they began).</summary>
public static class TransformMotionTweenExtensions
{
    /// <summary>Turns to the world rotation <paramref name="endValue"/> (Euler degrees).</summary>
    public static Tween DORotate(this Transform target, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        TweenFactory.Value(mode == RotateMode.Fast ? TweenKind.Rotation : TweenKind.RotationEuler, target, duration, TweenValue.From(endValue));

    /// <summary>
    /// Only Fast selects the shortest-way kind; any other mode selects the Euler kind. Going from 0
    /// to 360 degrees shows the difference: Fast has nowhere to turn, while FastBeyond360 makes a
    /// full turn. PanelTween relies on this, using the literal mode for a whole open or close and
    /// Fast when it starts from wherever the panel is.
    /// </summary>
    public static Tween DOLocalRotate(this Transform target, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        TweenFactory.Value(mode == RotateMode.Fast ? TweenKind.LocalRotation : TweenKind.LocalRotationEuler, target, duration, TweenValue.From(endValue));

    /// <summary>
    /// Uses the same kind as DORotate in Fast mode, so it too turns the shortest way and has no
    /// full-turn variant.
    /// </summary>
    public static Tween DORotateQuaternion(this Transform target, Quaternion endValue, float duration) =>
        RotateTo(TweenKind.Rotation, target, endValue, duration);

    public static Tween DOLocalRotateQuaternion(this Transform target, Quaternion endValue, float duration) =>
        RotateTo(TweenKind.LocalRotation, target, endValue, duration);

    /// <summary>Swings the local position towards <paramref name="punch"/> and back, <paramref name="vibrato"/>
    /// swings per second, ending where it started; <paramref name="elasticity"/> 0..1 is how far the swings go past
    /// the start.</summary>
    public static Tween DOPunchPosition(this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f, bool snapping = false) =>
        Offset(TweenKind.PunchPosition, target, punch, duration, vibrato, elasticity, 0f, false, snapping);

    /// <summary>
    /// Randomness and fade-out belong to shakes, so punches pass 0 and false for them; snapping is
    /// offered for positions only.
    /// </summary>
    public static Tween DOPunchScale(this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Offset(TweenKind.PunchScale, target, punch, duration, vibrato, elasticity, 0f, false, false);

    /// <summary><paramref name="punch"/> in Euler degrees.</summary>
    public static Tween DOPunchRotation(this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Offset(TweenKind.PunchRotation, target, punch, duration, vibrato, elasticity, 0f, false, false);

    /// <summary>Jitters the local position up to <paramref name="strength"/> away, ending where it started;
    /// <paramref name="randomness"/> 0..180 degrees, <paramref name="fadeOut"/> shrinks the jitter towards the end.</summary>
    public static Tween DOShakePosition(this Transform target, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        Offset(TweenKind.ShakePosition, target, new Vector3(strength, strength, strength), duration, vibrato, 0f, randomness, fadeOut, snapping);

    /// <summary>
    /// Takes a separate strength for each axis, where the overload with a single number copies it
    /// to all three. Shakes have no elasticity and pass 0.
    /// </summary>
    public static Tween DOShakePosition(this Transform target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        Offset(TweenKind.ShakePosition, target, strength, duration, vibrato, 0f, randomness, fadeOut, snapping);

    public static Tween DOShakeScale(this Transform target, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Offset(TweenKind.ShakeScale, target, new Vector3(strength, strength, strength), duration, vibrato, 0f, randomness, fadeOut, false);

    public static Tween DOShakeScale(this Transform target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Offset(TweenKind.ShakeScale, target, strength, duration, vibrato, 0f, randomness, fadeOut, false);

    /// <summary>
    /// The default strength is 90 here against 1 for position and scale, since this one is an
    /// amount of rotation.
    /// </summary>
    public static Tween DOShakeRotation(this Transform target, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Offset(TweenKind.ShakeRotation, target, new Vector3(strength, strength, strength), duration, vibrato, 0f, randomness, fadeOut, false);

    public static Tween DOShakeRotation(this Transform target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Offset(TweenKind.ShakeRotation, target, strength, duration, vibrato, 0f, randomness, fadeOut, false);

    /// <summary>
    /// Shared by the world and local quaternion tweens, which differ only in kind.
    /// </summary>
    static Tween RotateTo(TweenKind kind, Transform target, Quaternion endValue, float duration)
    {
        TweenRecord r = TweenFactory.Rent(kind, duration, target);
        // Scales the end value to unit length, as a rotation needs: (0, 0, 0, 2) becomes (0, 0, 0,
        // 1).
        r.endInput = TweenValue.From(Quaternion.Normalize(endValue));
        // The same kinds also carry Euler end values from DORotate and DOLocalRotate, so this flag
        // marks that endInput holds a quaternion and not degrees.
        r.endIsQuaternion = true;
        return TweenFactory.Checked(r, target is not null);
    }

    /// <summary>
    /// Records a size and a manner of swinging instead of an end value, since these tweens finish
    /// where they began. Callers pass neutral values for the settings their motion does not use.
    /// </summary>
    static Tween Offset(TweenKind kind, Transform target, Vector3 amount, float duration, int vibrato, float elasticity,
        float randomness, bool fadeOut, bool snapping)
    {
        TweenRecord r = TweenFactory.Rent(kind, duration, target);
        r.amount = amount;
        // Zero or a negative count becomes 1, so the record holds at least one swing per second.
        r.vibrato = Math.Max(vibrato, 1);
        r.elasticity = elasticity;
        r.randomness = randomness;
        r.fadeOut = fadeOut;
        r.snapping = snapping;
        // Shakes take a fresh seed each. The test compares enum order, so ShakePosition must stay
        // the first of the shake kinds, with the punch kinds before it; reordering TweenKind would
        // change which tweens get a seed.
        if (kind >= TweenKind.ShakePosition) r.seed = TweenFactory.NextSeed();
        // The target is tested only now, after the record has been rented and filled, and Checked
        // receives the result as a flag.
        return TweenFactory.Checked(r, target is not null);
    }
}
