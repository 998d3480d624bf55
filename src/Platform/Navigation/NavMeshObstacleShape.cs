/*
 * Selects how NavMeshObstacle computes its footprint and world bounds.
 */
namespace Skyport.Platform.AI;

public enum NavMeshObstacleShape
{
    Capsule,
    Box,
}
