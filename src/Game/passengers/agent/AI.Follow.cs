namespace Skyport.Game;

// Following the player or a porter, and boarding the plane.
public partial class AI
{
    /// <summary>Stands up from the seat and follows follow slot <paramref name="to"/> behind the player.</summary>
    public void FollowPlayer(Transform to)
    {
        IsFollowing = true;
        SetStopping(0.6f);
        DOTween.Kill(this);
        Trigger("walk");
        PlayerController player = PlayerController.Instance;
        if (myNavMeshAgent != null) myNavMeshAgent.speed = player.speed;
        AgentOn(true);
        Destination = to;
        player.AddFollowPlayers(this);
        LeaveSeat();
    }

    public void FollowAIPlayer(AiPorter AIP)
    {
        IsFollowing = true;
        SetStopping(1f);
        Trigger("walk");
        if (myNavMeshAgent != null && AIP.myNavMeshAgent != null) myNavMeshAgent.speed = AIP.myNavMeshAgent.speed + 1.5f;
        AgentOn(true);
        Destination = AIP.transform;
        AIP.AddFollowPlayers(this);
        LeaveSeat();
    }

    void LeaveSeat()
    {
        if (PVO != null) PVO.ResetValues();
        PVO = null;
        isFollow = true;
    }

    /// <summary>At the boarding gate <paramref name="t"/>: walk to it, be counted, then walk from door <paramref name="sp"/> into the plane.</summary>
    public void StopFollow(Transform t, Vector3 sp, Vector3 ep, PassangerDeparture pd, MoneyManager? _mm)
    {
        MM = _mm;
        PassangerD = pd;
        AgentOn(false);
        IsFollowing = false;
        isFollow = false;
        tempTrans = t;
        startP = sp;
        endP = ep;
        transform.DOMove(t.position, Random.Range(0.8f, 1.6f)).SetEase(Ease.Linear).OnComplete(_onAtGate);
    }

    void GateReached()
    {
        Trigger("idel");
        if (PassangerD != null) PassangerD.AddCount();
        GotoInPlane1(startP, endP);
    }

    public void GotoInPlane1(Vector3 ST, Vector3 EP)
    {
        Trigger("walk");
        transform.SetParent(null);
        transform.DOMove(ST, 1f);
        transform.DOMove(EP, 1.5f).SetDelay(1f).OnComplete(_onInPlane);
    }

    /// <summary>The boarding payout starts where the walk into the plane ended.</summary>
    void InPlane()
    {
        if (MM != null) MM.AddMoney(transform.position, isVIp, true);
        Destroy(gameObject);
    }
}
