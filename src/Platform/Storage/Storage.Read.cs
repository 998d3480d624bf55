// Storage is the one place in the engine and the game that touches files.
#pragma warning disable RS0030

namespace Skyport.Platform;

public sealed partial class Storage
{
    /// <summary>
    /// Makes reads fail the way a broken disk or a locked-down file would: given the full path, it returns the
    /// exception the read should end with, or null to read normally. Lets a host check its fault handling
    /// without a real faulty disk.
    /// </summary>
    public Func<string, Exception?>? ReadFault { get; set; }

    /// <summary>
    /// Reads the whole file, telling a missing file (nothing logged) from one that exists but cannot be read
    /// (permission denied, too large, an I/O error: logged, and <paramref name="failure"/> says why).
    /// </summary>
    public ReadOutcome Read(string? path, out byte[] bytes, out string failure)
    {
        bytes = Array.Empty<byte>();
        failure = "";
        if (!Resolve(path, out string? full))
        {
            failure = "the path is not inside the data folder";
            return ReadOutcome.Failed;
        }
        if (Directory.Exists(full))
        {
            // Not a missing file: writing the file there would fail at every save.
            failure = "it is a directory";
            Engine.Log.LogError($"Storage: could not read '{Show(full)}' in {Root}: {failure}");
            return ReadOutcome.Failed;
        }
        if (!File.Exists(full)) return ReadOutcome.Missing;
        try
        {
            if (ReadFault?.Invoke(full) is { } fault) throw fault;
            bytes = File.ReadAllBytes(full);
            return ReadOutcome.Read;
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            failure = e.Message;
            Fail("read", full, e);
            return ReadOutcome.Failed;
        }
    }

    /// <summary>Removes the temp file an atomic write of <paramref name="path"/> left when it was cut short;
    /// true when there was one.</summary>
    public bool RemoveLeftoverTemp(string? path)
    {
        if (!Resolve(path, out string? full)) return false;
        string temp = full + TempSuffix;
        if (!File.Exists(temp)) return false;
        TryDelete(temp);
        Engine.Log.Log(LogType.Log, $"Storage: removed {Show(temp)}, left by a write that was cut short");
        return true;
    }
}
