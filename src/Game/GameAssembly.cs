namespace Skyport.Game;

/// <summary>Anchor of the game assembly (tests and hosts find it by this type).</summary>
public static class GameAssembly
{
    public const string Name = "Skyport";
}
