using System.Text.Json;

namespace Skyport.Desktop.Window;

/// <summary>The player's window settings, kept in a small file in the data folder.</summary>
public sealed class WindowSettings
{
    public const string FileName = "window.json";
    const string TempSuffix = Skyport.Platform.Storage.TempSuffix;

    public int Width { get; set; }
    public int Height { get; set; }
    public bool Fullscreen { get; set; }

    /// <summary>Off by default: an idle game may go on earning in the background.</summary>
    public bool PauseWhenUnfocused { get; set; }

    /// <summary>The sounds' loudness, 0 to 1.</summary>
    public float Volume { get; set; } = 0.8f;

    /// <summary>Toggled with M.</summary>
    public bool Muted { get; set; }

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>Reads the file; a missing or damaged one gives the defaults (and a damaged one says so).</summary>
    public static WindowSettings Load(string dataDir, Action<string> warn)
    {
        string path = Path.Combine(dataDir, FileName);
        try
        {
            // What a save cut short left; the file itself is whole either way.
            if (File.Exists(path + TempSuffix)) File.Delete(path + TempSuffix);
            if (!File.Exists(path)) return new WindowSettings();
            WindowSettings? s = JsonSerializer.Deserialize<WindowSettings>(File.ReadAllText(path), Json);
            if (s is null) throw new JsonException("empty settings");
            if (s.Width < 0 || s.Height < 0 || s.Width > 16384 || s.Height > 16384) { s.Width = 0; s.Height = 0; }
            s.Volume = float.IsFinite(s.Volume) ? Math.Clamp(s.Volume, 0f, 1f) : 0.8f;
            return s;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            warn($"window settings '{path}' could not be read ({e.Message}); using the defaults");
            return new WindowSettings();
        }
    }

    public void Save(string dataDir, Action<string> warn)
    {
        string path = Path.Combine(dataDir, FileName);
        string temp = path + TempSuffix;
        try
        {
            Directory.CreateDirectory(dataDir);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write))
            {
                JsonSerializer.Serialize(fs, this, Json);
                fs.Flush(true);
            }
            File.Move(temp, path, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            warn($"window settings '{path}' could not be written ({e.Message})");
            try { File.Delete(temp); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { /* said above */ }
        }
    }

    /// <summary>The first window size: 540 × 960 or smaller, portrait, never taller than 90 % of the screen.</summary>
    public static (int w, int h) FitFirstSize(int monitorWidth, int monitorHeight)
    {
        int h = 960, w = 540;
        if (monitorHeight > 0 && h > monitorHeight * 0.9)
        {
            h = (int)(monitorHeight * 0.9);
            w = h * 9 / 16;
        }
        if (monitorWidth > 0 && w > monitorWidth)
        {
            w = monitorWidth;
            h = w * 16 / 9;
        }
        return (Math.Max(w, 90), Math.Max(h, 160));
    }
}
