namespace Skyport.Game;

/// <summary>
/// Upgrade pad of the terminal look: each purchase raises the look level, shows its view, bursts and re-skins desk 1,
/// belt 1, row 1 and the security arch (the floors are the look store's), then hides itself until its reveal sequence shows it again.
/// Each model list holds one entry per look level; only the entry of the current level is shown.
/// </summary>
public class EnvironmentUpgrade : UpgradePad
{
    public int id;
    public EnvironmentUpgradeVO? _EnvironmentUpgradeVO;
    public GameObject? Cam;
    public List<GameObject> belts = new();
    public List<GameObject> cheirs = new();
    public List<GameObject> sequirty = new();
    public List<GameObject> _chekIn = new();
    public ParticleSystem? BlastParticle;

    public const float EffectsSeconds = 0.8f;
    public const float BackSeconds = 1f;

    protected override int PadId => id;
    protected override bool HasRecord => _EnvironmentUpgradeVO != null;
    protected override int? LevelShown => _EnvironmentUpgradeVO!.Level + 2;
    protected override int? FullPrice() => _EnvironmentUpgradeVO is { } r ? Price(Data.EnvironmentCost, r.Level) : null;

    // It re-arms only when enabled.
    public override void ChekForOn() { }

    public void SetData(EnvironmentUpgradeVO record)
    {
        _EnvironmentUpgradeVO = record;
        RecordArrived();
        ApplyLook();
    }

    protected override void Purchase()
    {
        _unlockMnager?.UnlockWIthWait(false);
        Stars();
        SwitchOff();
        OpenView(Cam);
        if (_EnvironmentUpgradeVO != null)
        {
            _EnvironmentUpgradeVO.Level += 1;
            DataManager.Instance.UpdateEnvironmentData(_EnvironmentUpgradeVO);
        }
        Invoke("ApplEffects", EffectsSeconds);
    }

    public void ApplEffects()
    {
        BlastParticle?.Play();
        ApplyLook();
        Invoke("BackTOnrmalCam", BackSeconds);
    }

    public void BackTOnrmalCam() => CloseView(Cam);

    /// <summary>Shows each list's model of the current level.</summary>
    public void ApplyLook()
    {
        if (_EnvironmentUpgradeVO == null) return;
        int level = _EnvironmentUpgradeVO.Level;
        foreach (List<GameObject> models in new[] { cheirs, belts, sequirty, _chekIn })
            for (int i = 0; i < models.Count; i++)
                if (models[i] != null) models[i].SetActive(i == level);
    }
}
