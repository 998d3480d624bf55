// The lock is an open file handle: the operating system drops it when the process ends, however it ends.
#pragma warning disable RS0030

namespace Skyport.Platform;

/// <summary>
/// One game per data folder: an exclusive lock on <see cref="FileName"/> in the folder, held while the game
/// runs. A crash or a kill releases it with the process, so it is never left stuck. Readers of the save
/// (<c>save show</c>, <c>save check</c>) take no lock.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    readonly FileStream _stream;

    DataFolderLock(FileStream stream) => _stream = stream;

    /// <summary>The lock, or null with the reason: another game holds the folder, or the lock file cannot be made.</summary>
    public static DataFolderLock? TryTake(string folder, out string? error)
    {
        error = null;
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            error = $"the data folder '{folder}' is in use by another Skyport game; only one game can run on a folder " +
                "(close the other one, or give this one another folder with --data-dir)";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            error = $"the data folder '{folder}' cannot be locked ({e.Message})";
        }
        return null;
    }

    public void Dispose() => _stream.Dispose();
}
