namespace Skyport.Platform;

/// <summary>Shared steps of the DO… methods: rent a record for a target, fill in the end value, hand out the handle.</summary>
internal static class TweenFactory
{
    public static TweenRecord Rent(TweenKind kind, float duration, object? subject) =>
        TweenManager.Current.Rent(kind, duration, subject, subject as EngineObject);

    /// <summary>A tween of a value towards <paramref name="endValue"/>; <paramref name="axis"/> 0..2 tweens one axis.</summary>
    public static Tween Value(TweenKind kind, object? subject, float duration, TweenValue endValue, int axis = -1, bool snapping = false)
    {
        TweenRecord r = Rent(kind, duration, subject);
        r.endInput = endValue;
        r.axis = axis;
        r.snapping = snapping;
        return Checked(r, subject is not null);
    }

    /// <summary>The handle, or a dead one (with a warning) when the target or a delegate is missing.</summary>
    public static Tween Checked(TweenRecord r, bool valid)
    {
        Tween handle = r.handle!;
        if (!valid)
        {
            r.manager.Engine.Log.LogWarning("A tween was made without a target (or getter/setter); it does nothing.");
            r.Die(fireKill: false);
        }
        return handle;
    }

    public static uint NextSeed() => Engine.Current.RandomSource.NextUInt();
}
