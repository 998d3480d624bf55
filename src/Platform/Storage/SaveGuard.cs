namespace Skyport.Platform;

/// <summary>
/// Whether this run may write the player's progress. Turned off for the rest of the session when writing
/// would destroy something (a save that exists but could not be read) or cannot work (an unusable data
/// folder); the preference store and the game's record both ask it first, and the HUD shows <see cref="Notice"/>.
/// </summary>
public sealed class SaveGuard : EngineSystem
{
    /// <summary>Why saving is off, in words for the player; null while saving is on.</summary>
    public string? Notice { get; private set; }

    public bool IsOff => Notice is not null;

    /// <summary>Turns saving off for the session; the first reason stays, and is logged once as an error.</summary>
    public void TurnOff(string notice, string detail)
    {
        if (Notice is not null) return;
        Notice = notice;
        Engine.Log.LogError($"Saving is off for this session: {detail}");
    }
}
