namespace Skyport.Game;

/// <summary>Blinks a warning image while it is shown: alpha to 0 over 0.3 s, back to 1 over 0.2 s, again and again.</summary>
public class CollectWarnigANim : Behaviour
{
    public const int FadeOutId = 71;
    public const int FadeInId = 72;
    public const float FadeOutSeconds = 0.3f;
    public const float FadeInSeconds = 0.2f;

    public Image? i;

    [NoClone] Action? _fadeOut, _fadeIn;

    protected override void OnEnable() => FadeOut();

    void FadeOut()
    {
        if (i == null || !isActiveAndEnabled) return;
        i.DOFade(0f, FadeOutSeconds).SetId(FadeOutId).OnComplete(_fadeIn ??= FadeIn);
    }

    void FadeIn()
    {
        if (i == null || !isActiveAndEnabled) return;
        i.DOFade(1f, FadeInSeconds).SetId(FadeInId).OnComplete(_fadeOut ??= FadeOut);
    }

    /// <summary>Only this image's fades: every warning shares the ids, and hiding one must leave the others blinking.</summary>
    protected override void OnDisable()
    {
        if (i != null) i.DOKill();
    }
}
