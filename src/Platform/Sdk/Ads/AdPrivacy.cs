namespace Skyport.Platform.Sdk;

/// <summary>The user's privacy choices as the game passes them to the mediation SDK; null means not set.</summary>
public sealed class AdPrivacy
{
    public bool? HasUserConsent { get; set; }
    public bool? DoNotSell { get; set; }
    public bool? IsAgeRestrictedUser { get; set; }

    /// <summary>Data-processing options for networks that need them; empty means none.</summary>
    public IReadOnlyList<string> DataProcessingOptions { get; set; } = Array.Empty<string>();
}
