using Corvesta;
using Skyport.Game.Tests.Fixtures;
using Skyport.Platform.Sdk;
using Skyport.Platform.UI;

namespace Skyport.Game.Tests.Rewards;

/// <summary>
/// The airport's reward pieces with the ads package up and a rewarded ad ready (unless loads are set to fail), the
/// tutorial done unless asked otherwise, and helpers to press a screen's button and watch the ad on show.
/// </summary>
public sealed class RewardScene : IDisposable
{
    public TestAirport A { get; }

    public RewardScene(AirportPieces pieces = AirportPieces.Rewards | AirportPieces.Player, int tutorialDone = 1,
        int takeOffs = 0, bool adsReady = true, Action<TestAirport>? arrange = null, bool taxis = false, bool noInterstitials = false)
    {
        A = new TestAirport(pieces, a =>
        {
            PlayerPrefs.SetInt("TC", tutorialDone);
            PlayerPrefs.SetInt("TO", takeOffs);
            arrange?.Invoke(a);
        }, taxis: taxis);
        if (noInterstitials) Network.FailAllLoads(AdFormat.Interstitial);
        // Game time stands still under an ad: the interstitials the coordinator shows by itself are closed at
        // once, so only the rewarded ads a test asks for hold the game.
        Network.AutoCloseAfterCountdown = false;
        Network.Interstitials.Displayed += (_, _) => { Network.SkipCountdown(); Network.Close(); };
        // The ads package starts itself with the scene; its rewarded unit comes last in the creation order.
        if (adsReady) Assert.True(A.Until(AdsManager.IsRewardedReady, 10f));
        A.Frames(1);
    }

    public AdManager Ads => AdManager.instance!;
    public SimulatedAdNetwork Network => (SimulatedAdNetwork)Sdks.Current.Ads;
    public PlayerController Player => A.Player;
    public double Now => A.Fixture.Engine.Clock.timeD;

    public T Pad<T>(string name) where T : Component => A.Part<T>(name);

    /// <summary>Presses the named button of a screen as a click on its place would.</summary>
    public void Press(string root, string button)
    {
        Transform t = A.Named(root).GetComponentsInChildren<Button>(true).First(b => b.name == button).transform;
        UIEventSystem.current.Click((RectTransform)t);
        A.Frames(1);
    }

    /// <summary>Sits through the ad on show to its end and closes it.</summary>
    public void WatchAd()
    {
        Assert.True(Network.IsShowing);
        Network.SkipCountdown();
        A.Frames(2);
        Network.Close();
        A.Frames(2);
    }

    /// <summary>Stands the player on a pad (walking on from beside it) for <paramref name="seconds"/>.</summary>
    public void StandOn(Component pad, float seconds)
    {
        A.Walk(pad.transform.position + new Vector3(4f, 0f, 0f));
        A.Walk(pad.transform.position, seconds);
    }

    public void Dispose() => A.Dispose();
}
