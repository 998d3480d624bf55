namespace Skyport.Game;

// The two rewarded buttons of the game screen: a wave of ten VIP passengers, and a second passenger per taxi.
public partial class AdManager
{
    public const float TaxiCameraDelay = 1.5f;
    public const float TaxiCameraSeconds = 3f;
    public const float VipPadAfterWave = 120f;

    Action? _onMultiplier, _onCrowd;

    public void MultiPlierButton()
    {
        UIController.Instance.HideThisScreen(ScreenType.XButton);
        if (!ShowRewardedAd(_onMultiplier ??= MultiplierRewarded)) UIController.Instance.ShowThisScreen(ScreenType.XButton);
    }

    void MultiplierRewarded()
    {
        ActiveMultiplier();
        TimeReset();
    }

    public void MultiCroudButton()
    {
        if (CrowdButton != null) CrowdButton.SetActive(false);
        if (!ShowRewardedAd(_onCrowd ??= CrowdRewarded) && CrowdButton != null) CrowdButton.SetActive(true);
    }

    void CrowdRewarded()
    {
        ActiveCrowd();
        TimeReset();
    }

    public void ActiveMultiplier()
    {
        GD.VIpCOunt = 0;
        if (PlayerPrefs.GetInt("ACM") != 1)
        {
            PlayerPrefs.SetInt("ACM", 1);
            Invoke("CamreraTaxi", TaxiCameraDelay);
        }
        PlayerPrefs.SetInt("Multi2Reward", 1);
    }

    /// <summary>Ends a VIP wave (passenger generation calls it after its tenth VIP) and the crowd reward with it;
    /// the VIP pad is offered again two minutes later.</summary>
    public void OffMultiPLier()
    {
        GD.VIpCOunt = 0;
        PlayerPrefs.SetInt("Multi2Reward", 0);
        PlayerPrefs.SetInt("CroudReward", 0);
        Invoke("ShowXXButton", VipPadAfterWave);
    }

    public void ActiveCrowd() => PlayerPrefs.SetInt("CroudReward", 1);

    public void OffCrowd()
    {
        if (MultiplierButton != null) MultiplierButton.SetActive(true);
        PlayerPrefs.SetInt("CroudReward", 0);
    }

    public void CamreraTaxi()
    {
        if (TaxiCamera != null) TaxiCamera.SetActive(true);
        if (PlayerCamera != null) PlayerCamera.SetActive(false);
        Invoke("OffCam", TaxiCameraSeconds);
    }

    public void OffCam()
    {
        if (TaxiCamera != null) TaxiCamera.SetActive(false);
        if (PlayerCamera != null) PlayerCamera.SetActive(true);
    }

    public void ActiveStoreBtn() => UIController.Instance.ShowThisScreen(ScreenType.StoreBtn);
}
