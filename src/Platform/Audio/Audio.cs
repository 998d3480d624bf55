namespace Skyport.Platform;

/// <summary>Game code's view of the current engine's sounds: ask for one by name.</summary>
public static class Audio
{
    /// <summary>Asks for the sound <paramref name="name"/>; one asked for again within <paramref name="minGap"/> game
    /// seconds of its last request is dropped. False when dropped (or with no engine on the thread).</summary>
    public static bool Play(string name, float minGap = 0f) =>
        Engine.HasCurrent && Engine.Current.GetSystem<AudioSystem>().Play(name, minGap);
}
