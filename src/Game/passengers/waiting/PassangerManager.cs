namespace Skyport.Game;

/// <summary>
/// A waiting area (volume tagged "PassangerM"): its seats, searched in list order, are reserved by passengers
/// leaving security and become collectable when they sit down. The player standing in the area, or a porter,
/// collects seated passengers into its following line, up to its capacity.
/// </summary>
public class PassangerManager : Behaviour
{
    public List<PassangerVO> PassengerVos = new();
    public bool isActive;
    public GameObject? FullImage;
    public Transform? _WaitingPOs;
    public PorterUpgrade? PU;
    public PassangerDeparture? PassDe;
    public bool PlayerConected;
    public int AiCount;
    public bool isTempBool;

    /// <summary>
    /// The first free seat (the caller reserves it with <see cref="PassangerVO.SetPos"/>), or none when every seat is
    /// reserved or, after the tutorial, the chairs are not unlocked yet. Shows or hides the no-seat warning.
    /// </summary>
    public PassangerVO? GetEmptySpace()
    {
        if (!isActive && PlayerPrefs.GetInt("TC") != 0) return null;
        for (int i = 0; i < PassengerVos.Count; i++)
        {
            PassangerVO seat = PassengerVos[i];
            if (seat == null || seat.IsOccupie) continue;
            ShowFull(false);
            return seat;
        }
        if (PU == null || !PU.IsBuyC) ShowFull(true);
        return null;
    }

    public void SetPlayerConected(bool valC)
    {
        PlayerConected = valC;
        if (!valC) CancelInvoke("GetPassanger");
    }

    /// <summary>
    /// Seated passengers stand up and follow the player while it has room; repeats every 0.5 s while the player
    /// stays, so passengers that sit down meanwhile join too.
    /// </summary>
    public void GetPassanger()
    {
        PlayerController player = PlayerController.Instance;
        bool tutorial = PlayerPrefs.GetInt("TC") == 0;
        for (int i = 0; i < PassengerVos.Count; i++)
        {
            PassangerVO seat = PassengerVos[i];
            if (seat == null || !seat.isSet || !player.IsPaasnagerSPace()) continue;
            AI? ai = Seated(seat);
            if (ai == null) continue;
            if (tutorial && TutorialManager.instance != null) TutorialManager.instance.PassangeCollcetd();
            Sdks.Current.Haptics.Impact(HapticImpact.Light);
            ai.FollowPlayer(player.GetPoses());
        }
        GetEmptySpace();
        CancelInvoke("GetPassanger");
        if (PlayerConected) Invoke("GetPassanger", 0.5f);
    }

    /// <summary>Up to the porter's capacity of seated passengers follow it; true when any did.</summary>
    public bool GetAIPassanger(AiPorter AIP)
    {
        AiCount = 0;
        isTempBool = false;
        for (int i = 0; i < PassengerVos.Count; i++)
        {
            PassangerVO seat = PassengerVos[i];
            if (seat == null || !seat.isSet || AiCount >= AIP.Capacity) continue;
            AI? ai = Seated(seat);
            if (ai == null) continue;
            isTempBool = true;
            AiCount += 1;
            ai.FollowAIPlayer(AIP);
        }
        GetEmptySpace();
        return isTempBool;
    }

    /// <summary>Porters wait while this is true: the area is open and no seat is reserved.</summary>
    public bool ChekFOrFUll()
    {
        if (!isActive) return false;
        for (int i = 0; i < PassengerVos.Count; i++)
        {
            PassangerVO seat = PassengerVos[i];
            if (seat != null && seat.IsOccupie) return false;
        }
        return true;
    }

    /// <summary>Adds the seat of each child of <paramref name="TParent"/>, in child order.</summary>
    public void AddParent(Transform TParent)
    {
        for (int i = 0; i < TParent.childCount; i++)
        {
            PassangerVO? seat = TParent.GetChild(i).GetComponent<PassangerVO>();
            if (seat != null) PassengerVos.Add(seat);
        }
    }

    /// <summary>True while the gate this area feeds has room.</summary>
    public bool iSPassangerFull() => PassDe != null && PassDe.Count < PassDe.TotalCount;

    // A seated passenger that has gone (removed from the scene) leaves its seat behind; free it.
    AI? Seated(PassangerVO seat)
    {
        AI? ai = seat.ConnectedAI;
        if (ai != null) return ai;
        Debug.LogWarning($"Seat {seat.name} of {name} was taken by a passenger that is gone; it is free again", seat);
        seat.ResetValues();
        return null;
    }

    void ShowFull(bool on)
    {
        if (FullImage != null && FullImage.activeSelf != on) FullImage.SetActive(on);
    }
}
