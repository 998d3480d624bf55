namespace Skyport.Platform;

/// <summary>Control of the tweens whose target is this object (a transform, a component, a colour target…).</summary>
public static class TweenControlExtensions
{
    /// <summary>Kills the tweens targeting this object (completing them first when asked); returns how many.</summary>
    public static int DOKill<T>(this T target, bool complete = false) where T : class =>
        TweenManager.Current.Apply(target, false, complete ? TweenManager.Op.KillAndComplete : TweenManager.Op.Kill, byTarget: true);

    public static int DOComplete<T>(this T target) where T : class =>
        TweenManager.Current.Apply(target, false, TweenManager.Op.Complete, byTarget: true);

    public static int DOPause<T>(this T target) where T : class =>
        TweenManager.Current.Apply(target, false, TweenManager.Op.Pause, byTarget: true);

    public static int DOPlay<T>(this T target) where T : class =>
        TweenManager.Current.Apply(target, false, TweenManager.Op.Play, byTarget: true);

    public static int DORestart<T>(this T target) where T : class =>
        TweenManager.Current.Apply(target, false, TweenManager.Op.Restart, byTarget: true);
}
