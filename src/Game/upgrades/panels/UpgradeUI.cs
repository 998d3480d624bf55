namespace Skyport.Game;

/// <summary>
/// The player panel behind the upgrade kiosk: carrying capacity and walking speed, both priced from the capacity
/// prices. Each button pays first; past the price list it shows "Max" and stays off. Walking speed has no effect in
/// this game, so the scene leaves its offer out.
/// </summary>
public class UpgradeUI : Behaviour
{
    public Button? CapacityButton;
    public Button? SpeedButton;
    public Button? UpgradePlane;
    public Button? UpgradeFlore;
    public Button? UpgradeCHairs;
    public Text? CapacityCost;
    public Text? SpeedCost;
    public Text? CapecityLevelText;
    public Text? SpeedLevelText;
    public GameObject? hire;
    public GameObject? Upgrade;

    static GameData Data => DataManager.Instance.data;
    static int? CapacityPrice => UpgradePad.Price(Data.playerCpicityCost, Data.playerCapacityLevel);
    static int? SpeedPrice => UpgradePad.Price(Data.playerCpicityCost, Data.playerSpeedLevel);

    protected override void OnEnable()
    {
        Reset();
        Events.OnUPdateUI += Reset;
    }

    protected override void OnDisable() => Events.OnUPdateUI -= Reset;

    protected override void Start() => HideUpgradeSCreen();

    public void Reset()
    {
        PanelScreen.SetText(CapacityCost, PanelScreen.PriceText(CapacityPrice));
        PanelScreen.SetText(SpeedCost, PanelScreen.PriceText(SpeedPrice));
        PanelScreen.SetText(CapecityLevelText, PanelScreen.LevelText(Data.playerCapacityLevel + 1));
        PanelScreen.SetText(SpeedLevelText, PanelScreen.LevelText(Data.playerSpeedLevel + 1));
        PanelScreen.Interact(CapacityButton, PanelScreen.Affordable(CapacityPrice));
        PanelScreen.Interact(SpeedButton, PanelScreen.Affordable(SpeedPrice));
    }

    public void ShowUpgradeScreenScreen() => PanelScreen.Show(gameObject);

    public void HideUpgradeSCreen() => PanelScreen.Hide(gameObject);

    public void BuyCapacity()
    {
        if (!PanelScreen.Pay(CapacityPrice)) return;
        DataManager.Instance.UpdatePlayerCapacity();
        DataManager.Instance.SaveData();
        HideUpgradeSCreen();
    }

    public void BuySpeed()
    {
        if (!PanelScreen.Pay(SpeedPrice)) return;
        DataManager.Instance.UpdatePlayerSpeed();
        DataManager.Instance.SaveData();
        HideUpgradeSCreen();
    }

    public void CloaseBtn() => HideUpgradeSCreen();

    public void PanelBBnt(bool isVal)
    {
        hire?.SetActive(isVal);
        Upgrade?.SetActive(!isVal);
    }
}
