namespace Skyport.Game;

/// <summary>
/// A plane's boarding gate (volume tagged "Departure"). Followers of the player or a porter that arrive here walk
/// into the plane one by one until the plane's <see cref="TotalCount"/> is reached; the rest keep following.
/// Each passenger pays its boarding payout into <see cref="MM"/> at the end of its walk, and when the last one
/// has boarded the gate tells its plane. Shoppers from the duty-free shop board here without being counted.
/// </summary>
public partial class PassangerDeparture : Behaviour
{
    public WorldLabel? LuggageText;
    public int TotalCount = 8;
    public int CurrentCount;
    public bool IsSetComplite;
    public PlaneManager? planeManager;
    public MoneyManager? MM;
    public HelperUpgrade? _AIhelper;
    public PorterUpgrade? _porterUpgrade;
    public int Count;
    public int TempCount;
    public List<AI> _temAisList = new();
    public List<AI> _temAisList2 = new();
    public Transform? VOParent;
    public List<PassangerVO> PassengerVos = new();
    /// <summary>Shoppers sent aboard from this gate so far: its count leaves them out, the balance report does not.</summary>
    public int ShoppersBoarded;

    protected override void Start()
    {
        if (VOParent != null)
            for (int i = 0; i < VOParent.childCount; i++)
            {
                PassangerVO? seat = VOParent.GetChild(i).GetComponent<PassangerVO>();
                if (seat != null) PassengerVos.Add(seat);
            }
        ShowCount();
    }

    protected override void Update() => RefreshLabel();

    /// <summary>
    /// The player's followers arrive: as many as the plane has room for are taken off the player's line and board,
    /// in line order. With a helper and a porter both hired the gate asks for an interstitial.
    /// </summary>
    public void AddPassanger(List<AI> _ais)
    {
        _temAisList.Clear();
        _temAisList.AddRange(_ais);
        if (_ais.Count > 0 && BothStaffHired() && AdManager.instance != null) AdManager.instance.ShowInterstaial("");
        if (_temAisList.Count > 0 && DoorPoints(out Vector3 door, out Vector3 inner))
        {
            PlayerController player = PlayerController.Instance;
            bool tutorial = PlayerPrefs.GetInt("TC") == 0;
            for (int i = 0; i < _temAisList.Count && Count < TotalCount; i++)
            {
                AI ai = _temAisList[i];
                player._FollowPlayers.Remove(ai);
                if (ai == null) continue;
                Sdks.Current.Haptics.Impact(HapticImpact.Medium);
                ai.StopFollow(transform, door, inner, this, MM);
                if (tutorial && TutorialManager.instance != null) TutorialManager.instance.PassangeDrop();
                Count += 1;
            }
        }
        _temAisList.Clear();
    }

    /// <summary>
    /// A porter's followers arrive: as for the player, without haptics, tutorial or interstitial. A porter left with
    /// followers waits at the gate; an empty one goes back to collecting.
    /// </summary>
    public void AddAIPassanger(List<AI> _ais, AiPorter AP)
    {
        _temAisList2.Clear();
        _temAisList2.AddRange(_ais);
        if (_temAisList2.Count > 0 && DoorPoints(out Vector3 door, out Vector3 inner))
        {
            for (int i = 0; i < _temAisList2.Count && Count < TotalCount; i++)
            {
                AI ai = _temAisList2[i];
                AP._FollowPlayers.Remove(ai);
                if (ai == null) continue;
                ai.StopFollow(transform, door, inner, this, MM);
                Count += 1;
            }
        }
        if (AP._FollowPlayers.Count == 0) AP.SetPassangerCollcetionPos();
        else AP.WaitDepartur(this);
        _temAisList2.Clear();
    }

    /// <summary>A shopper walked into the gate: it boards straight away and is not counted.</summary>
    public void DPassangerReched(AI _AiDPassanger)
    {
        if (!DoorPoints(out Vector3 door, out Vector3 inner)) return;
        ShoppersBoarded += 1;
        _AiDPassanger.MoveCompliteDutyFreeAI(door, inner, MM);
    }

    /// <summary>A passenger reached the gate and turns into the plane; the last one completes the plane's passengers.</summary>
    public void AddCount()
    {
        CurrentCount += 1;
        ShowCount();
        if (CurrentCount != TotalCount) return;
        IsSetComplite = true;
        if (planeManager != null) planeManager.passangerIscollecetd(this);
    }

    /// <summary>A new plane is at the gate.</summary>
    public void ResetValues()
    {
        CurrentCount = 0;
        Count = 0;
        TempCount = 0;
        IsSetComplite = false;
        ShowCount();
    }

    public void ReduceCount()
    {
        CurrentCount -= 1;
        ShowCount();
    }

    bool BothStaffHired() =>
        _AIhelper != null && _AIhelper._HelperUpgradeVO != null && _AIhelper._HelperUpgradeVO.isBuyed &&
        _porterUpgrade != null && _porterUpgrade._PorterUpgradeVO != null && _porterUpgrade._PorterUpgradeVO.isBuyed;

    bool DoorPoints(out Vector3 door, out Vector3 inner)
    {
        PlaneVO? plane = planeManager != null ? planeManager.planeVO : null;
        if (plane == null || plane.startPOint == null || plane.EndPOint == null)
        {
            door = inner = default;
            Debug.LogError($"Gate {name} has no plane door points; nobody boards", this);
            return false;
        }
        door = plane.startPOint.position;
        inner = plane.EndPOint.position;
        return true;
    }
}
