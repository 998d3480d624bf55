namespace Skyport.Game;

/// <summary>
/// The taxi pad takes no coins: standing on it opens the taxi panel, whose buttons raise the taxi record's levels;
/// only the speed level has an effect (the taxis' speed is speed level + 1). It arms once the tutorial is complete
/// and the coins reach its upgrade price, which it checks again whenever the coins change.
/// </summary>
public class TaxiUpgrade : UpgradeTrigger, IStationPad
{
    public int id;
    public TaxiVO? _PorterUpgradeVO;
    public TaxiUIController? CUC;

    protected override void OnEnable()
    {
        HideHighlight();
        ChekForOn();
        Events.OnUPdateUI += ChekForOn;
    }

    protected override void OnDisable() => Events.OnUPdateUI -= ChekForOn;

    /// <summary>Arms the pad when the coins reach the price and the tutorial is done; otherwise leaves it as it is.</summary>
    public void ChekForOn()
    {
        if (_PorterUpgradeVO == null || PlayerPrefs.GetInt("TC") == 0) return;
        List<int> cost = DataManager.Instance.data.AllUpdateCost;
        int level = _PorterUpgradeVO.SpeedLevel;
        if (level < 0 || level >= cost.Count || DataManager.Instance.data.Money < cost[level]) return;
        SetArmed(true);
    }

    protected override void Entered()
    {
        if (IndicatorImage != null) IndicatorImage.SetActive(true);
    }

    protected override void Armed() => CUC?.ShowScreen(DataManager.Instance.GetTaxiVO(id), this);

    protected override void Left() => CUC?.HideScreen();

    public void OffObject() => HideHighlight();

    public void SetData(TaxiVO record)
    {
        _PorterUpgradeVO = record;
        Apply();
        if (isActiveAndEnabled) ChekForOn();
    }

    public void SpeedCall() => Raise(r => r.SpeedLevel += 1);

    public void capacityCall() => Raise(r => r.capacityLevel += 1);

    public void HireCall() => Raise(r => r.HireLevel += 1);

    void Raise(Action<TaxiVO> level)
    {
        if (_PorterUpgradeVO == null) return;
        level(_PorterUpgradeVO);
        UpdateData();
    }

    public void UpdateData()
    {
        if (_PorterUpgradeVO == null) return;
        DataManager.Instance.UpdateTAxiData(_PorterUpgradeVO, 0);
        CUC?.SetUIData(_PorterUpgradeVO, null);
        Apply();
    }

    void Apply()
    {
        if (TaxiManager.instance != null && _PorterUpgradeVO != null) TaxiManager.instance.taxiSpeed = _PorterUpgradeVO.SpeedLevel + 1;
    }
}
