namespace Skyport.Platform;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: slows and stops with the time scale.</summary>
    Normal = 0,
    /// <summary>Real frame time: keeps playing while the game is paused.</summary>
    UnscaledTime = 2,
}
