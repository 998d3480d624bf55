namespace Corvesta;

/// <summary>The rewarded unit: the reward callback runs at most once per show, only when the ad reports a reward.</summary>
public sealed class Rewarded : FullscreenAdType
{
    readonly IRewardedAds _rewardedAds;
    Action? _onRewarded;

    public Rewarded(IAdMediation sdk, AdSettings settings) : base(sdk.Rewarded, settings.AOS_RV_AdUnitID, "Rewarded")
    {
        _rewardedAds = sdk.Rewarded;
        Debug.Log("[VANTREL] Createing Rewarded Ad");
        Subscribe();
        Load();
    }

    public void SetReward(Action? onRewarded) => _onRewarded = onRewarded;

    public override bool Show()
    {
        if (!IsReady())
        {
            Debug.Log("[VANTREL] Rewarded ad is not loaded yet");
            Load();
            return false;
        }
        Debug.Log("[VANTREL] Show Rewarded");
        _onBeforeShow?.Invoke();
        bool shown = Ads.Show(_adUnitID);
        // A refused show never rewards; the next show brings its own callback.
        if (!shown) _onRewarded = null;
        return shown;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        _rewardedAds.RewardReceived += OnRewardReceived;
    }

    public override void Dispose()
    {
        Debug.Log("[VANTREL] Disposing Rewarded Ad");
        _rewardedAds.RewardReceived -= OnRewardReceived;
        _onRewarded = null;
        base.Dispose();
    }

    void OnRewardReceived(string adUnitId, AdReward reward, AdInfo info)
    {
        if (adUnitId != _adUnitID) return;
        Action? rewarded = _onRewarded;
        _onRewarded = null;
        rewarded?.Invoke();
    }
}
