namespace Skyport.Game;

/// <summary>The data asset holding the level templates.</summary>
public sealed class LevelCreators
{
    public List<GameObject> levels = new();
}
