namespace Skyport.Game;

// Side trips after security: the duty-free shop, the soda stand and the waiting-area entrance, and the tutorial
// gathering. Boarding from the shop is in the other file.
public partial class AI
{
    const int MaxShelfRolls = 16;

    public void GoTODutyFree()
    {
        if (DutyfreeChecker.instance != null) DutyfreeChecker.instance.counter += 1;
        isSequrityCheck = true;
        goingForSHoping = true;
        end = GD._DutyFreePOint;
        isWaiting = false;
        if (emojiController != null) emojiController.HappyParticle();
        isDone = true;
        Trigger("walk");
        AgentOn(true);
        isFollow = false;
        isReched = false;
        NavigateTo(end);
    }

    /// <summary>Sent to shelf <paramref name="IP"/>; arrival is still measured at the shop entrance.</summary>
    public void GoToShoping(InventoryPoint IP)
    {
        isDutyFree = true;
        shopingId = IP.id;
        NavigateTo(IP.transform);
    }

    void AtShelf(InventoryPoint? IP)
    {
        if (IP == null) return;
        if (isWindowShopping)
        {
            AgentOn(false);
            Trigger("idel");
        }
        else if (IP.id == shopingId && !GoingForBilling)
        {
            AgentOn(false);
            Trigger("idel");
            if (ItemParent != null && ItemParent.childCount == 0)
            {
                TempInventoryPoint = IP;
                PickUpItem(IP.RemoveFood());
            }
        }
    }

    public void PickUpItem(Transform? ItemT)
    {
        if (ItemT == null)
        {
            Invoke("ChekForItems", 3f);
            return;
        }
        isWindowShopping = true;
        ItemT.SetParent(ItemParent);
        ItemT.DOLocalMove(Vector3.zero, 0.3f).OnComplete(_onItemInHand);
    }

    public void ChekForItems()
    {
        if (ItemParent != null && ItemParent.childCount == 0 && TempInventoryPoint != null)
            PickUpItem(TempInventoryPoint.RemoveFood());
    }

    /// <summary>Holding an item: queue for billing when it has room, else browse another shelf and try again in 6 to 8 s.</summary>
    public void ItmmRecieved()
    {
        BillingCounter? bc = BillingCounter.instance;
        List<InventoryPoint>? shelves = DutyfreeChecker.instance != null ? DutyfreeChecker.instance._InventoryPoints : null;
        // The rolls end only on an index other than the shelf's id; bound them so one lone shelf cannot spin forever.
        for (int roll = 0; roll < MaxShelfRolls; roll++)
        {
            if (bc != null && bc._AIs.Count < bc.StandPositions.Count)
            {
                isWindowShopping = false;
                GoingForBilling = true;
                Trigger("walk");
                AgentOn(true);
                end = bc.AddAis(this);
                NavigateTo(end);
                return;
            }
            isWindowShopping = true;
            if (shelves == null || shelves.Count == 0) break;
            tempDeskId = Random.Range(0, shelves.Count);
            if (tempDeskId == shopingId) continue;
            Invoke("ItmmRecieved", Random.Range(6, 9));
            gotoWindowShoping(shelves[tempDeskId]);
            return;
        }
        Invoke("ItmmRecieved", Random.Range(6, 9));
    }

    public void gotoWindowShoping(InventoryPoint IP)
    {
        windowSHoipingId = IP.id;
        Trigger("walk");
        AgentOn(true);
        end = IP.transform;
        NavigateTo(end);
    }

    /// <summary>Paid at billing: head for the planes; the gate volume boards the passenger.</summary>
    public void GOTOPlaneArea(Transform t)
    {
        isDutyFree = true;
        isShopPaid = true;
        AgentOn(true);
        Trigger("walk");
        end = t;
        NavigateTo(t);
    }

    /// <summary>Served at the soda stand (or not): off to the waiting-area entrance to look for a seat.</summary>
    public void GetCan(bool isValS)
    {
        if (emojiController != null)
        {
            if (isValS) emojiController.HappyParticle();
            else emojiController.AngryParticle();
        }
        isSOda = false;
        AgentOn(false);
        MoveToChair();
    }

    public void MoveToChair()
    {
        SetStopping(0.6f);
        end = _PM != null ? _PM._WaitingPOs : null;
        AgentOn(true);
        Trigger("walk");
        NavigateTo(end);
    }

    void AtWaitingEntrance(WatingPoseContoller? spots)
    {
        isSOdaActivator = false;
        if (ReserveSeat())
        {
            GoToSeat();
            return;
        }
        AgentOn(false);
        Transform? spot = spots != null ? spots.GetPOses() : null;
        if (spot == null)
        {
            WaitingForChaiPose();
            return;
        }
        transform.DOMove(spot.position, 0.3f).OnComplete(_onStandingSpot);
    }

    /// <summary>Looks for a seat five times, 2 s apart, then leaves angry for the exit.</summary>
    public void WaitingForChaiPose()
    {
        if (ReserveSeat())
        {
            Trigger("walk");
            GoToSeat();
        }
        else if (waitAttempt <= 3)
        {
            Trigger("idel");
            transform.rotation = Quaternion.identity;
            waitAttempt += 1;
            Invoke("WaitingForChaiPose", 2f);
        }
        else
        {
            if (emojiController != null) emojiController.AngyCOntinus();
            AgentOn(true);
            Trigger("walk");
            if (DethZOne.instance != null) NavigateTo(DethZOne.instance.transform);
        }
    }

    /// <summary>Walks to the seat just taken; already standing in the seat zone, it sits down at once, since walking
    /// on inside the zone would never enter it again.</summary>
    void GoToSeat()
    {
        if (_inSeatZone && CanSitDown())
        {
            SitDown();
            return;
        }
        AgentOn(true);
        NavigateTo(end);
    }

    bool ReserveSeat()
    {
        PassangerVO? seat = _PM != null ? _PM.GetEmptySpace() : null;
        if (seat == null) return false;
        PVO = seat;
        _chairTemp = end = seat.transform;
        seat.SetPos(this);
        return true;
    }

    /// <summary>The tutorial's seating step: from the tutorial place to the seat reserved at security.</summary>
    public void SendTOSIt()
    {
        if (_chairTemp == null) return;
        end = _chairTemp;
        Trigger("walk");
        SetStopping(0.6f);
        NavigateTo(end);
    }
}
