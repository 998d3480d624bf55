using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    static readonly Vector3 ShelfSize = new(0.6f, 1.4f, 1.6f);
    const float CrateSize = 0.6f;
    /// <summary>Shelves and crates the shop pad opens itself; each later one has its own pad.</summary>
    const int OpenShelves = 2;

    /// <summary>The duty-free shop: checker, billing counter, shelves S0–S5 and stock crates C0–C5. Unlock_DutyFree
    /// opens the checker, billing, S0–1 and C0–1; each shelf pad opens the next shelf and crate. A shelf's
    /// <see cref="InventoryPoint"/> stands on its aisle volume, a crate's on its pick-up volume.</summary>
    void BuildDutyFree()
    {
        Transform shop = Keep(SceneKit.Group(ShopPads)).transform;
        GameObject checkerGo = Keep(SceneKit.Volume("DutyfreeChecker", shop, new Vector2(ShopWestX, (ShopDoorZ.x + ShopDoorZ.y) * 0.5f),
            new Vector3(0.8f, 2f, ShopDoorZ.y - ShopDoorZ.x)).gameObject);
        checkerGo.SetActive(false);
        DutyfreeChecker checker = checkerGo.AddComponent<DutyfreeChecker>();
        checker.DUtyFreePOint = Keep(SceneKit.Point("DUtyFreePOint", shop, At(DUtyFreePOint))).transform;
        GameObject door = Keep(SceneKit.Volume("StockDoor", shop, StockDoor, new Vector3(2f * StockDoorHalfWidth, 2f, 0.6f)).gameObject);
        door.AddComponent<InventoryDoorCHecker>();
        Keep(SceneKit.Point("ShopPorterStart", shop, At(ShopPorterStart)));

        BuildBilling(shop);

        for (int id = 0; id < ShelfCount; id++)
        {
            // Shelves 2–5 open with their crate, one pad each: the pair stands in one group.
            Transform holder = id < OpenShelves ? shop : Keep(SceneKit.Group("Stock" + id, shop, active: false)).transform;
            GameObject shelf = Keep(SceneKit.Group("S" + id, holder, active: id >= OpenShelves));
            shelf.transform.localPosition = At(Shelf(id));
            SceneKit.Solid("Body", shelf.transform, new Vector3(0f, ShelfSize.y * 0.5f, 0f), ShelfSize, Palette.Bags[4]);
            // The places face the aisle, two boards of three.
            float aisle = ShelfVolume(id).x < Shelf(id).x ? -1f : 1f;
            Transform placesGo = SceneKit.Group("Places", shelf.transform).transform;
            GameObject volume = SceneKit.Volume("Aisle", shelf.transform, ShelfVolume(id) - Shelf(id), new Vector3(0.9f, 2f, 1.6f), "ItemSet").gameObject;
            InventoryPoint ip = volume.AddComponent<InventoryPoint>();
            ip.id = id;
            ip.ShelfPoseParent = placesGo;
            for (int i = 0; i < ShelfPlaces; i++)
                ip.ShelfPOsitions.Add(SceneKit.Point("Place" + i, placesGo, new Vector3(aisle * 0.32f, 0.75f + 0.45f * (i / 3), -0.45f + 0.45f * (i % 3))).transform);
            ip.RefTrans = volume.transform;
            ip.AcionSprite = SceneKit.Flat("Marker", volume.transform, Vector2.zero, new Vector2(0.8f, 1.4f), Palette.ShopMarker).GetComponent<MeshRenderer>();

            GameObject crate = Keep(SceneKit.Group("C" + id, holder, active: id >= OpenShelves));
            crate.transform.localPosition = At(Crate(id));
            SceneKit.Solid("Body", crate.transform, new Vector3(0f, CrateSize * 0.5f, 0f), Vector3.one * CrateSize, Palette.Items[id % Palette.Items.Count]);
            GameObject pick = SceneKit.Volume("Pick", crate.transform, new Vector2(0f, -0.8f), new Vector3(0.5f, 2f, 0.6f), "ItemGet").gameObject;
            InventoryPoint source = pick.AddComponent<InventoryPoint>();
            source.id = id;
            source.RefTrans = SceneKit.Point("RefTrans", crate.transform, new Vector3(0f, CrateSize + 0.1f, 0f)).transform;
            var (_, display, fill) = SceneKit.PlateRing("PickRing", pick.transform, 0.8f);
            display.SetActive(true);
            source.FillImage = fill;
            source.AcionSprite = SceneKit.Flat("Marker", pick.transform, Vector2.zero, new Vector2(0.8f, 0.7f), Palette.ShopMarker).GetComponent<MeshRenderer>();
        }
        GameObject sign = Keep(SceneKit.Group("ShopComplete", shop, active: false));
        sign.transform.localPosition = new Vector3((ShopWestX + HalfWidth) * 0.5f, 0f, ShopSouthZ - 0.2f);
        SceneKit.Box("Board", sign.transform, new Vector3(0f, 1.9f, 0f), new Vector3(2.4f, 0.5f, 0.08f), Palette.UiBuy);
    }

    const int ShelfPlaces = 6;

    /// <summary>The counter (a <see cref="BillingCounter"/> on its plate, like security's), its five places with the
    /// entry volume at the first, the hidden cashier and the pile; the counter sends paid shoppers to the gates.</summary>
    void BuildBilling(Transform shop)
    {
        GameObject billing = Keep(SceneKit.Group("Billing", shop, active: false));
        Transform b = billing.transform;
        b.localPosition = At(Billing);
        SceneKit.Solid("Counter", b, new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 1.0f, 2.4f), Palette.Cashier);
        GameObject plate = Keep(SceneKit.Point("BillingPlate", b, At(BillingPlate - Billing)));
        SceneKit.AddTrigger(plate, new Vector3(0.8f, 2f, 0.8f));
        GameObject floor = SceneKit.Box("Plate", plate.transform, new Vector3(0f, 0.02f, 0f), new Vector3(0.8f, 0.04f, 0.8f), Palette.DeskTop);
        var (ring, display, fill) = SceneKit.PlateRing("PlateUI", plate.transform, 0.7f);
        // The cashier stands behind the counter, facing the queue.
        GameObject cashier = SceneKit.Figure("Cashier", plate.transform, Vector3.zero, 90f, Palette.Cashier);
        cashier.SetActive(false);
        BillingCounter counter = plate.AddComponent<BillingCounter>();
        counter.PlateRender = floor.GetComponent<MeshRenderer>();
        counter.UiComponent = display;
        counter.ParentUICOmponen = ring;
        counter.FillImage = fill;
        counter.refPose = SceneKit.Point("refPose", plate.transform, Vector3.zero).transform;
        counter.securityGurd = cashier;
        counter.isROtation = false;
        Transform places = SceneKit.Group("BillingPlaces", b).transform;
        for (int i = 0; i < SceneTuning.BillingSlots; i++)
            counter.StandPositions.Add(SceneKit.Point("BillingPlace" + i, places, At(BillingSlot(i) - Billing), BillingSlotYaw).transform);
        GameObject adder = Keep(SceneKit.Point("BillingAdder", b, At(BillingSlot(0) - Billing), BillingSlotYaw));
        SceneKit.AddTrigger(adder, new Vector3(0.8f, 2f, 0.8f));
        adder.AddComponent<BillingAdder>()._BilllingCOunter = counter;
        counter.MM = SceneKit.Pile("$Bill", b, At(BillPile - Billing));
        Keep(counter.MM.gameObject);
    }

    /// <summary>Paid shoppers walk to the gates; the checker opens the shop's reveal at the sixth shelf; the cashier
    /// pad hires at the counter and the shop porter pad clones the shop porter.</summary>
    void WireDutyFree()
    {
        BillingCounter? counter = Part<BillingCounter>("BillingPlate");
        if (counter != null)
            foreach (PassangerDeparture gate in Gates) counter._PlanesPOs.Add(gate.transform);
        if (Part<DutyfreeChecker>("DutyfreeChecker") is { } checker && Part<DUtyFreeUnlockManager>("RevealDuty") is { } reveal)
            checker.UnLockManager = reveal;
        if (Part<BillerUpgrade>("UpBiller") is { } biller) biller.CIP = counter;
        if (Part<DporterUpgrade>("UpDporter") is { } porters) porters.AiPorter = StaffTemplates.CreateShopPorter();
    }
}
