using Skyport.Platform.Sdk;

namespace Skyport.Game;

/// <summary>
/// An unlock pad that opens a station: a desk line (type 0), waiting chairs (1), a flight (2) or anything else
/// (other types record nothing). Linked pads restore themselves from their N + "U" marker and show `OnObject`, the
/// next pad of their chain; the airport controller restores the others by count.
/// </summary>
public class UnlockCollecter : UnlockPad
{
    public int type;
    public bool isSpacial;
    public bool isPassanger;
    public PassangerManager? PM;
    public bool isLinked;
    public GameObject? OnObject;
    public bool isSOda;
    public GameObject? Cam2;
    public Transform? spacialTrans;

    public const float SodaViewDelay = 2f;

    // What an unlock counts as in the saved record.
    public const int BeltType = 0, ChairsType = 1, FlightType = 2, NoRecordType = 5;

    protected override void Awake() => HideGuarded();

    protected override void Start()
    {
        EnsureSavedCount();
        LoadCount();
        if (isLinked && IsPaid) GenerateConeveyar();
    }

    protected override Transform CoinTarget => isSpacial && spacialTrans != null ? spacialTrans : transform;

    protected override void CompleteUnlock(bool quiet)
    {
        RecordPaid();
        if (!quiet) Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
        if (!quiet) Audio.Play(Sounds.Purchase);
        DataManager.Instance.AddData(type);
        if (!quiet) AdManager.instance?.ShowInterstaial("Interstitial_Unlock");
        AIController.instance?.EnebalCoveyer();
        if (!isStadyPos && !quiet) PushPlayerAside(2f);
        GenerateConeveyar();
        // The record is written now, not at the next pause: a crash must not leave an open desk unregistered.
        DataManager.Instance.SaveData();
        StarController.instance?.StarGenerate(2);
        if (quiet) return;
        if (!isTutor)
        {
            if (Cam == null) return;
            if (isSOda) Invoke("AnimCamera2", SodaViewDelay);
            else AnimCamera();
            return;
        }
        TutorialManager.instance?.PadPaid(isPassanger);
    }

    /// <summary>Opens what the pad guards without payment (a paid unlock, or the restore of one).</summary>
    public void GenerateConeveyar()
    {
        if (_AreaContoller != null) _AreaContoller.AddCount();
        GrowGuarded();
        if (isPassanger && PM != null) PM.isActive = true;
        if (isLinked && OnObject != null) OnObject.SetActive(true);
        gameObject.SetActive(false);
    }

    public void AnimCamera2() => ShowView(Cam2, "NoramlCam");
}
