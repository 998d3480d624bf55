namespace Skyport.Game;

/// <summary>
/// The first-play tutorial: a numbered list of steps, each with its target, its object, its text and its camera.
/// A step begins by showing its object, pointing the arrow at its target and cutting briefly to its camera, and
/// ends when a station, a paid pad or the starting coins report it. The step number is kept under "TI"; when the
/// last step is done "TC" becomes 1, the rest of the airport shows and the regular taxis start.
/// </summary>
public partial class TutorialManager : Behaviour
{
    public static TutorialManager? instance;
    /// <summary>The target of each step; its length is the number of steps.</summary>
    public Transform[] points = [];
    /// <summary>Entry k − 1 is the view of step k (step 0 has none).</summary>
    public List<GameObject> StepCams = new();
    public GameObject? PlayerCamera;
    public Transform? Arrow;
    public int CurentIndex;
    public List<GameObject> OnObject = new();
    public int TotolMonyCount;
    public int currentMOnyCount;
    public bool isInterectActive;
    public List<string> TextS = new();
    public Text? text;
    public GameObject? TextCOmponent;
    public Collider? PassangerAraa;
    public List<GameObject> FinishTutorObect = new();
    public Collider? BagCollider;
    public Collider? ChekInCollider;
    public Collider? SecurityCollider;
    public GameObject? MonyArea;

    // The steps whose numbers the stations rely on.
    public const int CoinStep = 0, ChekInStep = 3, SecurityStep = 4, ChairsStep = 5, BagStep = 7;
    /// <summary>A restart in the middle resumes here at the latest.</summary>
    public const int ResumeCap = 5;

    [NoClone] bool _completed;

    public int StepCount => points.Length;

    protected override void Awake()
    {
        instance = this;
        if (text != null) text.gameObject.SetActive(false);
        if (MonyArea != null) MonyArea.SetActive(true);
        TotolMonyCount = OnObject.Count > 0 && OnObject[0] != null ? OnObject[0].transform.childCount : 0;
        if (!PlayerPrefs.HasKey("TI")) PlayerPrefs.SetInt("TI", 0);
        Volume(PassangerAraa, false);
        Volume(BagCollider, false);
        Volume(ChekInCollider, false);
        Volume(SecurityCollider, false);
        if (PlayerPrefs.GetInt("TI") > ResumeCap - 1) PlayerPrefs.SetInt("TI", ResumeCap);
        CurentIndex = PlayerPrefs.GetInt("TI");
        CheckLists();
        HideStepObjects();
    }

    public void StartTutorial()
    {
        // A build without the tutorial's stations has nothing to lead the player through.
        if (StepCount == 0) return;
        if (CurentIndex > 0)
        {
            if (MonyArea != null) MonyArea.SetActive(false);
            ResumeScene();
        }
        if (isInterectActive) return;
        SetUpTutoral();
        if (TextCOmponent != null) TextCOmponent.SetActive(true);
    }

    /// <summary>
    /// The tutorial's pads take carried coins one by one, so the player carries what they still ask for beyond the
    /// starting coins it will pick up (never more than its total); checked every frame, as the total arrives
    /// after the tutorial starts. The whole total would stand as a tower of
    /// hundreds of coins on its back, and stay there after the tutorial.
    /// </summary>
    public void StackCarriedCoins()
    {
        PlayerController? p = PlayerController.Instance;
        // Not before the player has taken its total (and the first-launch grant is in).
        if (p == null || p.coin <= p.Money.Count) return;
        int asked = 0;
        for (int k = CurentIndex; k < StepCount; k++)
            // From the saved price: a pad hidden until its step has not started and read it yet.
            if (PadOf(k) is { IsPaid: false } pad) asked += Math.Max(PlayerPrefs.GetInt(pad.CountKey, pad.UnlockCount), 0);
        if (CurentIndex == CoinStep) asked -= TotolMonyCount - currentMOnyCount;
        int add = Math.Min(asked, p.coin) - p.Money.Count;
        if (add > 0) p.Stack(add);
    }

    /// <summary>Begins step <see cref="CurentIndex"/>.</summary>
    public void SetUpTutoral()
    {
        if (isInterectActive)
        {
            if (Arrow != null) Arrow.gameObject.SetActive(false);
            return;
        }
        int k = CurentIndex;
        if (text != null) text.gameObject.SetActive(true);
        if (StepObject(k) is { } shown) shown.SetActive(true);
        if (k == CoinStep) return;
        if (Arrow != null) Arrow.gameObject.SetActive(true);
        StartCoroutine(StepView(k));
        if (k == ChekInStep) Volume(ChekInCollider, true);
        else if (k == SecurityStep) Volume(SecurityCollider, true);
        else if (k == BagStep) Volume(BagCollider, true);
    }

    protected override void Update()
    {
        if (isInterectActive || Arrow == null || !Arrow.gameObject.activeInHierarchy) return;
        Transform? target = Target(CurentIndex);
        if (target == null) return;
        // Level with the arrow, so that it turns on the floor instead of diving at the target.
        Vector3 at = target.position;
        at.y = Arrow.position.y;
        if ((at - Arrow.position).sqrMagnitude > 0.01f) Arrow.LookAt(at);
    }

    /// <summary>A step is done: the next one begins, or the tutorial completes after the last.</summary>
    public void IncreseTutorialIndex()
    {
        if (_completed) return;
        PlayerPrefs.SetInt("TI", PlayerPrefs.GetInt("TI") + 1);
        CurentIndex = PlayerPrefs.GetInt("TI");
        if (CurentIndex <= StepCount - 1)
        {
            SetUpTutoral();
            return;
        }
        isInterectActive = true;
        TutorialComplite();
    }

    public void TutorialComplite()
    {
        // Two reports in one frame, or a late delayed step, must not start a second taxi stream.
        if (_completed) return;
        _completed = true;
        isInterectActive = true;
        PlayerPrefs.SetInt("TC", 1);
        AdManager.instance?.ActiveAdd();
        ShowFinishObjects();
        if (Arrow != null) Arrow.gameObject.SetActive(false);
        if (TextCOmponent != null) TextCOmponent.SetActive(false);
        PlayerController? p = PlayerController.Instance;
        if (p != null) p.isPlayerMovementStop = false;
        TaxiManager.Find()?.GenerateTaxi();
        // Passengers still on their way to a tutorial place would hold their seats for good.
        SendGatheredToSeats();
        gameObject.SetActive(false);
    }

    /// <summary>The tutorial was completed in an earlier run.</summary>
    public void OnWithoutTutor() => ShowFinishObjects();

    void ShowFinishObjects()
    {
        foreach (GameObject go in FinishTutorObect)
            if (go != null) go.SetActive(true);
    }

    /// <summary>The object of step <paramref name="k"/>, if the scene gave it one.</summary>
    GameObject? StepObject(int k) => k >= 0 && k < OnObject.Count ? OnObject[k] : null;

    Transform? Target(int k) => k >= 0 && k < points.Length ? points[k] : null;

    static void Volume(Collider? c, bool on)
    {
        if (c != null) c.enabled = on;
    }

    void CheckLists()
    {
        int n = StepCount;
        if (OnObject.Count < n || StepCams.Count < n - 1 || TextS.Count < n)
            Debug.LogWarning($"The tutorial has {n} steps but {OnObject.Count} step objects, {StepCams.Count} cameras and " +
                $"{TextS.Count} texts: the steps without them show nothing", this);
    }

    /// <summary>Every step object is hidden until its step, except a pad already paid, which keeps its own state.</summary>
    void HideStepObjects()
    {
        foreach (GameObject go in OnObject)
        {
            if (go == null) continue;
            if (go.GetComponent<UnlockPad>() is { IsPaid: true }) continue;
            go.SetActive(false);
        }
    }
}
