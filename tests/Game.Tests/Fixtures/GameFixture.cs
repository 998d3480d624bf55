using Skyport.Game;
using Skyport.Platform.Sdk;

namespace Skyport.Game.Tests.Fixtures;

/// <summary>
/// A small headless game: a temp data folder (deleted on dispose), an engine whose log lines are kept, and a
/// scene built by the test from only what the behaviour needs.
/// </summary>
public sealed class GameFixture : IDisposable
{
    sealed class Capture : ILogHandler
    {
        public readonly List<string> Lines = new();
        public void LogFormat(LogType logType, EngineObject? context, string message) => Lines.Add($"{logType}: {message}");
        public void LogException(Exception exception, EngineObject? context) => Lines.Add($"Exception: {exception}");
    }

    readonly Capture _capture = new();

    public HeadlessHost Host { get; private set; }
    public string DataDir { get; }
    public IReadOnlyList<string> LogLines => _capture.Lines;
    public Engine Engine => Host.Engine;

    public GameFixture(Action? build = null, int seed = 1, string? dataDir = null)
    {
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "skyport-game-" + Guid.NewGuid().ToString("N"));
        Host = Start(build, seed);
    }

    HeadlessHost Start(Action? build, int seed)
    {
        var host = new HeadlessHost(new EngineOptions { DataPath = DataDir, Seed = seed, LogHandler = _capture });
        GameStatics.Reset();
        // As in a headless run, an ad closes by itself once its countdown is over (game time stands still under it).
        host.Engine.GetSystem<Sdks>().RunUnattended();
        host.Load(() => build?.Invoke());
        return host;
    }

    /// <summary>Ends this run (as a quit would not: no save) and starts a new one on the same data folder.</summary>
    public void Restart(Action? build = null, int seed = 1)
    {
        Host.Dispose();
        Host = Start(build, seed);
    }

    public string SavePath => Path.Combine(DataDir, "GameData.Tq");

    public int ErrorCount => Engine.Log.ErrorCount;

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataDir, true); }
        catch (DirectoryNotFoundException) { }
    }
}
