namespace Skyport.Game;

/// <summary>The check-in desk's panel (hire the attendant, then speed levels).</summary>
public class CheckInUIController : StationPanel<CheckInUpgradeVO, CkeckInUpgrade>
{
    public CkeckInUpgrade? _CkeckInUpgrade;

    protected override CkeckInUpgrade? RememberedPad { get => _CkeckInUpgrade; set => _CkeckInUpgrade = value; }

    protected override StationLevels LevelsOf(CheckInUpgradeVO r) => new(r.isBuyed, 0, r.capacityLevel, r.SpeedLevel);

    public void UpgradBottonFun() { }
}
