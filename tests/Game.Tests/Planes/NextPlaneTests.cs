/*
 * Covers what happens when a plane has left and the next one comes in: counters, ads, offers, the
 * reveal sequence, and the gate and hatch starting over. Most tests call SetPlane directly, which
 * skips the flight and goes straight to the replacement. The saved values steer the outcome: "TO"
 * counts all flights, "PlaneA" this plane's own, and "UnlockRevealA" holds the reveal step. A
 * value that has to be seen at start is set in the FlightScene callback, before anything starts.
 */
namespace Skyport.Game.Tests.Planes;

public sealed class NextPlaneTests
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    public void A_take_off_asks_for_an_interstitial_unless_both_a_helper_and_a_porter_are_hired(bool helper, bool porter, bool asked)
    {
        using var s = new FlightScene(helperHired: helper, porterHired: porter);
        // With four flights behind it, this take-off is past the second and third, which start the
        // offers and the soda pad.
        PlayerPrefs.SetInt("TO", 4);
        s.Plane.SetPlane();
        Assert.Equal(asked ? new[] { "Interstitial_PlaneTakeOff" } : Array.Empty<string>(), s.Ads.askedPlacements);
    }

    [Fact]
    public void The_flight_counters_rise_and_only_this_planes_first_flight_advances_its_reveal_sequence()
    {
        using var s = new FlightScene();
        // Six earlier flights show that the reveal depends on the plane's own count, still 0, and
        // not on the shared one.
        PlayerPrefs.SetInt("TO", 6);
        s.Plane.SetPlane();
        Assert.Equal(7, PlayerPrefs.GetInt("TO"));
        Assert.Equal(1, PlayerPrefs.GetInt("PlaneA"));
        Assert.Equal(1, PlayerPrefs.GetInt("UnlockRevealA"));
        Assert.True(s.Reveal.UnlockObjects[1].activeSelf);

        s.Plane.SetPlane();
        Assert.Equal(8, PlayerPrefs.GetInt("TO"));
        Assert.Equal(2, PlayerPrefs.GetInt("PlaneA"));
        // The step stays at 1 because the plane's own count had already left 0.
        Assert.Equal(1, PlayerPrefs.GetInt("UnlockRevealA"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_second_take_off_starts_the_offers_and_the_third_the_gadgets_and_the_soda_pad_with_its_camera(bool sodaGate)
    {
        // The flag is changed in the callback so that it holds before the plane starts.
        using var s = new FlightScene(f => f.Plane.isSodaAvailable = sodaGate);
        s.Plane.SetPlane();
        Assert.Equal((false, false), Offers(s.Ads));
        s.Plane.SetPlane();
        Assert.Equal((true, false), Offers(s.Ads));
        Assert.False(s.SodaPad.activeSelf);
        s.Plane.SetPlane();
        Assert.Equal((true, true), Offers(s.Ads));
        Assert.Equal(sodaGate, s.SodaPad.activeSelf);
        Assert.Equal(sodaGate, s.SodaCam.activeSelf);
        // The soda pad's view replaces the player's, so exactly one of the two cameras is on in
        // either case.
        Assert.Equal(!sodaGate, s.PlayerCamera.activeSelf);
    }

    // The VIP and money offers are due once the second take-off starts them, the gadget offers once the third does.
    static (bool vipAndMoney, bool gadgets) Offers(AdManager ads) =>
        (ads.IsInvoking("ActiveButtonWait") && ads.IsInvoking("OnMonyObject"), ads.IsInvoking("ActiveGadgteOn"));

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void A_start_after_the_third_take_off_shows_the_soda_pad_at_once(int flights, bool shown)
    {
        // No plane is replaced here: the pad's state comes from the saved count alone, read at
        // start.
        using var s = new FlightScene(_ => PlayerPrefs.SetInt("TO", flights));
        Assert.Equal(shown, s.SodaPad.activeSelf);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Six_seconds_after_start_a_plane_that_has_flown_restores_its_reveal_step(int ownFlights, bool restored)
    {
        using var s = new FlightScene(_ =>
        {
            PlayerPrefs.SetInt("PlaneA", ownFlights);
            PlayerPrefs.SetInt("UnlockRevealA", 2);
        });
        s.Host.Seconds(4.8f);
        Assert.False(s.Reveal.UnlockObjects[2].activeSelf);
        // The step has to appear between 4.8 s and 5.0 s after the scene is ready.
        s.Host.Seconds(0.2f);
        Assert.Equal(restored, s.Reveal.UnlockObjects[2].activeSelf);
    }

    [Fact]
    public void A_plane_parking_while_the_player_waits_at_the_gate_starts_the_gate_and_hatch_over_and_takes_the_bags_at_once()
    {
        using var s = new FlightScene();
        PlayerPrefs.SetInt("TO", 4);
        // A full hatch accepts nothing, so the three bags stay with the player until the new plane
        // parks.
        s.Hatch.CurrentCount = s.Hatch.TotalCount;
        s.Gate.Count = 8;
        s.Carrying(3);
        s.Walk(FlightScene.GateSpot);
        Assert.True(s.Player.isConnectToplane);
        Assert.Equal(3, s.Player.Bags.Count);

        s.Plane.SetPlane();
        s.Host.Seconds(1.45f);
        Assert.Equal(3, s.Player.Bags.Count);
        // The plane parks about 1.5 s after SetPlane, between the checks at 1.45 s and 1.55 s;
        // parking clears the gate's 8 and restarts loading with no new step by the player.
        s.Host.Seconds(0.1f);
        Assert.Equal(0, s.Gate.Count);
        Assert.True(s.Hatch.Corutinstart);
        s.Host.Seconds(0.5f);
        Assert.Empty(s.Player.Bags);
        Assert.Equal(3, s.Hatch.CurrentCount);
    }

    [Fact]
    public void The_gate_leaf_swings_open_and_snaps_shut_a_second_after_the_last_swing()
    {
        using var s = new FlightScene();
        GateAnim leaf = GameObject.Find("GateLeafA")!.GetComponent<GateAnim>()!;
        leaf.ANimGate();
        s.Host.Seconds(0.35f);
        Assert.Equal(90f, leaf.Gate!.eulerAngles.y, 1);
        s.Host.Seconds(0.45f);
        // The second swing comes at 0.8 s and restarts the wait. The leaf is still open at 1.7 s,
        // though the first swing alone would have shut it at about 1.0 s, and it is shut by 1.85
        // s.
        leaf.ANimGate();
        s.Host.Seconds(0.9f);
        Assert.Equal(90f, leaf.Gate.eulerAngles.y, 1);
        s.Host.Seconds(0.15f);
        Assert.Equal(Quaternion.identity, leaf.Gate.localRotation);
    }
}
