namespace Skyport.Platform.Sdk;

/// <summary>How far an impression's revenue can be trusted.</summary>
public enum AdRevenuePrecision
{
    Undisclosed,
    Estimated,
    PublisherDefined,
    Exact,
}
