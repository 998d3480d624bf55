namespace Skyport.Platform.Sdk;

// The one full-screen ad on show: display, countdown, reward, close.
public sealed partial class SimulatedAdNetwork
{
    AdPresentation? _presentation;

    /// <summary>The full-screen ad on show, or null.</summary>
    public AdPresentation? Presentation => _presentation;

    public bool IsShowing => _presentation is not null;

    /// <summary>Closes the ad after the countdown has run out, so an unattended (headless) run never waits on a
    /// close button. Off by default: the front end's close button or <see cref="Close"/> ends the ad.</summary>
    public bool AutoCloseAfterCountdown { get; set; }

    /// <summary>Asks the ad on show to close at the next tick. Closing a rewarded ad before its countdown has run
    /// out forfeits the reward. False when nothing is on show.</summary>
    public bool Close()
    {
        if (_presentation is null) return false;
        _presentation.closeRequested = true;
        return true;
    }

    /// <summary>Ends the countdown of the ad on show as if it had been watched (it then counts as completed at the
    /// next tick). False when nothing is on show.</summary>
    public bool SkipCountdown()
    {
        if (_presentation is null) return false;
        _presentation.Countdown.Finish(Clock);
        return true;
    }

    internal void Begin(AdPresentation presentation)
    {
        presentation.Countdown.Start(Clock, Settings.AdTimeBase, presentation.CountdownSeconds);
        _presentation = presentation;
    }

    void TickPresentation(Clock clock)
    {
        AdPresentation? p = _presentation;
        if (p is null) return;
        if (!p.Displayed)
        {
            p.Displayed = true;
            p.Owner.OnDisplayed(p);
        }

        p.SecondsRemaining = p.Countdown.Remaining(clock);
        if (!p.Closable && p.Countdown.Elapsed(clock))
        {
            p.Closable = true;
            p.SecondsRemaining = 0f;
            if (p.Reward is not null && !p.closeRequested)
            {
                p.RewardEarned = true;
                p.Owner.OnRewardEarned(p);
            }
        }

        if (!p.closeRequested && !(AutoCloseAfterCountdown && p.Closable)) return;
        // Cleared before the event so a hidden handler may load and show the next ad at once.
        _presentation = null;
        p.IsOpen = false;
        p.Owner.OnHidden(p);
    }
}
