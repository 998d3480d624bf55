namespace Corvesta;

/// <summary>Tells the audio-ad SDK about every application pause and resume.</summary>
public sealed class AudioAdPauseTracker : Behaviour
{
    protected override void OnApplicationPause(bool pauseStatus)
    {
        Debug.Log("[VANTREL] Audio ad pause: " + (pauseStatus ? "true" : "false"));
        Sdks.Current.AudioAds.SetPaused(pauseStatus);
    }
}
