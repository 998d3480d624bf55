namespace Skyport.Game;

/// <summary>The main menu; the game starts straight into the airport, so its start button does nothing.</summary>
public class MainMenuScreen : GenericS<MainMenuScreen>
{
    public Button? Start_btn;

    protected override void OnEnable() => Start_btn?.onClick.AddListener(StartGame);

    protected override void OnDisable() => Start_btn?.onClick.RemoveAllListeners();

    public void StartGame() { }
}
