/*
 * Covers a pad that is paid by watching an ad, from the ring filling to the prize opening or
 * staying shut. AddPad builds the pad during the scene load, and StepOn brings the player to the
 * point where filling begins. One test makes rewarded loads fail and the other watches the ad
 * through; both check that the player's coins stay the same.
 */
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Rewards;

/// <summary>An unlock pad paid by a rewarded ad, on its own beside the player (the airport places none).</summary>
public sealed class AdUnlockPadTests
{
    static readonly Vector3 At = new(12f, 0f, 30f);

    /// <summary>
    /// Runs as the scene's arrange callback, so the pad is in place before the test looks it up by
    /// type.
    /// </summary>
    static void AddPad(Fixtures.TestAirport a)
    {
        GameObject go = SceneKit.Point("AdUnlock", null, At);
        SceneKit.AddTrigger(go, new Vector3(2f, 2f, 2f));
        GameObject guarded = SceneKit.Group("AdPrize");
        UnlockTutorial pad = go.AddComponent<UnlockTutorial>();
        pad.isAD = true;
        pad.UnlockCount = 100;
        pad.GenerateObj = guarded;
        (_, _, pad.fillImage) = SceneKit.PlateRing("Ring", go.transform, 2f);
    }

    /// <summary>
    /// Starts 5 units to the side, outside the 2-unit trigger, so the pad sees the player enter.
    /// The wait is just over the arming time, so the step counts that follow start close to the
    /// first fill step.
    /// </summary>
    static void StepOn(RewardScene s)
    {
        s.A.Walk(At + new Vector3(5f, 0f, 0f));
        s.A.Walk(At, UnlockPad.ArmSeconds + 0.01f);
    }

    [Fact]
    public void With_no_ad_the_ring_is_full_on_the_41st_step_nothing_opens_and_leaving_empties_it()
    {
        using var s = new RewardScene(AirportPieces.Player, adsReady: false, arrange: a =>
        {
            ((SimulatedAdNetwork)Sdks.Current.Ads).FailAllLoads(AdFormat.Rewarded);
            AddPad(a);
        });
        UnlockTutorial pad = EngineObject.FindObjectOfType<UnlockTutorial>()!;
        int coins = s.Player.coin;
        StepOn(s);
        // 39 steps must leave the ring just short of full; the four after that carry it past the
        // 41st.
        s.A.Seconds(39 * Time.fixedDeltaTime);
        float beforeLast = pad.fillImage!.fillAmount;
        Assert.InRange(beforeLast, 0.95f, 0.9999f);
        s.A.Seconds(4 * Time.fixedDeltaTime);
        Assert.Equal(1f, pad.fillImage.fillAmount);
        // The ring stays full while the player stands there, without paying or opening anything.
        s.A.Seconds(2f);
        Assert.Equal(1f, pad.fillImage.fillAmount);
        Assert.False(pad.isUnlock);
        Assert.False(pad.IsPaid);
        Assert.Equal(coins, s.Player.coin);
        s.A.Walk(At + new Vector3(5f, 0f, 0f));
        Assert.Equal(0f, pad.fillImage.fillAmount);
    }

    [Fact]
    public void A_watched_ad_opens_the_pad_for_no_coins_and_resets_the_timer()
    {
        using var s = new RewardScene(AirportPieces.Player, arrange: AddPad);
        UnlockTutorial pad = EngineObject.FindObjectOfType<UnlockTutorial>()!;
        int coins = s.Player.coin;
        StepOn(s);
        // Standing is enough here: the ad opens once the ring fills, with no button to press.
        s.A.Seconds(1f);
        Assert.True(s.Network.IsShowing);
        s.WatchAd();
        Assert.True(pad.IsPaid);
        Assert.True(pad.GenerateObj!.activeSelf);
        Assert.False(pad.gameObject.activeSelf);
        Assert.Equal(coins, s.Player.coin);
        Assert.True(s.Ads.isTiming);
    }
}
