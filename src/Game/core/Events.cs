namespace Skyport.Game;

/// <summary>The static event bus of the level flow and the money display.</summary>
public static class Events
{
    // The first four start with one empty handler, so raising them never finds an empty list.
    public static Action? OnGameStart = Empty;
    public static Action? OnGameReset = Empty;
    public static Action? OnNextLevel = Empty;
    public static Action? OnUPdateUI = Empty;

    public static event Action<int>? OnLevelSetup;
    public static event Action? OnGameFinish;
    public static event Action? OnGameOver;

    static void Empty() { }

    public static void StartGame() => OnGameStart?.Invoke();
    public static void LevelReset() => OnGameReset?.Invoke();
    public static void Nextlevel() => OnNextLevel?.Invoke();
    public static void ResetUI() => OnUPdateUI?.Invoke();
    public static void LevelSetup(int _levelnumber) => OnLevelSetup?.Invoke(_levelnumber);
    public static void GameFinish() => OnGameFinish?.Invoke();
    public static void GameOver() => OnGameOver?.Invoke();

    /// <summary>Drops every listener; a new scene starts with a clean bus.</summary>
    internal static void Reset()
    {
        OnGameStart = Empty;
        OnGameReset = Empty;
        OnNextLevel = Empty;
        OnUPdateUI = Empty;
        OnLevelSetup = null;
        OnGameFinish = null;
        OnGameOver = null;
    }
}
