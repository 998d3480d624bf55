namespace Skyport.Game;

/// <summary>
/// Spins a prize model about its local y axis; unless it is a gadget model it also rises to <see cref="EndY"/> with
/// a bounce and bursts once when shown, and drops back when hidden. The height is the local z of its parent's space
/// (the prize's mount stands on end).
/// </summary>
public class RotateAnnmation : Behaviour
{
    public const int TweenId = 1122;
    public const float DegreesPerSecond = 100f;
    public const float PopSeconds = 0.6f;
    public const float BurstAfter = 0.3f;

    public float startY;
    public float EndY;
    public ParticleSystem? blast;
    public bool isPlyed;
    public bool isGadget;

    protected override void Update() => transform.Rotate(0f, DegreesPerSecond * Time.deltaTime, 0f, Space.Self);

    protected override void OnEnable()
    {
        if (isGadget) return;
        Vector3 p = transform.localPosition;
        startY = p.z;
        transform.DOLocalMove(new Vector3(p.x, p.y, EndY), PopSeconds).SetEase(Ease.OutBounce).SetId(TweenId);
        Invoke("PlayParticle", BurstAfter);
    }

    public void PlayParticle()
    {
        if (isPlyed || blast == null) return;
        isPlyed = true;
        blast.Play();
    }

    protected override void OnDisable()
    {
        if (isGadget) return;
        Vector3 p = transform.localPosition;
        transform.localPosition = new Vector3(p.x, p.y, startY);
        isPlyed = false;
        KillDo();
    }

    /// <summary>Stops this prize's pop and punch. By target, not by the shared id alone: every prize uses the same id,
    /// and one pad taking its prize away must not freeze another's pop halfway.</summary>
    public void KillDo() => transform.DOKill();

    public void PunchAnim() =>
        transform.DOPunchPosition(new Vector3(0f, 0f, 2f), 1.5f, 1, 1f).SetEase(Ease.InOutCubic).SetId(TweenId);
}
