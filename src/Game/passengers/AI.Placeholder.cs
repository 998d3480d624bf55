/*
 * Carries a passenger from security to the plane using state flags and position tweens.
 * ResetChekInPos reserves a seat or counts the passenger into the shop; the two follow methods
 * give that seat back and join a follower list. StopFollow then moves the passenger to the gate,
 * where the tween's completion counts it and starts the walk through both door points, ending in
 * payout and destruction. The completions read MM, PassangerD, startP and endP, so these must be
 * set before the tweens start.
 */
namespace Skyport.Game;

// Replaced at merge by the passenger agent: only the members security, the waiting area and the boarding gate
// call, doing what the agent does for them (reserve a seat or go shopping, follow, walk into the plane and pay).
public partial class AI
{
    public Transform? end;
    public PassangerVO? PVO;
    public PassangerManager? _PM;
    public bool isFollow;
    public bool IsFollowing;
    public bool isSequrityCheck;
    public bool goingForSHoping;
    public bool isDutyFree;
    public bool isVIp;
    public MoneyManager? MM;
    public PassangerDeparture? PassangerD;
    public Vector3 startP, endP;

    public void SetSequrityPos(Transform t) => end = t;

    public void ResetChekInPos(Transform? sodaPOse, bool isSOdaActive, CanFIller? CF)
    {
        PassangerVO? seat = _PM != null ? _PM.GetEmptySpace() : null;
        if (seat != null)
        {
            isSequrityCheck = true;
            PVO = seat;
            end = seat.transform;
            // GetEmptySpace leaves the seat unmarked; without this call the next passenger would
            // be given the same one.
            seat.SetPos(this);
        }
        else if (PlayerPrefs.GetInt("TC") == 0) isSequrityCheck = true;
        else if (GD.isDUtyFreeReady && DutyfreeChecker.instance != null && DutyfreeChecker.instance.isSpaceAvalbel())
        {
            GD.currentDutyFreeCounter = 0;
            DutyfreeChecker.instance.counter += 1;
            isSequrityCheck = true;
            goingForSHoping = true;
        }
    }

    public void FollowPlayer(Transform to)
    {
        IsFollowing = true;
        DOTween.Kill(this);
        Destination = to;
        PlayerController.Instance.AddFollowPlayers(this);
        LeaveSeat();
    }

    public void FollowAIPlayer(AiPorter AIP)
    {
        IsFollowing = true;
        Destination = AIP.transform;
        AIP.AddFollowPlayers(this);
        LeaveSeat();
    }

    void LeaveSeat()
    {
        // Frees the seat while the reference still exists; otherwise it would stay occupied and
        // the seat search would skip it.
        if (PVO != null) PVO.ResetValues();
        PVO = null;
        isFollow = true;
    }

    public void StopFollow(Transform t, Vector3 sp, Vector3 ep, PassangerDeparture pd, MoneyManager? _mm)
    {
        MM = _mm;
        PassangerD = pd;
        IsFollowing = false;
        isFollow = false;
        startP = sp;
        endP = ep;
        transform.DOMove(t.position, Random.Range(0.8f, 1.6f)).SetEase(Ease.Linear).OnComplete(GateReached);
    }

    void GateReached()
    {
        if (PassangerD != null) PassangerD.AddCount();
        GotoInPlane1(startP, endP);
    }

    public void MoveCompliteDutyFreeAI(Vector3 _sSTartp, Vector3 _sEndP, MoneyManager? _mmm)
    {
        MM = _mmm;
        GotoInPlane1(_sSTartp, _sEndP);
    }

    public void GotoInPlane1(Vector3 ST, Vector3 EP)
    {
        transform.SetParent(null);
        transform.DOMove(ST, 1f);
        // The 1 s delay matches the first leg's duration, so the legs run back to back and InPlane
        // fires after 2.5 s.
        transform.DOMove(EP, 1.5f).SetDelay(1f).OnComplete(InPlane);
    }

    void InPlane()
    {
        if (MM != null) MM.AddMoney(transform.position, isVIp, true);
        Destroy(gameObject);
    }
}
