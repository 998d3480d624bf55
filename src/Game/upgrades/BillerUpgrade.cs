namespace Skyport.Game;

/// <summary>Upgrade pad of the shop counter. For now it keeps its saved record; paying and buying come with the upgrade pads.</summary>
public class BillerUpgrade : Behaviour
{
    public int id;
    public BillerUpgradeVO? _BillerUpgradeVO;

    public void SetData(BillerUpgradeVO record) => _BillerUpgradeVO = record;
}
