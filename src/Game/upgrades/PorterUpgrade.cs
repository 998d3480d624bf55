namespace Skyport.Game;

/// <summary>Upgrade pad of a porter area: hires porters that lead seated passengers from a row to a gate.</summary>
public class PorterUpgrade : StaffUpgrade<AiPorter>
{
    public PorterUpgradeVO? _PorterUpgradeVO;
    public GameObject? AiPorter;
    public Transform? PassangerDepacherPos;
    /// <summary>The waiting row where the porters fetch passengers.</summary>
    public Transform? PassangerCollectPos;
    public bool IsBuyC;
    public PorterUIContoller? CUC;

    protected override IStaffRecord? Record => _PorterUpgradeVO;
    protected override GameObject? Template => AiPorter;

    public void SetData(PorterUpgradeVO record)
    {
        _PorterUpgradeVO = record;
        Restore();
    }

    protected override void StartAgent(AiPorter agent, Transform place, int number, bool hiredNow) =>
        agent.StartHelp(PassangerCollectPos, PassangerDepacherPos, Capacity, Speed, number);

    protected override void UpdateAgent(AiPorter agent, int capacity, float speed) => agent.UpdateCapacity(capacity, speed);

    protected override void PlayParticle(AiPorter agent) => agent.PlayParticle();

    protected override void SaveRecord() => DataManager.Instance.UpdatePorterData(_PorterUpgradeVO!, 0);

    // Its panel closing leaves the highlight as it is.
    public override void OffObject() { }

    protected override void MarkHired() => IsBuyC = true;

    protected override void ShowOnPanel() => CUC?.SetUIData(_PorterUpgradeVO!, null);
}
