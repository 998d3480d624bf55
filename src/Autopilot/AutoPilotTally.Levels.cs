using System.Globalization;

namespace Skyport.Autopilot;

// When each star level was reached, as the counter shows it: the level number rising, and the last level's counter
// reading "Max" (the game is then played out). Game time of this run; a level the run started at is not timed.
public sealed partial class AutoPilotTally
{
    readonly List<(int Level, float At)> _levelsReached = new();
    int _levelSeen = -1;

    /// <summary>Each star level reached in this run, with the game time it was reached at.</summary>
    public IReadOnlyList<(int Level, float At)> LevelsReached => _levelsReached;

    /// <summary>Game time the last level's counter first read "Max"; null while it has not.</summary>
    public float? LastLevelAt { get; private set; }

    void ObserveLevels(AirportView view, float now)
    {
        if (view.Data is not { } data) return;
        int level = data.data.UnlockStarLevel;
        if (_levelSeen >= 0 && level > _levelSeen)
        {
            _levelsReached.Add((level, now));
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"Autopilot: star level {level} reached at {now:0} s"));
        }
        _levelSeen = level;
        if (LastLevelAt != null || !view.PlayedOut) return;
        LastLevelAt = now;
        Debug.Log(string.Create(CultureInfo.InvariantCulture, $"Autopilot: last star level full (\"Max\") at {now:0} s"));
    }
}
