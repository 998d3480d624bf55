namespace Skyport.Game;

/// <summary>
/// Upgrade pad of the security officer: paid once, it adds its id to the saved <c>SecurityID</c> list, and the gate
/// whose pad's id is listed gets its officer. A hired pad has nothing left to sell.
/// </summary>
public class SecurityUpgrade : UpgradePad
{
    public int id;
    public SecurityArea? SA;
    public bool isBought;

    List<int>? _ids;

    protected override int PadId => id;
    protected override bool HasRecord => _ids != null;
    protected override int? FullPrice() => isBought ? null : Price(Data.AllHireCost, 0);

    // It re-arms only when enabled.
    public override void ChekForOn() { }

    public void UpdateData(List<int> SecurityID)
    {
        bool arrived = _ids == null;
        _ids = SecurityID;
        isBought = SecurityID.Contains(id);
        if (SA != null) SA.InsilizeValues(isBought);
        if (arrived) RecordArrived();
    }

    protected override void Purchase()
    {
        if (Indicator != null) Indicator.SetActive(false);
        if (_ids == null) return;
        _ids.Add(id);
        UpdateData(_ids);
        gameObject.SetActive(false);
        _unlockMnager?.UnlockWIthWait(false);
        Stars();
    }
}
