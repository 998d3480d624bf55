namespace Skyport.Game;

// The passengers gathered at the tutorial's places until the seating step sends them to their seats.
public partial class TutorialManager
{
    public List<Transform> TutorialPOses = new();
    public List<AI> _AIs = new();

    public const float BenchStepDelay = 2f;

    /// <summary>The seats are open: passengers that gather from now on go on to theirs at once.</summary>
    [NoClone] bool _seatsOpen;

    public void GotoBanch()
    {
        _seatsOpen = true;
        SendGatheredToSeats();
        Invoke("IncreseTutorialIndex", BenchStepDelay);
    }

    protected override void LateUpdate()
    {
        if (_seatsOpen && _AIs.Count > 0) SendGatheredToSeats();
        if (!isInterectActive && StepCount > 0) StackCarriedCoins();
    }

    void SendGatheredToSeats()
    {
        foreach (AI ai in _AIs)
            if (ai != null) ai.SendTOSIt();
        _AIs.Clear();
    }
}
