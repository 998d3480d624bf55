namespace Skyport.Platform.Sdk;

/// <summary>One loaded ad or one impression of it. <see cref="Revenue"/> is in US dollars;
/// <see cref="Placement"/> is empty until the ad is shown at a named placement.</summary>
public sealed record AdInfo(
    string AdUnitId,
    AdFormat Format,
    string NetworkName,
    string Placement,
    double Revenue,
    AdRevenuePrecision RevenuePrecision)
{
    public const string RevenueCurrency = "USD";
}
