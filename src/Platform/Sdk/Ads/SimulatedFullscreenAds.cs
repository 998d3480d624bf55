/*
 * Runs each ad unit of one format through a slot that goes Idle, Loading, Ready, Showing and back
 * to Idle. Load starts the slot's timer and Tick finishes it as Ready or, on failure, Idle. Show
 * hands a Ready slot to the network as an AdPresentation, and the network calls back OnDisplayed,
 * OnRewardEarned and OnHidden as that ad proceeds. Both formats share the network's one
 * presentation, so an interstitial blocks a rewarded ad and the reverse. Refused shows are queued,
 * which keeps their event out of the Show call.
 */
namespace Skyport.Platform.Sdk;

/// <summary>
/// The simulated network's interstitial or rewarded ads. Loads finish after the settings' load delay, failing as
/// scripted; shows go through the network's single <see cref="AdPresentation"/>. Events are raised in the
/// network's tick only.
/// </summary>
public sealed class SimulatedFullscreenAds : IRewardedAds
{
    readonly SimulatedAdNetwork _network;
    readonly List<FullscreenAdSlot> _slots = new();
    /// <summary>
    /// Refused shows waiting for Tick to raise DisplayFailed, oldest first.
    /// </summary>
    readonly List<(string AdUnitId, AdError Error)> _displayFailures = new();

    internal SimulatedFullscreenAds(SimulatedAdNetwork network, AdFormat format)
    {
        _network = network;
        Format = format;
    }

    public AdFormat Format { get; }
    /// <summary>
    /// Counts accepted loads; a Load call on a slot that is not Idle leaves it unchanged.
    /// </summary>
    public int LoadRequests { get; private set; }
    public int LoadFailures { get; private set; }
    public int Impressions { get; private set; }

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError>? DisplayFailed;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>Never raised for interstitials.</summary>
    public event Action<string, AdReward, AdInfo>? RewardReceived;

    Logger Log => _network.Log;
    string Kind => Format == AdFormat.Rewarded ? "rewarded" : "interstitial";

    public void Load(string adUnitId)
    {
        if (!_network.CheckAdUnit(adUnitId, Kind)) return;
        FullscreenAdSlot slot = Find(adUnitId) ?? AddSlot(adUnitId);
        // Loading, Ready and Showing slots ignore the call silently, so a caller may ask again
        // without restarting the timer or losing a ready ad.
        if (slot.State != FullscreenAdSlot.SlotState.Idle) return;

        LoadRequests++;
        slot.State = FullscreenAdSlot.SlotState.Loading;
        // Fixed at the start of the load, so initialisation finishing in the meantime does not
        // rescue it. The failure gets a delay of 0 in place of the load delay, and is still
        // reported from Tick.
        slot.ForcedError = _network.IsInitialized ? null
            : new AdError(AdErrorCode.NotInitialized, "the SDK is not initialised");
        slot.Timer.Start(_network.Clock, _network.Settings.AdTimeBase,
            slot.ForcedError is null ? _network.Settings.AdLoadDelaySeconds : 0f);
    }

    public bool IsReady(string adUnitId) => Find(adUnitId)?.State == FullscreenAdSlot.SlotState.Ready;

    public bool Show(string adUnitId, string? placement = null)
    {
        if (!_network.CheckAdUnit(adUnitId, Kind)) return false;
        FullscreenAdSlot? slot = Find(adUnitId);
        // Tested before the on-screen check, so showing the unit that is already on show reports
        // NotReady, while a different Ready unit reports AlreadyShowing.
        if (slot is null || slot.State != FullscreenAdSlot.SlotState.Ready || slot.Info is null)
            return RefuseShow(adUnitId, AdErrorCode.NotReady, "the ad is not loaded");
        if (_network.Presentation is not null)
            return RefuseShow(adUnitId, AdErrorCode.AlreadyShowing, "another ad is on screen");

        SdkSettings s = _network.Settings;
        bool rewarded = Format == AdFormat.Rewarded;
        // A copy, so the placement belongs to this show and the slot's own Info stays unchanged.
        AdInfo info = slot.Info with { Placement = placement ?? "" };
        var presentation = new AdPresentation(this, slot, info,
            rewarded ? s.RewardedCountdownSeconds : s.InterstitialCountdownSeconds,
            rewarded ? new AdReward(s.RewardName, s.RewardAmount) : null);
        slot.State = FullscreenAdSlot.SlotState.Showing;
        // Makes the presentation current at once, so a second Show in the same frame is refused;
        // Displayed waits for the network's tick.
        _network.Begin(presentation);
        Log.Log(LogType.Log, $"[sdk:ads] showing {Kind} {adUnitId} at placement '{info.Placement}'");
        return true;
    }

    internal void Tick(Clock clock)
    {
        // Slots are never removed, and the count is read again on each pass, so a handler may call
        // Load and add a slot during the loop.
        for (int i = 0; i < _slots.Count; i++)
        {
            FullscreenAdSlot slot = _slots[i];
            if (slot.State == FullscreenAdSlot.SlotState.Loading && slot.Timer.Elapsed(clock)) FinishLoad(slot);
        }
        // Handlers may refuse more shows while this runs; those wait for the next tick.
        int pending = _displayFailures.Count;
        // With 2 failures pending and a handler adding a third, the loop raises 2 and removes
        // those 2, leaving the third at index 0 for the next tick.
        for (int i = 0; i < pending; i++)
        {
            (string adUnitId, AdError error) = _displayFailures[i];
            SdkEvents.Raise(DisplayFailed, adUnitId, error, Log);
        }
        if (pending > 0) _displayFailures.RemoveRange(0, pending);
    }

    void FinishLoad(FullscreenAdSlot slot)
    {
        slot.Timer.Stop();
        AdError? error = slot.ForcedError;
        if (error is null && _network.Script(Format).NextFails(out AdErrorCode code))
            error = new AdError(code, "scripted load failure");
        if (error is not null)
        {
            // Back to Idle before the event, so a LoadFailed handler can call Load again straight
            // away.
            slot.State = FullscreenAdSlot.SlotState.Idle;
            LoadFailures++;
            Log.Log(LogType.Log, $"[sdk:ads] {Kind} {slot.AdUnitId} failed to load: {error}");
            SdkEvents.Raise(LoadFailed, slot.AdUnitId, error, Log);
            return;
        }
        // State and Info are both set before Loaded is raised, since Show needs both and a handler
        // may call it immediately.
        slot.State = FullscreenAdSlot.SlotState.Ready;
        slot.Info = _network.NewInfo(slot.AdUnitId, Format);
        SdkEvents.Raise(Loaded, slot.AdUnitId, slot.Info, Log);
    }

    /// <summary>
    /// Called by the network's tick once per presentation; the impression and its revenue are
    /// reported together, display first.
    /// </summary>
    internal void OnDisplayed(AdPresentation p)
    {
        Impressions++;
        SdkEvents.Raise(Displayed, p.AdUnitId, p.Info, Log);
        SdkEvents.Raise(RevenuePaid, p.AdUnitId, p.Info, Log);
    }

    internal void OnRewardEarned(AdPresentation p) => SdkEvents.Raise(RewardReceived, p.AdUnitId, p.Reward!, p.Info, Log);

    internal void OnHidden(AdPresentation p)
    {
        // The slot is freed before Hidden is raised, so a handler can load the same unit again;
        // without this its Load would be ignored.
        p.Slot.State = FullscreenAdSlot.SlotState.Idle;
        p.Slot.Info = null;
        SdkEvents.Raise(Hidden, p.AdUnitId, p.Info, Log);
    }

    bool RefuseShow(string adUnitId, AdErrorCode code, string why)
    {
        Log.Log(LogType.Log, $"[sdk:ads] {Kind} {adUnitId} cannot show: {why}");
        _displayFailures.Add((adUnitId, new AdError(code, why)));
        return false;
    }

    FullscreenAdSlot? Find(string adUnitId)
    {
        for (int i = 0; i < _slots.Count; i++)
            if (_slots[i].AdUnitId == adUnitId) return _slots[i];
        return null;
    }

    FullscreenAdSlot AddSlot(string adUnitId)
    {
        var slot = new FullscreenAdSlot(adUnitId);
        _slots.Add(slot);
        return slot;
    }
}
