/*
 * Passes each button press straight to the static AdsManager and keeps no state of its own; from
 * Start until it is destroyed it also logs when a rewarded ad has loaded.
 */
using Corvesta;

namespace Skyport.Game;

/// <summary>One public method per ad operation, for on-screen test buttons.</summary>
public class VantrelAdTestScript : Behaviour
{
    protected override void Start()
    {
        // The handler is static, so its delegates are equal across instances: removing before
        // adding leaves one subscription, however many of these scripts start.
        AdsManager.OnRewardedAdLoaded -= RewardedReady;
        AdsManager.OnRewardedAdLoaded += RewardedReady;
    }

    protected override void OnDestroy() => AdsManager.OnRewardedAdLoaded -= RewardedReady;

    static void RewardedReady() => Debug.Log("REWARED IS READY");

    public void _InitializeAdsManager() => AdsManager.Initialize(AdType.All);
    public void _ShowIS() => AdsManager.ShowInterstitial();
    public void _ShowRV() => AdsManager.ShowRewarded(() => Debug.Log("-- grant reward --"));
    public void _ShowBN() => AdsManager.ShowBanner();
    public void _HideBN() => AdsManager.HideBanner();
    public void _ShowAudioAd() => AdsManager.ShowAudioAd();
    public void _HideAudioAd() => AdsManager.HideAudioAd();
    public void _DisableIS() => AdsManager.DisableInterstitial();
    public void _DisableRV() => AdsManager.DisableRewarded();
    public void _DisableBN() => AdsManager.DisableBanner();
}
