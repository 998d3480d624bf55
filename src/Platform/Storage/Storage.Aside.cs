using System.Globalization;

// Storage is the one place in the engine and the game that touches files.
#pragma warning disable RS0030

namespace Skyport.Platform;

public sealed partial class Storage
{
    const int MaxAsideTries = 1000;

    /// <summary>
    /// Renames a file that cannot be used (damaged, unreadable) out of the way so the game can start fresh while
    /// the bytes stay for a look later: "name.reason-yyyyMMdd-n", with n the first number no earlier aside file
    /// holds. Returns the new relative name, or null when the file is missing or the rename failed (logged).
    /// </summary>
    public string? MoveAside(string? path, string? reason)
    {
        if (!Resolve(path, out string? full)) return null;
        if (!File.Exists(full))
        {
            Engine.Log.LogError($"Storage: cannot move '{Show(full)}' aside: no such file");
            return null;
        }
        // A UTC day stamp helps whoever reads the folder; the counter alone keeps names unique.
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        string prefix = full + "." + CleanReason(reason) + "-" + stamp + "-";
        for (int n = 1; n <= MaxAsideTries; n++)
        {
            string target = prefix + n.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                File.Move(full, target, overwrite: false);
                return Show(target);
            }
            catch (IOException) when (File.Exists(target))
            {
                // Someone took the name between the check and the move: try the next one.
            }
            catch (Exception e) when (IsIoFailure(e))
            {
                Fail("move aside", full, e);
                return null;
            }
        }
        Engine.Log.LogError($"Storage: cannot move '{Show(full)}' aside: {MaxAsideTries} aside files already exist");
        return null;
    }

    static string CleanReason(string? reason)
    {
        if (string.IsNullOrEmpty(reason)) return "damaged";
        Span<char> buffer = stackalloc char[Math.Min(reason.Length, 32)];
        for (int i = 0; i < buffer.Length; i++)
        {
            char c = reason[i];
            buffer[i] = char.IsAsciiLetterOrDigit(c) || c == '-' || c == '_' ? c : '_';
        }
        return new string(buffer);
    }
}
