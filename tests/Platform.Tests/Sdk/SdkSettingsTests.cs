/*
 * Checks how SDK settings are read from the JSON file in the data folder, or from a path the host
 * gives, and how keys are kept out of readable output. Most tests pass the JSON to the fixture,
 * which writes it before starting the engine, and then compare the resulting settings with the
 * defaults.
 */
using Skyport.Platform.Sdk;

namespace Skyport.Platform.Tests.Sdk;

public sealed class SdkSettingsTests
{
    /// <summary>
    /// The cases cover cut-off and empty text, a root that is not an object, a null key, text where
    /// a number belongs and an unknown enum name.
    /// </summary>
    [Theory]
    [InlineData("{ \"mediationSdkKey\": ")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{ \"mediationSdkKey\": null }")]
    [InlineData("{ \"adLoadDelaySeconds\": \"soon\" }")]
    [InlineData("{ \"adTimeBase\": \"Sundial\" }")]
    public void A_damaged_settings_file_falls_back_to_the_defaults_with_a_warning(string json)
    {
        using var f = new SdkFixture(json);

        Assert.Equal(SdkSettings.Defaults, f.Sdks.Settings);
        Assert.Single(f.Warnings, w => w.Contains("sdk-settings.json", StringComparison.Ordinal));
        // A damaged file counts as a warning, not an error.
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void A_missing_settings_file_uses_the_placeholders_without_a_warning()
    {
        using var f = new SdkFixture();

        Assert.Equal(SdkSettings.Defaults, f.Sdks.Settings);
        Assert.DoesNotContain(f.Warnings, w => w.Contains("no settings file", StringComparison.Ordinal));
        Assert.StartsWith("demo-", f.Sdks.Settings.MediationSdkKey, StringComparison.Ordinal);
    }

    [Fact]
    public void A_settings_file_overrides_what_it_names_and_a_bad_value_falls_back_alone()
    {
        // The text also tests leniency: it has a comment, a trailing comma and a name starting
        // with a capital. Only the negative delay is a bad value.
        using var f = new SdkFixture("""
            {
              // keys from the publisher's dashboard
              "mediationSdkKey": "live-key",
              "RewardedAdUnitId": "rv-42",
              "adTimeBase": "GameTime",
              "adLoadDelaySeconds": -3,
              "simulatedLoadFailures": 2,
            }
            """);

        SdkSettings s = f.Sdks.Settings;
        // The load delay is not listed here, so the comparison demands its default while the four
        // good values are kept.
        Assert.Equal(SdkSettings.Defaults with
        {
            MediationSdkKey = "live-key",
            RewardedAdUnitId = "rv-42",
            AdTimeBase = SdkTimeBase.GameTime,
            SimulatedLoadFailures = 2,
        }, s);
        Assert.Single(f.Warnings, w => w.Contains("adLoadDelaySeconds", StringComparison.Ordinal));
    }

    [Fact]
    public void A_host_given_settings_path_replaces_the_settings_at_once()
    {
        using var f = new SdkFixture();
        string path = Path.Combine(f.DataPath, "elsewhere.json");
        File.WriteAllText(path, "{ \"rewardAmount\": 3 }");

        f.Sdks.LoadSettings(path);

        // No step comes between loading and this check, so the new settings must apply within the
        // call.
        Assert.Equal(3, f.Sdks.Settings.RewardAmount);
    }

    [Fact]
    public void Keys_never_reach_the_log_or_the_settings_text_in_clear()
    {
        // Holds only letters, digits, hyphens and an underscore, so it appears unescaped in JSON
        // and a plain text search would find any leak.
        const string key = "k3Y-0123456789abcdefghijklmnopqrstuvwxyz-ABCDEFGHIJKLMNOPQRSTUVWXYZ-0123456789_abcdefghij";
        using var f = new SdkFixture($$"""{ "mediationSdkKey": "{{key}}", "inSceneAdApiKey": "{{key}}", "audioAdApiKey": "{{key}}" }""");
        SdkSettings s = f.Sdks.Settings;

        f.Sdks.Ads.Initialize(s.MediationSdkKey);
        f.Sdks.InSceneAds.Initialize(s.InSceneAdApiKey, InSceneAdPlatform.Mobile, false, InSceneAdUser.Unknown);
        f.Sdks.AudioAds.Initialize(s.AudioAdApiKey, s.AudioAdStoreId);
        // Gives the three SDKs time to finish initialising, so that their start-up lines are in
        // the log before it is searched.
        f.Host.Frames(60);

        Assert.True(f.Sdks.Ads.IsInitialized && f.Sdks.InSceneAds.IsInitialized && f.Sdks.AudioAds.IsInitialized);
        Assert.DoesNotContain(f.Lines, l => l.Text.Contains(key, StringComparison.Ordinal));
        Assert.DoesNotContain(key, s.ToString(), StringComparison.Ordinal);
        // The masked form must appear, which proves that the key was logged and that the search
        // above did not pass for lack of lines.
        Assert.Contains(f.Lines, l => l.Text.Contains(SecretMask.Mask(key), StringComparison.Ordinal));
        // A short key is hidden completely, and an empty one is reported as such instead of
        // looking like a masked key.
        Assert.Equal("****", SecretMask.Mask("short"));
        Assert.Equal("(empty)", SecretMask.Mask(""));
    }
}
