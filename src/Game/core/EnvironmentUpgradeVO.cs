namespace Skyport.Game;

/// <summary>The saved state of one environment upgrade pad; <c>id</c> is its index in <c>GameData.EnvironmentVos</c>.</summary>
[Serializable]
public class EnvironmentUpgradeVO
{
    public int id;
    public int Level;
}
