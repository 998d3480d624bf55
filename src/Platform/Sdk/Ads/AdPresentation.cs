namespace Skyport.Platform.Sdk;

/// <summary>
/// The full-screen ad on show, for the front end to draw (a full-window card with the countdown and, once
/// <see cref="Closable"/>, a close button) and for hosts to close. Values change once per frame.
/// </summary>
public sealed class AdPresentation
{
    internal readonly SimulatedFullscreenAds Owner;
    internal readonly FullscreenAdSlot Slot;
    internal SdkTimer Countdown;
    internal bool closeRequested;

    internal AdPresentation(SimulatedFullscreenAds owner, FullscreenAdSlot slot, AdInfo info, float countdownSeconds, AdReward? reward)
    {
        Owner = owner;
        Slot = slot;
        Info = info;
        CountdownSeconds = countdownSeconds;
        SecondsRemaining = countdownSeconds;
        Reward = reward;
        IsOpen = true;
    }

    public AdInfo Info { get; }
    public AdFormat Format => Info.Format;
    public string AdUnitId => Info.AdUnitId;
    public string Placement => Info.Placement;
    public float CountdownSeconds { get; }
    public float SecondsRemaining { get; internal set; }

    /// <summary>The countdown has run out: the close button may be shown.</summary>
    public bool Closable { get; internal set; }

    /// <summary>What a rewarded ad grants when watched to the end; null for interstitials.</summary>
    public AdReward? Reward { get; }

    public bool RewardEarned { get; internal set; }

    /// <summary>The display event has been raised.</summary>
    public bool Displayed { get; internal set; }

    /// <summary>False once the ad has been hidden.</summary>
    public bool IsOpen { get; internal set; }
}
