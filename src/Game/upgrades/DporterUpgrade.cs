namespace Skyport.Game;

/// <summary>Upgrade pad of the shop porters. For now it keeps its saved record; paying and buying come with the upgrade pads.</summary>
public class DporterUpgrade : Behaviour
{
    public int id;
    public DporterUpgradeVO? _DPorterUpgradeVO;

    public void SetData(DporterUpgradeVO record) => _DPorterUpgradeVO = record;
}
