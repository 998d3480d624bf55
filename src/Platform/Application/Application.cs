namespace Skyport.Platform;

/// <summary>Game code's view of the running application, onto the current engine's <see cref="ApplicationState"/>.</summary>
public static class Application
{
    static ApplicationState S => Engine.Current.GetSystem<ApplicationState>();

    /// <summary>
    /// The game's data folder as a full path without a trailing separator (so persistentDataPath + "/name"
    /// works). The host sets it with --data-dir (<see cref="EngineOptions.DataPath"/>) or this setter; setting
    /// it re-reads the preference store from the new folder.
    /// </summary>
    public static string persistentDataPath
    {
        get => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Engine.Current.DataPath));
        set
        {
            Engine engine = Engine.Current;
            if (string.IsNullOrWhiteSpace(value))
            {
                engine.Log.LogError("Application: persistentDataPath cannot be empty; kept " + engine.DataPath);
                return;
            }
            engine.FindSystem<PreferenceStore>()?.Save();
            engine.DataPath = value;
            engine.FindSystem<PreferenceStore>()?.Reload();
        }
    }

    public static int targetFrameRate
    {
        get => S.targetFrameRate;
        set => S.targetFrameRate = value;
    }

    public static bool runInBackground
    {
        get => S.runInBackground;
        set => S.runInBackground = value;
    }

    /// <summary>True while an engine runs on this thread.</summary>
    public static bool isPlaying => Engine.HasCurrent;
    public static bool isFocused => S.isFocused;
    public static bool isEditor => false;
    public static bool isMobilePlatform => false;

    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    public static string version => S.version;
    public static string productName => "Skyport";
    public static NetworkReachability internetReachability => S.internetReachability;

    /// <summary>Asks the host to close; nothing else happens until the host runs the quit.</summary>
    public static void Quit() => S.RequestQuit(0);
    public static void Quit(int exitCode) => S.RequestQuit(exitCode);

    /// <summary>Hands the address to the host, which may open it in a browser.</summary>
    public static void OpenURL(string url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Debug.LogError("Application.OpenURL: empty address");
            return;
        }
        S.RequestOpenUrl(url);
    }

    public static event Action quitting
    {
        add => S.quitting += value;
        remove => S.quitting -= value;
    }
}
