namespace Skyport.Game;

/// <summary>
/// Upgrade pad of a check-in desk: first it hires the desk's attendant, then it sells speed levels. A speed level
/// changes only the next price and the level text; the desk serves at one pace once it has its attendant.
/// </summary>
public class CkeckInUpgrade : UpgradePad, IStationPad
{
    public int id;
    public CheckInUpgradeVO? _ChekInUpgradeVO;
    public ChekINPlayer? CIP;
    public CheckInUIController? CUC;

    protected override int PadId => id;
    protected override bool HasRecord => _ChekInUpgradeVO != null;
    bool Hired => _ChekInUpgradeVO is { isBuyed: true };
    protected override bool IsHireOffer => !Hired;
    protected override bool PlainDigits => Hired;
    protected override int? LevelShown => _ChekInUpgradeVO!.SpeedLevel + 1;

    protected override int? FullPrice() =>
        _ChekInUpgradeVO is not { } r ? null : r.isBuyed ? Price(Data.AllUpdateCost, r.SpeedLevel) : Price(Data.AllHireCost, 0);

    public void SetData(CheckInUpgradeVO record)
    {
        _ChekInUpgradeVO = record;
        Apply();
        RecordArrived();
    }

    protected override void Purchase()
    {
        if (!Hired)
        {
            HireCall();
            _unlockMnager?.UnlockWIthWait(false);
            Stars();
        }
        else
        {
            Stars();
            SpeedCall();
        }
        SwitchOff();
    }

    public void HireCall()
    {
        if (_ChekInUpgradeVO == null) return;
        _ChekInUpgradeVO.isBuyed = true;
        UpdateData();
    }

    public void SpeedCall()
    {
        if (_ChekInUpgradeVO == null) return;
        _ChekInUpgradeVO.SpeedLevel += 1;
        UpdateData();
    }

    public void capacityCall()
    {
        if (_ChekInUpgradeVO == null) return;
        _ChekInUpgradeVO.capacityLevel += 1;
        UpdateData();
    }

    public void UpdateData()
    {
        if (_ChekInUpgradeVO == null) return;
        DataManager.Instance.UpdateChekInData(_ChekInUpgradeVO, 0);
        CUC?.SetUIData(_ChekInUpgradeVO, null);
        Apply();
    }

    void Apply()
    {
        if (CIP != null && _ChekInUpgradeVO != null) CIP.InsilizeValues(_ChekInUpgradeVO);
    }
}
