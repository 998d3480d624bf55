namespace Skyport.Game;

// Check-in queue, hand-over at the desk, security queue and the route choice after security.
public partial class AI
{
    public void SetCheckInCounterDestination(CheckInVO chekInVo)
    {
        end = chekInVo.transform;
        _ChekInVo = chekInVo;
        chekInVo.SetAI(this);
        NavigateTo(end);
        isReched = false;
    }

    /// <summary>Removed while it still holds a queue place (the exit took it on its way to the desk): the place is freed
    /// and the queue behind moves up, or the desk would never serve again.</summary>
    protected override void OnDestroy()
    {
        if (_ChekInVo is { } slot && ReferenceEquals(slot._AI, this)) slot.POsfree();
        _ChekInVo = null;
    }

    /// <summary>The queue moved up: walk to the slot in front.</summary>
    public void SetNewChekInPOs(CheckInVO chekInVo)
    {
        Trigger("walk");
        AgentOn(true);
        SetCheckInCounterDestination(chekInVo);
    }

    /// <summary>Served at the desk: the bag goes on the belt when it had room, the slot frees, off to security place t.</summary>
    public void ResetCounterPos(Transform t, bool isSpace)
    {
        if (emojiController != null) emojiController.HappyParticle();
        end = t;
        isDone = true;
        AgentOn(true);
        NavigateTo(t);
        isReched = false;
        if (isSpace && _BC != null && BagRenderer() is { } bag && bag.sharedMaterial is { } mat) _BC.GenerateBag(mat, true);
        if (C_bag != null) C_bag.SetActive(false);
        Trigger("walk");
        if (_ChekInVo != null)
        {
            CheckInVO slot = _ChekInVo;
            slot.POsfree();
            // Forgetting the slot keeps a later call from freeing it again once another passenger
            // stands there.
            _ChekInVo = null;
        }
        // Stops the patience steps in Update; CountVal keeps its progress, so the wait at security
        // continues from there.
        isWaiting = false;
    }

    /// <summary>Moved up in a queue: walks there without a new arrival (no idle, no turn).</summary>
    public void SetSequrityPos(Transform t)
    {
        AgentOn(true);
        // A passenger still walking over from the desk has isReched false, so its arrival is now
        // measured at this new place.
        end = t;
        NavigateTo(t);
    }

    /// <summary>
    /// The route choice when security lets the passenger through: soda, duty-free or a seat, or a tutorial place
    /// while the tutorial runs. <paramref name="sodaPOse"/> is not used by the choice itself.
    /// </summary>
    public void ResetChekInPos(Transform? sodaPOse, bool isSOdaActive, CanFIller? CF)
    {
        if (_PM == null)
        {
            Debug.LogWarning($"{name} leaves security without a waiting area; it stays where it is", this);
            return;
        }
        bool tutorialDone = PlayerPrefs.GetInt("TC") != 0;
        // This asks whether a seat exists but reserves nothing; TakeSeat searches again and makes
        // the reservation.
        if (_PM.GetEmptySpace() != null)
        {
            if (isSOdaActive && CF != null) SodaOrShopOrSeat(CF);
            else if (tutorialDone) ShopOrSeat();
            else
            {
                StartWalking();
                // The seat is reserved and kept in _chairTemp without walking there, because
                // TutorialPlace next points end at the gathering place. SendTOSIt later uses
                // _chairTemp to bring the passenger to its seat.
                TakeSeat(navigate: false);
                SetStopping(0.1f);
                TutorialPlace(GD.TutorpoSiNDEX);
                GD.TutorpoSiNDEX += 1;
            }
            isWaiting = false;
            if (emojiController != null) emojiController.HappyParticle();
            return;
        }
        if (!tutorialDone)
        {
            StartWalking();
            SetStopping(0.1f);
            TutorialPlace(indexTut);
            indexTut += 1;
        }
        else if (GD.isDUtyFreeReady && ShopHasRoom())
        {
            GD.currentDutyFreeCounter = 0;
            StartWalking();
            GoTODutyFree();
        }
    }

    void SodaOrShopOrSeat(CanFIller CF)
    {
        if (GD.isDUtyFreeReady) GD.currentDutyFreeCounter += 1;
        bool soda = false;
        // The soda count advances while the stand has at most three passengers. With SOdaCount at
        // 3, the third one counted goes for soda and the count returns to 0.
        if (CF._AIs.Count <= 3)
        {
            GD.currentSodaCounter += 1;
            soda = GD.currentSodaCounter == GD.SOdaCount;
        }
        if (soda)
        {
            StartWalking();
            isSOda = true;
            isSOdaActivator = true;
            GD.currentSodaCounter = 0;
            isFollow = false;
            // Undoes the true set by StartWalking, so that Update reports the arrival at the soda
            // place.
            isReched = false;
            end = CF.AddAis(this);
            SetStopping(0.1f);
            NavigateTo(end);
        }
        else if (ShopReady())
        {
            StartWalking();
            GD.currentDutyFreeCounter = 0;
            GoTODutyFree();
        }
        else
        {
            StartWalking();
            TakeSeat(navigate: true);
        }
    }

    void ShopOrSeat()
    {
        if (GD.isDUtyFreeReady) GD.currentDutyFreeCounter += 1;
        if (ShopReady())
        {
            GD.currentDutyFreeCounter = 0;
            StartWalking();
            GoTODutyFree();
        }
        else
        {
            StartWalking();
            TakeSeat(navigate: true);
        }
    }

    /// <summary>
    /// A due shop trip carries over: with DutyFreeCounter at 4, the fourth passenger may go for
    /// soda or find the shop full, and the fifth, at count 5, still qualifies.
    /// </summary>
    bool ShopReady() => GD.isDUtyFreeReady && GD.currentDutyFreeCounter >= GD.DutyFreeCounter && ShopHasRoom();

    static bool ShopHasRoom() => DutyfreeChecker.instance != null && DutyfreeChecker.instance.isSpaceAvalbel();

    void StartWalking()
    {
        isSequrityCheck = true;
        isDone = true;
        // Suppresses the distance-based arrival, since a seat is reached through the seating
        // volume's trigger. Trips that need an arrival clear it afterwards.
        isReched = true;
        Trigger("walk");
        AgentOn(true);
    }

    void TakeSeat(bool navigate)
    {
        PVO = _PM != null ? _PM.GetEmptySpace() : null;
        if (PVO == null) return;
        _chairTemp = end = PVO.transform;
        PVO.SetPos(this);
        if (navigate) NavigateTo(end);
    }

    void TutorialPlace(int k)
    {
        TutorialManager? tm = TutorialManager.instance;
        // Valid places run from 0 to Count - 1; with five places, k = 5 is refused and end keeps
        // its earlier value.
        if (tm == null || k < 0 || k >= tm.TutorialPOses.Count)
        {
            Debug.LogWarning($"{name} has no tutorial place {k} to wait at", this);
            return;
        }
        end = tm.TutorialPOses[k];
        tm._AIs.Add(this);
        NavigateTo(end);
    }
}
