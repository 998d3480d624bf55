namespace Skyport.Game;

/// <summary>
/// What the two reveal sequences share: the step under "Unlock" + N (N the object's name) that picks which object of
/// <see cref="UnlockObjects"/> is in view, the advancing calls, and the short camera view of a newly shown object.
/// A step beyond the list shows no object; a step without a camera entry shows no camera.
/// </summary>
public abstract class RevealSequence : Behaviour
{
    public List<GameObject> UnlockObjects = new();
    public List<GameObject> Cameras = new();

    /// <summary>The last step that <see cref="UnlockObject"/> shows with a camera.</summary>
    public const int LastViewStep = 5;
    /// <summary>From this step on the helper and porter slots stay in view.</summary>
    public const int KeepSlotsFrom = 5;
    public const int HelperSlot = 3;
    public const int PorterSlot = 4;
    public const float WaitSeconds = 8f;
    public const float ViewSeconds = 1.2f;

    // Views still waiting for their return, oldest first: each return ends the view it belongs to, even when a
    // purchase moved the step in between.
    readonly Queue<GameObject> _views = new();

    public string Key => "Unlock" + name;

    /// <summary>The saved step; a damaged negative one counts as the first.</summary>
    public int Step
    {
        get => Math.Max(0, PlayerPrefs.GetInt(Key));
        private set => PlayerPrefs.SetInt(Key, value);
    }

    protected override void Awake()
    {
        if (!PlayerPrefs.HasKey(Key)) Step = 0;
        Reset();
    }

    public void Reset()
    {
        foreach (GameObject go in UnlockObjects)
            if (go != null) go.SetActive(false);
    }

    /// <summary>Advances one step and shows the new step's object at once, with its view for the early steps.</summary>
    public void UnlockObject()
    {
        int s = Step;
        if (s > UnlockObjects.Count - 1) return;
        Reset();
        Step = ++s;
        ShowObject(s);
        if (s <= LastViewStep) ShowView(s);
    }

    /// <summary>Shows the current step's object without a view (a plane that has flown before).</summary>
    public void StartUnlock()
    {
        Reset();
        int s = Step;
        ShowObject(s);
        if (s >= KeepSlotsFrom) ShowKeptSlots();
    }

    /// <summary>Advances one step unless <paramref name="isCHnage"/> (the same pad comes back), and shows the then
    /// current step 8 s later.</summary>
    public void UnlockWIthWait(bool isCHnage)
    {
        if (!isCHnage) Step += 1;
        Invoke("UnlockObjectWait", WaitSeconds);
    }

    public void UnlockObjectWait()
    {
        Reset();
        int s = Step;
        if (s <= UnlockObjects.Count - 1)
        {
            ShowObject(s);
            if (WaitShowsView(s)) ShowView(s);
        }
        if (KeepsSlots && s >= KeepSlotsFrom) ShowKeptSlots();
    }

    /// <summary>Whether a delayed showing of step <paramref name="s"/> (which has an object) gets its view.</summary>
    protected abstract bool WaitShowsView(int s);

    /// <summary>Whether a delayed showing keeps the helper and porter slots in view from step 5 on.</summary>
    protected abstract bool KeepsSlots { get; }

    public void BackTONOrmalCamera()
    {
        if (_views.TryDequeue(out GameObject? cam) && cam != null && !_views.Contains(cam)) cam.SetActive(false);
        // A later view still running keeps the screen.
        if (_views.Count == 0) PlayerController.Instance?.PlayerCamera?.SetActive(true);
    }

    void ShowObject(int s)
    {
        GameObject? go = At(UnlockObjects, s);
        if (go != null) go.SetActive(true);
    }

    void ShowKeptSlots()
    {
        ShowObject(HelperSlot);
        ShowObject(PorterSlot);
    }

    void ShowView(int s)
    {
        GameObject? cam = At(Cameras, s);
        if (cam == null) return;
        cam.SetActive(true);
        PlayerController.Instance?.PlayerCamera?.SetActive(false);
        _views.Enqueue(cam);
        Invoke("BackTONOrmalCamera", ViewSeconds);
    }

    // Entries may be empty (a step with nothing to show) or gone.
    static GameObject? At(List<GameObject> list, int i) => i >= 0 && i < list.Count ? list[i] : null;
}
