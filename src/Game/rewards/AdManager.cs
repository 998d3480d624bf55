namespace Skyport.Game;

/// <summary>The ad reward coordinator. Until its timers and offers are built it only keeps the interstitial timer state.</summary>
public partial class AdManager : Behaviour
{
    public static AdManager? instance;
    public bool isTimeOn;
    public float lastTime;

    protected override void Awake() => instance = this;

    /// <summary>Placements asked for so far; the stand-in keeps them so the callers can be checked.</summary>
    public readonly List<string> askedPlacements = new();

    /// <summary>Asks for an interstitial; the interstitial gate decides later whether one is shown.</summary>
    public void ShowInterstaial(string s) => askedPlacements.Add(s);

    /// <summary>Starts the interstitial timer afresh.</summary>
    public void ActiveAdd()
    {
        lastTime = Time.time;
        isTimeOn = true;
    }
}
