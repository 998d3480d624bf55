namespace Skyport.Game;

/// <summary>One place in a check-in queue, held by the passenger walking to it or standing in it.</summary>
public class CheckInVO : Behaviour
{
    public bool isOccupied;
    public AI? _AI;
    public CheckIn? _ChekIn;

    public void SetAI(AI aI)
    {
        _AI = aI;
        isOccupied = true;
    }

    /// <summary>The queue moved up: hold this slot for <paramref name="_ai"/> and send it here.</summary>
    public void SetNewAI(AI _ai)
    {
        SetAI(_ai);
        _ai.SetNewChekInPOs(this);
    }

    /// <summary>Frees the slot and closes the gap in the desk's queue.</summary>
    public void POsfree()
    {
        _AI = null;
        isOccupied = false;
        if (_ChekIn != null) _ChekIn.ResetPoses();
    }

    public void ResetAI()
    {
        _AI = null;
        isOccupied = false;
    }

    public void POsOccupied() => isOccupied = true;
}
