/*
 * Ad kinds as single bits, so one value can select several.
 */
namespace Corvesta;

[Flags]
public enum AdType : byte
{
    Banner = 1,
    Interstitial = 2,
    Rewarded = 4,
    All = Banner | Interstitial | Rewarded,
}
