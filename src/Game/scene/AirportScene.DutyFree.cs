using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    static readonly Vector3 ShelfSize = new(0.6f, 1.4f, 1.6f);
    const float CrateSize = 0.8f;
    /// <summary>Shelves and crates the shop pad opens itself; each later one has its own pad.</summary>
    const int OpenShelves = 2;

    /// <summary>The duty-free shop: checker, billing counter, shelves S0–S5 and stock crates C0–C5. Unlock_DutyFree
    /// opens the checker, billing, S0–1 and C0–1; each shelf pad opens the next shelf and crate.</summary>
    void BuildDutyFree()
    {
        Transform shop = Keep(SceneKit.Group(ShopPads)).transform;
        GameObject checker = Keep(SceneKit.Volume("DutyfreeChecker", shop, new Vector2(ShopWestX, (ShopDoorZ.x + ShopDoorZ.y) * 0.5f),
            new Vector3(0.8f, 2f, ShopDoorZ.y - ShopDoorZ.x)).gameObject);
        checker.SetActive(false);
        Keep(SceneKit.Point("DUtyFreePOint", shop, At(DUtyFreePOint)));
        Keep(SceneKit.Volume("StockDoor", shop, StockDoor, new Vector3(2f * StockDoorHalfWidth, 2f, 0.6f)).gameObject);
        Keep(SceneKit.Point("ShopPorterStart", shop, At(ShopPorterStart)));

        GameObject billing = Keep(SceneKit.Group("Billing", shop, active: false));
        Transform b = billing.transform;
        b.localPosition = At(Billing);
        SceneKit.Solid("Counter", b, new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 1.0f, 2.4f), Palette.Cashier);
        GameObject plate = SceneKit.Plate("BillingPlate", b, BillingPlate - Billing, new Vector2(0.8f, 0.8f), Palette.DeskTop);
        SceneKit.AddTrigger(plate, new Vector3(0.8f, 2f, 0.8f));
        Transform places = SceneKit.Group("BillingPlaces", b).transform;
        for (int i = 0; i < SceneTuning.BillingSlots; i++) SceneKit.Point("BillingPlace" + i, places, At(BillingSlot(i) - Billing), BillingSlotYaw);
        SceneKit.Point("BillingAdder", b, At(BillingSlot(0) - Billing), BillingSlotYaw);
        Keep(SceneKit.Plate("$Bill", b, BillPile - Billing, new Vector2(1.2f, 1.6f), Palette.Coin));

        for (int id = 0; id < ShelfCount; id++)
        {
            // Shelves 2–5 open with their crate, one pad each: the pair stands in one group.
            Transform holder = id < OpenShelves ? shop : Keep(SceneKit.Group("Stock" + id, shop, active: false)).transform;
            GameObject shelf = Keep(SceneKit.Group("S" + id, holder, active: id >= OpenShelves));
            shelf.transform.localPosition = At(Shelf(id));
            SceneKit.Solid("Body", shelf.transform, new Vector3(0f, ShelfSize.y * 0.5f, 0f), ShelfSize, Palette.Bags[4]);
            GameObject volume = SceneKit.Volume("Volume", shelf.transform, ShelfVolume(id) - Shelf(id), new Vector3(0.9f, 2f, 1.6f), "ItemSet").gameObject;
            for (int i = 0; i < 6; i++) SceneKit.Point("Place" + i, volume.transform, new Vector3(0f, 0.3f + 0.2f * i, 0f));

            GameObject crate = Keep(SceneKit.Group("C" + id, holder, active: id >= OpenShelves));
            crate.transform.localPosition = At(Crate(id));
            SceneKit.Solid("Body", crate.transform, new Vector3(0f, CrateSize * 0.5f, 0f), Vector3.one * CrateSize, Palette.Bags[1]);
            SceneKit.Volume("Volume", crate.transform, new Vector2(0f, -0.8f), new Vector3(0.9f, 2f, 0.8f), "ItemGet");
        }

        GameObject sign = Keep(SceneKit.Group("ShopComplete", shop, active: false));
        sign.transform.localPosition = new Vector3((ShopWestX + HalfWidth) * 0.5f, 0f, ShopSouthZ - 0.2f);
        SceneKit.Box("Board", sign.transform, new Vector3(0f, 1.9f, 0f), new Vector3(2.4f, 0.5f, 0.08f), Palette.UiBuy);
    }
}
