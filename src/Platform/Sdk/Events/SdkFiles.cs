namespace Skyport.Platform.Sdk;

/// <summary>
/// The SDK stand-ins' only file access: read the settings (which the host may keep outside the data folder)
/// and append event lines. Never throws: failures come back as a message.
/// </summary>
internal static class SdkFiles
{
    /// <summary>False with a null error when the file does not exist.</summary>
    public static bool TryReadText(string path, out string? text, out string? error)
    {
        text = null;
        error = null;
        try
        {
            if (!File.Exists(path)) return false;
            text = File.ReadAllText(path);
            return true;
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>Appends bytes to the file, creating it and its folder when missing.</summary>
    public static bool TryAppend(string path, ReadOnlySpan<byte> bytes, out string? error)
    {
        error = null;
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(bytes);
            return true;
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            error = e.Message;
            return false;
        }
    }

    static bool IsIoFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException
            or System.Security.SecurityException;
}
