/*
 * Checks how a canvas turns window size into a scale factor, how it treats bad scaler settings,
 * and how a world-space canvas opts out of scaling. xUnit builds a new instance per test case, so
 * each gets its own headless engine through the scene helper. The tests set window and canvas
 * properties, step a frame where layout is needed, then read the results.
 */
using Skyport.Platform.UI;

namespace Skyport.Platform.Tests.UI;

public sealed class CanvasScaleTests : IDisposable
{
    readonly UiScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(540, 960, 0.5f, 0.5f)]
    [InlineData(1080, 1920, 0.5f, 1f)]
    [InlineData(2160, 3840, 0f, 2f)]
    [InlineData(1920, 1080, 0f, 1.7778f)]
    [InlineData(1920, 1080, 1f, 0.5625f)]
    [InlineData(1920, 1080, 0.5f, 1f)]
    [InlineData(1000, 1000, 0.5f, 0.6944f)]
    public void Scale_factor_blends_the_width_and_height_ratios_of_the_window_to_the_portrait_reference(int width, int height, float match, float expected)
    {
        _scene.Resize(width, height);
        Canvas canvas = UiScene.Canvas("hud");
        canvas.matchWidthOrHeight = match;
        _scene.Step();

        // The blend is geometric, not a plain average: 1000 × 1000 gives ratios 0.9259 and 0.5208,
        // whose root product is 0.6944, where an average would give 0.7234.
        Assert.Equal(expected, canvas.scaleFactor, 3);
        // The root rect covers the window exactly, in reference units.
        Rect r = canvas.rectTransform!.GetScreenRect();
        Assert.Equal(width, r.width, 1);
        Assert.Equal(height, r.height, 1);
        Assert.Equal(width / expected, canvas.rectTransform.rect.width, 0);
    }

    [Fact]
    public void Bad_scaler_settings_are_logged_and_the_last_good_values_kept()
    {
        Canvas canvas = UiScene.Canvas("hud");
        canvas.referenceResolution = new Vector2(0f, 1920f);
        canvas.constantScaleFactor = -1f;
        canvas.matchWidthOrHeight = 3f;

        // Only the zero-width resolution and the negative scale log an error; the out-of-range
        // match is clamped to 1 silently.
        Assert.Equal(2, _scene.Errors);
        Assert.Equal(new Vector2(1080f, 1920f), canvas.referenceResolution);
        Assert.Equal(1f, canvas.constantScaleFactor);
        Assert.Equal(1f, canvas.matchWidthOrHeight);
    }

    [Fact]
    public void A_world_space_canvas_keeps_its_own_size_and_scale_in_metres()
    {
        Canvas ring = UiScene.Canvas("pad ring");
        ring.renderMode = RenderMode.WorldSpace;
        RectTransform rt = ring.rectTransform!;
        rt.sizeDelta = new Vector2(100f, 100f);
        rt.localScale = new Vector3(0.02f, 0.02f, 0.02f);
        rt.position = new Vector3(3f, 0.05f, -2f);
        rt.localEulerAngles = new Vector3(90f, 0f, 0f);
        _scene.Step();

        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        // 100 units × 0.02 gives a 2 m edge.
        Assert.Equal(2f, Vector3.Distance(corners[0], corners[3]), 3);
        Assert.Equal(0.05f, corners[2].y, 3);
        Assert.Equal(1f, ring.scaleFactor);
    }
}
