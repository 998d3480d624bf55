/*
 * Waits one frame after Start, then initialises the analytics SDK with the keys from the SDK
 * settings; the level events all go through Send, which gives each the same world and key.
 */
using System.Collections;

namespace Skyport.Game;

/// <summary>Reports the level progression to the analytics SDK.</summary>
public class CustomScriptOfGameAnalytics : GenericS<CustomScriptOfGameAnalytics>
{
    const string World = "World_1";
    const string Key = "Level_Progress";

    protected override void Start() => StartCoroutine(InitNextFrame());

    IEnumerator InitNextFrame()
    {
        yield return null;
        SdkSettings s = Sdks.Current.Settings;
        Sdks.Current.Analytics.Initialize(s.AnalyticsGameKey, s.AnalyticsSecretKey);
    }

    public void levelStartEvent() => Send(ProgressionStatus.Start, "level_1");

    /// <summary>
    /// The level number counts from 0 while the reported name counts from 1: LevelNumber 4 is sent
    /// as level_5.
    /// </summary>
    public void levelFailEvent() => Send(ProgressionStatus.Fail, "level_" + (GameManager.Instance.LevelNumber + 1));

    public void levelEndsEvent() => Send(ProgressionStatus.Complete, "level_" + (GameManager.Instance.LevelNumber + 1));

    static void Send(ProgressionStatus status, string level) =>
        Sdks.Current.Analytics.TrackProgression(status, World, level, Key);
}
