namespace Skyport.Game;

/// <summary>
/// A check-in desk: its queue of slots and the volume (tagged "End") where the front passenger is served. Serving
/// sends the bag to the belt when it has room, pays into the desk's pile and sends the passenger to security.
/// </summary>
public class CheckIn : Behaviour
{
    public List<CheckInVO> CHekInVos = new();
    public BagCollecter? BC;
    public PassangerManager? PM;
    public List<AI> _Ais = new();
    public SecurityArea? SA;
    public MoneyManager? MM;
    public Transform? poseMony;
    public bool DIfferntMOney;
    public int tutorCOunt;

    /// <summary>Security takes no one while this many are queued there.</summary>
    public const int SecurityLimit = 9;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("AI") || other.GetComponent<AI>() is not { } ai || ai.isChekInPass) return;
        ai.isChekInPass = true;
        _Ais.Add(ai);
    }

    /// <summary>Closes a gap: walking upward, every passenger behind a free slot moves up one, all in one pass.</summary>
    public void ResetPoses()
    {
        for (int i = 0; i < CHekInVos.Count - 1; i++)
        {
            CheckInVO here = CHekInVos[i], next = CHekInVos[i + 1];
            if (here.isOccupied || !next.isOccupied || next._AI == null) continue;
            AI moving = next._AI;
            next._AI = null;
            next.isOccupied = false;
            here.SetNewAI(moving);
        }
    }

    /// <summary>Serves the first passenger at the desk; a full security queue drops the service.</summary>
    public void PasshekIN(bool isAuto)
    {
        if (_Ais.Count == 0) return;
        if (PlayerPrefs.GetInt("TC") == 0)
        {
            tutorCOunt += 1;
            if (tutorCOunt == 3 && TutorialManager.instance != null) TutorialManager.instance.ChekInCollceted();
        }
        if (!isAuto) Sdks.Current.Haptics.Impact(HapticImpact.Medium);
        if (SA == null)
        {
            Debug.LogError($"Desk {name} has no security gate to send passengers to", this);
            return;
        }
        if (SA._AIs.Count > SecurityLimit) return;
        ResetPoses();
        AI p = _Ais[0];
        _Ais.RemoveAt(0);
        if (p == null) return;
        if (!isAuto) Audio.Play(Sounds.Serve);
        Transform? t = SA.AddAis(p);
        if (t != null) p.ResetCounterPos(t, p._BC != null && p._BC.IsSpaceAValable());
        if (MM != null) MM.AddMoney(DIfferntMOney && poseMony != null ? poseMony.position : transform.position, false, false);
    }
}
