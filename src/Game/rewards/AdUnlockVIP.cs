using Skyport.Platform.Sdk;

namespace Skyport.Game;

/// <summary>
/// The VIP pad: offered at a VIP place with its walker beside it; a full ring asks for the ad, and watching it sends
/// the walker to the place's gate, dropping coins on its way. With no ad it says so in a popup.
/// </summary>
public class AdUnlockVIP : RewardPad
{
    public Ai_GoldMan? _Ai;
    public Transform? destination;
    public GameObject? InternetPopUp;
    public Text? timerText_UI;
    public GameObject? VIpCam;

    public const float ColliderDelay = 1f;
    public const float CameraSeconds = 1.3f;

    Action? _onReward;

    protected override int StepsToFill => 40;

    public string CamKey => name + "cam";

    /// <summary>The walker is out on its way to a gate.</summary>
    public bool IsBusy => _Ai != null && _Ai.isWalking;

    protected override void Start()
    {
        if (!PlayerPrefs.HasKey(CamKey)) PlayerPrefs.SetInt(CamKey, 0);
        SetFill(0);
        if (activator != null) activator.SetActive(false);
        SetCollider(false);
    }

    public void AcivePower(Transform pos)
    {
        PositionAdder? place = pos.GetComponent<PositionAdder>();
        if (place != null) destination = place.destination;
        if (PlayerPrefs.GetInt(CamKey) == 0)
        {
            PlayerPrefs.SetInt(CamKey, 1);
            ShowCamera();
        }
        transform.position = pos.position;
        if (_Ai != null) _Ai.gameObject.SetActive(true);
        UIController.Instance.ShowThisScreen(ScreenType.VipT);
        if (activator != null) activator.SetActive(true);
        StartOffer();
        Invoke("ActiveCOllider", ColliderDelay);
    }

    void ShowCamera()
    {
        if (VIpCam == null) return;
        VIpCam.SetActive(true);
        PlayerController.Instance?.PlayerCamera?.SetActive(false);
        Invoke("EndCamera", CameraSeconds);
    }

    public void EndCamera()
    {
        PlayerController.Instance?.PlayerCamera?.SetActive(true);
        if (VIpCam != null) VIpCam.SetActive(false);
    }

    public void DeAcivePower(bool isTrue)
    {
        if (isTrue && _Ai != null) _Ai.gameObject.SetActive(false);
        isTimerON = false;
        UIController.Instance.HideThisScreen(ScreenType.VipT);
        if (activator != null) activator.SetActive(false);
        SetCollider(false);
    }

    protected override void ShowTime(string text)
    {
        base.ShowTime(text);
        if (timerText_UI != null) timerText_UI.text = text;
    }

    protected override void OnTimeUp()
    {
        AdManager.instance?.VipCountDown();
        DeAcivePower(true);
    }

    protected override void OnFilled()
    {
        Haptic(HapticImpact.Heavy);
        isTimerON = false;
        GenerateConeveyar();
    }

    /// <summary>Asks for the ad; with none to show, the popup says so and the countdown waits for it to close.</summary>
    public void GenerateConeveyar()
    {
        Haptic(HapticImpact.Medium);
        if (AdManager.instance is not { } ads) return;
        if (!ads.ShowRewardedAd(_onReward ??= Rewarded) && InternetPopUp != null) InternetPopUp.SetActive(true);
    }

    public void AddBtn() => GenerateConeveyar();

    public void CLoseBtn()
    {
        Haptic(HapticImpact.Medium);
        isTimerON = true;
        UIController.Instance.HideThisScreen(ScreenType.vip);
    }

    public void InternetCLoseBtn()
    {
        Haptic(HapticImpact.Medium);
        isTimerON = true;
        if (InternetPopUp != null) InternetPopUp.SetActive(false);
    }

    void Rewarded()
    {
        UIController.Instance.HideThisScreen(ScreenType.VipT);
        if (InternetPopUp != null) InternetPopUp.SetActive(false);
        isTimerON = false;
        DeAcivePower(false);
        if (_Ai != null && destination != null) _Ai.WalkGoldMan(destination);
        AdManager.instance?.TimeReset();
    }
}
