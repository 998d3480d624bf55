/*
 * Checks three pointers that guide the player: an arrow that turns to a target and hides near it,
 * arrows that bounce on a tween, and a floor marker that reacts to a passenger on it. Objects are
 * placed by hand and the host is stepped between moves, as the components respond only while time
 * runs, apart from the reset on hiding. The first two tests build bare objects in a GameFixture;
 * the marker comes from the full tutorial scene.
 */
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Tutorial;

public sealed class GuidanceArrowTests
{
    [Fact]
    public void An_arrow_turns_to_its_target_and_goes_for_good_within_five_metres()
    {
        // Assigned inside the build callback, which has run by the time the fixture is used.
        ArowIndicator arrow = null!;
        Transform target = null!;
        using var f = new GameFixture(() =>
        {
            target = new GameObject("Target").transform;
            target.position = new Vector3(6f, 0f, 0f);
            arrow = new GameObject("Arrow").AddComponent<ArowIndicator>();
            arrow.Target = target;
        });
        f.Host.Step();
        Assert.True(arrow.gameObject.activeSelf);
        Assert.True(Vector3.Angle(arrow.transform.forward, Vector3.right) < 0.5f);

        // 5.1 m and then 4.9 m sit on either side of the five-metre limit.
        target.position = new Vector3(0f, 0f, 5.1f);
        f.Host.Step();
        Assert.True(arrow.gameObject.activeSelf);
        Assert.True(Vector3.Angle(arrow.transform.forward, Vector3.forward) < 0.5f);
        target.position = new Vector3(0f, 0f, 4.9f);
        f.Host.Step();
        Assert.False(arrow.gameObject.activeSelf);
        // Far outside the limit again, yet the arrow stays off: hiding is one-way.
        target.position = new Vector3(0f, 0f, 20f);
        f.Host.Seconds(0.5f);
        Assert.False(arrow.gameObject.activeSelf);
    }

    [Fact]
    public void Bouncing_arrows_share_their_bounce_and_start_again_a_second_after_they_are_shown()
    {
        Transform a = null!, b = null!;
        using var f = new GameFixture(() =>
        {
            a = new GameObject("A").transform;
            a.localPosition = new Vector3(0f, 2f, 0f);
            a.gameObject.AddComponent<ArrowAnimation>();
            b = new GameObject("B").transform;
            b.localPosition = new Vector3(5f, 2f, 0f);
            b.gameObject.AddComponent<ArrowAnimation>();
        });
        // The bounce waits a second: at 0.9 s the arrow still rests at its height of 2, at 1.25 s
        // it is above 2.5.
        f.Host.Seconds(0.9f);
        Assert.Equal(2f, a.localPosition.y, 3);
        f.Host.Seconds(0.35f);
        Assert.True(a.localPosition.y > 2.5f && b.localPosition.y > 2.5f);

        // Hiding one stops every bounce (one tween id); the hidden one is back at its place.
        a.gameObject.SetActive(false);
        Assert.Equal(2f, a.localPosition.y, 3);
        // Taken while b is off its resting height, so an unchanged value later means it was frozen
        // in mid-bounce, not sent back.
        float bAt = b.localPosition.y;
        f.Host.Seconds(0.3f);
        Assert.Equal(bAt, b.localPosition.y, 3);

        // Showing it again repeats the full one-second wait.
        a.gameObject.SetActive(true);
        f.Host.Seconds(0.9f);
        Assert.Equal(2f, a.localPosition.y, 3);
        f.Host.Seconds(0.35f);
        Assert.True(a.localPosition.y > 2.5f);
    }

    [Fact]
    public void A_place_marker_shows_a_passenger_standing_on_it_until_the_first_one_leaves()
    {
        using var s = new TutorialScene();
        Indicator marker = s.Tutorial.TutorialPOses[0].GetComponentInChildren<Indicator>()!;
        Assert.True(marker.isFlip);
        Collider passenger = Boarding.PassengerKit.Create("P", marker.transform.position + new Vector3(0f, 0f, 3f), null).GetComponent<Collider>()!;
        Assert.Equal("AI", passenger.tag);
        // The passenger is created 3 m away and moved in afterwards, so the marker sees an
        // arrival.
        passenger.transform.position = marker.transform.position;
        s.Airport.Seconds(0.3f);
        Assert.Equal(0f, marker.flip1!.localScale.x, 3);
        Assert.Equal(0f, marker.flip2!.localScale.x, 3);
        passenger.transform.position += new Vector3(0f, 0f, 3f);
        s.Airport.Seconds(0.3f);
        // Leaving brings the marker's width back from 0 to 1.
        Assert.Equal(1f, marker.flip1.localScale.x, 3);
    }
}
