namespace Skyport.Game;

/// <summary>The game's process-wide statics, put back to their start values when a new scene is built.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        Events.Reset();
        GD.Reset();
    }
}
