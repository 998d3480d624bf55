namespace Skyport.Game;

// The end of a VIP wave, which passenger generation calls after its tenth VIP passenger. Offering the VIP pad
// again later comes with the coordinator's offers.
public partial class AdManager
{
    public void OffMultiPLier()
    {
        GD.VIpCOunt = 0;
        PlayerPrefs.SetInt("Multi2Reward", 0);
        PlayerPrefs.SetInt("CroudReward", 0);
    }
}
