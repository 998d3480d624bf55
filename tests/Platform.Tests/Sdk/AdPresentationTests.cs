/*
 * Drives full-screen ads on the simulated network from load through show, countdown and close, and
 * checks which events come out and in what order. The constructor applies the short test settings,
 * initialises the network and hooks recorders to the interstitial and rewarded ads, so both
 * formats write into one event list. A test then makes a unit ready, shows it and steps the host.
 * Stepping matters because events are held until the engine's tick, so a result returned by a call
 * can be checked before its event arrives.
 */
using Skyport.Platform.Sdk;

namespace Skyport.Platform.Tests.Sdk;

public sealed class AdPresentationTests : IDisposable
{
    readonly SdkFixture _f = new();
    /// <summary>
    /// Holds the events of both formats in order of delivery; the "is" or "rv" prefix tells them
    /// apart.
    /// </summary>
    readonly List<string> _events = new();

    public AdPresentationTests()
    {
        // Settings go in before initialisation, which takes its key and its delay from them.
        _f.UseAdSettings();
        _f.InitializeAds();
        Record(_f.Ads.Interstitials, "is");
        Record(_f.Ads.Rewarded, "rv");
        _f.Ads.Rewarded.RewardReceived += (id, reward, _) => _events.Add($"rv reward {reward.Name} x{reward.Amount}");
    }

    public void Dispose() => _f.Dispose();

    void Record(SimulatedFullscreenAds ads, string kind)
    {
        ads.Displayed += (id, _) => _events.Add($"{kind} displayed {id}");
        ads.DisplayFailed += (id, e) => _events.Add($"{kind} display failed {id} {e.Code}");
        ads.Hidden += (id, _) => _events.Add($"{kind} hidden {id}");
    }

    [Fact]
    public void An_interstitial_shows_only_when_loaded_counts_down_and_is_hidden_at_the_frame_after_close()
    {
        SimulatedFullscreenAds ads = _f.Ads.Interstitials;
        Assert.False(ads.Show("is"));
        // The refusal is returned at once, but its event is delivered only by this step.
        _f.Host.Step();
        Assert.Equal(new[] { "is display failed is NotReady" }, _events);
        _events.Clear();

        _f.LoadReady(ads, "is");
        Assert.True(ads.Show("is", "gate"));
        Assert.Empty(_events); // events wait for the engine's tick
        AdPresentation p = _f.Ads.Presentation!;
        Assert.Equal(AdFormat.Interstitial, p.Format);
        Assert.Equal("gate", p.Placement);
        Assert.Null(p.Reward);

        _f.Host.Step();
        Assert.Equal(new[] { "is displayed is" }, _events);
        _f.Host.Seconds(1.5f);
        // The fixture's interstitial countdown is 3 s, so after 1.5 s about 1.5 s remain; the
        // range leaves room for whole frames.
        Assert.InRange(p.SecondsRemaining, 1.4f, 1.6f);
        Assert.False(p.Closable);

        _f.Host.Seconds(2f);
        // 1.5 s and 2 s make 3.5 s, past the 3 s countdown, and the remaining time stops at zero
        // instead of going negative.
        Assert.True(p.Closable);
        Assert.Equal(0f, p.SecondsRemaining);
        _f.Host.Seconds(5f);
        Assert.True(_f.Ads.IsShowing); // without auto-close only a close ends it

        Assert.True(_f.Ads.Close());
        // Still only the displayed event: the close was accepted, but its hidden event waits for
        // the next step.
        Assert.Single(_events);
        _f.Host.Step();
        Assert.Equal(new[] { "is displayed is", "is hidden is" }, _events);
        Assert.False(_f.Ads.IsShowing);
        Assert.False(p.IsOpen);
        // Showing used up the loaded ad, so the unit needs a new load; with nothing on show,
        // another close returns false.
        Assert.False(ads.IsReady("is"));
        Assert.False(_f.Ads.Close());
    }

    [Fact]
    public void A_second_full_screen_ad_is_refused_while_one_is_on_show()
    {
        _f.LoadReady(_f.Ads.Interstitials, "is");
        _f.LoadReady(_f.Ads.Rewarded, "rv");
        Assert.True(_f.Ads.Interstitials.Show("is"));

        Assert.False(_f.Ads.Rewarded.Show("rv"));
        _f.Host.Step();

        Assert.Contains("rv display failed rv AlreadyShowing", _events);
        // The refusal does not use up the loaded rewarded ad, so it can still be shown later.
        Assert.True(_f.Ads.Rewarded.IsReady("rv"));
        Assert.Equal(AdFormat.Interstitial, _f.Ads.Presentation!.Format);
    }

    [Theory]
    [InlineData("closed early", false)]
    [InlineData("watched", true)]
    [InlineData("countdown skipped", true)]
    [InlineData("auto-closed", true)]
    public void A_rewarded_ad_rewards_once_only_when_its_countdown_completed(string how, bool rewarded)
    {
        // Only the reward changes here; the fixture's 6 s rewarded countdown stays, and the waits
        // below are measured against it.
        _f.Sdks.Settings = _f.Sdks.Settings with { RewardName = "coins", RewardAmount = 5 };
        _f.LoadReady(_f.Ads.Rewarded, "rv");
        _f.Ads.AutoCloseAfterCountdown = how == "auto-closed";
        Assert.True(_f.Ads.Rewarded.Show("rv", "pad"));
        _f.Host.Step();

        switch (how)
        {
            case "closed early":
                // 5 s is short of the 6 s countdown, so this close earns no reward; the 6.1 s
                // waits just pass it.
                _f.Host.Seconds(5f);
                _f.Ads.Close();
                break;
            case "watched":
                _f.Host.Seconds(6.1f);
                _f.Ads.Close();
                break;
            case "countdown skipped":
                _f.Ads.SkipCountdown();
                _f.Host.Step();
                _f.Ads.Close();
                break;
            default:
                // No close call here: the auto-close switch set above has to end the ad by itself.
                _f.Host.Seconds(6.1f);
                break;
        }
        // The extra second delivers pending events and would also bring out a second reward or
        // hidden event, since the whole list is compared.
        _f.Host.Seconds(1f);

        string[] expected = rewarded
            ? new[] { "rv displayed rv", "rv reward coins x5", "rv hidden rv" }
            : new[] { "rv displayed rv", "rv hidden rv" };
        Assert.Equal(expected, _events);
        Assert.False(_f.Ads.IsShowing);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void The_revenue_event_names_the_network_ad_unit_placement_and_revenue_of_the_impression(AdFormat format)
    {
        // The two revenues differ, so an event carrying the other format's value would fail.
        _f.Sdks.Settings = _f.Sdks.Settings with
        {
            AdNetworkName = "TestNet",
            InterstitialRevenueUsd = 0.0125,
            RewardedRevenueUsd = 0.031,
            AdRevenuePrecision = AdRevenuePrecision.Exact,
        };
        SimulatedFullscreenAds ads = format == AdFormat.Rewarded ? _f.Ads.Rewarded : _f.Ads.Interstitials;
        var paid = new List<(string Id, AdInfo Info)>();
        ads.RevenuePaid += (id, info) => paid.Add((id, info));
        _f.LoadReady(ads, "unit-7");

        ads.Show("unit-7", "level_end");
        _f.Host.Step();
        _f.Ads.SkipCountdown();
        _f.Ads.Close();
        // Runs on for a few frames so that a repeated payment for the same impression would break
        // the single-item check.
        _f.Host.Frames(3);

        (string id, AdInfo info) = Assert.Single(paid);
        Assert.Equal("unit-7", id);
        Assert.Equal(new AdInfo("unit-7", format, "TestNet", "level_end",
            format == AdFormat.Rewarded ? 0.031 : 0.0125, AdRevenuePrecision.Exact), info);
        Assert.Equal(1, ads.Impressions);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_ad_still_closes_and_can_load_again()
    {
        // Added after the constructor's recorder, which therefore notes the event before this
        // handler throws.
        _f.Ads.Interstitials.Displayed += (_, _) => throw new InvalidOperationException("handler bug");
        // Loads again from inside the hidden event, so the ad must already accept a load at that
        // point.
        _f.Ads.Interstitials.Hidden += (id, _) => _f.Ads.Interstitials.Load(id);
        _f.LoadReady(_f.Ads.Interstitials, "is");

        _f.Ads.Interstitials.Show("is");
        _f.Host.Step();
        _f.Ads.Close();
        _f.Host.Step();

        Assert.Single(_f.Errors);
        Assert.Equal(new[] { "is displayed is", "is hidden is" }, _events);
        // The fixture's load delay is 1 s, so 2 s is enough for the reload.
        Assert.True(_f.Host.Until(() => _f.Ads.Interstitials.IsReady("is"), 2f));
    }
}
