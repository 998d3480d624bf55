namespace Skyport.Game;

/// <summary>Bounces an arrow or marker up and down while it is shown; all bouncing arrows share one tween id.</summary>
public class ArrowAnimation : Behaviour
{
    public Vector3 startPOs;
    public bool isLocation;

    public const int TweenId = 58;
    public static readonly Vector3 Punch = new(0f, 5f, 0f);
    public const float PunchSeconds = 1f;
    public const float FirstDelay = 1f;

    Action? _again;

    protected override void OnEnable()
    {
        if (!isLocation)
        {
            startPOs = transform.localPosition;
            isLocation = true;
        }
        Invoke("PunchAnim", FirstDelay);
    }

    public void PunchAnim()
    {
        _again ??= PunchAnim;
        transform.DOPunchPosition(Punch, PunchSeconds, 1, 1f).SetId(TweenId).OnComplete(_again);
    }

    protected override void OnDisable()
    {
        CancelInvoke("PunchAnim");
        DOTween.Kill(TweenId);
        transform.localPosition = startPOs;
    }
}
