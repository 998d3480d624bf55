namespace Skyport.Platform;

/// <summary>Where the engine's sound requests are heard: the window's mixer. Headless runs and tests have none.</summary>
public interface IAudioSink
{
    void Play(string name);
}
