/*
 * Follows a take-off from the last missing load to the replacement of the plane. Passengers and
 * bags each add 20 to the plane's currentCount, and meeting the total of 40 schedules
 * TakeOffPlane. From there the flight runs on timed moves, so the tests advance the host by
 * seconds and check just before and just after each expected moment. The saved count "TO" chooses
 * the course: 0 plays the long first flight with its own camera, while the tests set 4 to get the
 * short one.
 */
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Planes;

public sealed class TakeOffTests
{
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, was {actual}");

    /// <summary>
    /// The plane counts as moved once it is more than 1 cm from its parking place.
    /// </summary>
    static bool Moved(FlightScene s) => Vector3.Distance(s.Body.position, Site.PlaneMid(0)) > 0.01f;

    [Theory]
    [InlineData(true, 2.8f)]
    [InlineData(false, 1.0f)]
    public void The_take_off_starts_2_8_s_after_the_passengers_or_1_s_after_the_bags_whichever_completes_last(bool passengersLast, float delay)
    {
        using var s = new FlightScene();
        PlayerPrefs.SetInt("TO", 4);
        // The second argument tells passengers (true) from bags (false), and the call that
        // completes the count decides the delay.
        if (passengersLast) s.Plane.chekForTakeoff(true, false);
        else s.Plane.chekForTakeoff(true, true);
        // Half the load is not enough, however long the wait: the count stays at 20 of 40.
        s.Host.Seconds(30f);
        Assert.False(Moved(s));

        s.Plane.chekForTakeoff(true, passengersLast);
        // Meeting the total sets the count back to 0 at once, before the delay has run, so the
        // next flight counts from zero.
        Assert.Equal(0, s.Plane.currentCount);
        s.Host.Seconds(delay - 0.05f);
        Assert.False(Moved(s));
        s.Host.Seconds(0.1f);
        Assert.True(Moved(s));
    }

    [Fact]
    public void Readiness_that_steps_past_the_total_without_meeting_it_never_takes_off()
    {
        using var s = new FlightScene();
        // A false first argument adds 1 instead of 20, so the count runs 1, 21, 41 and skips 40,
        // the one value that triggers the flight.
        s.Plane.chekForTakeoff(false, false);
        s.Plane.chekForTakeoff(true, false);
        s.Plane.chekForTakeoff(true, true);
        Assert.Equal(41, s.Plane.currentCount);
        s.Host.Seconds(4f);
        Assert.False(Moved(s));
        Assert.False(s.Plane.IsInvoking("TakeOffPlane"));
    }

    [Fact]
    public void Bags_loaded_through_the_hatch_fly_away_with_the_plane_and_are_gone_when_it_is_replaced()
    {
        using var s = new FlightScene();
        PlayerPrefs.SetInt("TO", 4);
        s.Carrying(8);
        s.Walk(FlightScene.HatchSpot, 1.5f);
        // Eight bags fill this hatch, and a full hatch is worth 20 to the plane, whatever its
        // number of bags.
        Assert.Equal(20, s.Plane.currentCount);
        Assert.Empty(s.Hatch.Bags);
        GameObject aBag = s.Plane.planeVO!.BagsPos[0].GetChild(0).gameObject;
        Vector3 inHold = aBag.transform.localPosition;
        s.Walk(CarryScene.Away);

        s.Plane.passangerIscollecetd(s.Gate);
        // 2.8 s of delay, 1.3 s to the runway's middle and 1 s of climb: the plane is in the air
        // and not yet replaced.
        s.Host.Seconds(2.8f + 1.3f + 1f);
        Assert.True(aBag != null);
        Assert.Equal(inHold, aBag.transform.localPosition);
        s.Host.Seconds(1.1f);
        // The replacement falls at about 2.8 + 3.3 = 6.1 s and this check at 6.2 s; a destroyed
        // object compares equal to null.
        Assert.True(aBag == null);
        Assert.Equal(5, PlayerPrefs.GetInt("TO"));
        Assert.Equal(1, PlayerPrefs.GetInt("PlaneA"));
    }

    [Fact]
    public void A_later_take_off_taxis_to_the_runway_lifts_off_at_its_mid_point_and_is_replaced_at_the_end_point()
    {
        using var s = new FlightScene();
        PlayerPrefs.SetInt("TO", 4);
        ParticleSystem dust = s.Plane.planeTakeOffParticle!;
        s.Plane.TakeOffPlane();
        double t0 = s.Host.Engine.Clock.timeD;
        double Since() => s.Host.Engine.Clock.timeD - t0;

        s.Host.Seconds(0.82f);
        Assert.Equal(90f, s.Body.eulerAngles.y, 1);
        Assert.Equal(54f, s.Body.position.z, 2);
        Assert.True(s.Host.Until(() => dust.isPlaying, 1f));
        Assert.Equal(1.3, Since(), 1);
        // The wide tolerance allows for the distance a fast plane covers within a frame.
        Near(s.Plane.runwayMid!.position, s.Body.position, 0.3f);
        Assert.Equal(4, PlayerPrefs.GetInt("TO"));

        // Not the first flight: no camera switches, and the replacement starts when the end point is reached.
        Assert.True(s.Host.Until(() => PlayerPrefs.GetInt("TO") == 5, 3f));
        Assert.Equal(3.3, Since(), 1);
        Assert.False(s.Plane.PlaneCam!.activeSelf);
        Assert.True(s.PlayerCamera.activeSelf);
        // The body is already back on the approach line, facing the gate; it is the same
        // transform, moved rather than built anew.
        Assert.Equal(180f, s.Body.eulerAngles.y, 1);
        Assert.True(s.Body.position.z > 60f);

        // Set after the replacement has begun, so the 0 below proves that the hatch is cleared on
        // parking and not earlier.
        s.Hatch.CurrentCount = 8;
        s.Host.Seconds(1.55f);
        Near(Site.PlaneMid(0), s.Body.position);
        Assert.Equal(0, s.Hatch.CurrentCount);
    }

    [Fact]
    public void The_first_take_off_ever_follows_the_plane_with_its_camera_shows_confetti_and_replaces_the_plane_at_5_s()
    {
        using var s = new FlightScene();
        // "TO" is left at 0, which selects the first-flight course.
        s.Plane.TakeOffPlane();
        s.Host.Step();
        Assert.True(s.Plane.PlaneCam!.activeSelf);
        Assert.False(s.PlayerCamera.activeSelf);
        Assert.True(s.Plane._FOllower!.enabled);
        Assert.False(s.Plane.confety!.activeSelf);

        s.Host.Seconds(0.8f);
        Assert.True(s.Plane.confety.activeSelf);
        Assert.Equal(s.Body.position, s.Plane.PlaneCam.transform.position);
        s.Host.Seconds(1.2f);
        Assert.False(s.Plane._FOllower.enabled);
        Assert.True(s.Plane.confatyBlast!.isPlaying);
        s.Host.Seconds(1.0f);
        Assert.True(s.PlayerCamera.activeSelf);
        Assert.False(s.Plane.PlaneCam.activeSelf);

        s.Host.Seconds(1.0f);
        Near(s.Plane.EndPoint!.position, s.Body.position);
        // The plane has reached its end point at 4 s, but the count waits for the replacement at 5
        // s, unlike a later flight, where both come together at 3.3 s.
        Assert.Equal(0, PlayerPrefs.GetInt("TO"));
        s.Host.Seconds(1.0f);
        Assert.Equal(1, PlayerPrefs.GetInt("TO"));
        Assert.True(s.Body.position.z > Site.PlaneMid(0).z);
    }

    [Fact]
    public void Debug_key_N_resets_the_flight_count_and_replays_the_first_take_off()
    {
        using var s = new FlightScene();
        PlayerPrefs.SetInt("TO", 7);
        s.Press(KeyCode.N);
        Assert.Equal(0, PlayerPrefs.GetInt("TO"));
        // The plane's camera coming on is the mark of a first flight; with the count still at 7 it
        // would stay off.
        Assert.True(s.Plane.PlaneCam!.activeSelf);
        s.Host.Seconds(0.5f);
        Assert.True(Moved(s));
    }

    [Fact]
    public void A_take_off_sends_two_stars_that_count_as_they_reach_the_counter()
    {
        using var s = new FlightScene();
        PlayerPrefs.SetInt("TO", 4);
        s.Plane.TakeOffPlane();
        // Sent 1 s in; each star flies 0.6 s up and 1 s into the counter.
        s.Host.Seconds(2.55f);
        // The stars land at 1 + 0.6 + 1 = 2.6 s, so the counter still reads 0 at 2.55 s and has
        // both by 2.75 s.
        Assert.Equal(0, s.Stars.Star);
        s.Host.Seconds(0.2f);
        Assert.Equal(2, s.Stars.Star);
        Assert.Equal(2, s.Data.StarCount);
    }
}
