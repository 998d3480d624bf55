namespace Corvesta;

/// <summary>The package's settings asset, shipped with the game under <see cref="ResourceName"/>.</summary>
public sealed class VantrelSettings
{
    public const string ResourceName = "VantrelSettings";

    public bool verboseLogging;
    public AdSettings adSettings = new();
    /// <summary>Sprite name of the publisher splash.</summary>
    public string companyLogo = "";
    public string gameSceneName = "";
}
