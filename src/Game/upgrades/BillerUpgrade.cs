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

    public void SetData(BillerUpgradeVO record)
    {
        _BillerUpgradeVO = record;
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
        // The counter takes its cashier here once the shop's counter serves by itself.
        Invoke("ApplEffects", EffectsSeconds);
    }

    public void ApplEffects() => Invoke("BackTOnrmalCam", BackSeconds);

    public void BackTOnrmalCam() => CloseView(Cam);
}
