/*
 * Distinguishes the ad kinds; AdInfo records one with each ad.
 */
namespace Skyport.Platform.Sdk;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
