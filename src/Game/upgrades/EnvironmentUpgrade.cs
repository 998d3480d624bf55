namespace Skyport.Game;

/// <summary>Upgrade pad of the terminal look. For now it keeps its saved record; paying and buying come with the upgrade pads.</summary>
public class EnvironmentUpgrade : Behaviour
{
    public int id;
    public EnvironmentUpgradeVO? _EnvironmentUpgradeVO;

    public void SetData(EnvironmentUpgradeVO record) => _EnvironmentUpgradeVO = record;
}
