namespace Skyport.Game;

// The volumes a passenger reacts to when it walks into them.
public partial class AI
{
    [NoClone] bool _inSeatZone;

    protected override void OnTriggerEnter(Collider other)
    {
        GameObject g = other.gameObject;
        if (g.CompareTag("AI") || g.CompareTag("Player")) return;
        if (g.CompareTag("End"))
        {
            if (!isDone && g.GetComponent<CheckIn>() is { } desk)
            {
                _BC = desk.BC;
                _PM = desk.PM;
            }
        }
        else if (g.CompareTag("Finish")) EnterShortcut(g.GetComponent<PlaneMove>());
        else if (g.CompareTag("Passanger"))
        {
            _inSeatZone = true;
            if (CanSitDown()) SitDown();
        }
        else if (g.CompareTag("W"))
        {
            if (isSOdaActivator) AtWaitingEntrance(g.GetComponent<WatingPoseContoller>());
        }
        else if (g.CompareTag("D")) Destroy(gameObject);
        else if (g.CompareTag("ItemSet"))
        {
            if (goingForSHoping) AtShelf(g.GetComponent<InventoryPoint>());
        }
        else if (g.CompareTag("Departure"))
        {
            if (isShopPaid && g.GetComponent<PassangerDeparture>() is { } gate) AtGateFromShop(gate);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Passanger")) _inSeatZone = false;
        if (other.CompareTag("Departure") && _shopGate != null && other.GetComponent<PassangerDeparture>() == _shopGate) LeftGateFromShop();
    }

    void EnterShortcut(PlaneMove? pm)
    {
        if (pm == null || pm.startpoint == null || pm.Endpoint == null) return;
        // An enabled agent would compete with the direct position changes below.
        AgentOn(false);
        transform.rotation = Quaternion.Euler(0f, -90f, 0f);
        transform.position = pm.startpoint.position;
        transform.DOMove(pm.Endpoint.position, 2f).OnComplete(_onGone);
    }

    // Only with a seat held: one brushing the zone on its way to the entrance (from the soda stand) takes its seat
    // there, and sitting down then would leave that seat held for ever and never collectable.
    bool CanSitDown() => !isSetF && !isDutyFree && !goingForSHoping && PVO != null;

    /// <summary>In the seating area: the seat becomes collectable and the passenger slides onto it.</summary>
    void SitDown()
    {
        isSetF = true;
        isReched = true;
        if (PVO != null) PVO.isSet = true;
        AgentOn(false);
        // The id lets FollowPlayer kill this slide when the passenger is collected before it ends.
        if (end != null) transform.DOMove(end.position, 1.5f).SetId(this).OnComplete(_onSeated);
    }

    void SeatReached()
    {
        // FollowAIPlayer leaves the slide running, so this can fire on a passenger already
        // following, which must not sit.
        if (IsFollowing || end == null) return;
        Trigger("sit");
        transform.DORotateQuaternion(end.rotation, 0.2f);
    }
}
