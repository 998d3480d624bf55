using System.Text.Json;
using System.Text.RegularExpressions;

namespace Skyport.Bench;

/// <summary>
/// What a data folder holds after a run, read as a player's tools read it: the coins and unlock lists from
/// <c>save show</c>'s JSON, and the pads' paid markers (the "Unlock_*U" strings) from prefs.json.
/// </summary>
public sealed partial record SavedState(int Coins, int Belts, int Chairs, int Flights, int BeltMarkers, int ChairMarkers, int FlightMarkers)
{
    /// <summary>Null when the save or the preference file does not read; <paramref name="why"/> says which.</summary>
    public static SavedState? Read(GameProcess game, string dataDir, out string why)
    {
        (int code, string json) = game.Run("save", "show", Path.Combine(dataDir, "GameData.Tq"));
        if (code != 0)
        {
            why = $"save show exited {code}";
            return null;
        }
        string prefsPath = Path.Combine(dataDir, "prefs.json");
        HashSet<string> markers;
        try
        {
            markers = File.Exists(prefsPath) ? Markers(File.ReadAllText(prefsPath)) : [];
        }
        catch (JsonException e)
        {
            why = "prefs.json does not parse: " + e.Message;
            return null;
        }
        using JsonDocument save = JsonDocument.Parse(json);
        JsonElement root = save.RootElement;
        why = "";
        return new SavedState(root.GetProperty("Money").GetInt32(),
            Count(root, "UnlockConveyarBelt"), Count(root, "UnlockWaitingChair"), Count(root, "UnlockFlights"),
            markers.Count(m => BeltMarker().IsMatch(m)), markers.Count(m => ChairMarker().IsMatch(m)),
            markers.Contains("Unlock_GateBU") ? 1 : 0);
    }

    /// <summary>The record holds an unlock no pad remembers paying: the next start takes it back.</summary>
    public bool RecordAhead => Belts > BeltMarkers || Chairs > ChairMarkers || Flights > FlightMarkers;

    public bool Agree => Belts == BeltMarkers && Chairs == ChairMarkers && Flights == FlightMarkers;

    public string Lists => $"belts {Belts}/{BeltMarkers} chairs {Chairs}/{ChairMarkers} flights {Flights}/{FlightMarkers}";

    static int Count(JsonElement root, string list) =>
        root.TryGetProperty(list, out JsonElement a) && a.ValueKind == JsonValueKind.Array ? a.GetArrayLength() : 0;

    // A paid pad's marker is its own key as its value.
    static HashSet<string> Markers(string prefs)
    {
        using JsonDocument doc = JsonDocument.Parse(prefs);
        var set = new HashSet<string>();
        if (doc.RootElement.TryGetProperty("string", out JsonElement strings))
            foreach (JsonProperty p in strings.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.String && p.Value.GetString() == p.Name) set.Add(p.Name);
        return set;
    }

    [GeneratedRegex(@"^Unlock_Belt\d+U$")]
    private static partial Regex BeltMarker();

    [GeneratedRegex(@"^Unlock_Chairs\d+U$")]
    private static partial Regex ChairMarker();
}
