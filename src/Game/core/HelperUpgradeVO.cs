namespace Skyport.Game;

/// <summary>The saved state of one helper upgrade pad; <c>id</c> is its index in <c>GameData.HelperUpgradeVOs</c>.</summary>
[Serializable]
public class HelperUpgradeVO : IStaffRecord
{
    public bool isBuyed;
    public int id;
    public int capacityLevel;
    public int SpeedLevel;
    public int HireLevel;

    bool IStaffRecord.IsBought { get => isBuyed; set => isBuyed = value; }
    int IStaffRecord.Hired { get => HireLevel; set => HireLevel = value; }
    int IStaffRecord.Speed { get => SpeedLevel; set => SpeedLevel = value; }
    int IStaffRecord.CapacityStep { get => capacityLevel; set => capacityLevel = value; }
}
