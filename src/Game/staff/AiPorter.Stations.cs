namespace Skyport.Game;

// What the waiting area and the boarding gate read of a porter and call on it: its capacity, back to collecting,
// wait at a full gate.
public partial class AiPorter
{
    public int Capacity;
    public Transform? passangerM;
    public Transform? destination;
    public PassangerDeparture? _tempPD;

    public void SetPassangerCollcetionPos() => destination = passangerM;

    public void WaitDepartur(PassangerDeparture BC) => _tempPD = BC;
}
