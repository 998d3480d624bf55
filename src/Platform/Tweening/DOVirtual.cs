namespace Skyport.Platform;

/// <summary>Tweens of no property: a float handed to a callback, and a call after a delay.</summary>
public static class DOVirtual
{
    public static Tween Float(float from, float to, float duration, Action<float> onVirtualUpdate)
    {
        TweenRecord r = TweenManager.Current.Rent(TweenKind.VirtualFloat, duration, null, null);
        r.setter = onVirtualUpdate;
        r.start = new TweenValue(from);
        r.startSet = true;
        r.endInput = new TweenValue(to);
        return TweenFactory.Checked(r, onVirtualUpdate is not null);
    }

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="delay"/> seconds, in real time by default
    /// (it keeps counting while the game's time scale is 0); kill it like any tween to cancel.</summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        TweenRecord r = TweenManager.Current.Rent(TweenKind.Empty, delay, null, null);
        r.onComplete = callback;
        r.independentUpdate = ignoreTimeScale;
        r.ease = Ease.Linear;
        return r.handle!;
    }

    /// <summary>The value <paramref name="lifetimePercentage"/> (0..1) of the way from one number to another.</summary>
    public static float EasedValue(float from, float to, float lifetimePercentage, Ease easeType) =>
        Mathf.LerpUnclamped(from, to, Easing.Evaluate(easeType, lifetimePercentage));
}
