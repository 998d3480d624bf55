namespace Skyport.Game;

// At the plane's hatch: hand the stack over on arrival; while bags are left (the hold was full or busy) stand and
// try again every second, and go back to the belt once the stack is empty.
public partial class AIHelper
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("LDeparture")) return;
        if (other.GetComponent<LaguageDeparture>() is { } hatch) hatch.AddLuggage(Bags, this);
    }

    public void WaitForDeparturBag(LaguageDeparture LD)
    {
        tempLD = LD;
        if (Bags.Count == 0)
        {
            Value = 1f;
            StaffMotion.AgentOn(myNavMeshAgent, true);
            SetBagCollcetionPos();
            return;
        }
        Value = 0f;
        StaffMotion.AgentOn(myNavMeshAgent, false);
        Invoke("ChekAgainLD", 1f);
    }

    public void ChekAgainLD()
    {
        if (tempLD != null) tempLD.AddLuggage(Bags, this);
    }
}
