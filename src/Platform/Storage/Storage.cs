using System.Text;

// Storage is the one place in the engine and the game that touches files.
#pragma warning disable RS0030

namespace Skyport.Platform;

/// <summary>
/// Files in the persistent data folder (<see cref="Engine.DataPath"/>); game code touches files only through it.
/// Paths are relative to that folder (see <see cref="FullPath"/>). No operation throws: a refused path or a
/// failing disk is a logged error and a false / null result. Folders are made on the first write into them.
/// </summary>
public sealed partial class Storage : EngineSystem
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public bool Exists(string? path) => Resolve(path, out string? full) && File.Exists(full);

    /// <summary>The file's bytes, or null when it does not exist (silently) or cannot be read (logged).</summary>
    public byte[]? ReadAllBytes(string? path) => TryReadAllBytes(path, out byte[] bytes) ? bytes : null;

    public bool TryReadAllBytes(string? path, out byte[] bytes) => Read(path, out bytes, out _) == ReadOutcome.Read;

    /// <summary>The file as UTF-8 text (a byte-order mark is skipped), or null like <see cref="ReadAllBytes"/>.</summary>
    public string? ReadAllText(string? path) =>
        TryReadAllBytes(path, out byte[] bytes) ? DecodeUtf8(bytes) : null;

    public bool TryReadAllText(string? path, out string text)
    {
        bool ok = TryReadAllBytes(path, out byte[] bytes);
        text = ok ? DecodeUtf8(bytes) : "";
        return ok;
    }

    /// <summary>
    /// Replaces the file so that a crash leaves either the old or the new content: the bytes go to a temp file
    /// in the same folder, are flushed to disk, and the temp file is renamed over the target.
    /// </summary>
    public bool WriteAllBytesAtomic(string? path, ReadOnlySpan<byte> bytes)
    {
        if (!Resolve(path, out string? full)) return false;
        string temp = full + TempSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
            return true;
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            TryDelete(temp);
            return Fail("write", full, e);
        }
    }

    public bool WriteAllTextAtomic(string? path, string? text) =>
        WriteAllBytesAtomic(path, Utf8.GetBytes(text ?? ""));

    /// <summary>The name suffix of the temp file an atomic write renames over its target.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>Adds one line (UTF-8, "\n" end) to a JSON-lines style log. A line holding a line break would
    /// split one record into two, so it is refused.</summary>
    public bool AppendLine(string? path, string? line)
    {
        line ??= "";
        if (line.AsSpan().IndexOfAny('\n', '\r') >= 0)
        {
            Engine.Log.LogError($"Storage: refused to append to '{path}': the line holds a line break");
            return false;
        }
        if (!Resolve(path, out string? full)) return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using var stream = new FileStream(full, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(Utf8.GetBytes(line + "\n"));
            return true;
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            return Fail("append to", full, e);
        }
    }

    /// <summary>Removes the file; true when it is gone afterwards (a missing file counts as deleted).</summary>
    public bool Delete(string? path)
    {
        if (!Resolve(path, out string? full)) return false;
        try
        {
            File.Delete(full);
            return true;
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            return Fail("delete", full, e);
        }
    }

    static string DecodeUtf8(byte[] bytes)
    {
        ReadOnlySpan<byte> span = bytes;
        if (span.StartsWith("\uFEFF"u8)) span = span.Slice(3);
        return Utf8.GetString(span);
    }

    static bool IsIoFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException;

    bool Fail(string action, string full, Exception e)
    {
        Engine.Log.LogError($"Storage: could not {action} '{Show(full)}' in {Root}: {e.Message}");
        return false;
    }

    static void TryDelete(string full)
    {
        try { File.Delete(full); }
        catch (Exception e) when (IsIoFailure(e)) { /* the write already failed and says so */ }
    }
}
