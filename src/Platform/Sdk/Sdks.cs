namespace Skyport.Platform.Sdk;

/// <summary>
/// The engine's SDKs: the settings and the current implementation of each SDK (simulated stand-ins unless a host
/// or a test puts its own in). Made on first use with the settings file of the data folder; ticks the stand-ins
/// that have timers once per frame, after Update.
/// </summary>
public sealed class Sdks : EngineSystem
{
    public const string SettingsFileName = "sdk-settings.json";

    readonly List<ITickingSdk> _ticking = new();
    IHaptics _haptics = null!;
    IAdMediation _ads = null!;
    IAudioAds _audioAds = null!;
    IInSceneAds _inSceneAds = null!;
    IAttribution _attribution = null!;
    ISocial _social = null!;
    IAnalytics _analytics = null!;

    /// <summary>The SDKs of the current engine.</summary>
    public static Sdks Current => Engine.Current.GetSystem<Sdks>();

    /// <summary>Read by the stand-ins whenever they need a value, so replacing it takes effect at once.</summary>
    public SdkSettings Settings { get; set; } = SdkSettings.Defaults;

    public SdkEventLog EventLog { get; private set; } = null!;

    public IHaptics Haptics { get => _haptics; set => Swap(ref _haptics, value); }
    public IAdMediation Ads { get => _ads; set => Swap(ref _ads, value); }
    public IAudioAds AudioAds { get => _audioAds; set => Swap(ref _audioAds, value); }
    public IInSceneAds InSceneAds { get => _inSceneAds; set => Swap(ref _inSceneAds, value); }
    public IAttribution Attribution { get => _attribution; set => Swap(ref _attribution, value); }
    public ISocial Social { get => _social; set => Swap(ref _social, value); }
    public IAnalytics Analytics { get => _analytics; set => Swap(ref _analytics, value); }

    protected internal override void OnCreated()
    {
        EventLog = new SdkEventLog(Engine);
        LoadSettings();
        UseSimulated();
    }

    /// <summary>Loads the settings from <paramref name="path"/>, or from the data folder's settings file.</summary>
    public SdkSettings LoadSettings(string? path = null)
    {
        path ??= Path.Combine(Engine.DataPath, SettingsFileName);
        Settings = SdkSettingsLoader.Load(path, Engine.Log);
        return Settings;
    }

    /// <summary>Puts fresh simulated stand-ins in place of every SDK.</summary>
    public void UseSimulated()
    {
        Haptics = new SimulatedHaptics(this);
        Ads = new SimulatedAdNetwork(this);
        AudioAds = new SimulatedAudioAds(this);
        InSceneAds = new SimulatedInSceneAds(this);
        Attribution = new SimulatedAttribution(this);
        Social = new SimulatedSocial(this);
        Analytics = new SimulatedAnalytics(this);
    }

    /// <summary>Nobody is at the screen (a headless, scripted or test run): the simulated full-screen ads close
    /// by themselves once their countdown is over.</summary>
    public void RunUnattended()
    {
        if (Ads is SimulatedAdNetwork network) network.AutoCloseAfterCountdown = true;
    }

    protected internal override void Update()
    {
        Clock clock = Engine.Clock;
        for (int i = 0; i < _ticking.Count; i++) _ticking[i].Tick(clock);
    }

    void Swap<T>(ref T slot, T value) where T : class
    {
        if (value is null)
        {
            Engine.Log.LogError($"[sdk] {typeof(T).Name} cannot be set to null; keeping the current one");
            return;
        }
        if (slot is ITickingSdk old) _ticking.Remove(old);
        slot = value;
        if (value is ITickingSdk ticking && !_ticking.Contains(ticking)) _ticking.Add(ticking);
    }
}
