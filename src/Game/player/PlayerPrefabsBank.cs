namespace Skyport.Game;

/// <summary>The character templates the player can wear.</summary>
public class PlayerPrefabsBank : GenericS<PlayerPrefabsBank>
{
    public List<GameObject> Characters = new();
    public int count;
}
