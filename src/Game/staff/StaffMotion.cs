using Skyport.Platform.AI;

namespace Skyport.Game;

/// <summary>How the staff switch their agents and set off: a switched-off agent forgets its path, so every walk
/// switches it on and plans once to the place's position.</summary>
public static class StaffMotion
{
    public static void AgentOn(NavMeshAgent? agent, bool on)
    {
        if (agent != null && agent.enabled != on) agent.enabled = on;
    }

    public static void WalkTo(NavMeshAgent? agent, Transform? place)
    {
        if (agent == null || place == null) return;
        AgentOn(agent, true);
        agent.SetDestination(place.position);
    }
}
