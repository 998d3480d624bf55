namespace Skyport.Platform.Sdk;

/// <summary>One ad impression's revenue as reported to attribution. <see cref="Source"/> names the mediation
/// platform; <see cref="Revenue"/> is in <see cref="Currency"/>.</summary>
public sealed record AttributionAdRevenue(
    string Source,
    double Revenue,
    string Currency,
    string AdUnitId,
    string NetworkName,
    string Placement);
