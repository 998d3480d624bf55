/*
 * Checks how JoystickModel turns presses, drags and other input into a direction of at most length
 * one. Update is called once per simulated frame and keeps state between calls: the first pressed
 * call sets the base, later ones move the knob, and a release clears both.
 */
namespace Skyport.Platform.Tests.Controls;

public sealed class JoystickModelTests
{
    const float H = 1000f; // radius 70 px

    /// <summary>
    /// Offset in pixels → direction. 35 of 70 gives 0.5 and 700 is cut to 1; (-49.5, -49.5) is 70
    /// px long, so each axis gets 0.707.
    /// </summary>
    [Theory]
    [InlineData(35f, 0f, 0.5f, 0f)]
    [InlineData(0f, 70f, 0f, 1f)]
    [InlineData(700f, 0f, 1f, 0f)]
    [InlineData(-49.5f, -49.5f, -0.707f, -0.707f)]
    public void A_drag_deflects_by_distance_over_radius_clamped_to_one(float dx, float dy, float h, float v)
    {
        var j = new JoystickModel();
        j.Update(true, new Vector2(300, 300), false, Vector2.zero, Vector2.zero, H);
        j.Update(true, new Vector2(300 + dx, 300 + dy), false, Vector2.zero, Vector2.zero, H);
        Assert.Equal(h, j.Direction.x, 2);
        Assert.Equal(v, j.Direction.y, 2);
        Assert.True((j.KnobPosition - j.BasePosition).magnitude <= j.RadiusPixels + 1e-3f);
    }

    [Fact]
    public void Release_recentres_a_press_on_a_button_is_ignored_and_keys_drive_when_no_thumb_is_down()
    {
        var j = new JoystickModel();
        j.Update(true, new Vector2(0, 0), false, Vector2.zero, Vector2.zero, H);
        j.Update(true, new Vector2(70, 0), false, Vector2.zero, Vector2.zero, H);
        j.Update(false, new Vector2(70, 0), false, Vector2.zero, Vector2.zero, H);
        Assert.False(j.Active);
        Assert.Equal(Vector2.zero, j.Direction);

        j.Update(true, new Vector2(10, 10), true, Vector2.zero, Vector2.zero, H);
        // A 70 px drag would be full deflection, but this press began on a button and so never
        // becomes active.
        j.Update(true, new Vector2(80, 10), true, Vector2.zero, Vector2.zero, H);
        Assert.False(j.Active);
        Assert.Equal(Vector2.zero, j.Direction);

        // (1, 1) is 1.41 long and is shortened to 1.
        j.Update(false, default, false, new Vector2(1, 1), Vector2.zero, H);
        Assert.Equal(1f, j.Direction.magnitude, 3);
        // In the fifth argument a small 0.1 counts as rest, while -0.8 passes unchanged.
        j.Update(false, default, false, Vector2.zero, new Vector2(0.1f, 0f), H);
        Assert.Equal(Vector2.zero, j.Direction);
        j.Update(false, default, false, Vector2.zero, new Vector2(0f, -0.8f), H);
        Assert.Equal(-0.8f, j.Direction.y, 3);
    }
}
