namespace Skyport.Game;

/// <summary>
/// A station panel: hire, capacity and speed offers of one pad record. Each button pays its price from the coins
/// before the pad applies it; an offer past the end of its price list shows "Max" and stays off.
/// </summary>
public abstract class StationPanel<TRecord, TPad> : Behaviour where TRecord : class where TPad : class, IStationPad
{
    public Button? CapacityButton;
    public Button? SpeedButton;
    public Button? HireButton;
    public Text? CapacityCost;
    public Text? SpeedCost;
    public Text? CapecityLevelText;
    public Text? SpeedLevelText;
    public Text? HireCost;
    public GameObject? hire;
    public GameObject? Upgrade;
    public Button? UpgradeBtn;

    TRecord? _record;

    /// <summary>The pad remembered by the last refresh that named one.</summary>
    protected abstract TPad? RememberedPad { get; set; }

    protected abstract StationLevels LevelsOf(TRecord record);

    /// <summary>Which entry of the hire prices the hire offer costs.</summary>
    protected virtual int HirePriceIndex(StationLevels levels) => 0;

    static GameData Data => DataManager.Instance.data;

    int? HirePrice(StationLevels l) => UpgradePad.Price(Data.AllHireCost, HirePriceIndex(l));
    static int? CapacityPrice(StationLevels l) => UpgradePad.Price(Data.AllUpdateCost, l.CapacityLevel);
    static int? SpeedPrice(StationLevels l) => UpgradePad.Price(Data.AllUpdateCost, l.SpeedLevel);

    public void SetUIData(TRecord record, TPad? pad)
    {
        if (pad != null) RememberedPad = pad;
        _record = record;
        StationLevels l = LevelsOf(record);
        if (l.Hired is bool hired)
        {
            PanelScreen.Interact(HireButton, !hired && PanelScreen.Affordable(HirePrice(l)));
            PanelScreen.Interact(UpgradeBtn, hired);
        }
        PanelScreen.SetText(HireCost, PanelScreen.PriceText(HirePrice(l)));
        PanelScreen.SetText(CapacityCost, PanelScreen.PriceText(CapacityPrice(l)));
        PanelScreen.SetText(SpeedCost, PanelScreen.PriceText(SpeedPrice(l)));
        PanelScreen.SetText(CapecityLevelText, PanelScreen.LevelText(l.CapacityLevel + 1));
        PanelScreen.SetText(SpeedLevelText, PanelScreen.LevelText(l.SpeedLevel + 1));
        PanelScreen.Interact(CapacityButton, PanelScreen.Affordable(CapacityPrice(l)));
        PanelScreen.Interact(SpeedButton, PanelScreen.Affordable(SpeedPrice(l)));
    }

    public void ShowScreen(TRecord record, TPad? pad)
    {
        SetUIData(record, pad);
        PanelScreen.Show(gameObject);
    }

    public void HideScreen()
    {
        PanelScreen.Hide(gameObject);
        RememberedPad?.OffObject();
    }

    public void HireButtnFun() => Buy(l => l.Hired != true ? HirePrice(l) : null, p => p.HireCall());

    public void CapacityButtonFun() => Buy(CapacityPrice, p => p.capacityCall());

    public void SpeedButtonFun() => Buy(SpeedPrice, p => p.SpeedCall());

    /// <summary>Pays the offer's price, then lets the pad apply it and closes; nothing happens without the coins.</summary>
    void Buy(Func<StationLevels, int?> price, Action<TPad> apply)
    {
        if (_record == null || RememberedPad is not { } pad || !PanelScreen.Pay(price(LevelsOf(_record)))) return;
        apply(pad);
        DataManager.Instance.SaveData();
        HideScreen();
    }

    /// <summary>True shows the hire page, false the upgrade page.</summary>
    public void PanelBBnt(bool isVal)
    {
        hire?.SetActive(isVal);
        Upgrade?.SetActive(!isVal);
    }
}
