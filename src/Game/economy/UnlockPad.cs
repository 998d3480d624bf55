using Skyport.Platform.AI;
using Skyport.Platform.Sdk;

namespace Skyport.Game;

/// <summary>
/// What the two kinds of unlock pad share: the remaining price kept under N + "C" and shown in K format, the arming
/// second after an entry with coins, one pay-in step per physics step with its flying coin, the growing of the
/// guarded object, the sideways push off the pad and the short view of what it opened. N is the pad's object name.
/// </summary>
public abstract class UnlockPad : ArmedPad
{
    public PlayerController? _c_Player;
    public WorldLabel? txt;
    public int UnlockCount;
    public GameObject? GenerateObj;
    public int _coin;
    public Vector3 scale = Vector3.one;
    public bool isScaleMode;
    public bool isTutor;
    public Image? fillImage;
    public bool isStadyPos = true;
    public int _tempCoin;
    public GameObject? Cam;
    public GameObject? Arrow;
    public AreaController? _AreaContoller;
    public int hapticIndex;

    public const int StepCoins = 20;
    public const int TutorStepCoins = 1;
    public const float ArmSeconds = 1f;
    public const float CoinFlightSeconds = 0.2f;
    public const float ViewSeconds = 1.2f;
    public const float GrowSeconds = 0.6f;
    public static readonly Vector3 Hidden = new(0.001f, 0.001f, 0.001f);

    static readonly WaitForSeconds s_armWait = new(ArmSeconds);
    protected override WaitForSeconds ArmWait => s_armWait;

    StepGate _step;
    bool _completed;
    GameObject? _shownCam;
    readonly Action _coinLanded;

    protected UnlockPad() => _coinLanded = TutorCoinLanded;

    public string CountKey => name + "C";
    public string UnlockKey => name + "U";

    /// <summary>The pad was paid in this run or an earlier one.</summary>
    public bool IsPaid => PlayerPrefs.GetString(UnlockKey) == UnlockKey;

    public int Count
    {
        get => _coin;
        set
        {
            _coin = value;
            PlayerPrefs.SetInt(CountKey, value);
            if (txt != null) txt.text = GD.KFormator(value);
        }
    }

    /// <summary>Coins taken by one pay-in step: never more than the player holds or the price left.</summary>
    public int StepAmount(int held) => PayIn.Step(isTutor ? TutorStepCoins : StepCoins, held, _coin);

    protected void HideGuarded()
    {
        if (GenerateObj == null) return;
        GenerateObj.SetActive(false);
        GenerateObj.transform.localScale = Hidden;
    }

    protected void EnsureSavedCount()
    {
        if (!PlayerPrefs.HasKey(CountKey)) PlayerPrefs.SetInt(CountKey, UnlockCount);
    }

    /// <summary>Reads the remaining price back; a negative one (an overpaid pad of an older run) counts as paid.</summary>
    protected void LoadCount()
    {
        if (fillImage != null) fillImage.fillAmount = 0f;
        Count = Math.Max(0, PlayerPrefs.GetInt(CountKey, UnlockCount));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        PlayerController? player = other.GetComponent<PlayerController>() ?? PlayerController.Instance;
        if (player == null || player.coin == 0) return;
        if (Arrow != null) Arrow.SetActive(false);
        _c_Player = player;
        BeginArming();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!isdicrese || !isUnload || !other.CompareTag("Player") || _completed) return;
        // Two colliders of one player stay at once: one step per physics step all the same.
        if (!_step.Pass()) return;
        PayStep();
    }

    /// <summary>One pay-in step: counts for the fill, sends a coin, takes the step amount, completes at the price.</summary>
    protected virtual void PayStep()
    {
        PlayerController? p = _c_Player;
        if (p == null || p.coin < 1) return;
        _tempCoin += 1;
        if (fillImage != null && UnlockCount > 0) fillImage.fillAmount = _tempCoin / (float)UnlockCount;
        if (_coin <= 0)
        {
            Finish();
            return;
        }
        int amount = StepAmount(p.coin);
        if (isTutor)
        {
            if (!FlyCarriedCoin(p)) return;
        }
        else p.movingMOny(CoinTarget);
        p.coin -= amount;
        Count -= amount;
        if (_coin < 1) Finish();
    }

    protected virtual Transform CoinTarget => transform;

    void Finish(bool quiet = false)
    {
        if (_completed) return;
        _completed = true;
        CompleteUnlock(quiet);
    }

    /// <summary>
    /// Completes the pad as its payment would, for nothing and without its view, advertisement, haptic or push: how
    /// the pads of a skipped tutorial leave the airport. A pad already paid is left as it is.
    /// </summary>
    public void PayInFull()
    {
        if (IsPaid || _completed) return;
        Count = 0;
        Finish(quiet: true);
    }

    /// <summary>The pad's own ending once its price is paid, in its kind's order; a quiet one skips what the player
    /// would see or feel.</summary>
    protected abstract void CompleteUnlock(bool quiet);

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        StopAllCoroutines();
        Disarm();
    }

    /// <summary>In tutorial mode the coins are the ones the player carries: the last one flies to the pad.</summary>
    bool FlyCarriedCoin(PlayerController p)
    {
        if (p.Money.Count == 0) return false;
        GameObject coin = p.Money[^1];
        p.Money.RemoveAt(p.Money.Count - 1);
        coin.transform.SetParent(null, true);
        coin.transform.DOMove(CoinTarget.position, CoinFlightSeconds).OnComplete(_coinLanded);
        Audio.Play(Sounds.PadPay, Sounds.PadPayGap);
        if (coin.GetComponent<TMonyANim>() is { } anim) anim.DistroyObject();
        else Destroy(coin, 0.3f);
        return true;
    }

    // A light tap on the first and every fifth landing coin.
    void TutorCoinLanded()
    {
        if (hapticIndex % 5 == 0) Sdks.Current.Haptics.Impact(HapticImpact.Light);
        hapticIndex += 1;
    }

    // The marker goes to disk at once, before the record counts the unlock: a kill between the two writes then
    // leaves the marker ahead, which the next start mends in the record, never the record ahead, which it would
    // mend by taking back an unlock already paid for.
    protected void RecordPaid()
    {
        PlayerPrefs.SetString(UnlockKey, UnlockKey);
        PlayerPrefs.Save();
    }

    /// <summary>Moves the player <paramref name="units"/> off the pad along x, away from its middle.</summary>
    protected void PushPlayerAside(float units)
    {
        PlayerController? p = PlayerController.Instance;
        if (p == null) return;
        CharacterController? cc = p.characterController;
        if (cc != null) cc.enabled = false;
        float dx = transform.position.x > p.transform.position.x ? -units : units;
        p.transform.position += new Vector3(dx, 0f, 0f);
        if (cc != null) cc.enabled = true;
    }

    protected void GrowGuarded()
    {
        if (GenerateObj == null) return;
        GenerateObj.SetActive(true);
        // Passengers must walk round what has just grown, so the walkable grid is baked again once it stands.
        GenerateObj.transform.DOScale(isScaleMode ? scale : Vector3.one, GrowSeconds).OnComplete(s_rebake);
    }

    static readonly Action s_rebake = NavMesh.Rebake;

    public void AnimCamera() => ShowView(Cam, "NoramlCam");

    public void NoramlCam() => EndView();

    protected void ShowView(GameObject? cam, string back, float seconds = ViewSeconds)
    {
        if (cam == null) return;
        _shownCam = cam;
        cam.SetActive(true);
        PlayerController.Instance?.PlayerCamera?.SetActive(false);
        Invoke(back, seconds);
    }

    protected void EndView()
    {
        PlayerController.Instance?.PlayerCamera?.SetActive(true);
        if (_shownCam != null) _shownCam.SetActive(false);
        _shownCam = null;
    }
}
