namespace Skyport.Game;

/// <summary>The saved state of one porter upgrade pad; <c>id</c> is its index in <c>GameData.PorterUpgradeVOs</c>.</summary>
[Serializable]
public class PorterUpgradeVO
{
    public int id;
    public bool isBuyed;
    public int capacityLevel;
    public int SpeedLevel;
    public int HireLevel;
}
