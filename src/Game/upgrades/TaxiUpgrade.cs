namespace Skyport.Game;

/// <summary>Upgrade pad of the taxis. For now it keeps its saved record; paying and buying come with the upgrade pads.</summary>
public class TaxiUpgrade : Behaviour
{
    public int id;
    public TaxiVO? _PorterUpgradeVO;

    public void SetData(TaxiVO record) => _PorterUpgradeVO = record;
}
