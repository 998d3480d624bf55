namespace Skyport.Game;

/// <summary>The saved state of one check-in upgrade pad; <c>id</c> is its index in <c>GameData.ChekInUpgradeVOs</c>.</summary>
[Serializable]
public class CheckInUpgradeVO
{
    public int id;
    public int capacityLevel;
    public int SpeedLevel;
    public bool isBuyed;
}
