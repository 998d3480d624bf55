/*
 * Swaps the gameplay overlay for the fail screen when the game-over event fires, and swaps them
 * back on retry. Each way hides the old screen at once and shows the new one from a delayed
 * callback. OnEnable hooks up the event and the button, and OnDisable unhooks both.
 */
namespace Skyport.Game;

/// <summary>The game-over screen: shown when the level is lost; its retry button sets the same level up again.</summary>
public class GameOverScreen : GenericS<GameOverScreen>
{
    public const float ShowDelay = 0.5f;
    public const float RetryDelay = 0.3f;

    public Button? Retrybtn;

    protected override void OnEnable()
    {
        Events.OnGameOver += GameOverfunc;
        Retrybtn?.onClick.AddListener(RetrybtnFunc);
    }

    protected override void OnDisable()
    {
        Events.OnGameOver -= GameOverfunc;
        Retrybtn?.onClick.RemoveAllListeners();
    }

    public void GameOverfunc()
    {
        UIController.Instance.HideThisScreen(ScreenType.GamePlayScreen);
        Helper.Execute(this, () => UIController.Instance.ShowThisScreen(ScreenType.LevelFailScreen), ShowDelay);
    }

    public void RetrybtnFunc()
    {
        UIController.Instance.HideThisScreen(ScreenType.LevelFailScreen);
        Events.LevelReset();
        // The level number is read when this callback runs, after the reset, not when the button
        // is pressed.
        Helper.Execute(this, () =>
        {
            Events.LevelSetup(GameManager.Instance.LevelNumber);
            UIController.Instance.ShowThisScreen(ScreenType.GamePlayScreen);
        }, RetryDelay);
    }
}
