namespace Skyport.Game;

// The service plate worked by the player, and the officer who serves by himself once hired.
public partial class SecurityArea
{
    protected override float PlayerYaw => isROtation ? 270f : 90f;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player") || isAuto || !_step.Pass()) return;
        if (_AIs.Count == 0 || _AIsConected.Count == 0 || !SeatFree()) return;
        float step = 0.02f / GD.pickUpTime;
        CountVal = StepTally.Add(CountVal, step);
        if (FillImage != null) FillImage.fillAmount = CountVal;
        if (!StepTally.Reached(CountVal, GD.pickUpTime, step)) return;
        if (FillImage != null) FillImage.fillAmount = 0f;
        CountVal = 0f;
        PassAis(false);
    }

    /// <summary>
    /// Officer on: the plate's display hides, the officer shows and, from 1 s on, serves every 0.02 s. Off: back to
    /// the player's plate. The security upgrade pad calls this when its id is in the saved <c>SecurityID</c>.
    /// </summary>
    public void InsilizeValues(bool isVal)
    {
        if (isVal)
        {
            if (ParentUICOmponen != null) ParentUICOmponen.SetActive(false);
            if (securityGurd != null) securityGurd.SetActive(true);
            if (anim != null) anim.SetTrigger("go");
            isAuto = true;
            SetPlateColor(Green);
            CancelInvoke("AutoMathod");
            IsPickUpStart(true);
            InvokeRepeating("AutoMathod", 1f, 0.02f);
        }
        else
        {
            if (ParentUICOmponen != null) ParentUICOmponen.SetActive(true);
            if (securityGurd != null) securityGurd.SetActive(false);
            isAuto = false;
            SetPlateColor(startColor);
        }
    }

    /// <summary>One officer tick: progress towards a pass, or a pass into the shop while the seats are full.</summary>
    public void AutoMathod()
    {
        if (!isAuto || _AIs.Count == 0 || _AIsConected.Count == 0) return;
        if (!SeatFree())
        {
            PassForSodaAndDutyFree();
            return;
        }
        float step = 0.02f / GD.pickUpTime;
        if (FillImage != null) FillImage.fillAmount += step;
        CountVal = StepTally.Add(CountVal, step);
        if (!StepTally.Reached(CountVal, GD.pickUpTime, step)) return;
        if (FillImage != null) FillImage.fillAmount = 0f;
        CountVal = 0f;
        PassAis(true);
    }

    public void IdelANim()
    {
        if (anim != null) anim.SetTrigger("idel");
    }
}
