/*
 * Sets up what the SDK tests share: an engine on its own uniquely named folder, captured log lines
 * and helpers that bring ads to a known state. Ad tests call the helpers in the order settings,
 * initialise, load, because each relies on the one before. The waiting helpers step the host until
 * a condition holds and fail the test after 5 seconds.
 */
using Skyport.Platform.Sdk;

namespace Skyport.Platform.Tests.Sdk;

/// <summary>A headless engine with a temporary data folder (deleted on dispose), its log lines and its SDKs.</summary>
internal sealed class SdkFixture : IDisposable
{
    public readonly string DataPath = Path.Combine(Path.GetTempPath(), "skyport-sdk-" + Guid.NewGuid().ToString("N"));
    public readonly HeadlessHost Host;
    public readonly List<(LogType Type, string Text)> Lines = new();

    public SdkFixture(string? settingsJson = null)
    {
        Directory.CreateDirectory(DataPath);
        // Written before the engine exists, so the SDKs find the file when they start.
        if (settingsJson is not null) File.WriteAllText(Path.Combine(DataPath, Sdks.SettingsFileName), settingsJson);
        Host = new HeadlessHost(new EngineOptions { DataPath = DataPath, LogHandler = NullLogHandler.Instance });
        // Subscribed before the SDKs are fetched, so that lines logged while they start, such as
        // settings warnings, are caught.
        Host.Engine.Log.LineLogged += (type, text) => Lines.Add((type, text));
        Sdks = Host.Engine.GetSystem<Sdks>();
    }

    public Sdks Sdks { get; }
    /// <summary>
    /// The cast throws if a test has put another ad network in place.
    /// </summary>
    public SimulatedAdNetwork Ads => (SimulatedAdNetwork)Sdks.Ads;
    /// <summary>
    /// Worked out on each read, so it follows a test that moves the engine's data path.
    /// </summary>
    public string EventsFile => Path.Combine(Host.Engine.DataPath, SdkEventLog.FileName);

    /// <summary>
    /// Evaluated anew on each enumeration, so it reflects the lines logged up to that moment.
    /// </summary>
    public IEnumerable<string> Warnings => Lines.Where(l => l.Type == LogType.Warning).Select(l => l.Text);
    public IEnumerable<string> Errors => Lines.Where(l => l.Type is LogType.Error or LogType.Exception).Select(l => l.Text);

    /// <summary>Settings for ad tests: short, round delays and no scripted failures.</summary>
    public void UseAdSettings(SdkSettings? settings = null)
    {
        Sdks.Settings = settings ?? SdkSettings.Defaults with
        {
            AdInitDelaySeconds = 0.5f,
            AdLoadDelaySeconds = 1f,
            InterstitialCountdownSeconds = 3f,
            RewardedCountdownSeconds = 6f,
            BannerRefreshSeconds = 0f,
        };
    }

    public void InitializeAds()
    {
        Ads.Initialize(Sdks.Settings.MediationSdkKey);
        Assert.True(Host.Until(() => Ads.IsInitialized, 5f), "the ad network never initialised");
    }

    /// <summary>Loads a full-screen ad unit and steps until it is ready.</summary>
    public void LoadReady(SimulatedFullscreenAds ads, string adUnitId)
    {
        ads.Load(adUnitId);
        Assert.True(Host.Until(() => ads.IsReady(adUnitId), 5f), adUnitId + " never loaded");
    }

    public void Dispose()
    {
        // The host goes first, since disposing the engine can still write into the folder. A
        // folder that cannot be deleted because of an IOException is left behind without failing
        // the test.
        Host.Dispose();
        try { Directory.Delete(DataPath, recursive: true); }
        catch (IOException) { }
    }
}
