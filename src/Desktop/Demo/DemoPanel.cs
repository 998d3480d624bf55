using System.Globalization;
using Skyport.Platform;
using Skyport.Platform.Sdk;
using Skyport.Platform.UI;

namespace Skyport.Desktop.Demo;

/// <summary>The demo's screen panel: a button that counts its clicks (and buzzes the haptics), a button that plays
/// the simulated rewarded ad, and rings whose fill goes round.</summary>
internal sealed class DemoPanel : Behaviour
{
    public Text? clicksLabel;
    public Image? ring;
    public Image? padRing;
    public int clicks;
    bool _bannerMade;

    protected override void Start()
    {
        if (Sdks.Current.Ads is SimulatedAdNetwork net) net.Initialize(Sdks.Current.Settings.MediationSdkKey);
    }

    protected override void Update()
    {
        float t = (float)Time.time;
        if (ring != null) ring.fillAmount = t * 0.25f % 1f;
        if (padRing != null) padRing.fillAmount = t * 0.4f % 1f;
        if (Sdks.Current.Ads is SimulatedAdNetwork net && net.IsInitialized)
        {
            SdkSettings s = Sdks.Current.Settings;
            if (!_bannerMade)
            {
                _bannerMade = true;
                net.Banners.Create(s.BannerAdUnitId, BannerPosition.BottomCenter);
                net.Banners.Show(s.BannerAdUnitId);
            }
            string id = s.RewardedAdUnitId;
            // Load does nothing while a load is under way, so asking every frame keeps one ad ready.
            if (!net.Rewarded.IsReady(id) && !net.IsShowing) net.Rewarded.Load(id);
        }
    }

    public void Click()
    {
        clicks++;
        if (clicksLabel != null) clicksLabel.text = "Clicks: " + clicks.ToString(CultureInfo.InvariantCulture);
        Sdks.Current.Haptics.Impact(HapticImpact.Medium);
    }

    public void WatchAd()
    {
        if (Sdks.Current.Ads is not SimulatedAdNetwork net) return;
        string id = Sdks.Current.Settings.RewardedAdUnitId;
        if (net.Rewarded.IsReady(id)) net.Rewarded.Show(id, "demo");
        else Debug.Log("demo: the rewarded ad is still loading");
    }
}
