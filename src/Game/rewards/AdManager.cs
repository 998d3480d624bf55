using Corvesta;

namespace Skyport.Game;

/// <summary>
/// The ad reward coordinator: gates every interstitial behind its timer and the finished tutorial, schedules the
/// money, VIP and gadget offers, and runs the multiplier and crowd buttons. Every rewarded flow pauses the timer,
/// shows the ad if one is ready, and otherwise puts the offer back and resumes the timer.
/// </summary>
public partial class AdManager : Behaviour
{
    public static AdManager? instance;

    public GameObject? MultiplierButton;
    public GameObject? CrowdButton;
    public List<AdUnlockMoney> addMones = new();
    public List<Transform> VIpPositions = new();
    public GameObject? VipObject;
    public Button? AddButton;
    public List<GameObject> Gadjets = new();
    public int threshold0 = 15;
    public int threshold1 = 30;
    public bool is90SecondComplite;
    public bool is50SecondCOmplite;
    public bool isRewardLoded;
    public float currentTime;
    public float lastTime;
    public bool isTiming;
    public float pauseTime;
    public int count;
    public AdUnlockMoney? AUMTemp;
    public GameObject? TaxiCamera;
    public GameObject? PlayerCamera;

    /// <summary>The timer stands paused (not merely stopped): only then does a resume count the pause out.</summary>
    public bool isPaused;

    protected override void Awake()
    {
        instance = this;
        if (PlayerPrefs.HasKey("adCount")) PlayerPrefs.SetInt("adCount", 0);
    }

    protected override void Start()
    {
        Subscribe();
        PlayerPrefs.SetInt("Multi2Reward", 0);
        PlayerPrefs.SetInt("CroudReward", 0);
        Invoke("StartAdd", StartDelay);
        if (PlayerPrefs.GetInt("TO") > 1) ActiveButtons();
        if (PlayerPrefs.GetInt("TO") > 2) ActiveGadget();
    }

    public const float StartDelay = 6f;

    protected override void Update()
    {
        isRewardLoded = AdsManager.IsRewardedReady();
        if (!isTiming) return;
        float elapsed = Time.time - lastTime;
        currentTime = elapsed;
        if (elapsed > threshold0 && elapsed < threshold1) is50SecondCOmplite = true;
        if (elapsed > threshold1) RequestDueInterstitial();
    }

    // Timer operations.

    public void ActiveAdd() => TimeReset();

    public void OnAddComlete() => TimeReset();

    public void TimeReset()
    {
        is90SecondComplite = false;
        is50SecondCOmplite = false;
        lastTime = currentTime = Time.time;
        isTiming = true;
        isPaused = false;
        _nextRequest = 0f;
    }

    public void AddStart() => timepause();

    /// <summary>Pauses a running timer; a stopped or already paused one keeps its state.</summary>
    public void timepause()
    {
        if (!isTiming) return;
        isTiming = false;
        isPaused = true;
        pauseTime = Time.time;
    }

    /// <summary>Resumes a paused timer, counting the pause out. A timer that is not paused is left alone, so a
    /// refused placement never pushes the next interstitial further out.</summary>
    public void timeresume()
    {
        if (!isPaused) return;
        lastTime += Time.time - pauseTime;
        isTiming = true;
        isPaused = false;
    }

    public void AddCLose(bool isAdRewarded) => RewardAddStatus(isAdRewarded);

    public void RewardAddStatus(bool isAdRewarded)
    {
        if (isAdRewarded) TimeReset();
        else timeresume();
    }

    public void AddCloseEvnt() { }

    /// <summary>
    /// The rewarded pattern: pause, then show the ad with <paramref name="reward"/> if one is ready. False when none
    /// was ready or the network refused it; the timer has then resumed and the caller puts its offer back.
    /// </summary>
    public bool ShowRewardedAd(Action reward)
    {
        timepause();
        if (isRewardLoded && AdsManager.ShowRewarded(reward)) return true;
        timeresume();
        return false;
    }
}
