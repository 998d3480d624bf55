using Corvesta;
using Skyport.Platform.Sdk;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Services;

/// <summary>The airport's managers with the ads package started as the game starts it, and every log line seen
/// (the package's logger may keep some from the handler).</summary>
internal sealed class AdsRun : IDisposable
{
    public readonly TestAirport Airport;
    public readonly List<string> Lines = new();

    /// <param name="settings">Changes the shipped settings asset before the package reads it.</param>
    public AdsRun(Action<VantrelSettings>? settings = null, AirportPieces pieces = AirportPieces.None, Action? arrange = null)
    {
        Airport = new TestAirport(pieces, _ =>
        {
            Engine.Current.Log.LineLogged += (_, line) => Lines.Add(line);
            if (settings is not null) settings(Resources.LoadAll<VantrelSettings>(VantrelSettings.ResourceName)[0]);
            arrange?.Invoke();
        });
        // The game's own ad timing would take shows these tests make by hand.
        AdManager.instance!.CancelInvoke();
        AdManager.instance.enabled = false;
        Network.AutoCloseAfterCountdown = false;
    }

    public SimulatedAdNetwork Network => (SimulatedAdNetwork)Sdks.Current.Ads;
    public SimulatedAttribution Attribution => (SimulatedAttribution)Sdks.Current.Attribution;
    public float Now => Time.realtimeSinceStartup;

    public bool Until(Func<bool> condition, float maxSeconds = 20f) => Airport.Until(condition, maxSeconds);
    public void Seconds(float s) => Airport.Seconds(s);

    /// <summary>Frames of 1/60 s: game time stands still under an ad.</summary>
    public void Frames(int n) => Airport.Frames(n);

    /// <summary>Waits for the ad on screen to close by itself after its countdown.</summary>
    public void WatchToTheEnd()
    {
        Network.AutoCloseAfterCountdown = true;
        Assert.True(Until(() => !Network.IsShowing, 30f));
    }

    public bool Logged(string text) => Lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    public void Dispose() => Airport.Dispose();
}
