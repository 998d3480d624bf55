namespace Skyport.Game;

/// <summary>
/// One seat of a waiting area: reserved for a passenger when it leaves security (<see cref="IsOccupie"/>),
/// collectable once the passenger has sat down (<see cref="isSet"/>, set by the passenger), free again when it
/// stands up to follow.
/// </summary>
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
