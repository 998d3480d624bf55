namespace Skyport.Game;

/// <summary>Upgrade pad of a porter area. For now it keeps its saved record; paying and buying come with the upgrade pads.</summary>
public class PorterUpgrade : Behaviour
{
    public int id;
    public PorterUpgradeVO? _PorterUpgradeVO;

    public void SetData(PorterUpgradeVO record) => _PorterUpgradeVO = record;
}
