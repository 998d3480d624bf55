using Skyport.Platform;
using Skyport.Platform.AI;

namespace Skyport.Support;

/// <summary>
/// A busy-scene walker for tests and benchmarks: walks to a random point within ±<see cref="half"/>, then to
/// another (giving up on one after <see cref="giveUpSeconds"/>); or, with a leader, re-issues the leader's
/// position every frame the way the game's followers do.
/// </summary>
public sealed class Wanderer : Behaviour
{
    public float half = 9f;
    public float giveUpSeconds = 12f;
    public NavMeshAgent? leader;
    NavMeshAgent _agent = null!;
    float _giveUp;

    protected override void Start() => _agent = GetComponent<NavMeshAgent>()!;

    protected override void Update()
    {
        if (leader != null)
        {
            _agent.SetDestination(leader.transform.position);
            return;
        }
        _giveUp -= Time.deltaTime;
        if (_agent.hasPath && !_agent.pathPending && _agent.remainingDistance > _agent.stoppingDistance + 0.1f && _giveUp > 0f) return;
        _agent.SetDestination(new Vector3(Random.Range(-half, half), 0f, Random.Range(-half, half)));
        _giveUp = giveUpSeconds;
    }
}
