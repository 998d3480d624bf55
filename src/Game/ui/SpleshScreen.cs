namespace Skyport.Game;

/// <summary>
/// The loading screen. Until the animated screens are built it only waits a moment of real time and then sets the
/// level up, so the level template is cloned as the real loading sequence will do.
/// </summary>
public class SpleshScreen : Behaviour
{
    public float loadingTime = SceneTuning.SplashSeconds;

    protected override void Start() => Helper.Execute(this, SetUpLevel, loadingTime);

    void SetUpLevel() => Events.LevelSetup(GameManager.Instance.LevelNumber);
}
