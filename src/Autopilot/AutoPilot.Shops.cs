namespace Skyport.Autopilot;

// The soda stand and the duty-free shop: carry cans from the cooler to the stand, items from a stock point to the
// shelf of their kind, serve billing, and throw away what nothing takes. Carried cans or items go first, since a
// player holding them can take no bags.
public sealed partial class AutoPilot
{
    /// <summary>The stand is topped up at this many servings or fewer while someone queues, or when it is empty.</summary>
    const int SodaLow = 4;
    /// <summary>A shelf is restocked once this many places are free.</summary>
    const int ShelfGap = 3;
    const float CoolerLongest = 3f;
    const float CrateStand = 1.3f;
    const float ShelfStand = 0.4f;
    const float BinStand = 1.2f;

    ShopView Shops => _view.Shops;

    bool HandOverShopGoods(PlayerController p, float now)
    {
        if (p.Cans.Count > 0)
        {
            Spot? stand = ShopView.FirstLive(Shops.Stands);
            if (stand != null && !stand.Resting(now) && ((CanFIller)stand.Station).canCount < CanFIller.MaxServings) Begin(PilotJob.DropCans, stand, now);
            else if (ShopView.FirstLive(Shops.Bins) is { } bin) Begin(PilotJob.Dump, bin, now);
            else return false;
            return true;
        }
        if (p._ItemType.Count > 0)
        {
            Spot? shelf = Shops.Shelf(p._ItemType[0].id);
            if (shelf != null && !shelf.Resting(now) && Free((InventoryPoint)shelf.Station) > 0) Begin(PilotJob.StockShelf, shelf, now);
            else if (ShopView.FirstLive(Shops.Bins) is { } bin) Begin(PilotJob.Dump, bin, now);
            else return false;
            return true;
        }
        return false;
    }

    /// <summary>Empty-handed, with no load waiting: shoppers at billing, a shelf to restock, a stand running dry.</summary>
    bool StartShopRun(float now)
    {
        if (ServeBilling(now)) return true;
        bool bin = ShopView.FirstLive(Shops.Bins) != null;
        for (int i = 0; bin && i < Shops.Shelves.Count; i++)
        {
            Spot s = Shops.Shelves[i];
            var shelf = (InventoryPoint)s.Station;
            if (!s.Live || Free(shelf) < ShelfGap) continue;
            if (Shops.Crate(shelf.id) is { } crate && !crate.Resting(now))
            {
                Begin(PilotJob.FetchItems, crate, now);
                return true;
            }
        }
        Spot? stand = ShopView.FirstLive(Shops.Stands);
        Spot? cooler = ShopView.FirstLive(Shops.Coolers);
        if (stand == null || cooler == null || cooler.Resting(now)) return false;
        var filler = (CanFIller)stand.Station;
        if (filler.canCount > SodaLow || (filler.canCount > 0 && filler._AIs.Count == 0)) return false;
        Begin(PilotJob.FetchCans, cooler, now);
        return true;
    }

    /// <summary>Shoppers stand at a billing counter nobody else serves, and no plane waits for a load the player could
    /// bring: before the cashier is hired the counter kept the player from the planes, and take-offs halved.</summary>
    bool ServeBilling(float now)
    {
        if (LoadWaiting(now)) return false;
        for (int i = 0; i < Shops.Billing.Count; i++)
        {
            Spot s = Shops.Billing[i];
            var counter = (BillingCounter)s.Station;
            if (s.Live && !s.Resting(now) && !counter.isAuto && counter._AIsConected.Count > 0)
            {
                Begin(PilotJob.ServeBilling, s, now);
                return true;
            }
        }
        return false;
    }

    bool ShopDone(PlayerController p, float now, bool standing)
    {
        float stood = standing ? now - _standingSince : 0f;
        switch (_job)
        {
            case PilotJob.FetchCans:
                return p.Cans.Count >= PlayerController.MaxCans || p.Bags.Count > 0 || p._ItemType.Count > 0 || stood >= CoolerLongest;
            case PilotJob.DropCans:
                return p.Cans.Count == 0 || ((CanFIller)_spot!.Station).canCount > CanFIller.MaxServings - 1;
            case PilotJob.FetchItems:
                return p._ItemType.Count >= PlayerController.MaxItems || (p._ItemType.Count > 0 && stood >= CrateStand) || p.Bags.Count > 0 || p.Cans.Count > 0;
            case PilotJob.StockShelf:
                return stood >= ShelfStand && !CanStock(p, (InventoryPoint)_spot!.Station);
            case PilotJob.Dump:
                return (p.Cans.Count == 0 && p._ItemType.Count == 0) || stood >= BinStand + 0.4f * p.Cans.Count;
            case PilotJob.ServeBilling:
                return Quiet(((BillingCounter)_spot!.Station)._AIsConected.Count > 0, standing ? SecurityGrace : 0f, now);
            default:
                return true;
        }
    }

    /// <summary>What moves on at the shops: the carried cans and items, the stand's servings, billing's progress.</summary>
    int ShopSignature(PlayerController p)
    {
        int h = p.Cans.Count * 16 + p._ItemType.Count;
        switch (_spot?.Station)
        {
            case CanFIller stand:
                h = h * 31 + stand.canCount;
                break;
            case BillingCounter counter:
                h = h * 31 + (int)(counter.CountVal * 10f) + counter._AIs.Count * 64;
                break;
        }
        return h;
    }

    static int Free(InventoryPoint shelf) => shelf.ShelfPOsitions.Count - shelf.Items.Count;

    /// <summary>The shelf has room for an item carried: it takes them only as the player walks in.</summary>
    internal static bool CanStock(PlayerController p, InventoryPoint shelf)
    {
        if (Free(shelf) <= 0) return false;
        for (int i = 0; i < p._ItemType.Count; i++)
            if (p._ItemType[i] != null && p._ItemType[i].id == shelf.id) return true;
        return false;
    }
}
