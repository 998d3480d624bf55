using Corvesta;

namespace Skyport.Game;

/// <summary>The social SDK's side of the game: game time stops while the SDK's own screens cover the game.</summary>
public class FacebookHandler : Behaviour
{
    ISocial? _social;

    protected override void OnEnable()
    {
        _social = Sdks.Current.Social;
        _social.GameVisibilityChanged -= OnHideGame;
        _social.GameVisibilityChanged += OnHideGame;
    }

    protected override void OnDisable()
    {
        if (_social is not null) _social.GameVisibilityChanged -= OnHideGame;
        _social = null;
    }

    public void InitCallback() { }

    public void LogScoreEvent(int score) { }

    /// <summary>The mission's parameters; nothing sends them yet.</summary>
    public Dictionary<string, object> LogMitionEvent(int value) => new() { ["Type"] = "Completed_Mission", ["Value"] = value };

    public void OnHideGame(bool isGameShown)
    {
        float scale = isGameShown ? 1f : 0f;
        // An ad on screen keeps time still; it puts this scale back when it closes.
        if (FullscreenAdPause.IsHolding) FullscreenAdPause.ResumeTo(scale);
        else Time.timeScale = scale;
    }
}
