namespace Skyport.Desktop.App;

/// <summary>When a run ends by itself: after --seconds of game time, when the game asks to quit, or when the
/// input script says so.</summary>
internal readonly struct StopRule
{
    readonly double? _seconds;

    public StopRule(double? seconds) => _seconds = seconds;

    public bool Reached(GameSession session, bool scriptQuit) =>
        scriptQuit || session.App.QuitRequested || (_seconds is double s && session.GameTime >= s - 1e-9);
}
