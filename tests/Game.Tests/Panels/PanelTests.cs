/*
 * Buys upgrades, hires and looks through the airport's panels and checks the price taken, the
 * level gained and the state of the buttons. Some tests click through the event system with Press;
 * others open a panel with ShowScreen and call its handler directly, which also reaches a button
 * that is off. Coins are set on the player and read back from the data's Money, so the two must
 * agree. Looks are checked on the floor's material as well as in the saved ids, and Restart shows
 * which of them last.
 */
using Skyport.Platform.UI;
using Skyport.Game.Tests.Upgrades;

namespace Skyport.Game.Tests.Panels;

/// <summary>The panels' buttons, pressed through hit testing: each pays its price before it applies, stays off past
/// its price list, and the store sells each look once and keeps the floor chosen across a restart.</summary>
public class PanelTests
{
    static void Press(UpgradeAirport u, string panel, string button)
    {
        // Inactive buttons are searched too, so a button is found even when hidden; First throws
        // if the panel has none of that name.
        Transform t = u.Airport.Named(panel).GetComponentsInChildren<Button>(true).First(b => b.name == button).transform;
        UIEventSystem.current.Click((RectTransform)t);
        u.Seconds(0.05f);
    }

    static TaxiUpgrade StandOnTaxi(UpgradeAirport u, int coins)
    {
        GameObject pad = u.Airport.Named("UpTaxi");
        // The pad is switched on by hand, so the test need not play the airport up to the point
        // where it appears.
        pad.SetActive(true);
        u.Player.coin = coins;
        TaxiUpgrade taxi = pad.GetComponent<TaxiUpgrade>()!;
        taxi.ChekForOn();
        u.Airport.Walk(pad.transform.position, 1f);
        return taxi;
    }

    [Fact]
    public void The_taxi_pad_opens_its_panel_and_the_speed_button_takes_the_price()
    {
        using var u = new UpgradeAirport();
        StandOnTaxi(u, 450);
        Assert.True(u.Airport.Named("TaxiPanel").activeSelf);
        Press(u, "TaxiPanel", "SpeedButton");
        Assert.Equal(1, u.Data.TaxiVOMain.SpeedLevel);
        // The price comes from the list and is not written out here; the first entry is 300, so
        // 150 coins remain.
        Assert.Equal(450 - u.Data.AllUpdateCost[0], u.Data.Money);
        // A purchase also closes the panel.
        Assert.False(u.Airport.Named("TaxiPanel").activeSelf);
    }

    [Fact]
    public void Esc_closes_an_open_panel_as_its_close_button_does()
    {
        using var u = new UpgradeAirport();
        StandOnTaxi(u, 450);
        Assert.True(u.Airport.Named("TaxiPanel").activeSelf);
        InputState keys = u.Airport.Fixture.Engine.GetSystem<InputState>();
        // The key is held for a single step and then released, which makes one press.
        keys.SetKey(KeyCode.Escape, true);
        u.Airport.Host.Step();
        keys.SetKey(KeyCode.Escape, false);
        u.Seconds(0.05f);
        Assert.False(u.Airport.Named("TaxiPanel").activeSelf);
        // Closing with the key must not buy anything, although the coins would have covered the
        // speed upgrade.
        Assert.Equal(0, u.Data.TaxiVOMain.SpeedLevel);
    }

    [Theory]
    [InlineData(0, 299)]   // too few coins
    [InlineData(8, 99999)] // past the price list
    public void A_taxi_speed_button_without_coins_or_past_its_prices_is_off_and_takes_nothing(int level, int coins)
    {
        using var u = new UpgradeAirport();
        // The level is set before ShowScreen so that the panel opens with it already in place.
        u.Data.TaxiVOMain.SpeedLevel = level;
        TaxiUIController panel = u.Airport.Part<TaxiUIController>("TaxiPanel");
        u.Player.coin = coins;
        panel.ShowScreen(u.Data.TaxiVOMain, u.Pad<TaxiUpgrade>("UpTaxi"));
        Assert.False(panel.SpeedButton!.interactable);
        // The handler is called although the button is off, so it has to check the coins and the
        // price list itself.
        panel.SpeedButtonFun();
        Assert.Equal(level, u.Data.TaxiVOMain.SpeedLevel);
        Assert.Equal(coins, u.Data.Money);
        // Level 0 still shows its price when the coins are short; only a level past the end of the
        // list reads Max.
        Assert.Equal(level >= u.Data.AllUpdateCost.Count ? "Max" : "$300", panel.SpeedCost!.text);
    }

    /// <summary>
    /// The price is 500, so these two cases sit on either side of it.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void The_helper_panel_hires_only_when_paid(int coins, bool hires)
    {
        using var u = new UpgradeAirport();
        HelperUIController panel = u.Airport.Part<HelperUIController>("HelperPanel");
        HelperUpgrade pad = u.Pad<HelperUpgrade>("UpHelperA");
        u.Player.coin = coins;
        panel.ShowScreen(u.Data.HelperUpgradeVOs[0], pad);
        Assert.Equal(hires, panel.HireButton!.interactable);
        panel.HireButtnFun();
        Assert.Equal(hires, u.Data.HelperUpgradeVOs[0].isBuyed);
        Assert.Equal(hires ? 0 : coins, u.Data.Money);
        // A hire already made is not sold again.
        u.Player.coin = 1000;
        // With 499 coins the first attempt failed, so this call makes the first hire; with 500 it
        // must be refused. Either way the level ends at 1.
        panel.HireButtnFun();
        Assert.Equal(1, u.Data.HelperUpgradeVOs[0].HireLevel);
    }

    [Theory]
    [InlineData(0, 299, false)]
    [InlineData(0, 300, true)]
    [InlineData(8, 99999, false)] // past the capacity prices
    public void The_kiosk_sells_capacity_only_when_paid_and_not_past_its_prices(int level, int coins, bool buys)
    {
        using var u = new UpgradeAirport();
        u.Data.playerCapacityLevel = level;
        u.Player.coin = coins;
        UpgradeUI panel = u.Airport.Part<UpgradeUI>("UpgradeScreen");
        panel.ShowUpgradeScreenScreen();
        Assert.Equal(buys, panel.CapacityButton!.interactable);
        panel.BuyCapacity();
        // The same three cases cover one coin too few, the exact price and a level with no price
        // left; only the exact price raises the level.
        Assert.Equal(buys ? level + 1 : level, u.Data.playerCapacityLevel);
        Assert.Equal(buys ? coins - 300 : coins, u.Data.Money);
        // The kiosk sells capacity and has no speed button, so code using this panel must allow
        // for null.
        Assert.Null(panel.SpeedButton);
    }

    static MeshRenderer Floor(UpgradeAirport u, string name) => u.Airport.Named("Terminal").transform.Find(name)!.GetComponent<MeshRenderer>()!;

    [Fact]
    public void A_floor_look_bought_in_the_store_is_paid_once_owned_once_and_survives_a_restart()
    {
        using var u = new UpgradeAirport();
        u.Player.coin = 2000;
        u.Airport.Part<StoreUI>("Store").StoreBtn();
        u.Seconds(0.05f);
        // Type 1 marks the floor entries, and Id is the look's index in the palette lists, so Id 1
        // is the second look.
        ButtonVO look1 = u.Airport.Named("Store").GetComponentsInChildren<ButtonVO>(true).First(b => b.Type == 1 && b.Id == 1);
        Assert.True(look1.BuyButton!.activeSelf);
        UIEventSystem.current.Click((RectTransform)look1.BuyButton.transform);
        u.Seconds(0.05f);
        Assert.Equal(2000 - u.Data.UpgradeValues[1], u.Data.Money);
        // Look 0 is owned from the start, so the first purchase makes the list 0 and 1.
        Assert.Equal([0, 1], u.Data.FloorIds);
        Assert.Equal(1, u.Data.FloorSelecetdLevel);
        // FloorLevel counts the looks bought, while the selected level holds the chosen id; here
        // both happen to be 1.
        Assert.Equal(1, u.Data.FloorLevel);
        Assert.True(look1.TickButton!.activeSelf);
        Assert.Equal(Color.FromHex(Palette.FloorLandside[1]), Floor(u, "Floor_Landside").sharedMaterial!.color);
        Assert.Equal(Color.FromHex(Palette.FloorAirside[1]), Floor(u, "Floor_Airside").sharedMaterial!.color);

        // Owned: a second purchase takes nothing and adds nothing.
        int coins = u.Data.Money;
        // The handler is called directly, since the entry now shows its tick and may no longer
        // offer a button to click.
        look1.CLickBuyBtn();
        Assert.Equal(coins, u.Data.Money);
        Assert.Equal([0, 1], u.Data.FloorIds);

        u.Airport.Data.SaveData(); // as the game does when it is paused or quit
        u.Restart();
        u.Seconds(2.5f); // the pads get their records late; the look pad must not undo the floor
        Assert.Equal(1, u.Data.FloorSelecetdLevel);
        Assert.Equal(Color.FromHex(Palette.FloorLandside[1]), Floor(u, "Floor_Landside").sharedMaterial!.color);
    }

    [Fact]
    public void Buying_an_owned_look_through_the_airport_controller_does_not_add_it_twice()
    {
        using var u = new UpgradeAirport();
        AIController.instance!.UpdatePlane(true, false, 2);
        AIController.instance.UpdatePlane(true, false, 2);
        Assert.Equal([0, 2], u.Data.PlaneIds);
        // One look was bought, so the level is 1, while the selected id is 2; the repeated call
        // changes neither.
        Assert.Equal(1, u.Data.planeLevel);
        Assert.Equal(2, u.Data.planeSelecetdLevel);
    }

    [Fact]
    public void Saved_look_ids_past_the_look_lists_fall_back_to_0_at_start()
    {
        using var u = new UpgradeAirport(a => { });
        // The ids are saved and the game restarted, because the fallback to 0 is applied at start;
        // no time is run before the checks.
        u.Data.FloorSelecetdLevel = 9;
        u.Data.planeSelecetdLevel = 9;
        u.Airport.Data.SaveData();
        u.Restart();
        Assert.Equal(0, u.Data.FloorSelecetdLevel);
        Assert.Equal(0, u.Data.planeSelecetdLevel);
        Assert.Equal(Color.FromHex(Palette.FloorLandside[0]), Floor(u, "Floor_Landside").sharedMaterial!.color);
    }

    [Fact]
    public void The_store_sells_no_chair_or_belt_looks_and_only_the_floor_and_plane_looks_that_exist()
    {
        using var u = new UpgradeAirport();
        ButtonVO[] entries = u.Airport.Named("Store").GetComponentsInChildren<ButtonVO>(true);
        // The entries must match the looks in number, so a colour added to the palette needs a
        // store entry too.
        Assert.Equal(Palette.FloorLandside.Count, entries.Count(b => b.Type == 1));
        Assert.Equal(AIController.instance!.planeTextures.Count, entries.Count(b => b.Type == 4));
        Assert.DoesNotContain(entries, b => b.Type is 2 or 3);
    }
}
