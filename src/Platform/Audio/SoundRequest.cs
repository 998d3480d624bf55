namespace Skyport.Platform;

/// <summary>A sound the game asked for: its name and the game time of the request.</summary>
public readonly record struct SoundRequest(string Name, double Time);
