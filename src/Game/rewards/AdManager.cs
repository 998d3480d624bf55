namespace Skyport.Game;

/// <summary>The ad reward coordinator. Until its timers and offers are built it only keeps the interstitial timer state.</summary>
public class AdManager : Behaviour
{
    public static AdManager? instance;
    public bool isTimeOn;
    public float lastTime;

    protected override void Awake() => instance = this;

    /// <summary>Starts the interstitial timer afresh.</summary>
    public void ActiveAdd()
    {
        lastTime = Time.time;
        isTimeOn = true;
    }
}
