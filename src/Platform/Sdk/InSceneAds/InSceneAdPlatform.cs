/*
 * Platform choice handed to IInSceneAds.Initialize; Mobile is 0 and so the default value.
 */
namespace Skyport.Platform.Sdk;

public enum InSceneAdPlatform
{
    Mobile,
    Desktop,
}
