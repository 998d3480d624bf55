using System.Collections;

namespace Skyport.Game;

/// <summary>
/// The loading screen. It types "Loading..." over and over, fills the progress bar over <see cref="loadingtime"/>,
/// then sets the saved level up, hides itself, shows the gameplay overlay and asks for the banner. The waits count
/// real time: 2 s for the first typing, the bar, 0.5 s, 0.5 s, 1 s.
/// </summary>
public class SpleshScreen : Behaviour
{
    public const float TypeSeconds = 2f;
    public const float AfterBarSeconds = 0.5f;
    public const float AfterLevelSeconds = 0.5f;
    public const float BeforeBannerSeconds = 1f;

    public Image? progressBar;
    public float loadingtime = SceneTuning.SplashSeconds;
    public int leveltest;
    public Text? loading;
    public float timer;

    protected override void Start() => StartCoroutine(Sequence());

    protected override void OnDestroy()
    {
        if (loading != null) DOTween.Kill(loading);
    }

    IEnumerator Sequence()
    {
        if (loading != null)
        {
            loading.text = "";
            loading.DOText("Loading...", TypeSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetUpdate(true).SetTarget(loading);
        }
        yield return new WaitForSecondsRealtime(TypeSeconds);
        timer = 0f;
        while (timer < loadingtime)
        {
            if (progressBar != null) progressBar.fillAmount = Mathf.Clamp01(timer / loadingtime);
            timer += Time.unscaledDeltaTime;
            yield return null;
        }
        if (loadingtime > 0f && progressBar != null) progressBar.fillAmount = 1f;
        yield return new WaitForSecondsRealtime(AfterBarSeconds);
        Events.LevelSetup(DataManager.Instance.data.Current_Level);
        UIController.Instance.HideThisScreen(ScreenType.SpleshScreen);
        yield return new WaitForSecondsRealtime(AfterLevelSeconds);
        UIController.Instance.ShowThisScreen(ScreenType.GamePlayScreen);
        yield return new WaitForSecondsRealtime(BeforeBannerSeconds);
        AdManager.instance?.ShowBannerLater();
    }
}
