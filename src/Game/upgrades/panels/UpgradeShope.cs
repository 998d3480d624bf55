namespace Skyport.Game;

/// <summary>The upgrade kiosk's volume: once the tutorial is complete the player panel opens while the player stands in it.</summary>
public class UpgradeShope : Behaviour
{
    public UpgradeUI? Panel;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player") && PlayerPrefs.GetInt("TC") != 0) ShowUpgradeScreenScreen();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player") && PlayerPrefs.GetInt("TC") != 0) HideUpgradeSCreen();
    }

    public void ShowUpgradeScreenScreen() => Panel?.ShowUpgradeScreenScreen();

    public void HideUpgradeSCreen() => Panel?.HideUpgradeSCreen();
}
