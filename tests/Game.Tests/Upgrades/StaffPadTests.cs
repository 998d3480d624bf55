/*
 * Checks that pads hiring helpers and porters place their staff, raise their levels and bring them
 * back from the saved record. Most tests pay a pad through UpgradeAirport and then read both the
 * record and the staff in the scene. The waits are tuned to the pads' timing, so a change to
 * payment speed or delays moves them too. The last test uses FlightScene to tie hiring to the
 * take-off's ad request.
 */
using Skyport.Game.Tests.Planes;

namespace Skyport.Game.Tests.Upgrades;

public sealed class StaffPadTests
{
    [Fact]
    public void A_paid_hire_places_a_helper_at_the_first_place_and_shows_it_with_the_shared_camera()
    {
        using var u = new UpgradeAirport();
        HelperUpgrade pad = u.Pad<HelperUpgrade>("UpHelperA");
        u.Show("UpHelperA");
        // 500 coins go in 25 physics steps of 20, half a second after a short lead-in. The stand
        // ends soon after the purchase, while the shared camera is still on the helper.
        u.Stand("UpHelperA", 500, 1.2f);
        AIHelper helper = Assert.Single(pad.Helpers);
        Assert.Equal(pad.Postions[0].position, helper.transform.position);
        Assert.Equal((true, 1, 1), (pad.isBuyc, u.Data.HelperUpgradeVOs[0].HireLevel, helper.Capacity));
        Assert.Same(u.Airport.Scene.Hatches[0].transform, helper.LuggageDepartirPOs);
        Assert.True(GlobalAnimCam.instnace!.Cam!.activeSelf);
        Assert.False(UpgradeAirport.Armed(pad));
        u.Seconds(1.3f);
        Assert.False(GlobalAnimCam.instnace.Cam.activeSelf);
        Assert.True(u.Airport.Scene.PlayerCamera.activeSelf);
    }

    [Fact]
    public void A_paid_upgrade_raises_both_levels_and_the_same_pad_returns_eight_seconds_later_at_its_next_price()
    {
        using var u = new UpgradeAirport(a =>
        {
            // A record that is already hired makes the pad offer an upgrade instead of a first
            // hire. It is set while the scene is built, before it reaches the pads.
            HelperUpgradeVO r = a.Data.data.HelperUpgradeVOs[0];
            (r.isBuyed, r.HireLevel) = (true, 1);
            PlayerPrefs.SetInt("UnlockRevealA", RevealSequence.HelperSlot);
        });
        HelperUpgrade pad = u.Pad<HelperUpgrade>("UpHelperA");
        u.Show("UpHelperA");
        u.Stand("UpHelperA", 300, 1f);
        u.Leave();
        HelperUpgradeVO rec = u.Data.HelperUpgradeVOs[0];
        // One payment of 300 raises speed and capacity together. Level 1 means a capacity of 2 and
        // a speed of 3.5.
        Assert.Equal((1, 1), (rec.SpeedLevel, rec.capacityLevel));
        Assert.Equal(2, pad.Helpers[0].Capacity);
        Assert.Equal(3.5f, pad.Speed);
        // Paid 0.9 s into the stand: back 8 s after that.
        u.Seconds(7.6f);
        // The rest of the stand (0.1 s), the walk off (0.1 s) and 7.6 s make 7.8 s since the
        // payment: still off. The next 0.3 s brings it to 8.1 s.
        Assert.False(UpgradeAirport.Armed(pad));
        u.Seconds(0.3f);
        Assert.True(UpgradeAirport.Armed(pad));
        Assert.Equal(("500", "Level 3"), (pad.CostText!.text, pad.LevelText!.text));
    }

    [Theory]
    // saved hire level → helpers re-created (one per place at most)
    [InlineData(2, 2)]
    [InlineData(9, 5)]
    public void A_restart_re_creates_the_hired_helpers_at_their_places_with_the_records_capacity_and_speed(int hired, int made)
    {
        using var u = new UpgradeAirport(a =>
        {
            HelperUpgradeVO r = a.Data.data.HelperUpgradeVOs[0];
            (r.isBuyed, r.HireLevel, r.SpeedLevel, r.capacityLevel) = (true, hired, 2, 2);
        });
        HelperUpgrade pad = u.Pad<HelperUpgrade>("UpHelperA");
        Assert.Equal(made, pad.Helpers.Count);
        for (int i = 0; i < made; i++) Assert.Equal(pad.Postions[i].position, pad.Helpers[i].transform.position);
        // Capacity is the level plus one, so level 2 carries 3; speed grows from 3.5 at level 1 to
        // 4.0 here.
        Assert.All(pad.Helpers, h => Assert.Equal(3, h.Capacity));
        Assert.Equal(4.0f, pad.Speed);
        Assert.Equal(0, u.Airport.Fixture.ErrorCount);
    }

    [Fact]
    public void Hired_porters_come_back_after_a_restart()
    {
        using var u = new UpgradeAirport();
        u.Show("UpPorterB");
        u.Stand("UpPorterB", 500, 1.2f);
        Assert.True(u.Pad<PorterUpgrade>("UpPorterB").IsBuyC);
        u.Restart();
        PorterUpgrade pad = u.Pad<PorterUpgrade>("UpPorterB");
        // The loaded record reaches the pads 2 s after the restart. Until then no porter exists,
        // which shows that the later one comes from the record.
        Assert.Empty(pad.Helpers);
        u.Seconds(2.1f);
        Assert.Equal(pad.Postions[0].position, Assert.Single(pad.Helpers).transform.position);
        Assert.True(pad.IsBuyC);
    }

    [Fact]
    public void A_take_off_asks_for_no_interstitial_once_the_pads_have_hired_both_a_helper_and_a_porter()
    {
        using var s = new FlightScene();
        s.Helper.HireCall();
        s.Plane.SetPlane();
        // With only a helper hired the take-off still asks. The list keeps growing over the test,
        // so a single entry after the second SetPlane means that nothing was added.
        Assert.Equal(["Interstitial_PlaneTakeOff"], s.Ads.askedPlacements);
        s.Porter.HireCall();
        s.Plane.SetPlane();
        Assert.Single(s.Ads.askedPlacements);
    }
}
