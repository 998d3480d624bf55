/*
 * Follows one passenger through the whole shopping trip: taxi drop, check-in, security, shelf,
 * billing and gate. The set-up stocks two shelves and marks the desk, security and billing as
 * bought, since the player is not walked to any of them. Each stage is then awaited with its own
 * time limit and message, so a failure names the stage that stalled.
 */
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Shops;

public sealed class ShopTripTests
{
    [Fact]
    public void A_shopper_goes_from_security_to_a_shelf_pays_at_billing_and_boards_without_being_counted()
    {
        using var a = new TestAirport(AirportPieces.Terminal | AirportPieces.Road | AirportPieces.ZoneZero | AirportPieces.Player | AirportPieces.Services);
        a.Frames(2);
        a.Pay("Unlock_DutyFree");
        a.Seconds(8f);
        GD.DutyFreeCounter = 1;
        var shop = new List<InventoryPoint> { a.Named("S0").GetComponentInChildren<InventoryPoint>()!, a.Named("S1").GetComponentInChildren<InventoryPoint>()! };
        foreach (InventoryPoint shelf in shop)
            for (int i = 0; i < 3; i++) shelf.AddFood(EngineObject.Instantiate(CarriedTemplates.Current.Item(shelf.id)).GetComponent<ItemType>()!);
        a.Scene.Road.Lines[0].Plate.InsilizeValues(new CheckInUpgradeVO { isBuyed = true });
        a.Scene.Security.InsilizeValues(true);
        BillingCounter billing = BillingCounter.instance!;
        billing.InsilizeValues(true);
        PassangerDeparture gate = a.Scene.Gates[0];

        // Taking the slot first gives a way to reach the passenger that AIGenerate creates but
        // does not return here.
        CheckInVO slot = a.Scene.Road.CheckIns.GetLInePOtions(0)!;
        a.Scene.Road.Airport.AIGenerate(new Vector3(Site.DeskX[0], 0f, Site.TaxiDropZ), 0);
        AI ai = slot._AI!;
        Assert.True(a.Until(() => ai.goingForSHoping, 60f), "the passenger was not sent shopping");
        // The shopper is counted when sent, before reaching the door.
        Assert.Equal(1, DutyfreeChecker.instance!.counter);
        Assert.True(a.Until(() => ai.isDutyFree, 40f), "the shopper did not get in");
        Assert.True(a.Until(() => ai.ItemParent!.childCount == 1, 30f), "the shopper took no item");
        // Two shelves of three make six items, and one is now in the shopper's hand.
        Assert.Equal(5, shop.Sum(s => s.Items.Count));
        Assert.True(a.Until(() => ai.isShopPaid, 40f), "the shopper did not pay");
        Assert.Equal(2, billing.MM!.MonyCount);
        bool boarded = a.Until(() => ai == null, 60f);
        Assert.True(boarded, $"the shopper did not board: at {ai?.transform.position} gate {gate.transform.position} complete {gate.IsSetComplite} plane {gate.planeManager?.planeVO?.name} agent {ai?.myNavMeshAgent?.enabled} end {ai?.end?.name}");
        // A shopper boards outside the gate's count, while the shop's counter has come back from 1
        // to 0.
        Assert.Equal(0, gate.Count);
        Assert.Equal(0, DutyfreeChecker.instance.counter);
    }
}
