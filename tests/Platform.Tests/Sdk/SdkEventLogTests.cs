/*
 * Checks the event file that the simulated analytics, attribution and social SDKs share. The tests
 * call the SDKs through the fixture, then read the file back as one JSON object per line, each
 * with an sdk name, an event name, a time and a set of fields. They also cover what must stay out
 * of the file, such as keys and progressions with gaps, and what happens when the folder cannot be
 * written.
 */
using System.Text.Json;
using Skyport.Platform.Sdk;

namespace Skyport.Platform.Tests.Sdk;

public sealed class SdkEventLogTests : IDisposable
{
    readonly SdkFixture _f = new();

    public void Dispose() => _f.Dispose();

    List<JsonElement> ReadLines()
    {
        var lines = new List<JsonElement>();
        foreach (string line in File.ReadAllLines(_f.EventsFile))
        {
            using JsonDocument doc = JsonDocument.Parse(line);
            // Clone detaches the element from its document, which is disposed at the end of each
            // pass and would leave the element unusable.
            lines.Add(doc.RootElement.Clone());
        }
        return lines;
    }

    /// <summary>
    /// Gives numbers as text too, but turns a JSON null into an empty string, so null fields are
    /// checked by their ValueKind instead.
    /// </summary>
    static string Field(JsonElement line, string name) => line.GetProperty("fields").GetProperty(name).ToString();

    [Fact]
    public void Analytics_attribution_and_social_events_are_appended_as_one_json_object_per_line()
    {
        // Long, distinctive keys make the searches at the end of the test meaningful: they cannot
        // match other text by chance.
        SdkSettings s = _f.Sdks.Settings = SdkSettings.Defaults with
        {
            AnalyticsGameKey = "game-key-0123456789abcdef",
            AnalyticsSecretKey = "secret-0123456789abcdef",
        };
        IAnalytics analytics = _f.Sdks.Analytics;
        analytics.Initialize(s.AnalyticsGameKey, s.AnalyticsSecretKey);
        analytics.TrackProgression(ProgressionStatus.Start, "World_1", "level_1", "Level_Progress");
        // Puts a second between the two progressions so that their time stamps can be compared
        // below.
        _f.Host.Seconds(1f);
        analytics.TrackProgression(ProgressionStatus.Complete, "World_1", "level_2", "Level_Progress", score: 40);
        analytics.TrackDesign("shop:open", 2.5);
        _f.Sdks.Attribution.Start(s.AttributionAppToken, s.AttributionEnvironment);
        _f.Sdks.Attribution.TrackAdRevenue(new AttributionAdRevenue("mediation", 0.004, "USD", "demo-interstitial", "Net", "gate"));
        _f.Sdks.Attribution.TrackEvent("IS_5");
        // Stays null until the callback runs, so the later check fails on a missing callback as
        // well as on a false result.
        bool? socialReady = null;
        _f.Sdks.Social.Initialize(s.SocialAppId, ok => socialReady = ok);
        _f.Host.Step();
        _f.Sdks.Social.LogEvent("mission", 3, [new SdkField("Type", "Completed_Mission"), new SdkField("Value", 3)]);

        List<JsonElement> lines = ReadLines();
        // The order is that of the calls above, and the indexes used below depend on it: 1 and 2
        // are the progressions, 5 the ad revenue, 8 the social event.
        Assert.Equal(
            new[] { "analytics initialize", "analytics progression", "analytics progression", "analytics design",
                "attribution start", "attribution ad_revenue", "attribution event", "social initialize", "social event" },
            lines.Select(l => l.GetProperty("sdk").GetString() + " " + l.GetProperty("event").GetString()));
        Assert.True(socialReady);

        JsonElement start = lines[1], complete = lines[2];
        Assert.Equal("start", Field(start, "status"));
        Assert.Equal(new[] { "World_1", "level_1", "Level_Progress" },
            new[] { Field(start, "progression1"), Field(start, "progression2"), Field(start, "progression3") });
        // The start was tracked without a score: the field is still written, as null and not as 0.
        Assert.Equal(JsonValueKind.Null, start.GetProperty("fields").GetProperty("score").ValueKind);
        Assert.Equal("complete", Field(complete, "status"));
        Assert.Equal(40, complete.GetProperty("fields").GetProperty("score").GetInt32());
        Assert.True(complete.GetProperty("time").GetDouble() >= start.GetProperty("time").GetDouble() + 1.0);
        Assert.Equal(0.004, lines[5].GetProperty("fields").GetProperty("revenue").GetDouble());
        Assert.Equal("gate", Field(lines[5], "placement"));
        Assert.Equal("Completed_Mission", Field(lines[8], "Type"));

        string text = File.ReadAllText(_f.EventsFile);
        Assert.DoesNotContain(s.AnalyticsGameKey, text, StringComparison.Ordinal);
        Assert.DoesNotContain(s.AnalyticsSecretKey, text, StringComparison.Ordinal);
        // The secret must be missing from the engine's log lines as well as from the event file.
        Assert.DoesNotContain(s.AnalyticsSecretKey, string.Join("\n", _f.Lines.Select(l => l.Text)), StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases are tracking before initialisation, a third level given without a second, and an
    /// empty first level.
    /// </summary>
    [Theory]
    [InlineData(false, "World_1", "level_1", "Level_Progress")]
    [InlineData(true, "World_1", null, "Level_Progress")]
    [InlineData(true, "", "level_1", null)]
    public void Analytics_drops_a_progression_it_cannot_place_with_a_warning(bool initialized, string p1, string? p2, string? p3)
    {
        if (initialized) _f.Sdks.Analytics.Initialize("game-key", "secret");

        _f.Sdks.Analytics.TrackProgression(ProgressionStatus.Fail, p1, p2, p3);

        Assert.Single(_f.Warnings, w => w.StartsWith("[sdk:analytics]", StringComparison.Ordinal));
        // The one line after initialisation is that of the initialise event; without it nothing is
        // written, and the file may not exist at all.
        Assert.Equal(initialized ? 1 : 0, File.Exists(_f.EventsFile) ? File.ReadAllLines(_f.EventsFile).Length : 0);
    }

    [Fact]
    public void An_unwritable_data_folder_logs_one_error_and_a_missing_folder_is_created()
    {
        // A plain file where a parent folder should be makes creating the data folder fail without
        // relying on permissions.
        string blocker = Path.Combine(_f.DataPath, "not-a-folder");
        File.WriteAllText(blocker, "");
        _f.Host.Engine.DataPath = Path.Combine(blocker, "data");
        _f.Sdks.Analytics.Initialize("game-key", "secret");
        // With the initialise event this makes four failed writes, yet only one error is logged.
        for (int i = 0; i < 3; i++) _f.Sdks.Analytics.TrackDesign("tap");

        Assert.Single(_f.Errors);
        Assert.Equal(0, _f.Sdks.EventLog.LinesWritten);

        // Neither of these two nested folders exists yet, so the next event has to create both.
        _f.Host.Engine.DataPath = Path.Combine(_f.DataPath, "fresh", "profile");
        _f.Sdks.Analytics.TrackDesign("tap", double.NaN);

        // Only the newest event is there, so those that failed earlier are not kept for later. NaN
        // has no JSON number form and is written as null.
        JsonElement line = Assert.Single(ReadLines());
        Assert.Equal(JsonValueKind.Null, line.GetProperty("fields").GetProperty("value").ValueKind);
        Assert.Single(_f.Errors);
    }
}
