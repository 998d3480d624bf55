namespace Skyport.Game;

/// <summary>Upgrade pad of the security officer. For now it only learns whether it was bought; paying comes with the upgrade pads.</summary>
public class SecurityUpgrade : Behaviour
{
    public int id;
    public bool isBought;

    public void UpdateData(List<int> SecurityID) => isBought = SecurityID.Contains(id);
}
