/*
 * Keeps one GameData in memory as the live game state and moves it between disk, scene and
 * purchases. Awake loads it, SetData hands its entries to the scene's pads, and the Update methods
 * copy a pad's new levels back into the matching entry. Those methods change memory only; the disk
 * sees the change at the next SaveData or AutoSave. Both saving paths end in Write and both obey
 * the engine's SaveGuard, which LoadData turns off when writing would destroy a file it could not
 * read.
 */
namespace Skyport.Game;

/// <summary>Holds the saved record: loads it when created, applies it to the upgrade pads, writes it after purchases,
/// every <see cref="AutoSaveSeconds"/> of play while it changed, on pause and on quit.</summary>
public class DataManager : GenericS<DataManager>
{
    public GameData data = new();
    public string path = "";
    public GameObject? tutorilManager;
    /// <summary>
    /// In this list and the other indexed pad lists, position is identity: pad i is given record i
    /// of the matching GameData list, so reordering the pads would hand them each other's saved
    /// levels.
    /// </summary>
    public List<CkeckInUpgrade> _chekInUpgrades = new();
    public List<HelperUpgrade> _HelperUpgrade = new();
    public List<PorterUpgrade> _PorterUpgrades = new();
    public List<EnvironmentUpgrade> _EnvironmetUpgrade = new();
    public List<SecurityUpgrade> _SecurityUpgrade = new();
    public List<BillerUpgrade> _BIllerUpdrade = new();
    public List<DporterUpgrade> _DporterUpgrade = new();
    public List<TaxiUpgrade> _TaxiUpgrades = new();

    /// <summary>Game seconds between autosaves; each one writes only when the record changed since the last write.</summary>
    public const float AutoSaveSeconds = 30f;

    // The bytes last written, so an autosave of an unchanged record costs no disk write.
    byte[]? _written;

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        // The path only serves the error text in Write here; the storage calls take
        // GameDataFile.FileName.
        path = Application.persistentDataPath + GameDataFile.FileName;
        LoadData();
    }

    protected override void Start()
    {
        // A first run has no "TC" key, so it is stored as 0 and the tutorial branch below is
        // taken; any other value counts as the tutorial being done.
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
        // Methods are scheduled by name, so renaming AutoSave, EventTrack or SetData means
        // changing these strings too.
        InvokeRepeating("AutoSave", AutoSaveSeconds, AutoSaveSeconds);
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        // Only going into the pause saves; resuming passes false and writes nothing.
        if (pauseStatus) SaveData();
    }

    protected override void OnApplicationQuit() => SaveData();

    /// <summary>
    /// Three ways through: a readable file replaces the record, a damaged one is moved aside, and
    /// an unreadable one is left in place with saving turned off. Everything but the first falls
    /// through to the end, where the record already in the data field is applied and saved.
    /// </summary>
    public void LoadData()
    {
        Storage storage = Engine.Current.GetSystem<Storage>();
        storage.RemoveLeftoverTemp(GameDataFile.FileName);
        ReadOutcome read = storage.Read(GameDataFile.FileName, out byte[] bytes, out string failure);
        if (read == ReadOutcome.Read)
        {
            if (GameDataFile.TryRead(bytes, out GameData? loaded, out string reason, FreshRecord.Create))
            {
                data = loaded!;
                // Saving straight after loading also fills _written, so the next autosave writes
                // only if play has changed something since.
                SaveData();
                // A loaded record reaches the pads two seconds later, while a fresh one is applied
                // at once by the last lines of this method.
                Invoke("SetData", 2f);
                return;
            }
            MoveAside(storage, reason);
        }
        else if (read == ReadOutcome.Failed)
        {
            // Unreadable is not damaged: the bytes may be fine once the disk or the permissions are.
            Guard.TurnOff(UnreadableNotice, $"{SaveName} exists but could not be read ({failure}); " +
                "it is left exactly as it is and this session starts from a fresh record that is not saved");
        }
        SetData();
        // This does nothing if the guard was turned off above, which is what keeps the unread file
        // from being overwritten by the fresh record.
        SaveData();
    }

    void MoveAside(Storage storage, string reason)
    {
        // A null result means the damaged file still sits at the save path, so saving has to be
        // turned off before LoadData reaches its final SaveData.
        string? aside = storage.MoveAside(GameDataFile.FileName, "unreadable");
        Debug.LogError($"The saved game could not be read ({reason}); " +
            (aside is null ? "it stays where it is and will not be overwritten" : $"it was kept as {aside}") +
            "; starting from a fresh record");
        if (aside is null) Guard.TurnOff(UnreadableNotice, $"the damaged {SaveName} could not be moved aside");
    }

    public const string UnreadableNotice = "Saving is off: the saved game cannot be read";

    /// <summary>
    /// Strips the leading slash for messages, so "/GameData.Tq" reads as "GameData.Tq".
    /// </summary>
    static string SaveName => GameDataFile.FileName.TrimStart('/');

    static SaveGuard Guard => Engine.Current.GetSystem<SaveGuard>();

    /// <summary>Writes the record through the atomic write; nothing while saving is off for the session.</summary>
    public void SaveData()
    {
        if (!Guard.IsOff) Write(GameDataFile.Write(data));
    }

    /// <summary>The timed save: only a record that changed since the last write goes to disk.</summary>
    public void AutoSave()
    {
        if (Guard.IsOff) return;
        // The whole record is serialised each time, because comparing bytes finds any change
        // without the code that made it having to set a flag.
        byte[] bytes = GameDataFile.Write(data);
        if (_written is null || !bytes.AsSpan().SequenceEqual(_written)) Write(bytes);
    }

    void Write(byte[] bytes)
    {
        // _written is updated only after a successful write, so a failed save still counts as
        // changed and the next autosave tries again.
        if (Engine.Current.GetSystem<Storage>().WriteAllBytesAtomic(GameDataFile.FileName, bytes)) _written = bytes;
        else Debug.LogError($"The game could not be saved to {path}; it goes on and tries again at the next save");
    }

    public void SetData()
    {
        // Pad i takes record i; a pad past the end of its list has no record and is left alone.
        for (int i = 0; i < _chekInUpgrades.Count; i++) if (At(data.ChekInUpgradeVOs, i) is { } c) _chekInUpgrades[i].SetData(c);
        for (int i = 0; i < _BIllerUpdrade.Count; i++) if (At(data.BillerUpgradeVOs, i) is { } b) _BIllerUpdrade[i].SetData(b);
        for (int i = 0; i < _HelperUpgrade.Count; i++) if (At(data.HelperUpgradeVOs, i) is { } h) _HelperUpgrade[i].SetData(h);
        for (int i = 0; i < _PorterUpgrades.Count; i++) if (At(data.PorterUpgradeVOs, i) is { } p) _PorterUpgrades[i].SetData(p);
        for (int i = 0; i < _EnvironmetUpgrade.Count; i++) if (At(data.EnvironmentVos, i) is { } e) _EnvironmetUpgrade[i].SetData(e);
        // Security pads all receive the same ID list and taxis the same single record, so neither
        // depends on pad order.
        foreach (SecurityUpgrade s in _SecurityUpgrade) s.UpdateData(data.SecurityID);
        for (int i = 0; i < _DporterUpgrade.Count; i++) if (At(data.DporterUpgradeVOs, i) is { } d) _DporterUpgrade[i].SetData(d);
        foreach (TaxiUpgrade t in _TaxiUpgrades) t.SetData(data.TaxiVOMain);
    }

    /// <summary>
    /// Appends one unlocked entry to the list chosen by val: 0 conveyor belts, 1 waiting chairs, 2
    /// flights. Other values change nothing.
    /// </summary>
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
        // The level goes up before the events are raised, so listeners that read the record see
        // the new value.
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
        // The entry is found by the id the pad carries, and an id outside the list is ignored.
        // Values are copied into the existing entry instead of replacing it, so whoever holds that
        // object from SetData sees them.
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

    /// <summary>
    /// One taxi record serves all ids, and the caller gets the live object, so changing it changes
    /// what is saved.
    /// </summary>
    public TaxiVO GetTaxiVO(int _id) => data.TaxiVOMain;

    public void UpdateTAxiData(TaxiVO _TVO, int val) => data.TaxiVOMain.SpeedLevel = _TVO.SpeedLevel;

    public void EventTrack() => CustomScriptOfGameAnalytics.Instance.levelStartEvent();

    TutorialManager? TutorialOn() => tutorilManager != null ? tutorilManager.GetComponent<TutorialManager>() : null;

    /// <summary>
    /// Gives null both for an index outside the list and for an empty slot, so callers need a
    /// single check.
    /// </summary>
    static T? At<T>(List<T> list, int i) where T : class => i >= 0 && i < list.Count ? list[i] : null;
}
