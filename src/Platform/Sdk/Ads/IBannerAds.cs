namespace Skyport.Platform.Sdk;

/// <summary>Banners: created hidden at a position, they load (and later refresh) on their own.</summary>
public interface IBannerAds
{
    event Action<string, AdInfo>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdInfo>? RevenuePaid;

    void Create(string adUnitId, BannerPosition position);
    void Show(string adUnitId);
    void Hide(string adUnitId);
    void Destroy(string adUnitId);
}
