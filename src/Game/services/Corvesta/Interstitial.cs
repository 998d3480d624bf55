using System.Globalization;

namespace Corvesta;

/// <summary>The interstitial unit: at most one show per interval, counted from the close of the last one.</summary>
public sealed class Interstitial : FullscreenAdType
{
    float _interval;
    float _lastInterstitialTimestamp;

    public Interstitial(IAdMediation sdk, AdSettings settings) : base(sdk.Interstitials, settings.AOS_IS_AdUnitID, "Interstitial")
    {
        Debug.Log("[VANTREL] Createing Interstitial Ad");
        _interval = settings.interstitialInterval;
        // So that the first show is never held back.
        _lastInterstitialTimestamp = -_interval;
        Subscribe();
        Load();
    }

    /// <summary>The network's answer: false when the ad is not loaded, too soon, or refused by the network.</summary>
    public override bool Show()
    {
        if (!IsReady())
        {
            Debug.Log("[VANTREL] Interstitial ad is not loaded yet");
            Load();
            return false;
        }
        float now = Time.realtimeSinceStartup;
        if (now < _lastInterstitialTimestamp + _interval)
        {
            Debug.Log(string.Format(CultureInfo.InvariantCulture,
                "[VANTREL] You are trying to show interstitial ad too frequently.\nPlease wait {0} seconds before showing another Interstitial",
                Math.Round(_lastInterstitialTimestamp + _interval - now, 1)));
            return false;
        }
        _onBeforeShow?.Invoke();
        Debug.Log("[VANTREL] Show Interstitial");
        return Ads.Show(_adUnitID);
    }

    protected override void Closed() => _lastInterstitialTimestamp = Time.realtimeSinceStartup;

    public override void Dispose()
    {
        Debug.Log("[VANTREL] Disposing Interstitial Ad");
        base.Dispose();
    }
}
