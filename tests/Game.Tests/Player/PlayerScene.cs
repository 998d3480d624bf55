namespace Skyport.Game.Tests.Player;

/// <summary>The player from the test airport's pieces: its character templates, camera and joystick, the terminal's
/// walls and the managers it talks to; no stations. Build it inside a fixture's scene load.</summary>
public sealed class PlayerScene
{
    public AirportScene Airport { get; private set; } = null!;
    public PlayerController Player => Airport.Player;
    public DataManager Data => Airport.Data;
    public List<GameObject> Walls => Airport.Walls;

    public static PlayerScene Build(Vector2? start = null)
    {
        var s = new PlayerScene { Airport = AirportScene.Create(AirportPieces.Terminal | AirportPieces.Player) };
        if (start is Vector2 at)
        {
            s.Player.transform.position = Site.At(at);
            s.Airport.Named("CameraRig").transform.position = s.Player.transform.position;
        }
        return s;
    }
}
