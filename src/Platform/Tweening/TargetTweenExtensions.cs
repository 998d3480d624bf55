namespace Skyport.Platform;

/// <summary>Tweens of colours, alphas, UI anchored positions and labels, through the tween target interfaces.</summary>
public static class TargetTweenExtensions
{
    public static Tween DOColor(this IColorTarget target, Color endValue, float duration) =>
        TweenFactory.Value(TweenKind.Color, target, duration, TweenValue.From(endValue));

    /// <summary>Tweens only the colour's alpha; the other channels stay free for other tweens.</summary>
    public static Tween DOFade(this IColorTarget target, float endValue, float duration) =>
        TweenFactory.Value(TweenKind.ColorAlpha, target, duration, new TweenValue(endValue));

    public static Tween DOFade(this IAlphaTarget target, float endValue, float duration) =>
        TweenFactory.Value(TweenKind.Alpha, target, duration, new TweenValue(endValue));

    public static Tween DOAnchorPos(this IAnchoredTarget target, Vector2 endValue, float duration, bool snapping = false) =>
        TweenFactory.Value(TweenKind.Anchored, target, duration, TweenValue.From(endValue), -1, snapping);

    public static Tween DOAnchorPosX(this IAnchoredTarget target, float endValue, float duration, bool snapping = false) =>
        TweenFactory.Value(TweenKind.Anchored, target, duration, new TweenValue(endValue, 0f), 0, snapping);

    public static Tween DOAnchorPosY(this IAnchoredTarget target, float endValue, float duration, bool snapping = false) =>
        TweenFactory.Value(TweenKind.Anchored, target, duration, new TweenValue(0f, endValue), 1, snapping);

    /// <summary>Types <paramref name="endValue"/> out over the label's current text, one character at a time.</summary>
    public static Tween DOText(this ITextTarget target, string endValue, float duration)
    {
        TweenRecord r = TweenFactory.Rent(TweenKind.Text, duration, target);
        r.endText = endValue ?? "";
        return TweenFactory.Checked(r, target is not null);
    }
}
