namespace Skyport.Game;

/// <summary>
/// The screen manager. Until the animated screens are built it only remembers which screens are asked to be
/// visible, so callers can already show and hide them.
/// </summary>
public class UIController : GenericS<UIController>
{
    public ScreenType _currentScreen;
    public ScreenType _previousScreen;
    readonly HashSet<ScreenType> _shown = new();

    public bool IsShown(ScreenType s) => _shown.Contains(s);

    public void ShowThisScreen(ScreenType _screen)
    {
        _previousScreen = _currentScreen;
        _currentScreen = _screen;
        _shown.Add(_screen);
    }

    public void HideThisScreen(ScreenType _screen) => _shown.Remove(_screen);
}
