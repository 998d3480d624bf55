using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Player;

/// <summary>The player from the airport's own builders, its character templates, camera and joystick, the
/// terminal's walls and the managers it talks to; no stations.</summary>
public sealed class PlayerScene
{
    public PlayerController Player { get; private set; } = null!;
    public DataManager Data { get; private set; } = null!;
    public List<GameObject> Walls { get; } = new();

    public static PlayerScene Build(Vector2? start = null)
    {
        var s = new PlayerScene();
        s.Data = new GameObject("DataManager").AddComponent<DataManager>();
        s.Data.data = FreshRecord.Create();
        PlayerPrefabsBank bank = new GameObject("PlayerPrefabsBank").AddComponent<PlayerPrefabsBank>();
        new GameObject("UIController").AddComponent<UIController>();
        new GameObject("GadgetTimer").AddComponent<GadgetTimer>();
        TerminalBuilder.Build(s.Walls);
        s.Player = PlayerBuilder.Build(Site.At(start ?? Site.PlayerStart), Site.PlayerStartYaw);
        bank.Characters = CharacterTemplates.CreateAll(s.Player.Normsla[0]);
        PlayerBuilder.BuildCameraRig(s.Player);
        PlayerBuilder.BuildJoystick(s.Player);
        return s;
    }
}
