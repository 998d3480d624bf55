namespace Skyport.Platform;

public sealed partial class Storage
{
    /// <summary>The data folder as a full path without a trailing separator.</summary>
    public string Root => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Engine.DataPath));

    /// <summary>
    /// The full path of <paramref name="path"/> inside the data folder, or null (with a logged error) when it
    /// would point anywhere else. Accepted: a relative path ("prefs.json", "logs/events.jsonl"), one file name
    /// after a leading separator ("/GameData.Tq", the game's persistentDataPath + "/name" habit), or a full path
    /// that already lies inside the data folder. Refused: other rooted paths, any ".." part, empty names.
    /// </summary>
    public string? FullPath(string? path) => Resolve(path, out string? full) ? full : null;

    bool Resolve(string? path, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? full)
    {
        full = null;
        try { return ResolveUnder(path, out full); }
        catch (ArgumentException e)
        {
            // A data folder name the system rejects (the host's --data-dir): nothing can be touched.
            Engine.Log.LogError($"Storage: data folder '{Engine.DataPath}' is not usable: {e.Message}");
            return false;
        }
    }

    bool ResolveUnder(string? path, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? full)
    {
        full = null;
        if (string.IsNullOrWhiteSpace(path) || path.Contains('\0'))
            return Refuse(path, "empty or invalid name");

        string root = Root;
        string relative = path;
        if (IsUnder(path, root)) relative = path.Substring(root.Length + 1);
        else if (Path.IsPathRooted(path))
        {
            // Only "/name": a rooted path with folders in it means a place outside the data folder.
            if (!IsSeparator(path[0]) || path.Length < 2 || IsSeparator(path[1]) || HasSeparator(path, 1))
                return Refuse(path, "rooted path outside the data folder");
            relative = path.Substring(1);
        }

        var parts = new List<string>();
        foreach (string part in relative.Split('/', '\\'))
        {
            if (part.Length == 0 || part == ".") continue;
            if (part == "..") return Refuse(path, "'..' leaves the data folder");
            parts.Add(part);
        }
        if (parts.Count == 0) return Refuse(path, "no file name");

        string candidate = Path.GetFullPath(Path.Combine(root, string.Join(Path.DirectorySeparatorChar, parts)));
        // Belt and braces for platform quirks (drive-relative names and the like).
        if (!IsUnder(candidate, root)) return Refuse(path, "resolves outside the data folder");
        full = candidate;
        return true;
    }

    static bool IsUnder(string path, string root) =>
        path.Length > root.Length + 1
        && path.StartsWith(root, StringComparison.Ordinal)
        && IsSeparator(path[root.Length]);

    static bool IsSeparator(char c) => c == '/' || c == '\\';

    static bool HasSeparator(string s, int from)
    {
        for (int i = from; i < s.Length; i++) if (IsSeparator(s[i])) return true;
        return false;
    }

    bool Refuse(string? path, string why)
    {
        Engine.Log.LogError($"Storage: refused path '{path}': {why}");
        return false;
    }

    /// <summary>A file name for the path as logs show it, relative to the data folder.</summary>
    string Show(string full) => IsUnder(full, Root) ? full.Substring(Root.Length + 1) : full;
}
