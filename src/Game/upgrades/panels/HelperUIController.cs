namespace Skyport.Game;

/// <summary>The baggage helpers' panel; its hire costs the first hire price whatever the level.</summary>
public class HelperUIController : StationPanel<HelperUpgradeVO, HelperUpgrade>
{
    public HelperUpgrade? _HelperUpgrade;

    protected override HelperUpgrade? RememberedPad { get => _HelperUpgrade; set => _HelperUpgrade = value; }

    protected override StationLevels LevelsOf(HelperUpgradeVO r) => new(r.isBuyed, r.HireLevel, r.capacityLevel, r.SpeedLevel);
}
