/*
 * Checks what the upgrade pads offer, how they take payment and what a purchase changes, for the
 * desk, staff, look, security and capacity pads. Records are arranged while the scene is built;
 * Show then arms a pad and Stand pays it at up to 20 coins a physics step. Results are read from
 * the pad's texts, the player's coins, the record and PlayerPrefs. Tests that restart must wait a
 * little over 2 s before the loaded record reaches the pads.
 */
namespace Skyport.Game.Tests.Upgrades;

public sealed class UpgradePadTests
{
    /// <summary>Puts a pad's record into the state a row names.</summary>
    static void Arrange(GameData d, string state)
    {
        // A state without a case, such as the empty one, leaves the fresh record as it is, so a
        // new state name needs its own case here.
        switch (state)
        {
            case "desk hired, speed 3": d.ChekInUpgradeVOs[0].isBuyed = true; d.ChekInUpgradeVOs[0].SpeedLevel = 3; break;
            case "helper hired, speed 1": d.HelperUpgradeVOs[0].isBuyed = true; d.HelperUpgradeVOs[0].SpeedLevel = 1; break;
            case "shop porters 1": d.DporterUpgradeVOs[0].HireLevel = 1; break;
            case "look 1": d.EnvironmentVos[0].Level = 1; break;
            case "capacity 2": d.playerCapacityLevel = 2; break;
        }
    }

    /// <summary>
    /// The level shown is the one on offer, and the pads count differently: the desk adds one to
    /// its record (speed 3 → Level 4), the others that show a level add two (capacity 2 → Level 4).
    /// Prices in the thousands are shortened to one decimal (1200 → 1.2K), except on the desk.
    /// </summary>
    [Theory]
    // pad, record state → price display, level text (none: hidden)
    [InlineData("UpCheckIn1", "", "500", null)]
    [InlineData("UpCheckIn1", "desk hired, speed 3", "1200", "Level 4")]   // plain digits once hired
    [InlineData("UpHelperA", "", "500", null)]
    [InlineData("UpHelperA", "helper hired, speed 1", "500", "Level 3")]
    [InlineData("UpPorterB", "", "500", null)]
    [InlineData("UpDporter", "shop porters 1", "500", "Level 3")]
    [InlineData("UpLook", "", "1.2K", "Level 2")]
    [InlineData("UpLook", "look 1", "3.0K", "Level 3")]
    [InlineData("UpSecurity", "", "500", null)]
    [InlineData("UpPlayerA", "capacity 2", "1.0K", "Level 4")]
    [InlineData("UpBiller", "", "500", null)]
    public void An_armed_pad_shows_the_price_and_level_of_its_records_offer(string pad, string state, string price, string? level)
    {
        using var u = new UpgradeAirport(a => Arrange(a.Data.data, state));
        UpgradePad p = u.Show(pad);
        Assert.True(UpgradeAirport.Armed(p));
        Assert.Equal(price, p.CostText!.text);
        // A null level expects the text object to be switched off; what it says is not checked
        // then.
        Assert.Equal(level is not null, p.LevelText!.gameObject.activeSelf);
        if (level is not null) Assert.Equal(level, p.LevelText.text);
    }

    [Theory]
    [InlineData("UpCheckIn1")]   // speed level 8: past the eight upgrade prices
    [InlineData("UpPlayerA")]    // capacity level 8: past the eight capacity prices
    [InlineData("UpLook")]       // both looks bought
    [InlineData("UpHelperA")]    // capacity level 5: the helper pad's last
    [InlineData("UpBiller")]     // the cashier is hired
    public void A_pad_past_the_end_of_its_offers_stays_off(string pad)
    {
        using var u = new UpgradeAirport(a => PastTheEnd(a.Data.data));
        UpgradePad p = u.Show(pad);
        Assert.False(UpgradeAirport.Armed(p));
        u.Stand(pad, 5000);
        // Untouched coins prove that an exhausted pad takes no payment, not merely that its
        // indicator is hidden.
        Assert.Equal(5000, u.Player.coin);
        Assert.Equal(0, u.Airport.Fixture.ErrorCount);
    }

    static void PastTheEnd(GameData d)
    {
        // One record puts all the tested pads past their end, and each row looks at its own. Desk
        // and helper are also marked as hired, since their levels price the upgrades that follow a
        // hire.
        d.ChekInUpgradeVOs[0].isBuyed = true;
        d.ChekInUpgradeVOs[0].SpeedLevel = 8;
        d.playerCapacityLevel = 8;
        d.EnvironmentVos[0].Level = 2;
        d.HelperUpgradeVOs[0].isBuyed = true;
        d.HelperUpgradeVOs[0].capacityLevel = 5;
        d.BillerUpgradeVOs[0].isBuyed = true;
    }

    [Theory]
    // coins held → coins left, price left
    [InlineData(25, 0, 475)]      // 20, then the 5 still held: never below zero
    [InlineData(510, 10, 0)]      // 25 steps of 20, the last one paying the price exactly
    public void A_pad_takes_at_most_twenty_coins_a_physics_step_and_never_more_than_is_held_or_left(int coins, int left, int priceLeft)
    {
        using var u = new UpgradeAirport();
        UpgradePad p = u.Show("UpCheckIn1");
        u.Stand("UpCheckIn1", coins);
        // The 25 steps take half a second and the stand lasts 2 s, so the 10 coins left over show
        // that the pad stops at its price and not for want of time.
        Assert.Equal((left, priceLeft), (u.Player.coin, p.Count));
        // What is left to pay is also stored in PlayerPrefs, here under the pad's name followed by
        // 0.
        Assert.Equal(priceLeft, PlayerPrefs.GetInt("UpCheckIn10"));
    }

    [Fact]
    public void A_half_paid_pad_keeps_what_is_left_over_a_restart()
    {
        using var u = new UpgradeAirport();
        u.Show("UpCheckIn1");
        u.Stand("UpCheckIn1", 100);
        u.Restart();
        // Passes the 2 s after which the loaded record arrives; the 100 already paid then leaves
        // 400 of 500.
        u.Seconds(2.1f);
        UpgradePad p = u.Show("UpCheckIn1");
        Assert.Equal("400", p.CostText!.text);
    }

    [Fact]
    public void Hiring_a_desks_attendant_saves_the_record_serves_the_desk_and_advances_the_reveal()
    {
        using var u = new UpgradeAirport();
        CkeckInUpgrade p = (CkeckInUpgrade)u.Show("UpCheckIn1");
        // Read before paying, so that the check below measures the step made by this hire,
        // whatever number the sequence starts from.
        int step = PlayerPrefs.GetInt("UnlockRevealA");
        u.Stand("UpCheckIn1", 500);
        Assert.True(p.CIP!.isAuto);
        Assert.False(UpgradeAirport.Armed(p));
        Assert.Equal(step + 1, PlayerPrefs.GetInt("UnlockRevealA"));

        u.Restart();
        u.Seconds(2.1f);
        Assert.True(u.Data.ChekInUpgradeVOs[0].isBuyed);
        Assert.True(u.Pad<CkeckInUpgrade>("UpCheckIn1").CIP!.isAuto);
    }

    [Fact]
    public void A_hired_desks_speed_level_changes_only_its_next_price_and_level_text()
    {
        using var u = new UpgradeAirport(a => a.Data.data.ChekInUpgradeVOs[0].isBuyed = true);
        UpgradePad p = u.Show("UpCheckIn1");
        int step = PlayerPrefs.GetInt("UnlockRevealA");
        // The desk is already hired, so 300 buys speed level 1 instead. Only the hire advances the
        // reveal, hence the unchanged step below.
        u.Stand("UpCheckIn1", 300);
        Assert.Equal(1, u.Data.ChekInUpgradeVOs[0].SpeedLevel);
        Assert.Equal(step, PlayerPrefs.GetInt("UnlockRevealA"));
        u.Show("UpCheckIn1");
        Assert.Equal(("500", "Level 2"), (p.CostText!.text, p.LevelText!.text));
    }

    [Fact]
    public void A_pad_shown_before_a_loaded_record_arrives_stays_off_until_it_has_it()
    {
        using var u = new UpgradeAirport();
        u.Restart();
        UpgradePad p = u.Show("UpCheckIn1");
        // Only one frame has run since the restart. The pad is not shown again below, so it must
        // arm by itself when the record arrives.
        Assert.False(UpgradeAirport.Armed(p));
        u.Seconds(2.1f);
        Assert.True(UpgradeAirport.Armed(p));
        Assert.Equal("500", p.CostText!.text);
        Assert.Equal(0, u.Airport.Fixture.ErrorCount);
    }

    [Fact]
    public void The_security_pad_hires_the_officer_of_its_id_and_hides_itself()
    {
        using var u = new UpgradeAirport();
        SecurityUpgrade p = (SecurityUpgrade)u.Show("UpSecurity");
        u.Stand("UpSecurity", 500);
        Assert.Equal([0], u.Data.SecurityID);
        Assert.True(p.SA!.isAuto);
        // The pad switches its whole object off, not just its indicator and collider.
        Assert.False(p.gameObject.activeSelf);
    }

    [Fact]
    public void The_look_pad_views_its_purchase_then_re_skins_the_terminal_and_hides_itself()
    {
        using var u = new UpgradeAirport();
        EnvironmentUpgrade p = (EnvironmentUpgrade)u.Show("UpLook");
        // 1200 coins need 60 steps of 20, or 1.2 s after the lead-in. Stopping at 1.9 s catches
        // the pad's own camera while it shows the purchase.
        u.Stand("UpLook", 1200, 1.9f);
        Assert.Equal(1, u.Data.EnvironmentVos[0].Level);
        Assert.True(p.Cam!.activeSelf);
        Assert.False(u.Airport.Scene.PlayerCamera.activeSelf);
        u.Seconds(0.9f);
        // Look level 1 selects the model at index 1 in all four sets and switches the other two
        // off.
        Assert.All([p._chekIn, p.belts, p.cheirs, p.sequirty], models => Assert.Equal([false, true, false], models.Select(m => m.activeSelf)));
        // The floors are the look store's: the pad leaves them as the store's selection has them.
        MeshRenderer floor = u.Airport.Named("Terminal").transform.Find("Floor_Landside")!.GetComponent<MeshRenderer>()!;
        Assert.Equal(Color.FromHex(Palette.FloorLandside[0]), floor.sharedMaterial!.color);
        // By now the view is over: the pad hides itself and the player's camera takes over again.
        u.Seconds(1f);
        Assert.False(p.gameObject.activeSelf);
        Assert.False(p.Cam.activeSelf);
        Assert.True(u.Airport.Scene.PlayerCamera.activeSelf);
    }
}
