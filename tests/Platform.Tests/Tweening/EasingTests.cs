/*
 * Checks the easing curves in three ways: exact end values and clamping, known points in between,
 * and the rule that ties an ease to its mirror. AllEases reads the enum itself, so a newly added
 * ease enters the first and last checks without an edit here, while its known points must be added
 * by hand.
 */
namespace Skyport.Platform.Tests.Tweening;

public sealed class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (Ease e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_exactly_0_ends_at_exactly_1_and_clamps_outside(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        // Between the ends only finiteness is required, because some curves leave the 0 to 1
        // range: InBack is about -0.088 at 0.5.
        for (float t = 0.05f; t < 1f; t += 0.05f) Assert.True(float.IsFinite(Easing.Evaluate(ease, t)));
    }

    /// <summary>
    /// The values follow from the curve formulas. OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and
    /// OutBounce first touches 1 at 1 / 2.75 = 0.36364.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.86603f)]
    [InlineData(Ease.OutBounce, 0.36364f, 1f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.25f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    public void Known_points_of_the_curves(Ease ease, float t, float expected) =>
        Near.Equal(expected, Easing.Evaluate(ease, t), 1e-4f);

    [Theory]
    [MemberData(nameof(AllEases))]
    public void The_mirrored_ease_plays_the_same_motion_backwards(Ease ease)
    {
        // Backwards means 1 - f(1 - t). For InQuad at 0.5 that is 1 - 0.25 = 0.75, the value of
        // OutQuad there.
        Ease mirror = Easing.Mirror(ease);
        for (float t = 0f; t <= 1f; t += 0.1f)
            Near.Equal(1f - Easing.Evaluate(ease, 1f - t), Easing.Evaluate(mirror, t), 1e-4f);
    }
}
