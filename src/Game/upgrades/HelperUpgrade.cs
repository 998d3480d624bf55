namespace Skyport.Game;

/// <summary>Upgrade pad of a baggage helper area. For now it keeps its saved record; paying and buying come with the upgrade pads.</summary>
public partial class HelperUpgrade : Behaviour
{
    public int id;
    public HelperUpgradeVO? _HelperUpgradeVO;

    public void SetData(HelperUpgradeVO record) => _HelperUpgradeVO = record;
}
