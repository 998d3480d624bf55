using Skyport.Desktop.Cli;
using Skyport.Platform;

namespace Skyport.Desktop.App;

/// <summary>
/// The data folder a run plays in, checked before play: it must take a written file, and no other game may
/// hold it. A headless run on an unusable folder does not start; a window run starts with saving off and says
/// so on the HUD (<see cref="Unusable"/>).
/// </summary>
internal sealed class FolderClaim : IDisposable
{
    public const string UnusableNotice = "Saving is off: the data folder cannot be written";

    DataFolderLock? _lock;

    FolderClaim(string path, DataFolderLock? held, string? unusable)
    {
        Path = path;
        _lock = held;
        Unusable = unusable;
    }

    public string Path { get; }

    /// <summary>Why the folder cannot hold the player's progress; null when it can.</summary>
    public string? Unusable { get; }

    public static FolderClaim? TryTake(CommandLine cl, out string? error)
    {
        string path = cl.DataDir ?? Engine.DefaultDataPath();
        string? problem = DataFolder.Problem(path);
        if (problem is not null)
        {
            error = cl.Headless ? problem + "; nothing could be saved, so the run does not start" : null;
            return error is null ? new FolderClaim(FullOrAsGiven(path), null, problem) : null;
        }
        string full = System.IO.Path.GetFullPath(path);
        DataFolderLock? held = DataFolderLock.TryTake(full, out error);
        return held is null ? null : new FolderClaim(full, held, null);
    }

    static string FullOrAsGiven(string path)
    {
        try { return System.IO.Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return path; }
    }

    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
    }
}
