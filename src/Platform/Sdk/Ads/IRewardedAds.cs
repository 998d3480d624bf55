namespace Skyport.Platform.Sdk;

public interface IRewardedAds : IFullscreenAds
{
    /// <summary>Raised at most once per show, only when the ad was watched to the end, before it is hidden.</summary>
    event Action<string, AdReward, AdInfo>? RewardReceived;
}
