namespace Skyport.Platform.Sdk;

public interface IAudioLogoAd
{
    bool IsAdAvailable { get; }
    bool IsPlaying { get; }

    /// <summary>Places the logo: a screen anchor (0 = top left), an offset in pixels and a size in pixels.</summary>
    void Place(int anchor, int offsetX, int offsetY, int size);

    void Show();
    void Close();
}
