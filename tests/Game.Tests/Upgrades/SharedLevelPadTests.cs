/*
 * Checks pads whose purchases act on values held outside the pad: two capacity pads that raise one
 * player level, and the taxi pad with its arming and speed. Pads are shown, paid and left through
 * UpgradeAirport, then compared with the shared record, the player or TaxiManager.
 */
namespace Skyport.Game.Tests.Upgrades;

public sealed class SharedLevelPadTests
{
    [Fact]
    public void What_was_paid_into_a_capacity_pad_stays_credit_toward_the_shared_levels_current_price()
    {
        using var u = new UpgradeAirport();
        UpgradePad a = u.Show("UpPlayerA");
        UpgradePad b = u.Show("UpPlayerB");
        u.Stand("UpPlayerA", 100, 1f);
        u.Leave();
        // The first capacity level costs 300, so the 100 paid leaves 200.
        Assert.Equal("200", u.Show("UpPlayerA").CostText!.text);

        // The other pad buys the level: its price moves on at once, and so does this one's, less its credit.
        u.Stand("UpPlayerB", 300, 1.5f);
        u.Leave();
        Assert.Equal(1, u.Data.playerCapacityLevel);
        // At level 1 the price is 600. This pad still has its credit of 100 and asks 500; the
        // other spent its 300 on the level and asks the full 600.
        Assert.Equal("500", a.CostText!.text);
        Assert.Equal("Level 3", a.LevelText!.text);
        Assert.Equal("600", u.Show("UpPlayerB").CostText!.text);
        Assert.Equal(5, u.Player.Capacity);
    }

    [Theory]
    // tutorial complete, coins → armed at enabling, armed once the coins reach the price
    [InlineData(1, 100, false, true)]
    [InlineData(1, 400, true, true)]
    [InlineData(0, 400, false, false)]
    public void The_taxi_pad_arms_once_the_tutorial_is_done_and_the_coins_reach_its_price(int tutorial, int coins, bool armed, bool later)
    {
        using var u = new UpgradeAirport();
        PlayerPrefs.SetInt("TC", tutorial);
        u.Player.coin = coins;
        TaxiUpgrade pad = u.Pad<TaxiUpgrade>("UpTaxi");
        pad.gameObject.SetActive(true);
        Assert.Equal(armed, UpgradeAirport.Armed(pad));
        u.Player.coin = 300;
        // No frame runs between setting the coins and this check, so arming must follow the coin
        // change itself.
        Assert.Equal(later, UpgradeAirport.Armed(pad));
    }

    [Fact]
    public void The_taxi_panels_speed_level_sets_the_taxis_speed()
    {
        using var u = new UpgradeAirport();
        TaxiUpgrade pad = u.Pad<TaxiUpgrade>("UpTaxi");
        pad.SpeedCall();
        pad.capacityCall();
        // capacityCall has run as well by now, yet the speed level still counts only the one
        // SpeedCall.
        Assert.Equal(1, u.Data.TaxiVOMain.SpeedLevel);
        Assert.Equal(2f, TaxiManager.instance!.taxiSpeed);
    }
}
