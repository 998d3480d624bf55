namespace Skyport.Platform;

/// <summary>
/// The application's state in one engine: what game code reads and sets through <see cref="Application"/>,
/// and the calls the host (desktop or test) makes when the window is minimised, loses focus or closes.
/// </summary>
public sealed class ApplicationState : EngineSystem
{
    bool _quitDone;
    string? _openUrlRequest;

    /// <summary>Frames per second the game asks for; -1 (the default) lets the host pick its own (60).</summary>
    public int targetFrameRate = -1;

    /// <summary>Keep running while the window is in the background; the desktop reads it.</summary>
    public bool runInBackground;

    public bool isFocused { get; private set; } = true;
    public bool isPaused { get; private set; }

    /// <summary>Set by <see cref="Application.Quit()"/>; the host reads it, closes and then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }
    public int QuitExitCode { get; private set; }

    public string version = "1.0";
    public NetworkReachability internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>Raised once by <see cref="Quit"/>, after OnApplicationQuit went to the behaviours.</summary>
    public event Action? quitting;

    internal void RequestQuit(int exitCode)
    {
        QuitRequested = true;
        QuitExitCode = exitCode;
    }

    internal void RequestOpenUrl(string url) => _openUrlRequest = url;

    /// <summary>The last page the game asked to open, once (the host decides whether to open it).</summary>
    public string? TakeOpenUrlRequest()
    {
        string? url = _openUrlRequest;
        _openUrlRequest = null;
        return url;
    }

    /// <summary>
    /// The window went to the background (true) or came back (false): behaviours get OnApplicationPause on a
    /// change, then the preference store is written (behaviours save their own data in that callback).
    /// </summary>
    public void Pause(bool paused)
    {
        Engine.MakeCurrent();
        if (paused != isPaused)
        {
            isPaused = paused;
            Engine.BroadcastPause(paused);
        }
        if (paused) SavePreferences();
    }

    /// <summary>
    /// Focus gained or lost: behaviours get OnApplicationFocus on a change. Losing focus releases held input
    /// (the key-up would go to another window) and writes the preference store: it is the usual moment before
    /// the process is killed.
    /// </summary>
    public void Focus(bool focused)
    {
        Engine.MakeCurrent();
        if (focused != isFocused)
        {
            isFocused = focused;
            if (!focused) Engine.FindSystem<InputState>()?.ReleaseAll();
            Engine.BroadcastFocus(focused);
        }
        if (!focused) SavePreferences();
    }

    /// <summary>
    /// The application closes: OnApplicationQuit to every behaviour, then <see cref="quitting"/>, then the final
    /// write of the preference store. Runs once; later calls do nothing.
    /// </summary>
    public void Quit()
    {
        if (_quitDone) return;
        _quitDone = true;
        Engine.MakeCurrent();
        Engine.BroadcastQuit();
        try { quitting?.Invoke(); }
        catch (Exception e) { Engine.Log.LogException(e); }
        SavePreferences();
    }

    void SavePreferences() => Engine.FindSystem<PreferenceStore>()?.Save();
}
