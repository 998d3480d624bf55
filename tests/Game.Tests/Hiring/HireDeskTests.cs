/*
 * Plays the hiring desk of a whole airport and checks what a purchase does to the coins, the saved
 * levels, the staff and the places the staff are given. AtDesk builds the airport, pays for the
 * pads and leaves the player in the desk's volume, so the hire screen is open when a test begins.
 * Purchases run through the buttons' onClick or straight through HireShope, and the results are
 * read from the desk's lists and the saved data. Timed effects show only after Seconds or Walk has
 * moved the game on.
 */
using Skyport.Platform.UI;
using Skyport.Game.Tests.Fixtures;
using static Skyport.Game.Site;

namespace Skyport.Game.Tests.Hiring;

public sealed class HireDeskTests
{
    /// <summary>The whole airport with zone 1 and the hiring desk open (and whatever else <paramref name="pads"/>
    /// names), the player standing in the desk's volume.</summary>
    static TestAirport AtDesk(Action<TestAirport>? arrange = null, params string[] pads)
    {
        // The arrange callback goes to the constructor, ahead of the pad payments, which is how
        // tests plant saved levels before the desk is opened.
        var a = new TestAirport(AirportPieces.All, arrange);
        a.Seconds(0.5f);
        a.Pay("AreaPad_1");
        a.Pay("Unlock_HireDesk");
        foreach (string pad in pads) a.Pay(pad);
        a.Seconds(1f);
        // Walking comes last because the screen is open only while the player stands in the
        // volume.
        a.Walk(At(HireVolume), 0.2f);
        return a;
    }

    static HireShope Desk(TestAirport a) => a.Named("HireDesk").GetComponentInChildren<HireShope>()!;
    static HireUI Screen(TestAirport a) => a.Named("HireScreen").GetComponent<HireUI>()!;

    [Fact]
    public void The_screen_opens_in_the_desks_volume_and_closes_when_the_player_walks_off()
    {
        using var a = AtDesk();
        Assert.True(a.Named("HireScreen").activeSelf);
        Assert.True(UIController.Instance.IsShown(ScreenType.HireScreen));
        a.Walk(At(PlayerStart), 0.2f);
        Assert.False(a.Named("HireScreen").activeSelf);
        Assert.False(UIController.Instance.IsShown(ScreenType.HireScreen));
    }

    [Theory]
    [InlineData("Porter")]
    [InlineData("Helper")]
    public void Too_few_coins_buy_nothing_even_through_the_handler_and_the_button_wakes_when_the_coins_arrive(string who)
    {
        using var a = AtDesk();
        HireUI ui = Screen(a);
        Button button = who == "Porter" ? ui.PorterButton! : ui.HelperButton!;
        // 799 is one coin short of the first price of 800, so the pair 799 and 800 pins the exact
        // limit.
        a.Player.coin = 799;
        Assert.False(button.interactable);
        // Invoke runs the click handlers even though the button is off, so the refusal has to come
        // from the purchase code and not from the button.
        button.onClick.Invoke();
        HireShope desk = Desk(a);
        Assert.Equal((799, 0, 0, 0, 0), (a.Player.coin, a.Data.data.porterLevel, a.Data.data.helperLevel, desk.Porters.Count, desk.Helpers.Count));
        a.Player.coin = 800;
        // No game time passes between setting the coins and this check, so the button must follow
        // the balance without waiting for a frame.
        Assert.True(button.interactable);
    }

    [Fact]
    public void A_bought_porter_pays_appears_at_its_figure_and_works_the_open_row_the_next_one_the_newly_opened_row()
    {
        using var a = AtDesk();
        HireShope desk = Desk(a);
        HireUI ui = Screen(a);
        a.Player.coin = 3000;
        ui.PorterButton!.onClick.Invoke();
        AiPorter porter = Assert.Single(desk.Porters);
        // 3000 less the first price of 800 leaves 2200, and the label already shows the price of
        // the second porter.
        Assert.Equal((2200, 1, "$1500"), (a.Player.coin, a.Data.data.porterLevel, ui.PorterCost!.text));
        Assert.Equal(desk.DisplayPorter!.transform.position, porter.transform.position);
        Assert.False(desk.DisplayPorter.activeSelf);
        // Row 2 is closed: the first porter takes row 1, and sets off there.
        Assert.Same(a.Scene.WaitingRows[0].transform, porter.passangerM);
        Assert.Same(a.Scene.Gates[0].transform, porter.PassangerD);
        // The display figure is hidden by the purchase and still hidden after 3.5 s; the further
        // 0.6 s brings the total to 4.1 s, by which time it must be back.
        a.Seconds(3.5f);
        Assert.Same(porter.passangerM, porter.destination);
        Assert.False(desk.DisplayPorter.activeSelf);
        a.Seconds(0.6f);
        Assert.True(desk.DisplayPorter.activeSelf);

        a.Pay("Unlock_Belt2");
        a.Pay("Unlock_Chairs2");
        a.Seconds(1f);
        a.Walk(At(PlayerStart), 0.2f);
        a.Walk(At(HireVolume), 0.2f);
        ui.PorterButton.onClick.Invoke();
        // 2200 less 1500 is 700, which also requires the belt and chair payments above to leave
        // the player's balance as it was.
        Assert.Equal(700, a.Player.coin);
        // With row 2 now open, the second porter gets index 1 while the first one holds index 0.
        Assert.Same(a.Scene.WaitingRows[1].transform, desk.Porters[1].passangerM);
        Assert.Equal(0, a.Fixture.ErrorCount);
    }

    [Fact]
    public void A_bought_helper_works_belt_2_when_it_is_open_and_unloads_at_its_hatch()
    {
        using var a = AtDesk(pads: "Unlock_Belt2");
        HireShope desk = Desk(a);
        a.Player.coin = 800;
        Screen(a).HelperButton!.onClick.Invoke();
        AIHelper helper = Assert.Single(desk.Helpers);
        Assert.Equal(0, a.Player.coin);
        // Lines is counted from zero, so index 1 is belt 2; with that belt closed, helpers start
        // from index 0, as the restart test shows.
        Assert.Same(a.Scene.Road.Lines[1].Belt.transform, helper.startPos);
        Assert.Same(a.Scene.Hatches[0].transform, helper.endPOs);
        Assert.Same(a.Scene.Hatches[0].transform, helper.LuggageDepartirPOs);
        a.Seconds(1.2f);
        Assert.Same(helper.startPos, helper.destination);
    }

    [Fact]
    public void Past_the_last_price_the_buttons_read_Max_and_stay_off_and_the_desk_sells_nothing()
    {
        // The inner a is the airport being arranged and hides the outer a, which has no value
        // until AtDesk returns.
        using var a = AtDesk(a =>
        {
            // A level counts the hires already bought, and each price list holds four, so level 4
            // leaves nothing to sell.
            a.Data.data.porterLevel = 4;
            a.Data.data.helperLevel = 4;
        });
        HireUI ui = Screen(a);
        HireShope desk = Desk(a);
        // Staff for the saved levels may already have been re-created by now, so the later check
        // compares with this count and not with zero.
        int before = desk.Porters.Count + desk.Helpers.Count;
        a.Player.coin = 100000;
        Assert.Equal(("Max", "Max", false, false), (ui.PorterCost!.text, ui.HelperCost!.text, ui.PorterButton!.interactable, ui.HelperButton!.interactable));
        // Calling the desk directly goes round the disabled buttons and shows that the desk itself
        // refuses, even with 100000 coins.
        Assert.False(desk.HirePorter(false));
        Assert.False(desk.HireHelper(false));
        Assert.Equal((100000, before), (a.Player.coin, desk.Porters.Count + desk.Helpers.Count));
    }

    [Fact]
    public void A_restart_re_creates_the_bought_hires_two_seconds_after_the_desk_starts()
    {
        using var a = AtDesk();
        a.Player.coin = 5000;
        Screen(a).PorterButton!.onClick.Invoke();
        Screen(a).HelperButton!.onClick.Invoke();
        Screen(a).HelperButton!.onClick.Invoke();
        Assert.Equal((1, 2), (a.Data.data.porterLevel, a.Data.data.helperLevel));
        // The levels have to be written out before the restart, since the new run rebuilds its
        // staff from what was saved.
        a.Data.SaveData();
        PlayerPrefs.Save();

        a.Restart();
        a.Seconds(1.5f);
        // The desk is looked up again because the one used before the restart belongs to the
        // earlier run.
        HireShope desk = Desk(a);
        Assert.Empty(desk.Helpers);
        // This brings the time since the restart to 2.5 s, past the two-second delay that the
        // empty list above showed still running.
        a.Seconds(1f);
        Assert.Single(desk.Porters);
        Assert.Equal(2, desk.Helpers.Count);
        // Belt 2 was not paid for here, so both helpers share the first belt.
        Assert.All(desk.Helpers, h => Assert.Same(a.Scene.Road.Lines[0].Belt.transform, h.startPos));
        Assert.True(Vector3.Distance(desk.DisplayHelper!.transform.position, desk.Helpers[0].transform.position) < 1f);
        Assert.Equal(0, a.Fixture.ErrorCount);
    }

    /// <summary>
    /// The huge levels must stop at the four hires on each list, and a negative level must give
    /// nobody. int.MaxValue is also the value at which adding one to the level would overflow.
    /// </summary>
    [Theory]
    // saved levels → porters, helpers re-created (no more than the price lists sell)
    [InlineData(2, 1, 2, 1)]
    [InlineData(1000000, int.MaxValue, 4, 4)]
    [InlineData(-3, 0, 0, 0)]
    public void Saved_levels_re_create_their_staff_and_a_huge_level_is_held_to_the_price_list(int porters, int helpers, int made, int madeHelpers)
    {
        using var a = AtDesk(a =>
        {
            a.Data.data.porterLevel = porters;
            a.Data.data.helperLevel = helpers;
        });
        a.Seconds(2.1f);
        HireShope desk = Desk(a);
        Assert.Equal((made, madeHelpers), (desk.Porters.Count, desk.Helpers.Count));
        Assert.All(desk.Porters, p => Assert.NotNull(p.passangerM));
        Assert.Equal(0, a.Fixture.ErrorCount);
    }
}
