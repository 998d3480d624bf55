namespace Skyport.Game;

// At the waiting area and at the gate: collect, or stand and ask again every second.
public partial class AiPorter
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("PassangerM"))
        {
            if (other.GetComponent<PassangerManager>() is { } area && IsOwnArea(other)) AtWaitingArea(area);
        }
        else if (other.CompareTag("Departure"))
        {
            if (other.GetComponent<PassangerDeparture>() is { } gate) gate.AddAIPassanger(_FollowPlayers, this);
        }
    }

    // The walk between a row and its gate crosses the neighbouring row; only the area round its own place counts.
    bool IsOwnArea(Collider volume)
    {
        if (passangerM == null) return false;
        Bounds b = volume.bounds;
        Vector3 p = passangerM.position;
        return p.x >= b.min.x && p.x <= b.max.x && p.z >= b.min.z && p.z <= b.max.z;
    }

    void AtWaitingArea(PassangerManager area)
    {
        if (area.ChekFOrFUll() || GateFull(area))
        {
            Wait(area);
            return;
        }
        if (_FollowPlayers.Count >= Capacity) return;
        isCHekBool = area.GetAIPassanger(this);
        if (isCHekBool) SetPassangerDropPos();
        else Wait(area);
    }

    static bool GateFull(PassangerManager area) => area.PassDe != null && area.PassDe.Count >= area.PassDe.TotalCount;

    public void Wait(PassangerManager BC)
    {
        _tempPM = BC;
        Stand();
        Invoke("ChekAgain", 1f);
    }

    public void ChekAgain()
    {
        PassangerManager? area = _tempPM;
        if (area != null && !area.ChekFOrFUll() && !GateFull(area))
        {
            isCHekBool = area.GetAIPassanger(this);
            if (isCHekBool)
            {
                SetPassangerDropPos();
                return;
            }
        }
        Invoke("ChekAgain", 1f);
    }

    /// <summary>The plane is full with followers left: stand at the gate and offer them again in 1 s.</summary>
    public void WaitDepartur(PassangerDeparture BC)
    {
        _tempPD = BC;
        Stand();
        Invoke("ChekAgainAIPassanger", 1f);
    }

    public void ChekAgainAIPassanger()
    {
        if (_tempPD != null) _tempPD.AddAIPassanger(_FollowPlayers, this);
    }
}
