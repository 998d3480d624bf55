namespace Skyport.Platform.Sdk;

/// <summary>What the game tells the in-scene ad SDK about its player (the game only ever says "unknown").</summary>
public sealed record InSceneAdUser(AudienceAge Age, AudienceGender Gender)
{
    public static readonly InSceneAdUser Unknown = new(AudienceAge.Unknown, AudienceGender.Unknown);
}
