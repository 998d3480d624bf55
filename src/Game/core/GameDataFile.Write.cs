namespace Skyport.Game;

public static partial class GameDataFile
{
    /// <summary>The record as the bytes of a save file.</summary>
    public static byte[] Write(GameData data) => new GameDataWriter().Write(data);
}
