using Skyport.Platform.Sdk;

namespace Skyport.Game;

/// <summary>
/// What the three reward pads share: the 120 s countdown shown as "m:ss", the half second of standing before the
/// ring fills, one fill step per physics step, and the emptied ring when the player walks off.
/// </summary>
public abstract class RewardPad : ArmedPad
{
    public Image? fillImage;
    public Transform? bag;
    public ParticleSystem? moneyParticle;
    public GameObject? activator;
    public Collider? _collider;
    public float timeRemaining = OfferSeconds;
    public bool isTimerON;
    public WorldLabel? timerText;

    public const float OfferSeconds = 120f;
    public const float ArmSeconds = 0.5f;

    static readonly WaitForSeconds s_armWait = new(ArmSeconds);
    protected override WaitForSeconds ArmWait => s_armWait;

    StepGate _step;
    int _steps;

    /// <summary>Physics steps of standing that fill the ring.</summary>
    protected abstract int StepsToFill { get; }

    /// <summary>The ring is full: the pad's offer runs.</summary>
    protected abstract void OnFilled();

    /// <summary>The countdown reached 0 unused.</summary>
    protected abstract void OnTimeUp();

    protected virtual bool Accepts(PlayerController player) => true;

    /// <summary>"{0}:{1:00}" of the whole minutes and seconds left.</summary>
    public static string Clock(float seconds)
    {
        int whole = Math.Max(0, (int)seconds);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}:{1:00}", whole / 60, whole % 60);
    }

    protected override void Update()
    {
        if (!isTimerON) return;
        if (timeRemaining > 0f)
        {
            timeRemaining -= Time.deltaTime;
            ShowTime(Clock(timeRemaining));
            return;
        }
        Debug.Log("TIme IS complite");
        isTimerON = false;
        OnTimeUp();
    }

    protected virtual void ShowTime(string text)
    {
        if (timerText != null) timerText.text = text;
    }

    protected void StartOffer()
    {
        timeRemaining = OfferSeconds;
        isTimerON = true;
        ShowTime(Clock(timeRemaining));
        SetFill(0);
    }

    public void ActiveCOllider() => SetCollider(true);

    protected void SetCollider(bool on)
    {
        if (_collider != null) _collider.enabled = on;
    }

    protected void SetFill(int steps)
    {
        _steps = steps;
        if (fillImage != null) fillImage.fillAmount = Math.Min(1f, steps / (float)StepsToFill);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        PlayerController? player = other.GetComponent<PlayerController>() ?? PlayerController.Instance;
        if (player == null || !Accepts(player)) return;
        BeginArming();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!isdicrese || !isUnload || !other.CompareTag("Player") || !_step.Pass()) return;
        SetFill(_steps + 1);
        if (_steps < StepsToFill) return;
        isUnload = false;
        OnFilled();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        SetFill(0);
        // Only the arming wait: a money reward already under way must still pay.
        Disarm();
        isdicrese = false;
    }

    protected static void Haptic(HapticImpact impact) => Sdks.Current.Haptics.Impact(impact);
}
