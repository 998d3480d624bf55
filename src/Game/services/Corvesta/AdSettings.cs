namespace Corvesta;

/// <summary>The ad configuration of the settings asset. Ad-unit ids and keys are filled from the SDK settings
/// file by whoever ships the asset.</summary>
public sealed class AdSettings
{
    public bool initializeOnLoad = true;
    public bool showBannerOnLoad;
    public AdInitializationOrder adInitializationOrder = AdInitializationOrder.Banner_Inter_Reward;
    public float delay = 2f;
    public float interstitialInterval = 45f;
    /// <summary>As the mediation SDK numbers them: top-left 0 … bottom-centre 7, bottom-right 8.</summary>
    public int bannerPosition = 7;

    public bool iOS_has_IS;
    public string iOS_IS_AdUnitID = "";
    public bool iOS_has_RV;
    public string iOS_RV_AdUnitID = "";
    public bool iOS_has_BN;
    public string iOS_BN_AdUnitID = "";

    public bool AOS_has_IS;
    public string AOS_IS_AdUnitID = "";
    public bool AOS_has_RV;
    public string AOS_RV_AdUnitID = "";
    public bool AOS_has_BN;
    public string AOS_BN_AdUnitID = "";

    public bool hasAudioAd;
    public string audioAdApiKey_Android = "";
    public string audioAdApiKey_iOS = "";
    public string storeID = "";
    public int audioAdLogoAnchor;
    public (int x, int y) audioAdLogoOffset = (0, 150);
    public int audioAdLogoSize = 64;
}
