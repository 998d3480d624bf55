/*
 * Supplies the tween tests with targets to animate, an engine to step and comparisons that allow
 * for rounding. The plain holders only store a value, while the Behaviour ones sit on a GameObject
 * and can be destroyed, which matters when a test checks what a tween does after losing its
 * target. TweenWorld owns the host for one test and must be disposed after it; tests start tweens,
 * advance time through it, then compare with Near.
 */
namespace Skyport.Platform.Tests.Tweening;

/// <summary>A material-like colour holder that is not a scene object.</summary>
internal sealed class FakeColor : IColorTarget
{
    public Color color { get; set; } = Color.white;
}

internal sealed class FakeAlpha : IAlphaTarget
{
    public float alpha { get; set; } = 1f;
}

internal sealed class FakeAnchored : IAnchoredTarget
{
    public Vector2 anchoredPosition { get; set; }
}

internal sealed class FakeText : ITextTarget
{
    public string text { get; set; } = "";
}

/// <summary>An image-like component: dies with its object.</summary>
internal sealed class FakeImage : Behaviour, IColorTarget
{
    public Color color { get; set; } = Color.white;
}

/// <summary>A canvas-group-like component.</summary>
internal sealed class FakeGroup : Behaviour, IAlphaTarget
{
    public float alpha { get; set; } = 1f;
}

/// <summary>A rect-transform-like component.</summary>
internal sealed class FakeRect : Behaviour, IAnchoredTarget
{
    public Vector2 anchoredPosition { get; set; }
}

/// <summary>A headless engine (log lines counted, not printed) and helpers to step it.</summary>
internal sealed class TweenWorld : IDisposable
{
    public readonly HeadlessHost Host = new(new EngineOptions { LogHandler = NullLogHandler.Instance });

    public Engine Engine => Host.Engine;
    public TweenManager Tweens => Engine.GetSystem<TweenManager>();
    public int Errors => Engine.Log.ErrorCount;
    public int Warnings => Engine.Log.WarningCount;

    public Transform Object(string name = "obj", Vector3 position = default) =>
        new GameObject(name) { transform = { position = position } }.transform;

    /// <summary>
    /// The frame length sets how finely the span is cut, so a test can replay the same seconds with
    /// coarse or fine frames.
    /// </summary>
    public void Seconds(float seconds, float frame = HeadlessHost.DefaultFrame) => Host.Seconds(seconds, frame);

    public void Frames(int frames, float frame = HeadlessHost.DefaultFrame) => Host.Frames(frames, frame);

    public void Dispose() => Host.Dispose();
}

internal static class Near
{
    /// <summary>
    /// A difference equal to the tolerance passes, and NaN on either side fails because no
    /// comparison with NaN is true.
    /// </summary>
    public static void Equal(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Sums the differences of the four channels, so they share one tolerance: three channels off
    /// by 0.0004 add up to 0.0012 and fail at the default 0.001.
    /// </summary>
    public static void Equal(Color expected, Color actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected.r - actual.r) + MathF.Abs(expected.g - actual.g) + MathF.Abs(expected.b - actual.b)
            + MathF.Abs(expected.a - actual.a) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The tolerance here is an angle in degrees, not a difference between components.
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.05f) =>
        Assert.True(Quaternion.Angle(expected, actual) <= degrees, $"expected {expected.eulerAngles}, got {actual.eulerAngles}");
}
