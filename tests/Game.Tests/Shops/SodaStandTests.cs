/*
 * Checks how soda moves from the cooler to the player, from the player to the stand, and from the
 * stand to waiting passengers, together with the dustbin that empties the player's hands. The shop
 * stays closed, as only the soda group is needed. Passengers are queued with AddAis and reported
 * as arrived with AddConectedAis, so service can be tested without any walking. Most timings are
 * checked by stepping to just before and just after the expected moment.
 */
using Skyport.Game.Tests.Boarding;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Shops;

public sealed class SodaStandTests
{
    [Theory]
    [InlineData(2, 0, 4, 0)]
    [InlineData(4, 0, 8, 0)]
    [InlineData(1, 8, 8, 1)]
    [InlineData(2, 6, 8, 1)]
    public void Each_can_is_two_servings_up_to_eight_and_a_full_stand_refuses_cans(int carried, int before, int after, int kept)
    {
        using var s = new ShopScene(openShop: false);
        s.Stand.canCount = before;
        s.GiveCans(carried);
        s.Host.Seconds(0.3f);
        // The stay grows with the load, 0.4 s a can plus 0.2 s: 1 s for two cans, 1.8 s for four.
        s.Airport.Walk(ShopScene.DropSpot, carried * 0.4f + 0.2f);
        // In the last row the stand goes from 6 to 8 with the first can and refuses the second,
        // which the player keeps.
        Assert.Equal(after, s.Stand.canCount);
        Assert.Equal(kept, s.Player.Cans.Count);
        // A drop shows the first canCount servings.
        if (kept == 0) Assert.Equal(after, s.Stand.Stacks.Count(g => g.activeSelf));
    }

    [Fact]
    public void The_stand_serves_one_per_second_while_servings_last_then_shows_empty_and_the_rest_wait()
    {
        using var s = new ShopScene(openShop: false);
        s.Stand.canCount = 1;
        s.Host.Frames(2);
        var queue = new List<AI>();
        for (int i = 0; i < 2; i++)
        {
            AI ai = PassengerKit.Create("Soda" + i, new Vector3(-20f, 0f, i));
            ai.isSOda = true;
            s.Stand.AddAis(ai);
            s.Stand.AddConectedAis(ai);
            queue.Add(ai);
        }
        // Together these waits place the first serving between 0.9 s and 1.1 s.
        Assert.False(s.Host.Until(() => !queue[0].isSOda, 0.9f));
        Assert.True(s.Host.Until(() => !queue[0].isSOda, 0.2f));
        Assert.Equal(0, s.Stand.canCount);
        Assert.Equal(2, s.Stand._MM!.MonyCount);
        // The empty sign is updated by a later frame, not by the serving itself.
        s.Host.Frames(2);
        Assert.True(s.Stand.BockImage!.activeSelf);
        // Three more seconds would cover several servings, so the second passenger is held back by
        // the empty stand alone.
        s.Host.Seconds(3f);
        Assert.True(queue[1].isSOda);
        Assert.Same(queue[1], s.Stand._AIs.Single());
    }

    [Fact]
    public void The_front_passenger_is_served_only_once_it_has_reached_the_stand_and_leaves_both_lists()
    {
        using var s = new ShopScene(openShop: false);
        s.Stand.canCount = 4;
        AI front = PassengerKit.Create("Front", new Vector3(-20f, 0f, 0f));
        AI next = PassengerKit.Create("Next", new Vector3(-20f, 0f, 1f));
        front.isSOda = next.isSOda = true;
        s.Stand.AddAis(front);
        s.Stand.AddAis(next);
        // Only the second in line has arrived. Being connected does not let it overtake, and three
        // seconds pass with nobody served.
        s.Stand.AddConectedAis(next);
        s.Host.Seconds(3f);
        Assert.True(front.isSOda && next.isSOda);

        s.Stand.AddConectedAis(front);
        Assert.True(s.Host.Until(() => !front.isSOda, 1.1f));
        Assert.True(next.isSOda);
        Assert.Same(next, s.Stand._AIs.Single());
        // Leaving a served passenger in either list would block the queue or serve it again.
        Assert.Same(next, s.Stand._AIsConected.Single());
    }

    [Theory]
    [InlineData(true, "Drop Luggage")]
    [InlineData(false, "Drop Items")]
    public void The_cooler_refuses_a_player_carrying_other_goods(bool bags, string text)
    {
        using var s = new ShopScene(openShop: false);
        if (bags) s.Player.Bags.Add(new GameObject("Bag"));
        else s.Player._ItemType.Add(new GameObject("Item").AddComponent<ItemType>());
        s.Airport.Walk(s.Cooler.SP!.transform.position, 1f);
        Assert.Empty(s.Player.Cans);
        Assert.Equal(text, TaxtANim.instance!.Text!.text);
    }

    [Fact]
    public void The_cooler_gives_a_can_every_half_second_up_to_four()
    {
        using var s = new ShopScene(openShop: false);
        // At 1.05 s two half-second intervals have passed, hence two cans.
        s.Airport.Walk(s.Cooler.SP!.transform.position, 1.05f);
        Assert.Equal(2, s.Player.Cans.Count);
        // This is time enough for four more cans, so the count stops because of the limit.
        s.Host.Seconds(2f);
        Assert.Equal(PlayerController.MaxCans, s.Player.Cans.Count);
    }

    [Fact]
    public void The_dustbin_takes_five_items_within_a_third_of_a_second_even_when_the_player_walks_off()
    {
        using var s = new ShopScene(openShop: false);
        for (int i = 0; i < 5; i++) s.Player._ItemType.Add(EngineObject.Instantiate(CarriedTemplates.Current.Item(0)).GetComponent<ItemType>()!);
        s.Airport.Walk(Site.At(Site.Dustbin), 0.04f);
        // The player touches the bin for just 0.04 s; the remaining items must go during the 0.3 s
        // spent away from it.
        s.Airport.Walk(CarryScene.Away, 0.3f);
        Assert.Empty(s.Player._ItemType);
    }
}
