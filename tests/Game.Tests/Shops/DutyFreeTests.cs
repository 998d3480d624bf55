/*
 * Checks the rules that carry a passenger through the duty-free shop: capacity, the door, the
 * shelves, the wait for billing and boarding afterwards. Most tests place a bare passenger from
 * ShopScene.Shopper directly at the stage of interest and set the flags that earlier stages would
 * have set. They then advance the host and read the passenger, the checker's counter or the gate.
 * The flags goingForSHoping, isDutyFree and isShopPaid are the state that these stages hand on to
 * each other.
 */
using Skyport.Game.Tests.Boarding;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Shops;

public sealed class DutyFreeTests
{
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 12)]
    [InlineData(3, 16)]
    [InlineData(4, 20)]
    [InlineData(5, 25)]
    [InlineData(6, 28)]
    [InlineData(7, 30)]
    [InlineData(8, 30)]
    public void The_shop_holds_one_more_than_its_capacity_by_shelves(int shelves, int capacity)
    {
        // With the shop's pad unpaid, the checker finds just the shelves built here.
        using var s = new ShopScene(openShop: false);
        DutyfreeChecker checker = new GameObject("Checker").AddComponent<DutyfreeChecker>();
        for (int id = 0; id < shelves; id++)
        {
            var go = new GameObject("Shelf" + id) { tag = "ItemSet" };
            go.AddComponent<InventoryPoint>().id = id;
        }
        s.Host.Frames(2);
        Assert.True(GD.isDUtyFreeReady);
        Assert.Equal(shelves, checker._InventoryPoints.Count);
        Assert.Equal(capacity, checker.maxCount);
        // The limit is inclusive: with 3 shelves a counter of 16 still has space and 17 has none,
        // so a seventeenth shopper fits.
        checker.counter = capacity;
        Assert.True(checker.isSpaceAvalbel());
        checker.counter = capacity + 1;
        Assert.False(checker.isSpaceAvalbel());
    }

    [Fact]
    public void Only_passengers_sent_shopping_are_let_in_and_each_is_counted_out_once()
    {
        using var s = new ShopScene();
        AI stray = ShopScene.Shopper("Stray", CarryScene.Away);
        AI shopper = ShopScene.Shopper("Shopper", CarryScene.Away + Vector3.right);
        shopper.goingForSHoping = true;
        // Entry does not raise the counter, so the test supplies the one that being sent shopping
        // would have added.
        s.Checker.counter = 1;
        // Moving away again after 0.1 s makes the next call a fresh arrival at the door.
        void Through(AI ai)
        {
            ai.transform.position = ShopScene.Door;
            s.Host.Seconds(0.1f);
            ai.transform.position = CarryScene.Away;
            s.Host.Seconds(0.1f);
        }

        Through(stray);
        Assert.False(stray.isDutyFree);
        Through(shopper);
        Through(shopper);
        Assert.True(shopper.isDutyFree);
        Assert.Equal(1, s.Checker.counter);

        // Payment turns the next pass into an exit, 1 to 0. Neither another pass nor Forget may
        // take it to -1.
        shopper.isShopPaid = true;
        Through(shopper);
        Assert.Equal(0, s.Checker.counter);
        Through(shopper);
        s.Checker.Forget(shopper);
        Assert.Equal(0, s.Checker.counter);
    }

    [Fact]
    public void A_shopper_at_an_empty_shelf_looks_again_every_3_seconds_and_takes_an_item_put_there()
    {
        using var s = new ShopScene();
        AI ai = ShopScene.Shopper("Shopper", ShopScene.Aisle(0));
        ai.goingForSHoping = true;
        ai.shopingId = 0;
        s.Host.Seconds(0.5f);
        Assert.Same(s.Shelf(0), ai.TempInventoryPoint);
        s.Stock(0);
        // The stocked item is not handed over at once: at 2.8 s the hand is empty, and the look
        // due at about 3 s fills it.
        s.Host.Seconds(2.3f);
        Assert.Equal(0, ai.ItemParent!.childCount);
        s.Host.Seconds(0.3f);
        Assert.Equal(1, ai.ItemParent.childCount);
        Assert.Empty(s.Shelf(0).Items);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void With_billing_full_a_shopper_browses_another_shelf_and_tries_billing_6_to_8_seconds_later(int seed)
    {
        using var s = new ShopScene();
        // The shelf and the waiting time vary, so fixed seeds keep each row repeatable.
        Random.InitState(seed);
        for (int i = 0; i < s.Billing.StandPositions.Count; i++) s.Billing._AIs.Add(PassengerKit.Create("Queued" + i, CarryScene.Away));
        AI ai = ShopScene.Shopper("Shopper", CarryScene.Away);
        ai.goingForSHoping = true;
        ai.isDutyFree = true;
        ai.shopingId = 1;
        ai.ItmmRecieved();
        Assert.True(ai.isWindowShopping);
        Assert.NotEqual(1, ai.tempDeskId);
        Assert.Same(s.Checker._InventoryPoints[ai.tempDeskId].transform, ai.end);

        // Room appears immediately, so the delay measured next comes from the shopper's own timer.
        s.Billing._AIs.Clear();
        float from = Time.fixedTime;
        Assert.True(s.Host.Until(() => ai.GoingForBilling, 9f));
        float waited = Time.fixedTime - from;
        // The wait is a whole number of seconds, and the next check allows 0.05 s for stepping.
        Assert.Contains(Mathf.Round(waited), new[] { 6f, 7f, 8f });
        Assert.InRange(Mathf.Abs(waited - Mathf.Round(waited)), 0f, 0.05f);
        Assert.Same(s.Billing.StandPositions[0], ai.end);
    }

    [Fact]
    public void A_paid_shopper_waits_in_a_gate_whose_plane_is_complete_and_boards_the_next_without_being_counted()
    {
        using var s = new ShopScene(AirportPieces.Gates);
        s.Airport.Pay("Unlock_GateA");
        s.Host.Seconds(8f);
        PassangerDeparture gate = s.Airport.Scene.Gates[0];
        gate.IsSetComplite = true;
        AI ai = ShopScene.Shopper("Paid", gate.transform.position);
        ai.isDutyFree = ai.isShopPaid = true;
        s.Host.Seconds(3f);
        // A destroyed engine object compares equal to null, so this says the passenger has not
        // boarded yet.
        Assert.True(ai != null);

        gate.IsSetComplite = false;
        Assert.True(s.Host.Until(() => ai == null, 4f));
        Assert.Equal(0, gate.Count);
        Assert.Equal(0, gate.CurrentCount);
    }
}
