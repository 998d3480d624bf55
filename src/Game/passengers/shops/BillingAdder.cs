namespace Skyport.Game;

/// <summary>The billing counter's entry volume: records the shoppers that have reached the counter.</summary>
public class BillingAdder : Behaviour
{
    public BillingCounter? _BilllingCOunter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("AI") || _BilllingCOunter == null) return;
        AI? ai = other.GetComponent<AI>();
        if (ai != null && ai.GoingForBilling && !ai.isShopPaid) _BilllingCOunter.AddConectedAis(ai);
    }
}
