using System.Numerics;
using Skyport.Desktop.Rendering;

namespace Skyport.Desktop.Tests;

/// <summary>The size and edge rules of world labels, as pixels on a 518 × 921 view.</summary>
public sealed class LabelFitTests
{
    const float W = 518f, H = 921f, M = LabelFit.EdgeMargin;

    [Theory]
    // A full-size label near the player already reads: drawn as it is.
    [InlineData(40f, 0.5f, 1f)]
    // Across the terminal, at half the density: doubled to the minimum density.
    [InlineData(19f, 0.5f, 2f)]
    // Small print near the player grows to the smallest line height, not to the density.
    [InlineData(40f, 0.25f, 1.3f)]
    // Far off: no more than the cap, however small it is.
    [InlineData(4f, 0.5f, LabelFit.MaxGrowth)]
    // Nothing to measure (behind the eye, no size): left alone.
    [InlineData(0f, 0.5f, 1f)]
    [InlineData(float.NaN, 0.5f, 1f)]
    [InlineData(30f, 0f, 1f)]
    public void Growth_reaches_the_legible_size_within_its_cap(float pixelsPerUnit, float size, float expected)
    {
        Assert.Equal(expected, LabelFit.Growth(pixelsPerUnit, size), 3);
    }

    [Fact]
    public void Every_label_ends_at_least_the_minimum_line_height_unless_capped()
    {
        foreach (float ppu in new[] { 8f, 12f, 19f, 30f, 45f, 80f })
            foreach (float size in new[] { 0.22f, 0.24f, 0.4f, 0.5f, 0.6f })
            {
                float g = LabelFit.Growth(ppu, size);
                float line = g * size * ppu;
                Assert.True(line >= LabelFit.MinLinePixels - 1e-3f || g == LabelFit.MaxGrowth, $"{ppu} px/u, size {size}: {line} px");
                // A marker's rows spread as its full-size text grows, never as its small print does.
                if (size >= 0.4f) Assert.Equal(g, LabelFit.Spread(ppu), 4);
                else Assert.True(LabelFit.Spread(ppu) <= g + 1e-4f);
            }
    }

    [Theory]
    // Well inside: stays put.
    [InlineData(259f, 460f, 50f, 10f, 0f, 0f)]
    // Cut at the left edge ("LUGGAGE2/10" with its centre 20 px in): slides right to the margin.
    [InlineData(20f, 300f, 60f, 10f, 60f + M - 20f, 0f)]
    // At the right and bottom edges at once: slides left and up.
    [InlineData(510f, 915f, 30f, 12f, W - M - 30f - 510f, H - M - 12f - 915f)]
    // Wider than the view: centred on it.
    [InlineData(100f, 460f, 300f, 10f, W / 2f - 100f, 0f)]
    public void A_label_on_the_view_is_kept_whole_inside_the_margin(float cx, float cy, float hw, float hh, float sx, float sy)
    {
        Assert.True(LabelFit.KeepInside(new Vector2(cx, cy), new Vector2(hw, hh), W, H, M, out Vector2 shift));
        Assert.Equal(sx, shift.X, 3);
        Assert.Equal(sy, shift.Y, 3);
    }

    [Theory]
    [InlineData(-1f, 460f)]
    [InlineData(W + 1f, 460f)]
    [InlineData(259f, -0.5f)]
    [InlineData(259f, H + 3f)]
    [InlineData(float.NaN, 460f)]
    public void A_label_whose_object_is_off_the_view_is_not_drawn(float cx, float cy)
    {
        Assert.False(LabelFit.KeepInside(new Vector2(cx, cy), new Vector2(20f, 8f), W, H, M, out _));
    }

    [Fact]
    public void Pixels_map_back_to_the_same_step_along_slanted_axes()
    {
        // A floor label seen from a turned camera: its axes' images are neither straight nor equal.
        var right = new Vector2(30f, 4f);
        var up = new Vector2(-6f, -22f);
        var step = new Vector2(0.7f, -1.3f);
        Vector2 shift = right * step.X + up * step.Y;
        Vector2 back = LabelFit.Unproject(shift, right, up);
        Assert.Equal(step.X, back.X, 4);
        Assert.Equal(step.Y, back.Y, 4);
        Assert.Equal(Vector2.Zero, LabelFit.Unproject(shift, right, right * 2f));
    }

    [Fact]
    public void Projection_puts_the_view_centre_mid_window_and_refuses_points_behind_the_eye()
    {
        // Camera at the origin looking down −z (GL), 90° vertical field: clip = P · p in the column-vector layout.
        float aspect = W / H, f = 1f, near = 0.1f, far = 100f;
        var clip = new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, -(far + near) / (far - near), -2f * far * near / (far - near),
            0f, 0f, -1f, 0f);
        Assert.True(LabelFit.ToPixels(clip, new Vector3(0f, 0f, -5f), W, H, out Vector2 mid));
        Assert.Equal(new Vector2(W / 2f, H / 2f), mid);
        // Up in the world is up on the screen, which counts pixels downwards: the top edge at 45° above.
        Assert.True(LabelFit.ToPixels(clip, new Vector3(0f, 5f, -5f), W, H, out Vector2 top));
        Assert.Equal(0f, top.Y, 3);
        Assert.False(LabelFit.ToPixels(clip, new Vector3(0f, 0f, 5f), W, H, out _));
    }

    [Theory]
    [InlineData(1f, 1f, 1f, false)]
    [InlineData(0.95f, 0.78f, 0.2f, false)]
    [InlineData(0.9f, 0.2f, 0.2f, false)]
    [InlineData(0.118f, 0.165f, 0.22f, true)]
    [InlineData(0f, 0f, 0f, true)]
    public void Dark_text_is_told_from_light_and_saturated(float r, float g, float b, bool dark)
    {
        Assert.Equal(dark, LabelFit.IsDark(r, g, b));
    }
}
