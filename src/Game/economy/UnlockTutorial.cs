using Skyport.Platform.Sdk;

namespace Skyport.Game;

/// <summary>
/// The unlock pad of the special unlocks: a taxi stand (its stop joins the taxi rounds), a plane stand, an area wall
/// that raises the star level, a group of objects, or a pad paid by watching an advertisement. Every such pad
/// restores itself from its N + "U" marker when created; none records in the saved lists.
/// </summary>
public class UnlockTutorial : UnlockPad
{
    public List<GameObject> OnObjextsList = new();
    public bool IsList;
    public bool isUnlock;
    public bool isTaxi;
    public Transform? pos;
    public GameObject? OnObject;
    public bool isActive;
    public bool isplane;
    public bool IsmorePose;
    public bool iswallTYpe;
    public GameObject? OffObj;
    public bool isAreaWall;
    public bool isAD;
    public bool isWaitANim;

    public const float TaxiObjectDelay = 1f;
    public const float RestoreObjectDelay = 0.3f;
    // The tutorial's taxi pad: its view starts 1.5 s after the unlock, lasts 3 s, and the step moves on 1 s later.
    public const float TutorTaxiViewDelay = 1.5f;
    public const float TutorTaxiViewSeconds = 3f;
    public const float TutorNextStepDelay = 1f;

    protected override void Awake()
    {
        if (!IsList) HideGuarded();
        if (iswallTYpe && OffObj != null) OffObj.SetActive(false);
        EnsureSavedCount();
        if (!IsPaid) return;
        GenerateConeveyar();
        isActive = true;
        bool regularPlay = PlayerPrefs.GetInt("TC") != 0;
        if ((isTaxi || isplane) && regularPlay) Invoke("OnObjectCall", RestoreObjectDelay);
    }

    protected override void Start() => LoadCount();

    protected override void PayStep()
    {
        if (isAD) AdStep();
        else base.PayStep();
    }

    public const float AdFillStep = 0.025f;

    float _adFill;
    Action? _onAdWatched;

    // The advertisement pad takes no coins: its ring fills by standing, and a full ring asks for the ad.
    void AdStep()
    {
        _adFill = Math.Min(1f, _adFill + AdFillStep);
        if (fillImage != null) fillImage.fillAmount = _adFill;
        if (_adFill < 1f) return;
        isUnload = false;
        AdManager.instance?.ShowRewardedAd(_onAdWatched ??= AdWatched);
    }

    void AdWatched()
    {
        if (isUnlock) return;
        AdManager.instance?.AddCLose(true);
        Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
        RecordPaid();
        GenerateConeveyar();
        SharedEnding(false);
    }

    protected override void CompleteUnlock(bool quiet)
    {
        if (!quiet) Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
        if (!quiet) Audio.Play(Sounds.Purchase);
        RecordPaid();
        if (!quiet) AdManager.instance?.ShowInterstaial("Interstitial_Unlock");
        if (!isStadyPos && !quiet) PushPlayerAside(IsmorePose ? 3f : 2f);
        GenerateConeveyar();
        SharedEnding(quiet);
        // An area wall has raised the star level: on disk now, with the marker, not at the next pause.
        if (isAreaWall) DataManager.Instance.SaveData();
    }

    void SharedEnding(bool quiet)
    {
        if (isAreaWall) StarController.instance?.UpdateData();
        if (quiet)
        {
            StarController.instance?.StarGenerate(2);
            // The next pad of a taxi stand's chain shows at once: it is what the stand opens, not a view.
            if (isTaxi) OnObjectCall();
            return;
        }
        if (!isTutor && Cam != null)
        {
            if (isWaitANim) Invoke("AnimCamera", ViewSeconds);
            else AnimCamera();
        }
        StarController.instance?.StarGenerate(2);
        if (isTutor)
        {
            if (!isTaxi)
            {
                TutorialManager.instance?.IncreseTutorialIndex();
                return;
            }
            Invoke("OnObjectCallTutor", TutorTaxiViewDelay);
            TaxiManager.Find()?.StartTutorTexi();
            return;
        }
        if (isTaxi) Invoke("OnObjectCall", TaxiObjectDelay);
    }

    public void GenerateConeveyar()
    {
        if (_AreaContoller != null) _AreaContoller.AddCount();
        if (IsList)
        {
            foreach (GameObject go in OnObjextsList)
                if (go != null) go.SetActive(true);
        }
        else
        {
            GrowGuarded();
            if (isTaxi && pos != null) TaxiManager.Find()?.AddTaxiPositions(pos);
        }
        isUnlock = true;
        gameObject.SetActive(false);
    }

    public void OnObjectCall()
    {
        if (OnObject != null) OnObject.SetActive(true);
    }

    /// <summary>The tutorial's taxi pad shows its stand with the first taxis arriving, then the tutorial moves on.</summary>
    public void OnObjectCallTutor() => AnimCamera2();

    public void AnimCamera2() => ShowView(Cam, "NoramlCam2", TutorTaxiViewSeconds);

    public void NoramlCam2()
    {
        EndView();
        Invoke("StartNextTutor", TutorNextStepDelay);
    }

    public void StartNextTutor() => TutorialManager.instance?.IncreseTutorialIndex();

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (other.CompareTag("Player") && fillImage != null) fillImage.fillAmount = 0f;
        if (isAD && other.CompareTag("Player")) _adFill = 0f;
    }
}
