namespace Skyport.Game;

/// <summary>
/// Spins a prize model about its local y axis; unless it is a gadget model it also rises to <see cref="EndY"/> with
/// a bounce and bursts once when shown, and drops back when hidden.
/// </summary>
public class RotateAnnmation : Behaviour
{
    public const int TweenId = 1122;
    public const float DegreesPerSecond = 100f;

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
        transform.DOLocalMove(new Vector3(p.x, p.y, EndY), 0.6f).SetEase(Ease.OutBounce).SetId(TweenId);
        Invoke("PlayParticle", 0.3f);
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

    public void KillDo() => DOTween.Kill(TweenId);
}
