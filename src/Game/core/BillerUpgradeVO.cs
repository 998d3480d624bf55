namespace Skyport.Game;

/// <summary>The saved state of one shop-counter upgrade pad; <c>id</c> is its index in <c>GameData.BillerUpgradeVOs</c>.</summary>
[Serializable]
public class BillerUpgradeVO
{
    public int id;
    public bool isBuyed;
    public int Level;
}
