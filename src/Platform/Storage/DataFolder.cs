// Checking the folder is a file-system matter, before any engine writes into it.
#pragma warning disable RS0030

namespace Skyport.Platform;

/// <summary>Finds out, before play, whether a data folder can hold the player's progress at all.</summary>
public static class DataFolder
{
    // Enough bytes that a full disk refuses them, few enough to cost nothing.
    const int ProbeBytes = 64 * 1024;

    /// <summary>Null when the folder (made if missing) takes a written, flushed and removed file; otherwise
    /// what is wrong, in words for the player.</summary>
    public static string? Problem(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return "no data folder was given (the name is empty)";
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"'{path}' is not a usable folder name ({e.Message})";
        }
        if (File.Exists(full)) return $"'{full}' is a file, not a folder";
        string probe = Path.Combine(full, $".probe-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(full);
            using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(new byte[ProbeBytes]);
                stream.Flush(flushToDisk: true);
            }
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            try { File.Delete(probe); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { /* reported below */ }
            return $"the data folder '{full}' cannot be written ({e.Message})";
        }
    }
}
