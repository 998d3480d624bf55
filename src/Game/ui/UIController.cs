namespace Skyport.Game;

/// <summary>
/// The screen manager: finds a screen by its type and shows or hides it. Several screens may be open at once;
/// the manager only remembers the screen shown last and the one before. When it starts it shows
/// <see cref="_initScreen"/>. A type with no screen in the scene is logged and skipped.
/// </summary>
public class UIController : GenericS<UIController>
{
    public List<ScreenCollection> _allScreens = new();
    public ScreenType _currentScreen;
    public ScreenType _previousScreen;
    public ScreenType _initScreen = ScreenType.SpleshScreen;

    /// <summary>Adds a screen of the scene under its type (the first one registered for a type answers).</summary>
    public UIScreen Register(UIScreen screen, ScreenType type)
    {
        _allScreens.Add(new ScreenCollection(screen, type));
        return screen;
    }

    readonly HashSet<ScreenType> _shown = new();

    /// <summary>True from a show of this type until its next hide, whether or not the scene holds its screen.</summary>
    public bool IsShown(ScreenType s) => _shown.Contains(s);

    protected override void Start()
    {
        if (Lookup(_initScreen) != null) ShowThisScreen(_initScreen);
    }

    public void ShowThisScreen(ScreenType _screenToShow, Action? _tempAction = null)
    {
        _previousScreen = _currentScreen;
        UIScreen? screen = FindScreen(_screenToShow);
        _currentScreen = _screenToShow;
        _shown.Add(_screenToShow);
        screen?.AnimationPenal(true);
    }

    public void HideThisScreen(ScreenType _screenToHide, Action? _tempAction = null)
    {
        _shown.Remove(_screenToHide);
        FindScreen(_screenToHide)?.AnimationPenal(false);
    }

    public void OpenPreviousScreen(Action? _tempAction = null) => ShowThisScreen(_previousScreen);

    public void HideCurrentScreen(Action? _tempAction = null) => HideThisScreen(_currentScreen);

    public UIScreen? FindScreen(ScreenType _type)
    {
        UIScreen? screen = Lookup(_type);
        if (screen == null) Debug.LogWarning($"UIController: no screen of type {_type} in the scene; skipped.", this);
        return screen;
    }

    UIScreen? Lookup(ScreenType type)
    {
        for (int i = 0; i < _allScreens.Count; i++)
            if (_allScreens[i]._type == type && _allScreens[i]._screen != null) return _allScreens[i]._screen;
        return null;
    }
}
