/*
 * Fills in what the shared staff pad leaves open for baggage helpers: the record, the template to
 * hire from, and how a helper is started, updated and saved. SetData brings in the record, which
 * the other overrides then read through one field.
 */
namespace Skyport.Game;

/// <summary>Upgrade pad of a baggage helper area: hires helpers that carry bags from a belt to a hatch.</summary>
public class HelperUpgrade : StaffUpgrade<AIHelper>
{
    public HelperUpgradeVO? _HelperUpgradeVO;
    public GameObject? AiHelpe;
    public Transform? LuggageDiarturPos;
    /// <summary>The belt's collection area where the helpers load.</summary>
    public Transform? BagCollectPos;
    public bool isBuyc;
    public HelperUIController? CUC;

    protected override IStaffRecord? Record => _HelperUpgradeVO;
    protected override GameObject? Template => AiHelpe;

    public void SetData(HelperUpgradeVO record)
    {
        // Stored before Restore, because Record returns this field.
        _HelperUpgradeVO = record;
        Restore();
    }

    protected override void StartAgent(AIHelper agent, Transform place, int number, bool hiredNow)
    {
        agent.LuggageDepartirPOs = LuggageDiarturPos;
        agent.StartHelp(BagCollectPos, LuggageDiarturPos, Capacity, Speed, number, hiredNow);
    }

    protected override void UpdateAgent(AIHelper agent, int capacity, float speed) => agent.UpdateCapacity(capacity, speed, false);

    protected override void PlayParticle(AIHelper agent) => agent.PlayParticle();

    /// <summary>
    /// The record is taken as non-null here and in ShowOnPanel, so SetData has to come first.
    /// </summary>
    protected override void SaveRecord() => DataManager.Instance.UpdateHelperData(_HelperUpgradeVO!, 0);

    protected override void MarkHired() => isBuyc = true;

    protected override void ShowOnPanel() => CUC?.SetUIData(_HelperUpgradeVO!, null);
}
