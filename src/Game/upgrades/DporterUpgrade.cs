namespace Skyport.Game;

/// <summary>
/// Upgrade pad of the shop porters: each purchase hires one more at the next of its places. The record change is
/// saved with the record object; a restored record hires its porters again.
/// </summary>
public class DporterUpgrade : UpgradePad
{
    public int id;
    public DporterUpgradeVO? _DPorterUpgradeVO;
    public List<Transform> Postions = new();
    public List<Ai_DPorter> Helpers = new();
    public GameObject? AiPorter;
    public bool IsBuyC;

    protected override int PadId => id;
    protected override bool HasRecord => _DPorterUpgradeVO != null;
    protected override int? LevelShown => _DPorterUpgradeVO!.HireLevel + 2;
    protected override int? FullPrice() => _DPorterUpgradeVO is { } r ? Price(Data.AllUpdateCost, r.HireLevel) : null;

    public void SetData(DporterUpgradeVO record)
    {
        _DPorterUpgradeVO = record;
        for (int i = Helpers.Count; i < record.HireLevel; i++) Hire(i + 1);
        RecordArrived();
    }

    protected override void Purchase()
    {
        _unlockMnager?.UnlockWIthWait(false);
        HireCall();
        Stars();
        SwitchOff();
    }

    public void HireCall()
    {
        if (_DPorterUpgradeVO == null) return;
        _DPorterUpgradeVO.HireLevel += 1;
        Hire(2);
    }

    void Hire(int number)
    {
        int k = Helpers.Count;
        if (AiPorter == null || k >= Postions.Count || Postions[k] == null) return;
        Ai_DPorter? porter = Instantiate(AiPorter, Postions[k].position, Postions[k].rotation).GetComponent<Ai_DPorter>();
        if (porter == null) return;
        porter.StartHelp(number);
        Helpers.Add(porter);
        IsBuyC = true;
    }

    // Its panel closing leaves the highlight as it is.
    public override void OffObject() { }
}
