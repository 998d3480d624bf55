/*
 * Turns the player's contact with the world into actions, chosen by the tag of the volume touched.
 * Entering starts a station's work, staying repeats the check for a full stack, and leaving undoes
 * what entering switched on. Station finds the component behind a volume, and the work itself is
 * done by that component or by the carrying methods of this class.
 */
namespace Skyport.Game;

public partial class PlayerController
{
    protected override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        if (!hit.gameObject.CompareTag("v")) return;
        MoneyAnimation? vip = hit.gameObject.GetComponent<MoneyAnimation>();
        if (vip != null) vip.collectVIpMoney();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        GameObject go = other.gameObject;
        if (go.CompareTag("Money"))
        {
            CollectLooseCoin(go);
        }
        else if (go.CompareTag("AddMoney"))
        {
            MM = Station<MoneyManager>(other);
            isPlayerOnMoney = true;
            if (MM != null) MM.AnimateMoney();
        }
        else if (go.CompareTag("PassangerM"))
        {
            PassangerManager? area = Station<PassangerManager>(other);
            if (area == null) return;
            // Must come before GetPassanger, which schedules its next round only while the player
            // is marked as connected.
            area.SetPlayerConected(true);
            if (_FollowPlayers.Count >= Capacity) MaxOn();
            if (area.PassengerVos.Count > 0) area.GetPassanger();
        }
        else if (go.CompareTag("Departure"))
        {
            passanersCollected = false;
            isConnectToplane = true;
            // The followers are handed to the gate, so the next line starts again from slot 0.
            posesIndex = -1;
            Station<PassangerDeparture>(other)?.AddPassanger(_FollowPlayers);
        }
        else if (go.CompareTag("LDeparture"))
        {
            Station<LaguageDeparture>(other)?.AddLuggage(Bags, null);
        }
        else if (go.CompareTag("B") || go.CompareTag("B1"))
        {
            StackFullMarker(go);
        }
        else if (go.CompareTag("TM"))
        {
            if (tutorialMOneyCOlection) return;
            ListHolder? holder = Station<ListHolder>(other);
            if (holder == null) return;
            // Set once a holder is found, so a failed lookup does not use up the single
            // collection.
            tutorialMOneyCOlection = true;
            StartCoroutine(CollectStartingCoins(holder));
        }
        else if (go.CompareTag("ItemGet"))
        {
            EnterStockPoint(other);
        }
        else if (go.CompareTag("ItemSet"))
        {
            InventoryPoint? shelf = Station<InventoryPoint>(other);
            if (shelf == null) return;
            shelf.colorCHnage(true);
            Sdks.Current.Haptics.Impact(HapticImpact.Medium);
            CheckFoodAValabel(shelf);
        }
    }

    /// <summary>
    /// A stack can fill up while the player stands in the area, so entering alone would miss it.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        GameObject go = other.gameObject;
        if (go.CompareTag("B") || go.CompareTag("B1")) StackFullMarker(go);
    }

    protected override void OnTriggerExit(Collider other)
    {
        GameObject go = other.gameObject;
        if (go.CompareTag("AddMoney"))
        {
            isPlayerOnMoney = false;
        }
        else if (go.CompareTag("PassangerM"))
        {
            // Also cancels the pending collection round.
            Station<PassangerManager>(other)?.SetPlayerConected(false);
            MaxOff();
        }
        else if (go.CompareTag("Departure"))
        {
            // From here FlyAddLuggage does nothing until the player enters a gate again.
            isConnectToplane = false;
        }
        else if (go.CompareTag("B") || go.CompareTag("B1"))
        {
            MaxOff();
        }
        else if (go.CompareTag("ItemGet"))
        {
            MaxOff();
            // Empties the ring too, so a pick-up broken off halfway starts from zero next time.
            Station<InventoryPoint>(other)?.IsPickUpStart(false);
        }
        else if (go.CompareTag("ItemSet"))
        {
            Station<InventoryPoint>(other)?.colorCHnage(false);
        }
    }

    /// <summary>Belt area ("B"): bags at capacity; cooler area ("B1"): more than 3 cans.</summary>
    void StackFullMarker(GameObject area)
    {
        // Cans are full at MaxCans, 4; bags are measured against Capacity instead.
        bool full = area.CompareTag("B") ? Bags.Count >= Capacity : Cans.Count > MaxCans - 1;
        if (full) MaxOn();
    }

    void EnterStockPoint(Collider other)
    {
        // Bags or cans keep the ring from starting, so items are not picked up on top of them.
        // With both carried, the message names the luggage first.
        if (Bags.Count > 0 || Cans.Count > 0)
        {
            TaxtANim.instance?.ANimText(Bags.Count > 0 ? "Drop Luggage" : "Drop Cans");
            Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
            return;
        }
        // The ring is started even with ten items; UpdateUI then shows the marker and does not
        // fill it.
        if (_ItemType.Count > MaxItems - 1) MaxOn();
        Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
        Station<InventoryPoint>(other)?.IsPickUpStart(true);
    }

    /// <summary>The station behind a trigger volume: on the volume's object or one of its parents.</summary>
    static T? Station<T>(Collider other) where T : class
    {
        // The volume's own component wins over a parent's. The result is null when neither has
        // one, so callers must allow for that.
        T? own = other.GetComponent<T>();
        return own ?? other.GetComponentInParent<T>();
    }
}
