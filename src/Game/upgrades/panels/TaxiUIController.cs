namespace Skyport.Game;

/// <summary>The taxi panel: the speed offer, which makes every taxi faster.</summary>
public class TaxiUIController : StationPanel<TaxiVO, TaxiUpgrade>
{
    public TaxiUpgrade? _HelperUpgrade;

    protected override TaxiUpgrade? RememberedPad { get => _HelperUpgrade; set => _HelperUpgrade = value; }

    protected override StationLevels LevelsOf(TaxiVO r) => new(null, r.HireLevel, r.capacityLevel, r.SpeedLevel);
}
