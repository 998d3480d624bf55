namespace Skyport.Game;

/// <summary>The saved state of one luggage-porter hire pad; <c>id</c> is its index in <c>GameData.DporterUpgradeVOs</c>.</summary>
[Serializable]
public class DporterUpgradeVO
{
    public int id;
    public int HireLevel;
}
