namespace Skyport.Platform.Tests.Storage;

/// <summary>A fresh data folder per test, deleted on dispose, and engines that use it with their log captured.</summary>
public sealed class TempDataFolder : IDisposable
{
    readonly List<HeadlessHost> _hosts = new();

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "skyport-test-" + Guid.NewGuid().ToString("N"));
    public List<(LogType type, string message)> Lines { get; } = new();

    public TempDataFolder() => Directory.CreateDirectory(Path);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string[] Files() => Directory.GetFiles(Path, "*", SearchOption.AllDirectories)
        .Select(f => System.IO.Path.GetRelativePath(Path, f)).OrderBy(f => f, StringComparer.Ordinal).ToArray();

    public List<string> Errors() => Lines.Where(l => l.type is LogType.Error or LogType.Exception).Select(l => l.message).ToList();

    /// <summary>A new engine on this folder (or on <paramref name="dataPath"/>), made current.</summary>
    public HeadlessHost Host(string? dataPath = null)
    {
        var host = new HeadlessHost(new EngineOptions { DataPath = dataPath ?? Path, LogHandler = NullLogHandler.Instance });
        host.Engine.Log.LineLogged += (t, m) => Lines.Add((t, m));
        _hosts.Add(host);
        return host;
    }

    public void Dispose()
    {
        foreach (HeadlessHost h in _hosts) h.Dispose();
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
