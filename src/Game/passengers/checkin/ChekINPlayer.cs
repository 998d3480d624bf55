namespace Skyport.Game;

/// <summary>
/// A desk's service plate: while the player stands on it (or, once hired, the attendant works) the service
/// progress fills by 0.02 / <see cref="PickTIme"/> per physics step and each full ring serves one passenger.
/// </summary>
public class ChekINPlayer : Behaviour
{
    public float PickTIme = 1f;
    public CheckIn? ChekIn;
    public Renderer? PlateRender;
    public Color startColor;
    public SecurityArea? SA;
    public GameObject? ChekInLady;
    public bool isAuto;
    public Transform? refPose;
    public GameObject? UiComponent;
    public GameObject? UIparentCOmponet;
    public Image? FillImage;
    public bool isPickUp;
    public bool isPlayer;
    public float CountVal;

    static readonly Color Green = new(0f, 1f, 0f, 1f);

    [NoClone] readonly PlateSeat _seat = new();
    [NoClone] StepGate _step;

    protected override void Start()
    {
        if (PlateRender != null && PlateRender.sharedMaterial is { } m) startColor = m.color;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || isAuto || isPlayer) return;
        IsPickUpStart(true);
        isPlayer = true;
        Sdks.Current.Haptics.Impact(HapticImpact.Medium);
        _seat.Take(other, refPose, 180f);
        CountVal = 0f;
        SetPlateColor(Green);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player") || isAuto || !_step.Pass()) return;
        if (ChekIn == null || ChekIn._Ais.Count == 0 || !SecurityHasRoom()) return;
        Progress(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player") || isAuto) return;
        IsPickUpStart(false);
        isPlayer = false;
        SetPlateColor(startColor);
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

    public void IsPickUpStart(bool isVal)
    {
        isPickUp = isVal;
        if (FillImage != null) FillImage.fillAmount = 0f;
        if (UiComponent != null) UiComponent.SetActive(isVal);
    }

    public void ResetValue()
    {
        CountVal = 0f;
        if (FillImage != null) FillImage.fillAmount = 0f;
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


    void SetPlateColor(Color c)
    {
        if (PlateRender != null) PlateRender.material.color = c;
    }
}
