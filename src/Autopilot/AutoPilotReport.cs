using System.Globalization;

namespace Skyport.Autopilot;

/// <summary>The figures of a run, as the host prints them at the end.</summary>
public readonly record struct AutoPilotFigures(int Takeoffs, int Coins, int Stars, int PassengersBoarded, int BagsLoaded, int Errors,
    int StarLevel, int PadsBought, int CoinsMin, int SodasServed = 0, int ItemsSold = 0, int RewardsTaken = 0,
    string LevelTimes = "", float? LastLevelAt = null, int ScreenBuys = 0);

/// <summary>
/// Reads the end-of-run figures of an engine: take-offs, stars and the star level as the game keeps them, the coin
/// total, what the pilot saw go aboard and get paid, the fewest coins it saw and when each star level was reached
/// (<see cref="AutoPilotTally"/>), and the error-level log lines.
/// </summary>
public static class AutoPilotReport
{
    /// <summary>The star counter reads "Max" on the last level: the airport has grown all it can.</summary>
    public static bool ReadsMax(DataManager? data, StarController? stars) =>
        data != null && stars != null && data.data.UnlockStarLevel + 1 >= stars.starValue.Count && stars.Star_txt is { text: "Max" };

    public static AutoPilotFigures Read(Engine engine)
    {
        Engine? previous = Engine.HasCurrent ? Engine.Current : null;
        engine.MakeCurrent();
        try
        {
            // "TO" counts the planes sent in after a take-off: the game's own flight counter, saved with the
            // preferences (so a run on an old data folder goes on from its count).
            int takeoffs = engine.GetSystem<PreferenceStore>().GetInt("TO");
            PlayerController? player = EngineObject.FindObjectOfType<PlayerController>();
            DataManager? data = EngineObject.FindObjectOfType<DataManager>();
            int coins = player != null ? player.coin : data != null ? data.data.Money : 0;
            AutoPilotTally? tally = engine.FindSystem<AutoPilotTally>();
            return new AutoPilotFigures(takeoffs, coins, Stars(data), tally?.PassengersBoarded ?? 0, tally?.BagsLoaded ?? 0, engine.Log.ErrorCount,
                data?.data.UnlockStarLevel ?? 0, tally?.PadsBought ?? 0, Math.Min(tally?.CoinsMin ?? coins, coins),
                tally?.SodasServed ?? 0, tally?.ItemsSold ?? 0, tally?.RewardsTaken ?? 0,
                tally != null ? LevelTimes(tally.LevelsReached) : "", tally?.LastLevelAt, tally?.ScreenBuys ?? 0);
        }
        finally
        {
            previous?.MakeCurrent();
        }
    }

    /// <summary>The lines, "name: N" each; errors last.</summary>
    public static IReadOnlyList<string> Lines(Engine engine)
    {
        AutoPilotFigures f = Read(engine);
        return
        [
            "takeoffs: " + f.Takeoffs,
            "coins: " + f.Coins,
            "coins_min: " + f.CoinsMin,
            "stars: " + f.Stars,
            "star_level: " + f.StarLevel,
            "pads_bought: " + f.PadsBought,
            "screen_buys: " + f.ScreenBuys,
            "passengers_boarded: " + f.PassengersBoarded,
            "bags_loaded: " + f.BagsLoaded,
            "sodas_served: " + f.SodasServed,
            "items_sold: " + f.ItemsSold,
            "rewards_taken: " + f.RewardsTaken,
            "star_level_at_s: " + (f.LevelTimes.Length > 0 ? f.LevelTimes : "none"),
            "max_at_s: " + (f.LastLevelAt is { } at ? Seconds(at) : "none"),
            "errors: " + f.Errors,
        ];
    }

    /// <summary>"level=seconds" for each level reached in the run, in order.</summary>
    static string LevelTimes(IReadOnlyList<(int Level, float At)> reached) =>
        string.Join(" ", reached.Select(r => r.Level.ToString(CultureInfo.InvariantCulture) + "=" + Seconds(r.At)));

    static string Seconds(float at) => at.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Every star earned: the record keeps the current level's count (StarCount, which starts over at 0 when an
    /// area pad opens the next level) and the level reached, so the targets of the levels below it are added.
    /// A star still flying to the counter is not in yet.
    /// </summary>
    static int Stars(DataManager? data)
    {
        if (data == null) return 0;
        StarController? stars = EngineObject.FindObjectOfType<StarController>(true);
        IReadOnlyList<int> targets = stars != null && stars.starValue.Count > 0 ? stars.starValue : SceneTuning.starValue;
        int total = data.data.StarCount;
        for (int level = 0; level < data.data.UnlockStarLevel && level < targets.Count; level++) total += targets[level];
        return total;
    }
}
