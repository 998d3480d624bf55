namespace Skyport.Game;

// The plate worked by the player, and the cashier who serves by himself once hired.
public partial class BillingCounter
{
    protected override float PlayerYaw => isROtation ? 270f : 90f;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player") || isAuto || !_step.Pass()) return;
        Progress(false);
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
}
