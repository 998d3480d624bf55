namespace Skyport.Game;

// The plate worked by the player, and the cashier who serves by himself once hired.
public partial class BillingCounter
{
    [NoClone] readonly PlateSeat _seat = new();
    [NoClone] StepGate _step;

    static readonly Color Green = new(0f, 1f, 0f, 1f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || isAuto || isPlayer) return;
        isPlayer = true;
        CountVal = 0f;
        IsPickUpStart(true);
        SetPlateColor(Green);
        Sdks.Current.Haptics.Impact(HapticImpact.Medium);
        _seat.Take(other, refPose, isROtation ? 270f : 90f);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player") || isAuto || !_step.Pass()) return;
        Progress(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player") || isAuto) return;
        isPlayer = false;
        IsPickUpStart(false);
        SetPlateColor(startColor);
    }

    /// <summary>Cashier on: the plate and its ring hide, the cashier shows and serves every 0.02 s from 1 s on.</summary>
    public void InsilizeValues(bool isVal)
    {
        GameObject? plate = PlateRender != null ? PlateRender.gameObject : null;
        if (plate != null) plate.SetActive(!isVal);
        if (ParentUICOmponen != null) ParentUICOmponen.SetActive(!isVal);
        if (securityGurd != null) securityGurd.SetActive(isVal);
        isAuto = isVal;
        CancelInvoke("AutoMathod");
        if (!isVal) return;
        IsPickUpStart(true);
        InvokeRepeating("AutoMathod", 1f, 0.02f);
    }

    public void AutoMathod()
    {
        if (isAuto) Progress(true);
    }

    /// <summary>One step of service; a full ring lets the front shopper pay.</summary>
    void Progress(bool isAut)
    {
        if (_AIs.Count == 0 || _AIsConected.Count == 0) return;
        float step = 0.02f / GD.pickUpTime;
        CountVal = StepTally.Add(CountVal, step);
        if (FillImage != null) FillImage.fillAmount = CountVal;
        if (!StepTally.Reached(CountVal, GD.pickUpTime, step)) return;
        ResetValue();
        PassAis(isAut);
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

    void SetPlateColor(Color c)
    {
        if (PlateRender != null) PlateRender.material.color = c;
    }
}
