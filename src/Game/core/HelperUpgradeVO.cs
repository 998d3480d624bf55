namespace Skyport.Game;

/// <summary>The saved state of one helper upgrade pad; <c>id</c> is its index in <c>GameData.HelperUpgradeVOs</c>.</summary>
[Serializable]
public class HelperUpgradeVO
{
    public bool isBuyed;
    public int id;
    public int capacityLevel;
    public int SpeedLevel;
    public int HireLevel;
}
