namespace Skyport.Platform.AI;

public enum NavMeshPathStatus
{
    /// <summary>The path ends at the destination.</summary>
    PathComplete,
    /// <summary>The destination cannot be reached; the path ends as near to it as the agent can get.</summary>
    PathPartial,
    /// <summary>No path (no walkable cell at all).</summary>
    PathInvalid,
}
