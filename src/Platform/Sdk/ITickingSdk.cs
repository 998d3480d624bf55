namespace Skyport.Platform.Sdk;

/// <summary>A stand-in with timers. <see cref="Sdks"/> ticks it once per frame after Update, on the engine's
/// thread, and that tick is the only place its events are raised.</summary>
public interface ITickingSdk
{
    void Tick(Clock clock);
}
