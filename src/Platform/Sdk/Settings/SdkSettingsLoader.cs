/*
 * Turns a settings file into an SdkSettings that callers can use without a null check. Load reads
 * the text through SdkFiles and hands it to Parse, which deserialises it and passes the result to
 * Validate for range checks. Failures to read or parse give the shared Defaults, while a number
 * out of range is replaced on its own.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skyport.Platform.Sdk;

/// <summary>Reads <see cref="SdkSettings"/> from JSON. A missing, damaged or invalid file never stops the game:
/// it is reported as a warning and the defaults (or the default of the bad value) are used.</summary>
public static class SdkSettingsLoader
{
    /// <summary>
    /// Enum values can be given by name, such as "GameTime". RespectNullableAnnotations turns an
    /// explicit null for a non-nullable string into a JsonException, so a null key cannot get past
    /// Parse.
    /// </summary>
    static readonly JsonSerializerOptions s_options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static SdkSettings Load(string path, Logger log)
    {
        if (!SdkFiles.TryReadText(path, out string? text, out string? error))
        {
            // No file is the normal desktop case (the stand-ins need no real keys); a file we cannot read is not.
            if (error is null) log.Log(LogType.Log, $"[sdk] no settings file at {path}: using placeholder keys");
            else log.LogWarning($"[sdk] cannot read settings file {path} ({error}): using placeholder keys");
            return SdkSettings.Defaults;
        }
        // The text is never null when TryReadText returns true. An empty file arrives as "", which
        // is not valid JSON and is reported as damaged.
        return Parse(text!, path, log);
    }

    /// <summary>Parses settings text; <paramref name="source"/> names it in log lines.</summary>
    public static SdkSettings Parse(string json, string source, Logger log)
    {
        SdkSettings? parsed;
        try
        {
            parsed = JsonSerializer.Deserialize<SdkSettings>(json, s_options);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            // A value of the wrong type also ends here: "audioAdSeconds": "five" gives up the
            // whole file, not just that property.
            log.LogWarning($"[sdk] settings file {source} is damaged ({e.Message}): using placeholder keys");
            return SdkSettings.Defaults;
        }
        // The JSON literal null deserialises to a null reference without throwing, so it needs its
        // own check.
        if (parsed is null)
        {
            log.LogWarning($"[sdk] settings file {source} holds no settings object: using placeholder keys");
            return SdkSettings.Defaults;
        }
        return Validate(parsed, source, log);
    }

    static SdkSettings Validate(SdkSettings s, string source, Logger log)
    {
        SdkSettings d = SdkSettings.Defaults;
        // Each listed number is checked alone: a file with audioAdSeconds -2 and
        // adLoadDelaySeconds 3 gives 5 and 3, with one warning. Properties not listed keep the
        // value that was read.
        return s with
        {
            AdInitDelaySeconds = Seconds(s.AdInitDelaySeconds, d.AdInitDelaySeconds, "adInitDelaySeconds", source, log),
            AdLoadDelaySeconds = Seconds(s.AdLoadDelaySeconds, d.AdLoadDelaySeconds, "adLoadDelaySeconds", source, log),
            BannerRefreshSeconds = Seconds(s.BannerRefreshSeconds, d.BannerRefreshSeconds, "bannerRefreshSeconds", source, log),
            InterstitialCountdownSeconds = Seconds(s.InterstitialCountdownSeconds, d.InterstitialCountdownSeconds, "interstitialCountdownSeconds", source, log),
            RewardedCountdownSeconds = Seconds(s.RewardedCountdownSeconds, d.RewardedCountdownSeconds, "rewardedCountdownSeconds", source, log),
            AudioAdSeconds = Seconds(s.AudioAdSeconds, d.AudioAdSeconds, "audioAdSeconds", source, log),
            SimulatedLoadFailures = s.SimulatedLoadFailures >= 0 ? s.SimulatedLoadFailures
                : Bad(d.SimulatedLoadFailures, "simulatedLoadFailures", source, log),
            BannerRevenueUsd = Usd(s.BannerRevenueUsd, d.BannerRevenueUsd, "bannerRevenueUsd", source, log),
            InterstitialRevenueUsd = Usd(s.InterstitialRevenueUsd, d.InterstitialRevenueUsd, "interstitialRevenueUsd", source, log),
            RewardedRevenueUsd = Usd(s.RewardedRevenueUsd, d.RewardedRevenueUsd, "rewardedRevenueUsd", source, log),
        };
    }

    /// <summary>
    /// Zero passes, which makes a delay or countdown end at once. The IsFinite test matters for
    /// huge input: 1e39 is beyond the range of float and is read as infinity.
    /// </summary>
    static float Seconds(float value, float fallback, string name, string source, Logger log) =>
        value >= 0f && float.IsFinite(value) ? value : Bad(fallback, name, source, log);

    /// <summary>
    /// The same rule in double, where 1e39 is still finite and passes; -0.01 gives the fallback.
    /// </summary>
    static double Usd(double value, double fallback, string name, string source, Logger log) =>
        value >= 0.0 && double.IsFinite(value) ? value : Bad(fallback, name, source, log);

    /// <summary>
    /// Returns the fallback after warning, so that it can serve as the last branch of a conditional
    /// expression.
    /// </summary>
    static T Bad<T>(T fallback, string name, string source, Logger log)
    {
        log.LogWarning($"[sdk] settings file {source}: {name} must be a finite value of 0 or more, using {fallback}");
        return fallback;
    }
}
