/*
 * Reacts to the finish event by hiding the gameplay overlay at once and showing the complete
 * screen after ShowDelay. The next button then closes its own tween, hides the screen, resets the
 * level and moves on to the next one, in that order. The event and button hooks last only from
 * OnEnable to OnDisable.
 */
namespace Skyport.Game;

/// <summary>The level-complete screen: shown when the level is finished; its next button brings up the next level.</summary>
public class LevelCompleteScreen : GenericS<LevelCompleteScreen>
{
    public const float ShowDelay = 0.1f;
    public const float ResetDelay = 0.5f;
    public const float NextDelay = 0.25f;

    public Text? Dimond_txt;
    public Button? Next_btn;
    public int mulnum;

    /// <summary>
    /// Looked up on each read; null without a button or tween, in which case the animation is
    /// skipped and the screen flow still runs.
    /// </summary>
    PanelTween? NextTween => Next_btn != null ? Next_btn.GetComponent<PanelTween>() : null;

    protected override void OnEnable()
    {
        Next_btn?.onClick.AddListener(lvlComplete_btn);
        Events.OnLevelSetup += BasicSetup;
        Events.OnGameFinish += LvlCompleteScreen;
    }

    protected override void OnDisable()
    {
        Next_btn?.onClick.RemoveAllListeners();
        Events.OnLevelSetup -= BasicSetup;
        Events.OnGameFinish -= LvlCompleteScreen;
    }

    public void BasicSetup(int lvl) { }

    public void LvlCompleteScreen()
    {
        UIController.Instance.HideThisScreen(ScreenType.GamePlayScreen);
        Helper.Execute(this, () =>
        {
            UIController.Instance.ShowThisScreen(ScreenType.LevelCompleteScreen);
            NextTween?.Open();
        }, ShowDelay);
    }

    public void lvlComplete_btn()
    {
        NextTween?.Close();
        Helper.Execute(this, () =>
        {
            UIController.Instance.HideThisScreen(ScreenType.LevelCompleteScreen);
            Events.LevelReset();
            // Nested so that its delay starts after the reset: 0.5 + 0.25 puts the next level 0.75
            // after the press.
            Helper.Execute(this, () =>
            {
                Events.Nextlevel();
                UIController.Instance.ShowThisScreen(ScreenType.GamePlayScreen);
            }, NextDelay);
        }, ResetDelay);
    }
}
