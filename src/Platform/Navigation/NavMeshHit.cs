namespace Skyport.Platform.AI;

/// <summary>Result of a walkable-area query.</summary>
public struct NavMeshHit
{
    public Vector3 position;
    public Vector3 normal;
    public float distance;
    public int mask;
    public bool hit;
}
