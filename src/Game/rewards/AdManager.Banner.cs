using Corvesta;

namespace Skyport.Game;

public partial class AdManager
{
    public const float BannerDelay = 2f;

    /// <summary>True once the banner has been asked for.</summary>
    public bool bannerShown;

    /// <summary>Asks for the banner two seconds from now.</summary>
    public void ShowBannerLater() => Invoke("OnBanner", BannerDelay);

    public void OnBanner()
    {
        bannerShown = true;
        AdsManager.ShowBanner();
    }
}
