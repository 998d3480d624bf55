using System.Text;

namespace Skyport.Platform.Sdk;

/// <summary>
/// Every key, id and knob of the SDK stand-ins, read from <see cref="Sdks.SettingsFileName"/> in the data folder.
/// The defaults are placeholders: real keys belong in the settings file, never in code.
/// Property names in the file are camel case (<c>"mediationSdkKey"</c>); missing properties keep their default.
/// </summary>
public sealed record SdkSettings
{
    public static readonly SdkSettings Defaults = new();

    // Keys and ids.
    public string MediationSdkKey { get; init; } = "demo-mediation-sdk-key";
    public string BannerAdUnitId { get; init; } = "demo-banner";
    public string InterstitialAdUnitId { get; init; } = "demo-interstitial";
    public string RewardedAdUnitId { get; init; } = "demo-rewarded";
    public string AudioAdApiKey { get; init; } = "demo-audio-ad-key";
    public string AudioAdStoreId { get; init; } = "";
    public string InSceneAdApiKey { get; init; } = "demo-in-scene-ad-key";
    public string AttributionAppToken { get; init; } = "demo-attribution-token";
    public AttributionEnvironment AttributionEnvironment { get; init; } = AttributionEnvironment.Sandbox;
    public string SocialAppId { get; init; } = "demo-social-app-id";
    public string AnalyticsGameKey { get; init; } = "demo-analytics-game-key";
    public string AnalyticsSecretKey { get; init; } = "demo-analytics-secret";

    // How the simulated ad network behaves.
    public SdkTimeBase AdTimeBase { get; init; } = SdkTimeBase.RealTime;
    public float AdInitDelaySeconds { get; init; } = 0.5f;
    public float AdLoadDelaySeconds { get; init; } = 1.5f;
    public float BannerRefreshSeconds { get; init; } = 30f;
    public float InterstitialCountdownSeconds { get; init; } = 5f;
    public float RewardedCountdownSeconds { get; init; } = 10f;

    /// <summary>Loads of each ad format that fail (no fill) before the first one fills, to exercise back-off.</summary>
    public int SimulatedLoadFailures { get; init; }

    public string AdNetworkName { get; init; } = "SimulatedNetwork";
    public string RewardName { get; init; } = "reward";
    public int RewardAmount { get; init; } = 1;
    public double BannerRevenueUsd { get; init; } = 0.0004;
    public double InterstitialRevenueUsd { get; init; } = 0.004;
    public double RewardedRevenueUsd { get; init; } = 0.012;
    public AdRevenuePrecision AdRevenuePrecision { get; init; } = AdRevenuePrecision.Estimated;
    public float AudioAdSeconds { get; init; } = 5f;

    /// <summary>Masks every key so a settings record can be logged.</summary>
    public override string ToString()
    {
        var b = new StringBuilder("SdkSettings { ");
        b.Append("MediationSdkKey = ").Append(SecretMask.Mask(MediationSdkKey));
        b.Append(", AudioAdApiKey = ").Append(SecretMask.Mask(AudioAdApiKey));
        b.Append(", InSceneAdApiKey = ").Append(SecretMask.Mask(InSceneAdApiKey));
        b.Append(", AttributionAppToken = ").Append(SecretMask.Mask(AttributionAppToken));
        b.Append(", SocialAppId = ").Append(SecretMask.Mask(SocialAppId));
        b.Append(", AnalyticsGameKey = ").Append(SecretMask.Mask(AnalyticsGameKey));
        b.Append(", AnalyticsSecretKey = ").Append(SecretMask.Mask(AnalyticsSecretKey));
        b.Append(", ad units = ").Append(BannerAdUnitId).Append('/').Append(InterstitialAdUnitId).Append('/').Append(RewardedAdUnitId);
        return b.Append(" }").ToString();
    }
}
