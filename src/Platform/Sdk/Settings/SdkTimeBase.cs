namespace Skyport.Platform.Sdk;

/// <summary>Which engine clock a stand-in's timers follow.</summary>
public enum SdkTimeBase
{
    /// <summary>Unscaled real time: keeps running while the game pauses its time scale (the default).</summary>
    RealTime,

    /// <summary>Scaled game time: stops with a time scale of 0.</summary>
    GameTime,
}
