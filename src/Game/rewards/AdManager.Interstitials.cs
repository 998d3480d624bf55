using Corvesta;
using Skyport.Platform.Sdk;

namespace Skyport.Game;

// The interstitial gate, the start check and the ad network's events.
public partial class AdManager
{
    /// <summary>Least gap between two requests the timer makes by itself, once past threshold1.</summary>
    public const float RequestGap = 1f;

    float _nextRequest;
    IAdMediation? _network;

    /// <summary>The placements asked for in this run, in order (the figures of a run read them).</summary>
    public readonly List<string> askedPlacements = new();

    /// <summary>Interstitials shown in this run.</summary>
    public int interstitialsShown;

    bool TutorialComplete => PlayerPrefs.GetInt("TC") != 0;

    public void ShowInterstaial() => ShowInterstaial("");

    /// <summary>Shows an interstitial when the tutorial is done and the timer has passed threshold0.</summary>
    public void ShowInterstaial(string s)
    {
        if (askedPlacements.Count < 256) askedPlacements.Add(s);
        if (!TutorialComplete || !(is50SecondCOmplite || is90SecondComplite)) return;
        if (AdsManager.ShowInterstitial())
        {
            PlayerPrefs.SetInt("adCount", PlayerPrefs.GetInt("adCount") + 1);
            interstitialsShown += 1;
            Debug.Log($"AdManager: interstitial shown at {Time.time:0.0} s, adCount {PlayerPrefs.GetInt("adCount")}");
            timepause();
        }
        else timeresume();
    }

    // Past threshold1 the timer asks by itself, at most once a second while it runs.
    void RequestDueInterstitial()
    {
        float now = Time.time;
        if (now < _nextRequest) return;
        _nextRequest = now + RequestGap;
        timepause();
        ShowInterstaial();
        is90SecondComplite = true;
    }

    public void StartAdd() => Invoke("ChekForTime", threshold0);

    public void ChekForTime()
    {
        if (TutorialComplete) ShowInterstaial();
        else StartAdd();
    }

    protected override void OnEnable()
    {
        if (_started) Subscribe();
    }

    protected override void OnDisable() => Unsubscribe();

    bool _started;

    void Subscribe()
    {
        _started = true;
        if (_network is not null) return;
        _network = Sdks.Current.Ads;
        _network.Interstitials.DisplayFailed += OnInterstitialFailed;
        _network.Interstitials.Hidden += OnInterstitialHidden;
        _network.Rewarded.Hidden += OnRewardedHidden;
    }

    void Unsubscribe()
    {
        if (_network is null) return;
        _network.Interstitials.DisplayFailed -= OnInterstitialFailed;
        _network.Interstitials.Hidden -= OnInterstitialHidden;
        _network.Rewarded.Hidden -= OnRewardedHidden;
        _network = null;
    }

    void OnInterstitialFailed(string adUnitId, AdError error) => timeresume();

    void OnInterstitialHidden(string adUnitId, AdInfo info)
    {
        TimeReset();
        if (PlayerPrefs.GetInt("adCount") % 2 == 0)
        {
            Debug.Log("AdManager: audio ad after interstitial " + PlayerPrefs.GetInt("adCount"));
            AdsManager.ShowAudioAd();
        }
    }

    void OnRewardedHidden(string adUnitId, AdInfo info) => TimeReset();
}
