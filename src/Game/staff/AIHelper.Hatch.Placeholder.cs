namespace Skyport.Game;

// Placeholder until the staff agents are merged (replaced at merge by the real helper): only the hatch's answer.
// A helper with bags left tries the hatch again after 1 s; an empty one would go back to its belt.
public partial class AIHelper
{
    public LaguageDeparture? _tempLD;
    public int hatchAnswers;

    public void WaitForDeparturBag(LaguageDeparture LD)
    {
        _tempLD = LD;
        hatchAnswers += 1;
        if (Bags.Count > 0) Invoke("ChekAgainLD", 1f);
    }

    public void ChekAgainLD()
    {
        if (_tempLD != null) _tempLD.AddLuggage(Bags, this);
    }
}
