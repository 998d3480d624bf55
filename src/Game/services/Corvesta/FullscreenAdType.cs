using System.Globalization;

namespace Corvesta;

/// <summary>
/// A full-screen ad unit: loads, retries a failed load with a doubling wait (capped, one retry pending at a time),
/// and holds game time still while its ad covers the game.
/// </summary>
public abstract class FullscreenAdType : AdTypeBase
{
    /// <summary>The longest wait before a retry: the doubling stops here instead of overflowing.</summary>
    public const float MaxRetryDelaySeconds = 64f;
    const int MaxDoublings = 5;

    protected int _retryAttempt;
    protected Action? _onBeforeShow;
    protected Action? _onAfterShow;

    protected readonly IFullscreenAds Ads;
    readonly string _kind;
    int _pendingRetry;
    bool _covering;

    protected FullscreenAdType(IFullscreenAds ads, string adUnitId, string kind)
    {
        Ads = ads;
        _adUnitID = adUnitId;
        _kind = kind;
    }

    public bool RetryPending => _pendingRetry != 0;

    /// <summary>The wait before retry number <paramref name="attempt"/> + 1: 2, 4, 8 … seconds, at most
    /// <see cref="MaxRetryDelaySeconds"/>.</summary>
    public static float RetryDelay(int attempt) => attempt >= MaxDoublings ? MaxRetryDelaySeconds : 2 << Math.Max(attempt, 0);

    public void SetOnBeforeShow(Action? onBeforeShow) => _onBeforeShow = onBeforeShow;

    public void SetOnAfterShow(Action? onAfterShow) => _onAfterShow = onAfterShow;

    public override bool IsReady() => Ads.IsReady(_adUnitID);

    protected void Load()
    {
        if (!IsReady()) Ads.Load(_adUnitID);
    }

    protected virtual void Subscribe()
    {
        Ads.Loaded += OnLoaded;
        Ads.LoadFailed += OnLoadFailed;
        Ads.Displayed += OnDisplayed;
        Ads.DisplayFailed += OnDisplayFailed;
        Ads.Hidden += OnHidden;
    }

    public override void Dispose()
    {
        Ads.Loaded -= OnLoaded;
        Ads.LoadFailed -= OnLoadFailed;
        Ads.Displayed -= OnDisplayed;
        Ads.DisplayFailed -= OnDisplayFailed;
        Ads.Hidden -= OnHidden;
        if (_pendingRetry != 0) VantrelTasks.Cancel(_pendingRetry);
        _pendingRetry = 0;
        Uncover();
    }

    void OnLoaded(string adUnitId, AdInfo info)
    {
        if (adUnitId != _adUnitID) return;
        _retryAttempt = 0;
        Debug.Log("[VANTREL] " + _kind + " ad loaded");
    }

    void OnLoadFailed(string adUnitId, AdError error)
    {
        if (adUnitId != _adUnitID || _pendingRetry != 0) return;
        float wait = RetryDelay(_retryAttempt);
        if (_retryAttempt < MaxDoublings) _retryAttempt++;
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "[VANTREL] {0} ad failed to load ({1}); retrying in {2} s", _kind, error, wait));
        _pendingRetry = VantrelTasks.After(wait, () =>
        {
            _pendingRetry = 0;
            Load();
        });
    }

    void OnDisplayed(string adUnitId, AdInfo info)
    {
        if (adUnitId != _adUnitID || _covering) return;
        _covering = true;
        FullscreenAdPause.Hold();
    }

    void OnDisplayFailed(string adUnitId, AdError error)
    {
        if (adUnitId != _adUnitID) return;
        Uncover();
        _onAfterShow?.Invoke();
        Load();
    }

    void OnHidden(string adUnitId, AdInfo info)
    {
        if (adUnitId != _adUnitID) return;
        Uncover();
        _onAfterShow?.Invoke();
        Closed();
        Load();
    }

    /// <summary>After the ad closed, before the next load.</summary>
    protected virtual void Closed() { }

    void Uncover()
    {
        if (!_covering) return;
        _covering = false;
        FullscreenAdPause.Release();
    }
}
