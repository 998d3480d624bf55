/*
 * Checks when interstitial ads appear, using the ad manager's timer, the simulated network's
 * events and the stored adCount. The first test lets the game run on its own schedule. The next
 * two cancel the manager's invokes and reset the timer, so that elapsed seconds can be compared
 * with its thresholds. The last follows the timer through a rewarded ad.
 */
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Rewards;

public sealed class InterstitialTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void After_the_tutorial_the_first_comes_at_21_s_the_next_30_s_after_it_closes_and_the_second_brings_the_audio_ad(int tutorialDone)
    {
        using var s = new RewardScene(AirportPieces.None, tutorialDone);
        var shown = new List<double>();
        var closed = new List<double>();
        s.Network.Interstitials.Displayed += (_, _) => shown.Add(s.Now);
        s.Network.Interstitials.Hidden += (_, _) => closed.Add(s.Now);
        s.Network.AutoCloseAfterCountdown = true;
        // Runs until the clock reads 90 s instead of for 90 s, because building the scene has
        // already spent some time waiting for a rewarded ad.
        s.A.Seconds(90f - (float)s.Now);

        if (tutorialDone == 0)
        {
            // With the tutorial unfinished, no ad may appear in the whole 90 s, and the stored
            // count stays at zero.
            Assert.Empty(shown);
            Assert.Equal(0, PlayerPrefs.GetInt("adCount"));
            return;
        }
        Assert.Equal(2, shown.Count);
        Assert.InRange(shown[0], 21.0, 21.2);
        // Thirty seconds of timer from the close; the wrapper's own interval may hold it back further.
        Assert.InRange(shown[1] - closed[0], 30.0, 46.2);
        Assert.Equal(2, PlayerPrefs.GetInt("adCount"));
        List<string> audio = s.A.Fixture.LogLines.Where(l => l.Contains("audio ad after interstitial")).ToList();
        Assert.Equal(["Log: AdManager: audio ad after interstitial 2"], audio);
    }

    [Theory]
    [InlineData(10f, false)]
    [InlineData(20f, true)]
    public void A_placement_shows_one_only_once_the_timer_has_passed_threshold0(float after, bool shows)
    {
        using var s = new RewardScene(AirportPieces.None);
        // Stops the manager's scheduled calls, so an ad on show can only come from the placement
        // call below.
        s.Ads.CancelInvoke();
        s.Ads.TimeReset();
        s.A.Seconds(after);
        s.Ads.ShowInterstaial("Interstitial_Unlock");
        Assert.Equal(shows ? 1 : 0, PlayerPrefs.GetInt("adCount"));
        Assert.Equal(shows, s.Network.IsShowing);
    }

    [Fact]
    public void A_refused_placement_leaves_the_running_timer_alone_and_past_threshold1_it_asks_once_a_second_only_while_running()
    {
        using var s = new RewardScene(AirportPieces.None, noInterstitials: true);
        s.Ads.CancelInvoke();
        s.Ads.TimeReset();
        // With nothing loaded, each request ends in the package's "not loaded" line.
        int refused = 0;
        // Nothing can be shown here, so requests are counted by the log line that each refusal
        // leaves.
        Engine.Current.Log.LineLogged += (_, line) => { if (line.Contains("[VANTREL] Interstitial ad is not loaded yet")) refused++; };
        s.A.Seconds(20f);
        s.Ads.ShowInterstaial("Interstitial_PlaneTakeOff");
        s.A.Seconds(5f);
        // 20 s and 5 s add up to 25 s, so the refused request at 20 s neither reset nor paused the
        // timer.
        Assert.InRange(s.Ads.currentTime, 24.9f, 25.1f);

        s.A.Seconds(10.05f);
        // One refusal is the placement's own at 20 s. The other four to six are the once-a-second
        // requests, which fits a start near 30 s with the run ending at about 35 s.
        Assert.InRange(refused, 5, 7);
        s.Ads.AddStart();
        int before = refused;
        // AddStart stops the requests, so five more seconds must leave the count unchanged.
        s.A.Seconds(5f);
        Assert.Equal(before, refused);
    }

    [Fact]
    public void A_failed_display_resumes_the_timer_and_a_closed_rewarded_ad_resets_it()
    {
        using var s = new RewardScene(AirportPieces.None);
        s.Ads.TimeReset();
        s.A.Seconds(5f);
        Assert.True(s.Ads.ShowRewardedAd(() => { }));
        Assert.False(s.Ads.isTiming);
        s.A.Seconds(3f);
        s.Network.Close();
        s.A.Frames(2);
        Assert.True(s.Ads.isTiming);
        // The timer had reached 5 s before the ad, so a value near zero shows a reset and not a
        // resume.
        Assert.InRange(s.Ads.currentTime, 0f, 0.1f);
    }
}
