namespace Skyport.Game;

/// <summary>The porters' panel; its hire price rises with the hire level.</summary>
public class PorterUIContoller : StationPanel<PorterUpgradeVO, PorterUpgrade>
{
    public PorterUpgrade? _HelperUpgrade;

    protected override PorterUpgrade? RememberedPad { get => _HelperUpgrade; set => _HelperUpgrade = value; }

    protected override StationLevels LevelsOf(PorterUpgradeVO r) => new(r.isBuyed, r.HireLevel, r.capacityLevel, r.SpeedLevel);

    protected override int HirePriceIndex(StationLevels levels) => levels.HireLevel;
}
