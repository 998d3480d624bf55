namespace Skyport.Game;

/// <summary>One seat of a waiting area: reserved for a passenger, collectable once it has sat down.</summary>
public class PassangerVO : Behaviour
{
    public AI? ConnectedAI;
    public bool IsOccupie;
    public bool isSet;

    public void SetPos(AI _AI)
    {
        ConnectedAI = _AI;
        IsOccupie = true;
    }

    public void ResetValues()
    {
        ConnectedAI = null;
        IsOccupie = false;
        isSet = false;
    }
}
