using System.Collections;

namespace Skyport.Game;

/// <summary>
/// What every upgrade pad has, the taxi pad included: its marker and trigger, the highlight, and the entry that
/// arms the pad 0.6 s after the player steps on (no coin test on entry); leaving disarms it.
/// </summary>
public abstract class UpgradeTrigger : Behaviour
{
    public Collider? MyCollider;
    public GameObject? Indicator;
    public GameObject? IndicatorImage;
    public Coroutine? _unload;
    public bool isdicrese;
    public bool isUnload;

    public const float ArmSeconds = 0.6f;
    static readonly WaitForSeconds ArmWait = new(ArmSeconds);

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
        isdicrese = true;
        Entered();
        // A player with two colliders enters twice: one arming delay, not two.
        if (_unload != null) StopCoroutine(_unload);
        _unload = StartCoroutine(Arm());
    }

    IEnumerator Arm()
    {
        yield return ArmWait;
        _unload = null;
        Armed();
        isUnload = true;
    }

    /// <summary>The player has just stepped on.</summary>
    protected virtual void Entered() { }

    /// <summary>The arming delay has passed with the player still on the pad.</summary>
    protected virtual void Armed() { }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        HideHighlight();
        StopAllCoroutines();
        _unload = null;
        isUnload = false;
        Left();
    }

    protected virtual void Left() { }
}
