using System.Globalization;

namespace Corvesta;

/// <summary>Every ad impression's revenue goes to attribution; the 5th and 10th interstitial and rewarded
/// impressions of a run are attribution events of their own.</summary>
public static class AdRevenueSender
{
    public const string MediationPlatform = "corvesta_mediation";

    public static int IS_COUNT;
    public static int RV_COUNT;

    public static void SendAdData(string adUnitId, AdInfo adInfo)
    {
        IAttribution attribution = Sdks.Current.Attribution;
        attribution.TrackAdRevenue(new AttributionAdRevenue(MediationPlatform, adInfo.Revenue, AdInfo.RevenueCurrency,
            adUnitId, adInfo.NetworkName, adInfo.Placement));
        if (adInfo.Format == AdFormat.Interstitial) Count(ref IS_COUNT, "IS_{0}", attribution);
        else if (adInfo.Format == AdFormat.Rewarded) Count(ref RV_COUNT, "RV_{0}", attribution);
    }

    static void Count(ref int count, string eventName, IAttribution attribution)
    {
        count++;
        if (count is 5 or 10) attribution.TrackEvent(string.Format(CultureInfo.InvariantCulture, eventName, count));
    }

    internal static void Reset()
    {
        IS_COUNT = 0;
        RV_COUNT = 0;
    }
}
