/*
 * Keeps its whole play state in one SdkTimer: Show starts it, Close stops it, and Tick stops it
 * once the time is up. IsPlaying, and with it IsAdAvailable, follows the timer's Running flag, so
 * an ad that has run out still counts as playing until a Tick or Close. Calls are recorded through
 * the owning SimulatedAudioAds, including a Show that is then ignored.
 */
namespace Skyport.Platform.Sdk;

/// <summary>A simulated audio logo ad: available once the SDK is initialised, plays for the settings' duration
/// (real time) unless closed first.</summary>
public sealed class SimulatedAudioLogoAd : IAudioLogoAd
{
    readonly SimulatedAudioAds _sdk;
    /// <summary>
    /// Not readonly on purpose: SdkTimer is a mutable struct, and Start or Stop on a readonly field
    /// would change only a copy.
    /// </summary>
    SdkTimer _playing;

    internal SimulatedAudioLogoAd(SimulatedAudioAds sdk) => _sdk = sdk;

    public int Anchor { get; private set; }
    public int OffsetX { get; private set; }
    public int OffsetY { get; private set; }
    public int Size { get; private set; }
    public int Plays { get; private set; }

    public bool IsAdAvailable => _sdk.IsInitialized && !IsPlaying;
    public bool IsPlaying => _playing.Running;

    public void Place(int anchor, int offsetX, int offsetY, int size)
    {
        Anchor = anchor;
        OffsetX = offsetX;
        OffsetY = offsetY;
        Size = size;
        _sdk.Record(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"LogoAd.Place({anchor}, {offsetX}, {offsetY}, {size})"));
    }

    public void Show()
    {
        _sdk.Record("LogoAd.Show()");
        if (!IsAdAvailable)
        {
            _sdk.Log.LogWarning("[sdk:audio-ads] logo ad shown while not available; ignored");
            return;
        }
        Plays++;
        // The duration is read here, so settings replaced during a play count from the next Show.
        _playing.Start(_sdk.Clock, SdkTimeBase.RealTime, _sdk.Settings.AudioAdSeconds);
    }

    public void Close()
    {
        _sdk.Record("LogoAd.Close()");
        _playing.Stop();
    }

    internal void Tick(Clock clock)
    {
        if (_playing.Elapsed(clock)) _playing.Stop();
    }
}
