/*
 * Age bands for InSceneAdUser; Unknown is 0 and so the default value.
 */
namespace Skyport.Platform.Sdk;

public enum AudienceAge
{
    Unknown,
    Under18,
    From18To24,
    From25To44,
    From45Up,
}
