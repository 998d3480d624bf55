namespace Skyport.Game;

/// <summary>Upgrade pad of a check-in desk. For now it keeps its saved record; paying and buying come with the upgrade pads.</summary>
public class CkeckInUpgrade : Behaviour
{
    public int id;
    public CheckInUpgradeVO? _ChekInUpgradeVO;

    public void SetData(CheckInUpgradeVO record) => _ChekInUpgradeVO = record;
}
