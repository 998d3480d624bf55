/*
 * Checks the shop's hired staff: the porter who stocks shelves and the cashier who serves billing.
 * A porter is hired through its upgrade pad, which needs its record object set before HireCall,
 * and is then read from the pad's Helpers. The cashier is instead restored from a saved record
 * through SetData.
 */
namespace Skyport.Game.Tests.Shops;

public sealed class ShopStaffTests
{
    [Fact]
    public void A_shop_porter_hired_before_the_shop_opens_keeps_trying_and_then_stocks_the_shelves()
    {
        using var s = new ShopScene(openShop: false);
        DporterUpgrade pad = s.Airport.Part<DporterUpgrade>("UpDporter");
        pad._DPorterUpgradeVO = new DporterUpgradeVO();
        pad.HireCall();
        Ai_DPorter porter = pad.Helpers.Single();
        s.Host.Seconds(6f);
        Assert.Empty(porter.Items);
        // The pending invoke proves the porter is still retrying, not merely idle with empty
        // hands.
        Assert.True(porter.IsInvoking("SetBagCollcetionPos"));

        s.Airport.Pay("Unlock_DutyFree");
        // Either shelf may be stocked first, so their counts are added.
        Assert.True(s.Host.Until(() => s.Shelf(0).Items.Count + s.Shelf(1).Items.Count > 0, 60f), "no shelf was stocked");
        Assert.Equal(0, s.Airport.Fixture.ErrorCount);
    }

    [Fact]
    public void A_porter_at_a_shelf_with_nothing_it_can_place_starts_a_new_trip()
    {
        using var s = new ShopScene();
        DporterUpgrade pad = s.Airport.Part<DporterUpgrade>("UpDporter");
        pad._DPorterUpgradeVO = new DporterUpgradeVO();
        pad.HireCall();
        Ai_DPorter porter = pad.Helpers.Single();
        // An item of kind 1 offered to shelf 0 is the mismatch that leaves nothing to place.
        porter.Items.Add(EngineObject.Instantiate(CarriedTemplates.Current.Item(1)).GetComponent<ItemType>()!);
        porter.CheckFoodAValabel(s.Shelf(0));
        Assert.Empty(s.Shelf(0).Items);
        Assert.False(porter.isPickItem);
        Assert.NotNull(porter.destination);
        Assert.Equal("ItemGet", porter.destination!.tag);
    }

    [Fact]
    public void A_hired_cashier_restored_from_the_record_serves_billing_by_itself()
    {
        using var s = new ShopScene(AirportPieces.Gates);
        BillerUpgrade pad = s.Airport.Part<BillerUpgrade>("UpBiller");
        // A record marked as bought is enough to bring the cashier back; no hire call is made.
        pad.SetData(new BillerUpgradeVO { isBuyed = true });
        Assert.True(s.Billing.isAuto);
        Assert.True(s.Billing.securityGurd!.activeSelf);
        Assert.False(s.Billing.PlateRender!.gameObject.activeSelf);

        AI ai = ShopScene.Shopper("Shopper", Vector3.zero);
        // Billing needs the shopper both queued and connected, meaning arrived. The player is
        // away, so payment can only come from the cashier.
        s.Billing.AddAis(ai);
        s.Billing.AddConectedAis(ai);
        Assert.True(s.Host.Until(() => ai.isShopPaid, 2.5f));
        Assert.Empty(s.Billing._AIs);
        Assert.Equal(2, s.Billing.MM!.MonyCount);
    }
}
