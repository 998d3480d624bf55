namespace Skyport.Game;

/// <summary>
/// A desk's service plate: while the player stands on it (or, once hired, the attendant works) the service
/// progress fills by 0.02 / <see cref="PickTIme"/> per physics step and each full ring serves one passenger.
/// </summary>
public class ChekINPlayer : ServicePlate
{
    public float PickTIme = 1f;
    public CheckIn? ChekIn;
    public SecurityArea? SA;
    public GameObject? ChekInLady;
    public GameObject? UIparentCOmponet;

    protected override void Start()
    {
        if (PlateRender != null && PlateRender.sharedMaterial is { } m) startColor = m.color;
    }

    protected override float PlayerYaw => 180f;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player") || isAuto || !_step.Pass()) return;
        if (ChekIn == null || ChekIn._Ais.Count == 0 || !SecurityHasRoom()) return;
        Progress(false);
    }

    /// <summary>Applies the desk's upgrade record: a hired attendant serves on its own from 1 s on, every 0.02 s.</summary>
    public void InsilizeValues(CheckInUpgradeVO CIU)
    {
        if (CIU.isBuyed)
        {
            if (UIparentCOmponet != null) UIparentCOmponet.SetActive(false);
            if (ChekInLady != null) ChekInLady.SetActive(true);
            isAuto = true;
            SetPlateColor(Green);
            CancelInvoke("AutoMathod");
            IsPickUpStart(true);
            if (PlateRender != null) PlateRender.gameObject.SetActive(false);
            InvokeRepeating("AutoMathod", 1f, 0.02f);
        }
        else
        {
            if (UIparentCOmponet != null) UIparentCOmponet.SetActive(true);
            if (ChekInLady != null) ChekInLady.SetActive(false);
            isAuto = false;
            if (PlateRender != null) PlateRender.gameObject.SetActive(true);
            SetPlateColor(startColor);
        }
        PickTIme = 1f;
    }

    public void AutoMathod()
    {
        if (!isAuto || ChekIn == null || ChekIn._Ais.Count == 0 || !SecurityHasRoom()) return;
        Progress(true);
    }

    void Progress(bool auto)
    {
        float step = 0.02f / PickTIme;
        if (FillImage != null) FillImage.fillAmount += step;
        CountVal = StepTally.Add(CountVal, step);
        if (!StepTally.Reached(CountVal, PickTIme, step)) return;
        if (FillImage != null) FillImage.fillAmount = 0f;
        CountVal = 0f;
        ChekIn!.PasshekIN(auto);
    }

    bool SecurityHasRoom() => SA == null || SA._AIs.Count <= CheckIn.SecurityLimit;
}
