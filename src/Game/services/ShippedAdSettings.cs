using Corvesta;

namespace Skyport.Game;

/// <summary>The ads package's settings asset as the game ships it: the package's defaults with every ad type on,
/// verbose logging, and the keys and ad-unit ids of the SDK settings file.</summary>
public static class ShippedAdSettings
{
    [RuntimeInitializeOnLoadMethod(RuntimeInitializeLoadType.AfterAssembliesLoaded)]
    static void Ship() => Resources.Add(VantrelSettings.ResourceName, Create(Sdks.Current.Settings));

    public static VantrelSettings Create(SdkSettings sdk) => new()
    {
        verboseLogging = true,
        gameSceneName = "Airport",
        adSettings = new AdSettings
        {
            AOS_has_BN = true,
            AOS_BN_AdUnitID = sdk.BannerAdUnitId,
            AOS_has_IS = true,
            AOS_IS_AdUnitID = sdk.InterstitialAdUnitId,
            AOS_has_RV = true,
            AOS_RV_AdUnitID = sdk.RewardedAdUnitId,
            hasAudioAd = true,
            audioAdApiKey_Android = sdk.AudioAdApiKey,
            storeID = sdk.AudioAdStoreId,
        },
    };
}
