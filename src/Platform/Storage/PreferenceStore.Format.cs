/*
 * Loads the preference store from its JSON file and turns it back into bytes for saving. Load runs
 * when the store is created and again on Reload; it reads the file through Storage and has Parse
 * fill the shared _values dictionary. A damaged file is moved aside so the store can start empty,
 * and when the file can be neither read nor moved, saving is turned off. Serialize is the other
 * direction: Save hands its bytes to an atomic write, and what it writes must stay readable by
 * Parse.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Skyport.Platform;

// The file: { "version": 1, "int": { key: n }, "float": { key: x }, "string": { key: "s" } }, keys sorted.
// Floats JSON cannot hold (NaN, ±Infinity) are written as strings. Anything else is a damaged file.
public sealed partial class PreferenceStore
{
    /// <summary>
    /// Parse accepts this number alone, so raising it makes Load treat files with the earlier
    /// number as damaged and move them aside.
    /// </summary>
    public const int FormatVersion = 1;

    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is for people to read too: keep non-ASCII keys and texts as they are.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // Set when the file exists but could be neither read nor moved aside: saving would overwrite it.
    bool _keepFileUntouched;

    const string NoticeUnreadable = "Saving is off: the preferences file cannot be read";

    void Load()
    {
        // Reload calls Load again, so the flag must start afresh; a SaveGuard turned off earlier
        // still blocks Save.
        _keepFileUntouched = false;
        _storage.RemoveLeftoverTemp(FileName);
        ReadOutcome read = _storage.Read(FileName, out byte[] bytes, out string failure);
        // No file is the normal first run: the store stays empty and saving stays on.
        if (read == ReadOutcome.Missing) return;
        if (read == ReadOutcome.Failed)
        {
            _keepFileUntouched = true;
            _guard.TurnOff(NoticeUnreadable,
                $"{FileName} exists but could not be read ({failure}); it is left exactly as it is");
            return;
        }
        string? why = Parse(bytes, _values);
        if (why is null) return;

        // Parse fills the dictionary as it goes, so entries read before the bad one must be
        // dropped too.
        _values.Clear();
        // Moving the file frees its name, so the next Save creates a new file instead of
        // overwriting the damaged one.
        string? aside = _storage.MoveAside(FileName, "damaged");
        if (aside is not null)
        {
            Engine.Log.LogError($"PlayerPrefs: {FileName} is damaged ({why}); kept it as {aside} and started with empty preferences");
            return;
        }
        _keepFileUntouched = true;
        Engine.Log.LogError($"PlayerPrefs: {FileName} is damaged ({why}) and could not be moved aside; using empty preferences and leaving the file alone");
        _guard.TurnOff(NoticeUnreadable, $"{FileName} is damaged and could not be moved aside");
    }

    /// <summary>Fills <paramref name="into"/>; returns null, or what is wrong with the file.</summary>
    static string? Parse(byte[] bytes, Dictionary<string, PreferenceValue> into)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(bytes);
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return "not a JSON object";
            if (!root.TryGetProperty("version", out JsonElement version) || version.ValueKind != JsonValueKind.Number)
                return "no version";
            // A fraction such as 1.5 or a number too large for an int fails TryGetInt32 and is
            // reported like any other unknown version.
            if (!version.TryGetInt32(out int v) || v != FormatVersion) return "unknown version " + version.GetRawText();
            foreach (JsonProperty section in root.EnumerateObject())
            {
                PreferenceKind kind;
                switch (section.Name)
                {
                    case "int": kind = PreferenceKind.Int; break;
                    case "float": kind = PreferenceKind.Float; break;
                    case "string": kind = PreferenceKind.String; break;
                    // Skips "version" itself and unknown sections; the latter are lost at the next
                    // save, as Serialize writes only the three known ones.
                    default: continue;
                }
                if (section.Value.ValueKind != JsonValueKind.Object) return $"'{section.Name}' is not an object";
                foreach (JsonProperty entry in section.Value.EnumerateObject())
                {
                    if (!TryReadValue(kind, entry.Value, out PreferenceValue value))
                        return $"bad {section.Name} value for '{entry.Name}'";
                    // Keys share one dictionary across the sections, so a key that appears twice
                    // keeps the entry read last, with its type.
                    into[entry.Name] = value;
                }
            }
            return null;
        }
        catch (JsonException e)
        {
            // An empty file ends here too, since zero bytes are not valid JSON.
            return "not valid JSON: " + e.Message;
        }
    }

    static bool TryReadValue(PreferenceKind kind, JsonElement e, out PreferenceValue value)
    {
        value = default;
        switch (kind)
        {
            case PreferenceKind.Int:
                if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out int i)) return false;
                value = PreferenceValue.Of(i);
                return true;
            case PreferenceKind.Float:
                float f;
                if (e.ValueKind == JsonValueKind.Number)
                {
                    // A number beyond float range, such as 1e39, can parse as infinity, so the
                    // finite check rejects it; infinities are accepted only as strings.
                    if (!e.TryGetSingle(out f) || !float.IsFinite(f)) return false;
                }
                else if (e.ValueKind != JsonValueKind.String || !TryParseNonFinite(e.GetString(), out f)) return false;
                value = PreferenceValue.Of(f);
                return true;
            default:
                if (e.ValueKind != JsonValueKind.String) return false;
                value = PreferenceValue.Of(e.GetString()!);
                return true;
        }
    }

    /// <summary>
    /// The three names must match, case included, what the invariant float.ToString gives in
    /// WriteSection.
    /// </summary>
    static bool TryParseNonFinite(string? s, out float f)
    {
        switch (s)
        {
            case "NaN": f = float.NaN; return true;
            case "Infinity": f = float.PositiveInfinity; return true;
            case "-Infinity": f = float.NegativeInfinity; return true;
            default: f = 0f; return false;
        }
    }

    byte[] Serialize()
    {
        var keys = new List<string>(_values.Keys);
        // Dictionary order is not guaranteed; sorting makes equal contents give equal bytes.
        keys.Sort(StringComparer.Ordinal);
        // Only a starting size, for example 576 bytes for 10 keys; the buffer grows when needed.
        var buffer = new ArrayBufferWriter<byte>(256 + keys.Count * 32);
        // Disposing the writer flushes its pending bytes into the buffer, so the block must end
        // before the final newline is added.
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            w.WriteNumber("version", FormatVersion);
            WriteSection(w, "int", PreferenceKind.Int, keys);
            WriteSection(w, "float", PreferenceKind.Float, keys);
            WriteSection(w, "string", PreferenceKind.String, keys);
            w.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Goes through the full key list and picks one kind, so a kind with no entries still gets an
    /// empty object.
    /// </summary>
    void WriteSection(Utf8JsonWriter w, string name, PreferenceKind kind, List<string> keys)
    {
        w.WriteStartObject(name);
        foreach (string key in keys)
        {
            PreferenceValue v = _values[key];
            if (v.Kind != kind) continue;
            switch (kind)
            {
                case PreferenceKind.Int: w.WriteNumber(key, v.Int); break;
                case PreferenceKind.Float:
                    // WriteNumber throws on NaN and the infinities, hence the string form.
                    if (float.IsFinite(v.Float)) w.WriteNumber(key, v.Float);
                    else w.WriteString(key, v.Float.ToString(CultureInfo.InvariantCulture));
                    break;
                default: w.WriteString(key, v.String); break;
            }
        }
        w.WriteEndObject();
    }
}
