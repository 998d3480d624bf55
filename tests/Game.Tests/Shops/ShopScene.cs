/*
 * Builds the airport that the shop and soda tests share, and gives short names to its parts and
 * places. The constructor opens the soda group, optionally opens the shop, and then walks the
 * player away; the helpers hand out cans, stock shelves and create shoppers. The parts are looked
 * up in the airport at each read, so they work only between construction and Dispose.
 */
using Skyport.Game.Tests.Boarding;
using Skyport.Game.Tests.Fixtures;
using Skyport.Game.Tests.Player;

namespace Skyport.Game.Tests.Shops;

/// <summary>The soda group and the duty-free shop from the test airport, both opened by their pads, the player away.</summary>
public sealed class ShopScene : IDisposable
{
    public readonly TestAirport Airport;

    public ShopScene(AirportPieces more = AirportPieces.None, bool openShop = true)
    {
        Airport = new TestAirport(AirportPieces.Terminal | AirportPieces.Services | AirportPieces.Pads | AirportPieces.Player | more);
        Airport.Pay("Unlock_Soda");
        // Leaving the shop shut lets a test open it later or build its own shelves.
        if (openShop) Airport.Pay("Unlock_DutyFree");
        Airport.Walk(CarryScene.Away, 1.1f);
    }

    public CanFIller Stand => Airport.Part<CanFIller>("SodaStand");
    public CanCounter Cooler => Airport.Part<CanCounter>("Cooler");
    public DutyfreeChecker Checker => Airport.Part<DutyfreeChecker>("DutyfreeChecker");
    public BillingCounter Billing => Airport.Part<BillingCounter>("BillingPlate");
    /// <summary>
    /// The search includes inactive children, so a shelf is found even while it is hidden.
    /// </summary>
    public InventoryPoint Shelf(int id) => Airport.Named("S" + id).GetComponentInChildren<InventoryPoint>(true)!;
    public HeadlessHost Host => Airport.Host;
    public PlayerController Player => Airport.Player;

    public static Vector3 DropSpot => Site.At(Site.SodaDrop);
    public static Vector3 Door => Site.At(new Vector2(Site.ShopWestX, (Site.ShopDoorZ.x + Site.ShopDoorZ.y) * 0.5f));
    public static Vector3 Aisle(int id) => Site.At(Site.ShelfVolume(id));

    public void GiveCans(int n)
    {
        // Cans go straight to the player, skipping the cooler's half-second pace.
        for (int i = 0; i < n; i++) Player.AddCan(Cooler);
    }

    /// <summary>A shop item of kind <paramref name="id"/> put on its shelf.</summary>
    public void Stock(int id, int n = 1)
    {
        for (int i = 0; i < n; i++)
            Shelf(id).AddFood(EngineObject.Instantiate(CarriedTemplates.Current.Item(id)).GetComponent<ItemType>()!);
    }

    /// <summary>A bare passenger with a hand for an item.</summary>
    public static AI Shopper(string name, Vector3 at)
    {
        AI ai = PassengerKit.Create(name, at);
        // Tests count this hand's children to see whether an item was taken.
        ai.ItemParent = new GameObject("Hand", ai.transform).transform;
        return ai;
    }

    public void Dispose() => Airport.Dispose();
}
