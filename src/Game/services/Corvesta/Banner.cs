/*
 * Drives one banner through the mediation SDK by its ad-unit id. Visibility and loading are
 * tracked separately: IsVisible follows the Show and Hide calls, while IsReady turns true on the
 * SDK's load event.
 */
namespace Corvesta;

/// <summary>The banner unit: created hidden at the settings' position, shown at once if the settings say so.</summary>
public sealed class Banner : AdTypeBase
{
    readonly IBannerAds _ads;
    bool _loaded;

    public Banner(IAdMediation sdk, AdSettings settings)
    {
        _ads = sdk.Banners;
        _adUnitID = settings.AOS_BN_AdUnitID;
        Debug.Log("[VANTREL] Creating Banner Ad");
        // Subscribed before Create so that an early load event is not missed.
        _ads.Loaded += OnLoaded;
        _ads.Create(_adUnitID, Position(settings.bannerPosition));
        if (settings.showBannerOnLoad) Show();
    }

    public bool IsVisible { get; private set; }

    static BannerPosition Position(int code)
    {
        // The settings hold a plain number, so one outside the enum falls back to bottom centre.
        if (Enum.IsDefined((BannerPosition)code)) return (BannerPosition)code;
        Debug.LogWarning($"[VANTREL] Banner position {code} does not exist: using bottom centre");
        return BannerPosition.BottomCenter;
    }

    public override bool IsReady() => _loaded;

    public override bool Show()
    {
        _ads.Show(_adUnitID);
        IsVisible = true;
        return true;
    }

    public void Hide()
    {
        _ads.Hide(_adUnitID);
        IsVisible = false;
    }

    public override void Dispose()
    {
        Debug.Log("[VANTREL] Disposing Banner Ad");
        _ads.Loaded -= OnLoaded;
        _ads.Destroy(_adUnitID);
        IsVisible = false;
    }

    void OnLoaded(string adUnitId, AdInfo info)
    {
        // The event carries an ad-unit id, so loads for other ids are ignored.
        if (adUnitId == _adUnitID) _loaded = true;
    }
}
