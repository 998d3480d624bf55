namespace Skyport.Game;

// The hatch's answer to a helper: with bags left it tries the hatch again after 1 s; an empty one goes back to
// its belt.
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
