namespace Skyport.Game;

/// <summary>Holds the saved record: loads it when created, applies it to the upgrade pads, writes it on pause and quit.</summary>
public class DataManager : GenericS<DataManager>
{
    public GameData data = new();
    public string path = "";
    public GameObject? tutorilManager;
    public List<CkeckInUpgrade> _chekInUpgrades = new();
    public List<HelperUpgrade> _HelperUpgrade = new();
    public List<PorterUpgrade> _PorterUpgrades = new();
    public List<EnvironmentUpgrade> _EnvironmetUpgrade = new();
    public List<SecurityUpgrade> _SecurityUpgrade = new();
    public List<BillerUpgrade> _BIllerUpdrade = new();
    public List<DporterUpgrade> _DporterUpgrade = new();
    public List<TaxiUpgrade> _TaxiUpgrades = new();

    // A damaged save that could not be moved aside must never be overwritten.
    bool _saveBlocked;

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        path = Application.persistentDataPath + GameDataFile.FileName;
        LoadData();
    }

    protected override void Start()
    {
        if (!PlayerPrefs.HasKey("TC")) PlayerPrefs.SetInt("TC", 0);
        if (PlayerPrefs.GetInt("TC") != 0)
        {
            AdManager.instance?.ActiveAdd();
            TutorialOn()?.OnWithoutTutor();
        }
        else if (tutorilManager != null)
        {
            tutorilManager.SetActive(true);
            TutorialManager.instance?.StartTutorial();
        }
        Invoke("EventTrack", 4f);
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus) SaveData();
    }

    protected override void OnApplicationQuit() => SaveData();

    public void LoadData()
    {
        Storage storage = Engine.Current.GetSystem<Storage>();
        if (storage.TryReadAllBytes(GameDataFile.FileName, out byte[] bytes))
        {
            if (GameDataFile.TryRead(bytes, out GameData? loaded, out string reason, FreshRecord.Create))
            {
                data = loaded!;
                SaveData();
                Invoke("SetData", 2f);
                return;
            }
            string? aside = storage.MoveAside(GameDataFile.FileName, "unreadable");
            if (aside is null) _saveBlocked = true;
            Debug.LogError($"The saved game could not be read ({reason}); " +
                (aside is null ? "it stays where it is and will not be overwritten" : $"it was kept as {aside}") +
                "; starting from a fresh record");
        }
        SetData();
        SaveData();
    }

    public void SaveData()
    {
        if (_saveBlocked)
        {
            Debug.LogWarning("The game is not saved: the unreadable save file could not be moved aside");
            return;
        }
        byte[] bytes = GameDataFile.Write(data);
        if (!Engine.Current.GetSystem<Storage>().WriteAllBytesAtomic(GameDataFile.FileName, bytes))
            Debug.LogError($"The game could not be saved to {path}; it goes on and tries again at the next pause");
    }

    public void SetData()
    {
        // Pad i takes record i; a pad past the end of its list has no record and is left alone.
        for (int i = 0; i < _chekInUpgrades.Count; i++) if (At(data.ChekInUpgradeVOs, i) is { } c) _chekInUpgrades[i].SetData(c);
        for (int i = 0; i < _BIllerUpdrade.Count; i++) if (At(data.BillerUpgradeVOs, i) is { } b) _BIllerUpdrade[i].SetData(b);
        for (int i = 0; i < _HelperUpgrade.Count; i++) if (At(data.HelperUpgradeVOs, i) is { } h) _HelperUpgrade[i].SetData(h);
        for (int i = 0; i < _PorterUpgrades.Count; i++) if (At(data.PorterUpgradeVOs, i) is { } p) _PorterUpgrades[i].SetData(p);
        for (int i = 0; i < _EnvironmetUpgrade.Count; i++) if (At(data.EnvironmentVos, i) is { } e) _EnvironmetUpgrade[i].SetData(e);
        foreach (SecurityUpgrade s in _SecurityUpgrade) s.UpdateData(data.SecurityID);
        for (int i = 0; i < _DporterUpgrade.Count; i++) if (At(data.DporterUpgradeVOs, i) is { } d) _DporterUpgrade[i].SetData(d);
        foreach (TaxiUpgrade t in _TaxiUpgrades) t.SetData(data.TaxiVOMain);
    }

    public void AddData(int val)
    {
        switch (val)
        {
            case 0: data.UnlockConveyarBelt.Add(true); break;
            case 1: data.UnlockWaitingChair.Add(true); break;
            case 2: data.UnlockFlights.Add(true); break;
        }
    }

    public void UpdatePlayerCapacity()
    {
        data.playerCapacityLevel += 1;
        Events.ResetUI();
        PlayerController.Instance.UpdateCapacity();
    }

    public void UpdatePlayerSpeed()
    {
        data.playerSpeedLevel += 1;
        Events.ResetUI();
        PlayerController.Instance.UpdateCapacity();
    }

    public void UpdatePorterLevel()
    {
        data.porterLevel += 1;
        Events.ResetUI();
    }

    public void UpdatehelperLevel()
    {
        data.helperLevel += 1;
        Events.ResetUI();
    }

    public void UpdateChekInData(CheckInUpgradeVO _CUV, int val)
    {
        CheckInUpgradeVO? r = At(data.ChekInUpgradeVOs, _CUV.id);
        if (r is null) return;
        r.isBuyed = _CUV.isBuyed;
        r.SpeedLevel = _CUV.SpeedLevel;
        r.capacityLevel = _CUV.capacityLevel;
    }

    public void UpdateBillerData(BillerUpgradeVO _CUV)
    {
        BillerUpgradeVO? r = At(data.BillerUpgradeVOs, _CUV.id);
        if (r is null) return;
        r.isBuyed = _CUV.isBuyed;
        r.Level = _CUV.Level;
    }

    public void UpdateEnvironmentData(EnvironmentUpgradeVO _EVO)
    {
        EnvironmentUpgradeVO? r = At(data.EnvironmentVos, _EVO.id);
        if (r is not null) r.Level = _EVO.Level;
    }

    public void UpdateHelperData(HelperUpgradeVO _HUV, int val)
    {
        HelperUpgradeVO? r = At(data.HelperUpgradeVOs, _HUV.id);
        if (r is null) return;
        r.isBuyed = _HUV.isBuyed;
        r.HireLevel = _HUV.HireLevel;
        r.SpeedLevel = _HUV.SpeedLevel;
        r.capacityLevel = _HUV.capacityLevel;
    }

    public void UpdatePorterData(PorterUpgradeVO _HUV, int val)
    {
        PorterUpgradeVO? r = At(data.PorterUpgradeVOs, _HUV.id);
        if (r is null) return;
        r.isBuyed = _HUV.isBuyed;
        r.HireLevel = _HUV.HireLevel;
        r.SpeedLevel = _HUV.SpeedLevel;
        r.capacityLevel = _HUV.capacityLevel;
    }

    public TaxiVO GetTaxiVO(int _id) => data.TaxiVOMain;

    public void UpdateTAxiData(TaxiVO _TVO, int val) => data.TaxiVOMain.SpeedLevel = _TVO.SpeedLevel;

    public void EventTrack() => CustomScriptOfGameAnalytics.Instance.levelStartEvent();

    TutorialManager? TutorialOn() => tutorilManager != null ? tutorilManager.GetComponent<TutorialManager>() : null;

    static T? At<T>(List<T> list, int i) where T : class => i >= 0 && i < list.Count ? list[i] : null;
}
