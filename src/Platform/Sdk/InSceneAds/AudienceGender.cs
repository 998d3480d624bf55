/*
 * Gender choices for InSceneAdUser; Unknown is 0 and so the default value.
 */
namespace Skyport.Platform.Sdk;

public enum AudienceGender
{
    Unknown,
    Female,
    Male,
    Other,
}
