namespace Skyport.Game;

// Replaced at merge by the passenger porter: what the waiting area and the boarding gate read of it and call on
// it (its capacity, back to collecting, wait at a full gate).
public partial class AiPorter
{
    public int Capacity;
    public Transform? passangerM;
    public Transform? destination;
    public PassangerDeparture? _tempPD;

    public void SetPassangerCollcetionPos() => destination = passangerM;

    public void WaitDepartur(PassangerDeparture BC) => _tempPD = BC;
}
