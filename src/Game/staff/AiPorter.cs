using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>
/// Stand-in for the passenger porter until the staff agents are built: what a passenger reads of it (its agent's
/// speed) and the list it joins.
/// </summary>
public partial class AiPorter : Behaviour
{
    public NavMeshAgent? myNavMeshAgent;
    public List<AI> _FollowPlayers = new();

    public void AddFollowPlayers(AI _Ai) => _FollowPlayers.Add(_Ai);

    /// <summary>Begins work between the waiting area and the gate; <paramref name="iVal"/> is its number (1 first).</summary>
    public void StartHelp(Transform? startPos, Transform? endPOs, int capacity, float speed, int iVal) => Capacity = capacity;

    public void UpdateCapacity(int capacity, float speed) => Capacity = capacity;

    public void PlayParticle() { }
}
