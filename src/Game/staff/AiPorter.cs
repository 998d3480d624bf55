using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>
/// Stand-in for the passenger porter until the staff agents are built: what a passenger reads of it (its agent's
/// speed) and the list it joins.
/// </summary>
public class AiPorter : Behaviour
{
    public NavMeshAgent? myNavMeshAgent;
    public List<AI> _FollowPlayers = new();

    public void AddFollowPlayers(AI _Ai) => _FollowPlayers.Add(_Ai);
}
