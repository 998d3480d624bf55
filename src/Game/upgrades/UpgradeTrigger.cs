namespace Skyport.Game;

/// <summary>
/// What every upgrade pad has, the taxi pad included: its marker and trigger, the highlight, and the entry that
/// arms the pad 0.6 s after the player steps on (no coin test on entry); leaving disarms it.
/// </summary>
public abstract class UpgradeTrigger : ArmedPad
{
    public Collider? MyCollider;
    public GameObject? Indicator;
    public GameObject? IndicatorImage;

    public const float ArmSeconds = 0.6f;
    static readonly WaitForSeconds s_armWait = new(ArmSeconds);
    protected override WaitForSeconds ArmWait => s_armWait;

    /// <summary>The pad stands in view with its trigger on: it sells its offer now.</summary>
    public bool IsArmed => MyCollider != null && MyCollider.enabled && gameObject.activeInHierarchy;

    /// <summary>Shows or hides the marker and switches the trigger with it.</summary>
    protected void SetArmed(bool on)
    {
        if (Indicator != null) Indicator.SetActive(on);
        if (MyCollider != null) MyCollider.enabled = on;
    }

    protected void HideHighlight()
    {
        if (IndicatorImage != null) IndicatorImage.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        Entered();
        BeginArming();
    }

    /// <summary>The player has just stepped on.</summary>
    protected virtual void Entered() { }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        HideHighlight();
        StopAllCoroutines();
        Disarm();
        Left();
    }

    protected virtual void Left() { }
}
