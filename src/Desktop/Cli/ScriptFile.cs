/*
 * Turns a path into a parsed script or one error message, through a folder check, a file read, a
 * parse and a key-name check, stopping at the first that fails.
 */
using System.Diagnostics.CodeAnalysis;
using Skyport.Desktop.Input;

namespace Skyport.Desktop.Cli;

/// <summary>Reads an input script from a file and checks its key names, with a message that says what is wrong.</summary>
internal static class ScriptFile
{
    public static bool TryLoad(string path, [NotNullWhen(true)] out InputScript? script, out string? error)
    {
        script = null;
        if (FileArgument.DirectoryProblem(path) is { } folder)
        {
            error = "input script " + folder;
            return false;
        }
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            error = $"cannot read input script '{path}': {e.Message}";
            return false;
        }
        // Parse leaves its reason in error, which the branch below wraps with the path.
        InputScript? parsed = InputScript.Parse(text, out error);
        if (parsed is null)
        {
            error = $"input script '{path}': {error}";
            return false;
        }
        foreach (InputScript.Step s in parsed.Steps)
        {
            // Steps with an empty key skip the check. Unknown names must be reported here, because
            // DeviceReader drops them without a message.
            if (s.Key.Length > 0 && !KeyMap.TryParseName(s.Key, out _))
            {
                error = $"input script '{path}': unknown key '{s.Key}' at {s.At} s (letters, digits, Space, Up, Down, Left, Right, Enter, Esc, F1…F12, …)";
                return false;
            }
        }
        // Assigned only after every step passes, so a false return leaves script null.
        script = parsed;
        error = null;
        return true;
    }
}
