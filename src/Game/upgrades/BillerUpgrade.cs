namespace Skyport.Game;

/// <summary>
/// Upgrade pad of the shop counter's cashier: paid once, it hires the cashier, shows its view for 1.8 s and hides
/// itself. A hired pad has nothing left to sell.
/// </summary>
public class BillerUpgrade : UpgradePad
{
    public int id;
    public BillerUpgradeVO? _BillerUpgradeVO;
    public BillingCounter? CIP;
    public GameObject? Cam;

    public const float EffectsSeconds = 0.8f;
    public const float BackSeconds = 1f;

    protected override int PadId => id;
    protected override bool HasRecord => _BillerUpgradeVO != null;
    protected override bool IsHireOffer => true;
    protected override int? FullPrice() => _BillerUpgradeVO is { isBuyed: false } ? Price(Data.AllHireCost, 0) : null;

    // It re-arms only when enabled.
    public override void ChekForOn() { }

    /// <summary>A restored record with its cashier hired puts the cashier back behind the counter.</summary>
    public void SetData(BillerUpgradeVO record)
    {
        _BillerUpgradeVO = record;
        if (record.isBuyed && CIP != null) CIP.InsilizeValues(true);
        RecordArrived();
    }

    protected override void Purchase()
    {
        _unlockMnager?.UnlockWIthWait(false);
        Stars();
        SwitchOff();
        OpenView(Cam);
        if (_BillerUpgradeVO != null)
        {
            _BillerUpgradeVO.isBuyed = true;
            _BillerUpgradeVO.Level += 1;
            DataManager.Instance.UpdateBillerData(_BillerUpgradeVO);
        }
        if (CIP != null) CIP.InsilizeValues(true);
        Invoke("ApplEffects", EffectsSeconds);
    }

    public void ApplEffects() => Invoke("BackTOnrmalCam", BackSeconds);

    public void BackTOnrmalCam() => CloseView(Cam);
}
