/*
 * Checks that Time.timeScale drops to 0 while an ad or the social overlay covers the game, and
 * comes back afterwards. Each test waits for a loaded interstitial before it shows or covers
 * anything, then advances by frames, since game time stands still under the cover.
 */
using Corvesta;
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Services;

public sealed class AdTimeTests
{
    [Fact]
    public void Game_time_stands_still_from_the_ads_display_to_its_close_and_the_countdown_still_ends()
    {
        using var run = new AdsRun();
        Assert.True(run.Until(() => AdsManager.InterstitialAd?.IsReady() == true));
        // A scale other than 1 shows that closing the ad restores the earlier value instead of
        // writing 1.
        Time.timeScale = 0.5f;
        Assert.True(AdsManager.ShowInterstitial());
        run.Frames(3);
        Assert.Equal(0f, Time.timeScale);

        // Game time does not move, so wait on frames.
        double gameTime = Time.timeAsDouble;
        run.Network.AutoCloseAfterCountdown = true;
        // At most 600 frames of 1/60 s, or 10 s, so a countdown that never ends fails the next
        // check instead of hanging.
        for (int i = 0; i < 600 && run.Network.IsShowing; i++) run.Frames(1);
        Assert.False(run.Network.IsShowing);
        Assert.Equal(gameTime, Time.timeAsDouble, 3);
        Assert.Equal(0.5f, Time.timeScale);
    }

    [Fact]
    public void Disabling_the_interstitials_under_their_ad_gives_game_time_back()
    {
        using var run = new AdsRun();
        Assert.True(run.Until(() => AdsManager.InterstitialAd?.IsReady() == true));
        Assert.True(AdsManager.ShowInterstitial());
        run.Frames(1);
        Assert.Equal(0f, Time.timeScale);
        AdsManager.DisableInterstitial();
        // No frame runs after the call, so DisableInterstitial itself must restore the scale.
        Assert.Equal(1f, Time.timeScale);
        Assert.Null(AdsManager.InterstitialAd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_social_overlay_stops_game_time_and_showing_the_game_again_starts_it_unless_an_ad_covers_it(bool duringAd)
    {
        using var run = new AdsRun(pieces: AirportPieces.None);
        var social = (SimulatedSocial)Sdks.Current.Social;
        Assert.True(run.Until(() => AdsManager.InterstitialAd?.IsReady() == true));
        if (duringAd)
        {
            Assert.True(AdsManager.ShowInterstitial());
            run.Frames(1);
        }

        social.SimulateOverlay(covering: true);
        run.Frames(1);
        Assert.Equal(0f, Time.timeScale);
        social.SimulateOverlay(covering: false);
        run.Frames(1);
        // The overlay and the ad each hold time still: with an ad showing, the end of the overlay
        // leaves 0, and only the ad's close brings back 1.
        Assert.Equal(duringAd ? 0f : 1f, Time.timeScale);

        if (duringAd) run.WatchToTheEnd();
        Assert.Equal(1f, Time.timeScale);
    }
}
