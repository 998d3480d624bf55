using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>
/// Replaced at merge by the passenger porter: what the waiting area and the boarding gate read of it and call on
/// it (its line of followers, its capacity, back to collecting, wait at a full gate).
/// </summary>
public class AiPorter : Behaviour
{
    public NavMeshAgent? myNavMeshAgent;
    public int Capacity;
    public List<AI> _FollowPlayers = new();
    public Transform? passangerM;
    public Transform? destination;
    public PassangerDeparture? _tempPD;

    public void AddFollowPlayers(AI _Ai) => _FollowPlayers.Add(_Ai);

    public void SetPassangerCollcetionPos() => destination = passangerM;

    public void WaitDepartur(PassangerDeparture BC) => _tempPD = BC;
}
