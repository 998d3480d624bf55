/*
 * Checks how pausing, losing focus, quitting and moving the data folder reach behaviours and the
 * preferences file. A probe behaviour records each callback in a static list and sets a preference
 * from inside some of them. The tests trigger the change on ApplicationState, then compare the
 * list and read the file from disk, which shows that saving happens after the callbacks.
 */
namespace Skyport.Platform.Tests.Storage;

using Input = Skyport.Platform.Input;

public sealed class ApplicationStateTests : IDisposable
{
    readonly TempDataFolder _data = new();
    /// <summary>
    /// Static because the engine creates the probe, which has no reference to the test. The
    /// constructor clears it, as xUnit builds a new instance for each test.
    /// </summary>
    static readonly List<string> Calls = new();

    public ApplicationStateTests() => Calls.Clear();
    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Reads the disk and not the store in memory, so a match proves the save took place; it throws
    /// if nothing was written.
    /// </summary>
    string PrefsText => File.ReadAllText(_data.File(PreferenceStore.FileName));

    /// <summary>
    /// Setting preferences inside the callbacks exposes a save that runs too early: the values
    /// would be missing from the file.
    /// </summary>
    sealed class SavesOnAppEvents : Behaviour
    {
        protected internal override void OnApplicationPause(bool pauseStatus)
        {
            Calls.Add("pause " + pauseStatus);
            if (pauseStatus) PlayerPrefs.SetInt("SavedOnPause", 1);
        }

        protected internal override void OnApplicationFocus(bool hasFocus) => Calls.Add("focus " + hasFocus);

        protected internal override void OnApplicationQuit()
        {
            Calls.Add("quit");
            PlayerPrefs.SetInt("SavedOnQuit", 1);
        }
    }

    HeadlessHost LoadProbe()
    {
        HeadlessHost host = _data.Host();
        host.Load(() => new GameObject("probe").AddComponent<SavesOnAppEvents>());
        // One step gets the probe running before a test raises an application event.
        host.Step();
        return host;
    }

    [Fact]
    public void Pause_tells_behaviours_once_per_change_then_writes_what_they_set_to_the_prefs_file()
    {
        HeadlessHost host = LoadProbe();
        ApplicationState app = host.Engine.GetSystem<ApplicationState>();
        PlayerPrefs.SetInt("Coins", 40);

        app.Pause(true);
        Assert.Contains("\"Coins\": 40", PrefsText);
        Assert.Contains("\"SavedOnPause\": 1", PrefsText);

        // Already paused, so this must not reach the behaviour a second time.
        app.Pause(true);
        app.Pause(false);
        Assert.Equal(new[] { "pause True", "pause False" }, Calls);
        Assert.Empty(_data.Lines);
    }

    [Fact]
    public void Losing_focus_tells_behaviours_releases_held_keys_and_writes_the_prefs()
    {
        HeadlessHost host = LoadProbe();
        InputState input = host.Engine.GetSystem<InputState>();
        input.SetKey(KeyCode.W, true);
        // The key has to be held for a frame before focus goes, otherwise there is nothing to
        // release.
        host.Step();
        PlayerPrefs.SetInt("Coins", 2);

        host.Engine.GetSystem<ApplicationState>().Focus(false);
        // Key-up is reported for a single frame; this step makes the forced release visible to the
        // checks below.
        host.Step();

        Assert.False(Application.isFocused);
        Assert.Equal(new[] { "focus False" }, Calls);
        Assert.True(Input.GetKeyUp(KeyCode.W));
        Assert.False(Input.GetKey(KeyCode.W));
        Assert.Contains("\"Coins\": 2", PrefsText);
    }

    [Fact]
    public void Application_quit_only_asks_the_host_and_the_host_quit_runs_the_callbacks_and_the_final_save_once()
    {
        HeadlessHost host = LoadProbe();
        ApplicationState app = host.Engine.GetSystem<ApplicationState>();
        int quitting = 0;
        Application.quitting += () => quitting++;

        Application.Quit(3);
        host.Step();
        Assert.True(app.QuitRequested);
        Assert.Equal(3, app.QuitExitCode);
        // The request only stores a flag and the exit code: no callback has run and no preferences
        // file was written.
        Assert.Empty(Calls);
        Assert.False(File.Exists(_data.File(PreferenceStore.FileName)));

        app.Quit();
        // The second call must do nothing, so the callback and the quitting event both stay at
        // one.
        app.Quit();
        Assert.Equal(new[] { "quit" }, Calls);
        Assert.Equal(1, quitting);
        Assert.Contains("\"SavedOnQuit\": 1", PrefsText);
    }

    [Fact]
    public void Persistent_data_path_is_the_full_data_folder_and_moving_it_rereads_the_prefs_there()
    {
        string other = _data.File("profile2");
        Directory.CreateDirectory(other);
        File.WriteAllText(Path.Combine(other, PreferenceStore.FileName), "{ \"version\": 1, \"int\": { \"Stars\": 7 } }");
        // The trailing slash is deliberate: the path reported below comes back without it.
        _data.Host(_data.Path + "/");
        PlayerPrefs.SetInt("Stars", 1);

        Assert.Equal(_data.Path, Application.persistentDataPath);
        // Moving the folder first saves the unsaved Stars value of 1 to the old one, then loads
        // the 7 stored in the new one.
        Application.persistentDataPath = other;

        Assert.Equal(7, PlayerPrefs.GetInt("Stars"));
        Assert.Equal(other, Application.persistentDataPath);
        // The helper still reads the old folder, where the value set before the move must have
        // been saved.
        Assert.Contains("\"Stars\": 1", PrefsText);
    }

    [Fact]
    public void Settings_the_host_reads_keep_what_the_game_sets()
    {
        _data.Host();
        Assert.Equal(-1, Application.targetFrameRate);
        Application.targetFrameRate = 60;
        Application.runInBackground = true;
        Input.multiTouchEnabled = false;
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        Application.OpenURL("https://example.org/privacy");

        ApplicationState app = Engine.Current.GetSystem<ApplicationState>();
        // The static setters store their values in the running engine's systems, which is where a
        // host reads them.
        Assert.Equal(60, app.targetFrameRate);
        Assert.True(app.runInBackground);
        Assert.False(Engine.Current.GetSystem<InputState>().multiTouchEnabled);
        Assert.Equal(SleepTimeout.NeverSleep, Engine.Current.ScreenState.sleepTimeout);
        Assert.Equal("https://example.org/privacy", app.TakeOpenUrlRequest());
        // Taking the request clears it, so a host opens each address once.
        Assert.Null(app.TakeOpenUrlRequest());
        Assert.True(Application.isPlaying);
    }
}
